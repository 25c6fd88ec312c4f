using Zorblers.Game.App;
using Zorblers.Testing;

namespace Zorblers.Game.Tests.App;

public sealed class IdleFrameTests
{
    // The main menu and the shop run the scripts that most screens share; the profile also minds its nickname field.
    [Theory]
    [InlineData(SceneNames.MainMenu)]
    [InlineData(SceneNames.Profile)]
    [InlineData(SceneNames.Shop)]
    public void AFrameInWhichNothingHappensAllocatesNothing(string scene)
    {
        using var play = Playtest.InMenu();
        play.Open(scene);
        play.Wait(2);

        var frames = Enumerable.Range(0, 5).Select(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            play.Game.Step();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }).ToList();
        Assert.Equal([0, 0, 0, 0, 0], frames);
    }
}
