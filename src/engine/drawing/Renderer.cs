namespace Zorblers.Engine;

/// <summary>Draws a stage's top scene, fading it in when it is new.</summary>
internal sealed class Renderer : IDisposable
{
    private const int FadeFrames = 10;

    // What lies within this share of the window's size beyond its edges is made ready before it moves or scrolls in.
    private const float AheadShare = 1 / 3f;

    private static readonly SKColor Curtain = new(0x1b, 0x16, 0x38);
    private static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(4);

    private readonly Stage stage;
    private readonly RasterCache rasters;
    private readonly Painter painter;
    private Scene? shown;
    private int framesShown;

    public Renderer(Stage stage)
    {
        this.stage = stage;
        rasters = new(stage.Report);
        painter = new(rasters);
    }

    public void Step()
    {
        framesShown = stage.Top == shown ? Math.Min(framesShown + 1, FadeFrames) : 0;
        shown = stage.Top;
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
            scene.Root.PrepareTree(painter, SKRect.Inflate(window, ahead.X, ahead.Y));
            rasters.Collect(waitForPictures ? Timeout.InfiniteTimeSpan : Patience);
            if (rasters.IsIdle)
            {
                stage.Pictures.ReadNext(RasterCache.Workers);
            }

            scene.Root.OrderTree(painter, 1, still: true, window);
            scene.Root.DrawTree(painter, 1, window);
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
            painter.MoveTo(Matrix3x2.Identity, 1 - Ease.Out.At((framesShown + 1f) / (FadeFrames + 1)));
            painter.Fill(new(0, 0, screen.X, screen.Y), Curtain);
        }
    }
}
