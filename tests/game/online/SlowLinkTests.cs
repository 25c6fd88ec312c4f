using System.Diagnostics;
using Xunit.Abstractions;
using Zorblers.Engine;
using Zorblers.Game.App;
using Zorblers.Online;
using Zorblers.Online.Tests;
using Zorblers.Server;
using Zorblers.Testing;

namespace Zorblers.Game.Tests.Online;

/// <summary>The online screens over a link that holds every answer back for a second. Frames never wait for the database here, as in the real window.</summary>
public sealed class SlowLinkTests(ITestOutputHelper output) : IAsyncLifetime
{
    private static readonly TimeSpan Delay = TimeSpan.FromSeconds(1);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zorblers-slow-");
    private DatabaseServer server = null!;
    private SlowLink link = null!;
    private Playtest play = null!;

    public async Task InitializeAsync()
    {
        server = await DatabaseServer.Start(new() { SqliteFile = Path.Combine(folder.FullName, "server.db"), OperatorKey = "lamplighter" });
        using (var database = new DatabaseOperator(HostedDatabase.OpenAsOperator(server.Address, "lamplighter")))
        {
            database.SetPlayers("Leaders", new("", 30, "Ash", 1), new("", 20, "Bo", 2));
            database.SetPlayers("Users", new("", 300, "Ash", 123), new("", 500, "Bo", 1234));
        }

        link = new(server.Address, Delay);
        play = new(settings: new() { Database = link.Address }) { WaitsForDatabase = false };
        play.LaunchRegistered().Prefs.SetString(PrefKeys.FriendsList, " 123");
    }

    public async Task DisposeAsync()
    {
        play.Dispose();
        await link.DisposeAsync();
        await server.DisposeAsync();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void TheBoardShowsItsRowsWithinItsThreeChainedReadsAndASecond()
    {
        var shown = Until("board", () => play.Tap(SceneNames.Leaders), () => play.Ranking.Count() == 2);

        Assert.InRange(shown, 3 * Delay, 4 * Delay);
    }

    [Fact]
    public void AScreenOpenedWhileAnotherStillWaitsHasItsAnswersAsSoonAsItsOwnAndAddsAFriendInUnderTwoSeconds()
    {
        play.Tap(SceneNames.Leaders);
        play.Step();
        play.Press(Key.Escape);
        play.UntilScene(SceneNames.MainMenu);

        var shown = Until("friends", () => play.Tap(SceneNames.Friends), () => play.Ranking.Count() == 2);
        var added = Until("added", () => play.Enter("#1234", "add"), () => play.Ranking.Count() == 3);

        Assert.InRange(shown, Delay, 2 * Delay);
        Assert.InRange(added, Delay, 2 * Delay);
        Assert.Equal(["1 Bo 500", "2 Ash 300", "3 Marigold 0*"], play.Ranking);
    }

    /// <summary>How long it took from the act until the condition held, frame by frame.</summary>
    private TimeSpan Until(string what, Action act, Func<bool> condition)
    {
        var clock = Stopwatch.StartNew();
        act();
        Assert.True(SpinWait.SpinUntil(StepAndLook, TimeSpan.FromSeconds(30)), what);
        output.WriteLine($"{what}: {clock.Elapsed.TotalSeconds:F2} s");
        return clock.Elapsed;

        bool StepAndLook()
        {
            play.Step();
            return condition();
        }
    }
}
