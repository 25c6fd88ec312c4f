using System.Diagnostics;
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

        // A change that came while the preferences were being written is written once that write is done, and the
        // writer runs beside the game's thread, which a loaded machine may let run many frames before it.
        var patience = Stopwatch.StartNew();
        while (play.Game.IsSavingPreferences)
        {
            Assert.True(patience.Elapsed < TimeSpan.FromMinutes(1), "The preferences are never written.");
            play.Step();
            Thread.Yield();
        }

        var frames = Enumerable.Range(0, 5).Select(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            play.Game.Step();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }).ToList();
        Assert.Equal([0, 0, 0, 0, 0], frames);
    }
}
