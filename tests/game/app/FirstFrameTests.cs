using SkiaSharp;
using Zorblers.Engine;
using Zorblers.Game.App;
using Zorblers.Testing;

namespace Zorblers.Game.Tests.App;

public sealed class FirstFrameTests
{
    // The half second at most that a new screen may wait behind the curtain for its pictures.
    private const int MostFramesCovered = 30;

    // Fewer pixels than a picture the size of a dot would cover.
    private const int MostPixelsAstray = 64;

    // The frames over which the curtain opens once a screen is in sight.
    private const int FramesOpening = 10;

    [Fact]
    public void EveryFrameOfEveryScreenFromTheFirstInSightUntilItsCurtainIsOpenDrawsAllThatItShows()
    {
        using var play = new Playtest().LaunchRegistered();
        AssertWholeWhenSeen(play, SceneNames.MainMenu);

        // Far along both passes, with rewards left behind, each pass opens at the player's place and offers the way back.
        play.StandInSeason(3000);
        play.StandInOlderPass(40);

        // A second visit finds the screen's pictures made, so that only what its scripts add after it loads can be missing.
        foreach (var screen in (string[])[SceneNames.SeasonPass, SceneNames.OlderPass, SceneNames.Shop, SceneNames.QuarnRoad, SceneNames.SeasonPass, SceneNames.OlderPass])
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

    /// <summary>
    /// Draws every frame as the window would until the screen is in sight, and then each frame while its curtain opens,
    /// comparing each one in sight with one that waited for every picture.
    /// </summary>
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

        Assert.InRange(covered, 0, MostFramesCovered);
        for (var opening = 0; ; opening++)
        {
            using var seenImage = surface.Snapshot();
            using var wholeImage = play.Screenshot();
            using var seen = SKBitmap.FromImage(seenImage);
            using var whole = SKBitmap.FromImage(wholeImage);

            // Only a screen whose pictures took longer than the curtain may wait may show without some of them.
            Assert.True(
                covered == MostFramesCovered || Alike(seen, whole),
                $"{screen} shows without some of what it draws in its frame {opening} in sight, after {covered} frames behind the curtain.");
            if (opening == FramesOpening)
            {
                return;
            }

            play.Step();
            Assert.Equal(screen, play.SceneName);
            play.Stage.Draw(surface.Canvas);
        }
    }

    // A picture drawn from its stand-in, or of a flattened part, may differ from the waited one by a few steps along an
    // edge; a missing picture, however small, differs over far more of the window.
    private static bool Alike(SKBitmap seen, SKBitmap whole)
    {
        var one = seen.GetPixelSpan();
        var other = whole.GetPixelSpan();
        var differing = 0;
        for (var index = 0; index < one.Length && index < other.Length; index += 4)
        {
            if (Math.Abs(one[index] - other[index]) > 2 || Math.Abs(one[index + 1] - other[index + 1]) > 2 || Math.Abs(one[index + 2] - other[index + 2]) > 2)
            {
                differing++;
            }
        }

        return one.Length == other.Length && differing < MostPixelsAstray;
    }
}
