namespace Zorblers.Engine;

/// <summary>
/// Draws a stage's top scene, fading it in when it is new. A new scene stays behind the curtain until its scripts have run
/// a frame, since what they set up then belongs to what it first shows, and after that until a frame of it draws
/// everything in the window, so that its first frame in sight is whole.
/// </summary>
internal sealed class Renderer : IDisposable
{
    private const int FadeFrames = 10;

    // The most frames that a new scene stays behind the curtain for its pictures: half a second, as long as a cold start
    // of the vector art takes for a whole screen on a slow machine, and short enough that a picture which never comes
    // keeps nobody waiting for long.
    private const int MostHeldFrames = 30;

    // What lies within this share of the window's size beyond its edges is made ready before it moves or scrolls in.
    private const float AheadShare = 1 / 3f;

    private static readonly SKColor Curtain = new(0x1b, 0x16, 0x38);
    private static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(4);

    // Behind the curtain nothing else is shown, so a frame may give the workers most of its time.
    private static readonly TimeSpan HeldPatience = TimeSpan.FromMilliseconds(12);

    private readonly Stage stage;
    private readonly RasterCache rasters;
    private readonly Painter painter;
    private Scene? shown;
    private int framesShown;
    private int framesHeld;
    private bool drewCurtain;

    public Renderer(Stage stage)
    {
        this.stage = stage;
        rasters = new(stage.Report);
        painter = new(rasters);
    }

    /// <summary>
    /// Whether nothing of the top scene can be seen yet: it is new, and its scripts have not yet run a frame, or the last
    /// frame drawn of it lacked pictures.
    /// </summary>
    public bool IsCovered => framesShown == 0 && (!HasRun || Lacking > 0) && framesHeld < MostHeldFrames;

    /// <summary>Whether the top scene, covered, has run its scripts once and now waits, still, for the pictures that it shows.</summary>
    public bool IsHolding => IsCovered && HasRun;

    /// <summary>Whether the top scene is covered and only the curtain has been drawn of it, so that the player cannot have aimed at any of it.</summary>
    public bool IsHiding => IsCovered && drewCurtain;

    /// <summary>How many things in the window the last drawn frame left out, as their images were still being made.</summary>
    public int Lacking { get; private set; }

    /// <summary>Whether the top scene's scripts have run a frame, as a new scene's do in the frame that loads it unless the game is held still.</summary>
    private bool HasRun => shown is { Frame: > 0 };

    public void Step()
    {
        if (stage.Top != shown)
        {
            (shown, framesShown, framesHeld, Lacking, drewCurtain) = (stage.Top, 0, 0, 0, false);
        }
        else if (IsCovered)
        {
            framesHeld++;
        }
        else
        {
            framesShown = Math.Min(framesShown + 1, FadeFrames);
        }
    }

    public void Draw(SKCanvas canvas, bool waitForPictures)
    {
        if (stage.Top is not { } scene)
        {
            canvas.Clear(Curtain);
            return;
        }

        var saved = canvas.Save();
        try
        {
            var window = stage.Viewport.SceneBounds;
            var ahead = stage.Viewport.ScreenSize * AheadShare;
            painter.Begin(canvas, stage.Viewport.Scale, ahead, Curtain);
            rasters.Fit(stage.Viewport);
            scene.Root.PrepareTree(painter, SKRect.Inflate(window, ahead.X, ahead.Y));

            // While a new scene fades in, what it brings in view on its first frames is waited for as long as its curtain is.
            var fading = framesShown < FadeFrames;
            rasters.Collect(waitForPictures ? Timeout.InfiniteTimeSpan : fading ? HeldPatience : Patience, always: fading && Lacking > 0);
            if (rasters.IsIdle)
            {
                stage.Pictures.ReadNext(RasterCache.Workers);
            }

            scene.Root.OrderTree(painter, 1, still: true, window);
            scene.Root.DrawTree(painter, 1, window);
            Lacking = painter.Lacking;
            drewCurtain |= IsCovered;
            DrawCurtain();
        }
        catch (Exception failure)
        {
            stage.Report(failure);
        }

        canvas.RestoreToCount(saved);
        painter.End();
        rasters.EndFrame();
    }

    public void Dispose()
    {
        painter.Dispose();
        rasters.Dispose();
    }

    private void DrawCurtain()
    {
        if (framesShown < FadeFrames)
        {
            var screen = stage.Viewport.ScreenSize;
            painter.MoveTo(Matrix3x2.Identity, IsCovered ? 1 : 1 - Ease.Out.At((framesShown + 1f) / (FadeFrames + 1)));
            painter.Fill(new(0, 0, screen.X, screen.Y), Curtain);
        }
    }
}
