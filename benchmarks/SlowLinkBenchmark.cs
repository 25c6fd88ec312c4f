/*
 * Runs a database server in this process, puts a delaying proxy before it and lets a headless game
 * talk to the proxy alone. Run seeds the server, steps the game through three online tasks and
 * reports each time against its promise. Until does the timing: it acts, then steps the game until
 * a condition holds. The conditions are row counts, so they rest on the seeded players.
 */
using System.CommandLine;
using System.Diagnostics;
using Zorblers.Engine;
using Zorblers.Game.App;
using Zorblers.Online;
using Zorblers.Online.Tests;
using Zorblers.Server;
using Zorblers.Testing;

namespace Zorblers.Benchmarks;

/// <summary>
/// Times the online screens of the headless game over a proxy on loopback that holds every answer back for a second,
/// as a slow link does: the leader board, the friends screen opened while the board still waits, and adding a friend.
/// </summary>
internal static class SlowLinkBenchmark
{
    private const string OperatorKey = "lamplighter";

    private static readonly TimeSpan Delay = TimeSpan.FromSeconds(1);

    public static Command Create()
    {
        var command = new Command("slowlink", "How long the online screens take over a link that delays each answer by a second.");
        command.SetAction(async (_, _) =>
        {
            var folder = Directory.CreateTempSubdirectory("zorblers-benchmark-");
            try
            {
                return await Run(folder.FullName) ? 0 : 1;
            }
            finally
            {
                folder.Delete(recursive: true);
            }
        });
        return command;
    }

    private static async Task<bool> Run(string folder)
    {
        await using var server = await DatabaseServer.Start(new ServerOptions { SqliteFile = Path.Combine(folder, "server.db"), OperatorKey = OperatorKey });
        // The seeding goes straight to the server, not through the link, so it costs no delays.
        using (var database = new DatabaseOperator(HostedDatabase.OpenAsOperator(server.Address, OperatorKey)))
        {
            database.SetPlayers("Leaders", new("", 30, "Ash", 1), new("", 20, "Bo", 2));
            database.SetPlayers("Users", new("", 300, "Ash", 123), new("", 500, "Bo", 1234));
        }

        await using var link = new SlowLink(server.Address, Delay);
        using var play = new Playtest(settings: new() { Database = link.Address }) { WaitsForDatabase = false };
        // Player 123 is a friend from the start. Player 1234 is left out, so that adding it later
        // brings the list from two rows to three.
        play.LaunchRegistered().Prefs.SetString(PrefKeys.FriendsList, " 123");
        // The launch's own requests must be over, or their delays would count towards the board.
        Until(play, () => play.Game.Database.IsIdle);

        var board = Until(play, () => play.Tap(SceneNames.Leaders), () => Rows(play) == 2);
        BackToMenu(play);
        Until(play, () => play.Game.Database.IsIdle);

        // One step lets the game act on the tap, and the board is left at once, while its answers
        // are still held back.
        play.Tap(SceneNames.Leaders);
        play.Step();
        BackToMenu(play);
        var friends = Until(play, () => play.Tap(SceneNames.Friends), () => Rows(play) == 2);
        Until(play, () => play.Game.Database.IsIdle);

        var added = Until(
            play,
            () =>
            {
                play.Fill(play.Find<InputField>(), "#1234");
                play.Tap("add");
            },
            () => Rows(play) == 3);

        // Three chained reads make the board, and one read each of the others, beside whatever else is under way.
        return Report("leader board", board, 4 * Delay)
            & Report("friends, opened while the board waits", friends, 2 * Delay)
            & Report("adding a friend", added, 2 * Delay);
    }

    private static bool Report(string what, TimeSpan took, TimeSpan promised)
    {
        Console.WriteLine($"{what,-38}{took.TotalSeconds,5:F2} s, promised under {promised.TotalSeconds:0} s");
        return took < promised;
    }

    private static void BackToMenu(Playtest play)
    {
        play.Press(Key.Escape);
        play.UntilScene(SceneNames.MainMenu);
    }

    private static int Rows(Playtest play) => play.Find<RankingList>().Rows.Cells.Count();

    private static void Until(Playtest play, Func<bool> condition) => Until(play, () => { }, condition);

    /// <summary>
    /// The clock starts before the act, so the time includes it. The game only moves on when
    /// stepped, hence a step for each look at the condition; the short sleep keeps the loop from
    /// spinning.
    /// </summary>
    private static TimeSpan Until(Playtest play, Action act, Func<bool> condition)
    {
        var clock = Stopwatch.StartNew();
        act();
        while (!condition())
        {
            play.Step();
            Thread.Sleep(1);
        }

        return clock.Elapsed;
    }
}
