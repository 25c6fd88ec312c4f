using System.Diagnostics;
using Xunit.Abstractions;
using Zorblers.Engine;
using Zorblers.Game.App;
using Zorblers.Online;
using Zorblers.Online.Tests;
using Zorblers.Server;
using Zorblers.Testing;

namespace Zorblers.Game.Tests.Online;

/// <summary>
/// The online screens over a link that holds every answer until the test lets a wave of them through: every answer
/// held at that moment goes out together, one round trip for each. A screen is as quick as the fewest waves it needs,
/// so these count waves, however slow the machine. Frames never wait for the database here, as in the real window,
/// and the game never gives up on an answer, which comes when the test lets it.
/// </summary>
public sealed class SlowLinkTests(ITestOutputHelper output) : IAsyncLifetime
{
    // Frames in a row in which the link is quiet and nothing changes before a wave goes, so that the game has handled
    // every answer that it has and sent what it would send next.
    private const int QuietFrames = 10;

    // Only a game that never gets there waits this long.
    private static readonly TimeSpan GiveUp = TimeSpan.FromSeconds(60);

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

        link = SlowLink.InWaves(server.Address);
        play = new(settings: new() { Database = link.Address, DatabaseTimeout = Timeout.InfiniteTimeSpan }) { WaitsForDatabase = false };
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
    public void TheBoardShowsItsRowsAfterItsThreeChainedReads()
    {
        Drain();

        // The board's size, then whether the player is banned, then the board; the countdown and the switch are read beside them.
        Assert.InRange(WavesUntil("board", () => play.Tap(SceneNames.Leaders), () => play.Ranking.Count() == 2), 1, 3);
    }

    [Fact]
    public void AScreenOpenedWhileAnotherStillWaitsHasItsAnswersInItsOwnFirstWaveAndAddsAFriendInOne()
    {
        Drain();
        play.Tap(SceneNames.Leaders);
        play.Step();
        play.Press(Key.Escape);
        play.UntilScene(SceneNames.MainMenu);

        Assert.Equal(1, WavesUntil("friends", () => play.Tap(SceneNames.Friends), () => play.Ranking.Count() == 2));
        Drain();
        Assert.Equal(1, WavesUntil("added", () => play.Enter("#1234", "add"), () => play.Ranking.Count() == 3));
        Assert.Equal(["1 Bo 500", "2 Ash 300", "3 Marigold 0*"], play.Ranking);
    }

    [Fact]
    public void AFriendWhoseFirstAnswerComesAfterTheLookupOfAnotherIsShownInThatSameWave()
    {
        Drain();

        // The new friend's lookup is answered first, and the list is read again before the first friend's first answer is handled.
        Assert.Equal(1, WavesUntil(
            "added at once",
            () =>
            {
                play.Tap(SceneNames.Friends);
                play.UntilScene(SceneNames.Friends);
                play.Enter("#1234", "add");
            },
            () => play.Ranking.Count() == 3,
            first: request => request.StartsWith("GET /db/Users/1234 ", StringComparison.Ordinal)));
        Assert.Equal(["1 Bo 500", "2 Ash 300", "3 Marigold 0*"], play.Ranking);
    }

    /// <summary>Lets everything that waits through, so that no answer to an earlier request shares the next wave.</summary>
    private void Drain() => WavesUntil("before", () => { }, () => play.Game.Database.IsIdle);

    /// <summary>
    /// How many waves of answers it took from the act until the condition held, frame by frame. The first wave can pass
    /// on the answers that a filter picks before the others, which go once the game has handled those.
    /// </summary>
    private int WavesUntil(string what, Action act, Func<bool> condition, Func<string, bool>? first = null)
    {
        var clock = Stopwatch.StartNew();
        var (waves, quiet, seen) = (0, 0, -1);
        Func<IReadOnlyList<string>>? rest = null;
        act();
        while (!condition())
        {
            // A frame goes only once the game waits for nothing but answers that the link holds, so that each wave
            // finds every request that the game has sent, and the game plays the same frames however slow the machine.
            var left = GiveUp - clock.Elapsed;
            Assert.True(left > TimeSpan.Zero && SpinWait.SpinUntil(WaitsOnlyForTheLink, left), $"{what}: still waiting after {waves} waves");

            (quiet, seen) = link.IsQuiet && link.Changes == seen ? (quiet + 1, seen) : (0, link.Changes);
            if (quiet == QuietFrames && waves == 0 && first is not null && rest is null)
            {
                (var passed, rest) = link.Release(first);
                output.WriteLine($"{what}, wave 1 first: {string.Join(", ", passed)}");
                quiet = 0;
            }
            else if (quiet == QuietFrames)
            {
                output.WriteLine($"{what}, wave {waves + 1}: {string.Join(", ", rest?.Invoke() ?? link.Release())}");
                (waves, quiet, rest) = (waves + 1, 0, null);
            }

            play.Step();
        }

        output.WriteLine($"{what}: {waves} waves");
        return waves;
    }

    private bool WaitsOnlyForTheLink() => play.Game.Database.WaitsOnlyForAnswers(link.Held);
}
