using SkiaSharp;
using Zorblers.Engine;
using Zorblers.Game.App;
using Zorblers.Testing;

namespace Zorblers.Game.Tests.App;

public sealed class FirstFrameTests
{
    // The half second at most that a new screen may wait behind the curtain for its pictures.
    private const int MostFramesCovered = 30;

    [Fact]
    public void TheFirstFrameInSightOfEveryScreenDrawsAllThatItShows()
    {
        using var play = new Playtest().LaunchRegistered();
        AssertWholeWhenSeen(play, SceneNames.MainMenu);
        foreach (var screen in (string[])[SceneNames.Shop, SceneNames.SeasonPass, SceneNames.QuarnRoad])
        {
            play.Tap(screen);
            AssertWholeWhenSeen(play, screen);
            play.Press(Key.Escape);
            AssertWholeWhenSeen(play, SceneNames.MainMenu);
        }

        play.Tap(SceneNames.Wheel);
        AssertWholeWhenSeen(play, SceneNames.Wheel);
        play.UntilAdvertLoaded();
        play.Tap("spin");
        AssertWholeWhenSeen(play, Advertising.SceneName);
    }

    /// <summary>Draws every frame as the window would until the screen is in sight, and compares that frame with one that waited for every picture.</summary>
    private static void AssertWholeWhenSeen(Playtest play, string screen)
    {
        using var surface = SKSurface.Create(new SKImageInfo(play.Stage.Viewport.Width, play.Stage.Viewport.Height));
        var covered = 0;
        for (var frame = 0; ; frame++)
        {
            Assert.True(frame < 120, $"{screen} is not in sight within two seconds.");
            play.Stage.Draw(surface.Canvas);
            if (play.SceneName == screen)
            {
                if (!play.Stage.IsBehindCurtain)
                {
                    break;
                }

                covered++;
            }

            play.Step();
        }

        using var seenImage = surface.Snapshot();
        using var wholeImage = play.Screenshot();
        using var seen = SKBitmap.FromImage(seenImage);
        using var whole = SKBitmap.FromImage(wholeImage);
        Assert.InRange(covered, 0, MostFramesCovered);

        // A picture of a flattened part may round a colour by a step where its strokes did not; a missing picture differs by far more.
        static bool Alike(ReadOnlySpan<byte> one, ReadOnlySpan<byte> other)
        {
            for (var index = 0; index < one.Length; index++)
            {
                if (Math.Abs(one[index] - other[index]) > 2)
                {
                    return false;
                }
            }

            return one.Length == other.Length;
        }

        // Only a screen whose pictures took longer than the curtain may wait may show without some of them.
        if (covered < MostFramesCovered)
        {
            Assert.True(Alike(seen.GetPixelSpan(), whole.GetPixelSpan()), $"{screen} first shows without some of what it draws, after {covered} frames behind the curtain.");
        }
    }
}
