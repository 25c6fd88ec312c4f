/*
 * Puts moving widgets straight into the menu's scene and compares their shift, offset and rotation
 * with values worked out from the game's clock. StepTo moves that clock to an absolute time, so
 * the checks within the test must run in rising order of time.
 */
using Zorblers.Engine;
using Zorblers.Game.App;
using Zorblers.Testing;

namespace Zorblers.Game.Tests.App;

public sealed class InterfaceWidgetTests : IDisposable
{
    private readonly Playtest play = Playtest.InMenu();

    public void Dispose() => play.Dispose();

    [Fact]
    public void BackgroundsFollowTheGameClockAndAnOrnamentTurnsOnlyWhileItShows()
    {
        var pattern = new Tiles("patterns/motifs").With(new MoovingBackground());
        var drifting = new Node().With(new BackgroundController());
        var turning = new Node().With(new Rotator());
        var hidden = new Node { Opacity = 0 }.With(new Rotator());
        play.Stage.Top!.Root.Children.Add([pattern, drifting, turning, hidden]);

        StepTo(seconds: 2.5);
        // A quarter of a tile a second: 2.5 × 0.25 = 0.625.
        Assert.Equal(0.625, pattern.Shift.X, 4);
        Assert.Equal(0.625, pattern.Shift.Y, 4);
        var turned = turning.Rotation;

        StepTo(seconds: 3.5);
        Assert.Equal(30, turning.Rotation - turned, 2);
        Assert.Equal(0, hidden.Rotation);

        // The drift climbs one unit for every 2.33 across, and after 8.47 units, 42.35 seconds in, it starts over.
        StepTo(seconds: 42.35 - Stage.FrameTime);
        // Upward offsets are negative, hence the sign. The two readings lie one frame either side
        // of the restart, near a full period and near none.
        var top = -drifting.Offset.Y;
        StepTo(seconds: 42.35 + Stage.FrameTime);
        var restart = -drifting.Offset.Y;
        Assert.InRange(top / BackgroundController.Period.Y, 0.998, 1);
        Assert.InRange(restart / BackgroundController.Period.Y, 0, 0.002);
        Assert.Equal(2.3299515, drifting.Offset.X / -drifting.Offset.Y, 4);
    }

    private void StepTo(double seconds) => play.Step((int)Math.Round((seconds - play.Stage.Time) * Stage.FrameRate));
}
