/*
 * Run registers one lasting player in the veteran folder, then repeats a pattern of two kills in
 * play there and one during the first start of a fresh folder. After a kill in play, Inspect reads
 * a copy of the folder, and what it finds is compared with the holdings from the kill before and
 * becomes the next baseline. Register also times the writing of a first start, which sets the
 * range of moments for KillFirstStart. A failed check throws, so the run ends there and its
 * folders stay on disk.
 */
using System.CommandLine;
using System.Diagnostics;
using Zorblers.Engine;
using Zorblers.Game.App;
using Zorblers.Game.Loot;
using Zorblers.Testing;

namespace Zorblers.Benchmarks;

/// <summary>
/// Kills the real program at random moments of its first start and of play. It must always start again without an error or a salvage,
/// with all the <see cref="Holdings"/> that the kill before had left, and with every box that was opened more than a moment before this one.
/// </summary>
internal sealed class KillsTrial(Random random)
{
    private const string NicknameField = "nickname";

    /// <summary>
    /// The slack between a box's log line and its saved counter: a box logged less than this before
    /// the kill may be lost without failing the trial.
    /// </summary>
    private static readonly TimeSpan Moment = TimeSpan.FromSeconds(0.5);

    private readonly Dictionary<string, string[]> clicks = Clicks();
    private readonly SortedDictionary<string, int> outcomes = [];

    public static Command Create()
    {
        var count = new Option<int>("--count") { Description = "How many kills; every third falls in a first start.", DefaultValueFactory = _ => 100 };
        var seed = new Option<int>("--seed") { Description = "Seeds the moments and the clicks." };
        var command = new Command("kills", "Kills the game again and again. Needs xdotool and an X display of 1280x720 to itself.") { count, seed };
        // The seed fixes the sequence of random numbers but not the whole run, because how many
        // are drawn in play depends on how quickly the clicks go through.
        command.SetAction(parsed => new KillsTrial(new(parsed.GetValue(seed))).Run(parsed.GetValue(count)));
        return command;
    }

    /// <summary>What to tell xdotool to click the nickname field, and each button of the main menu that brings something in.</summary>
    private static Dictionary<string, string[]> Clicks()
    {
        using var play = new Playtest().Launch();
        play.Wait(2);
        string[] names = [NicknameField, BoxKinds.Free, BoxKinds.Big, BoxKinds.Mega, BoxKinds.Video, "dailyGift", "fiveHourDrop", SceneNames.Battle];
        // ToDictionary calls Click for each name at once, while play is still open. A name without
        // a node makes First throw, so a renamed button stops the trial before any kill.
        return names.ToDictionary(name => name, Click);

        string[] Click(string name)
        {
            // The menu lies ready beneath the registration.
            var bounds = play.Game.Top!.Root.SelfAndDescendants().First(node => node.Name == name).ScreenBounds;
            // Node bounds are in the game's own units and the scale turns them into window pixels:
            // a middle of 400 at scale 0.5 becomes 200.
            var scale = play.Game.Viewport.Scale;
            return ["mousemove", $"{bounds.MidX * scale:0}", $"{bounds.MidY * scale:0}", "click", "1"];
        }
    }

    private static void Xdotool(params string[] arguments)
    {
        using var tool = Process.Start("xdotool", arguments);
        // Waiting keeps the clicks and keys in order, as the next call starts only when this one
        // has been delivered.
        tool.WaitForExit();
        Require(tool.ExitCode == 0, "xdotool failed. Start the X server with -noreset, or it drops its clients whenever the game ends.");
    }

    private static void Require(bool holds, string fault)
    {
        if (!holds)
        {
            throw new InvalidOperationException(fault);
        }
    }

    /// <summary>
    /// The whole log serves as the exception's message, so a failure shows what led up to it.
    /// </summary>
    private static void RequireClean(string log) =>
        Require(!log.Contains("[Error]", StringComparison.Ordinal) && !log.Contains("damaged", StringComparison.Ordinal) && !log.Contains("restored", StringComparison.Ordinal), log);

    /// <summary>What a folder holds, read from a copy so that the program meets the files as the kill left them.</summary>
    private static Holdings Inspect(string folder)
    {
        using var play = new Playtest();
        foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
        {
            // The relative path keeps subfolders as they were. The copy must be complete before
            // Launch, which reads the folder.
            var copy = new FileInfo(Path.Combine(play.Host.DataFolder, Path.GetRelativePath(folder, file)));
            copy.Directory!.Create();
            File.Copy(file, copy.FullName);
        }

        play.Launch();
        RequireClean(string.Join(Environment.NewLine, play.Host.Logged));
        return new(play.Game);
    }

    /// <summary>A box writes its line to the log at once, whereas its counter goes with the preferences.</summary>
    private static int BoxesLogged(GameProcess game) => game.Log.AsSpan().Count("Chance = ");

    private int Run(int count)
    {
        var root = Directory.CreateTempSubdirectory("zorblers-kills-");
        Console.WriteLine($"Playing in {root.FullName}, which stays if anything fails.");
        var veteran = root.CreateSubdirectory("veteran").FullName;
        // The order matters: the veteran must be registered before its holdings can be the first
        // baseline, and the measured time is needed by the first kill of a newcomer.
        var writing = Register(veteran);
        var held = Inspect(veteran);
        for (var kill = 1; kill <= count; kill++)
        {
            // Kills 3, 6, 9 and so on hit a first start, so 100 kills make 33 of those and 67 in
            // play.
            if (kill % 3 == 0)
            {
                KillFirstStart(root.CreateSubdirectory($"newcomer-{kill}").FullName, writing);
            }
            else
            {
                held = KillPlay(veteran, held);
            }
        }

        // A kill in play is followed by a real start only when the next one begins, so the last of
        // them needs this extra start.
        StartAgain(veteran);
        root.Delete(recursive: true);
        foreach (var (outcome, times) in outcomes)
        {
            Console.WriteLine($"{times,5}  {outcome}");
        }

        Console.WriteLine($"The game survived {count} kills. {held.Nickname} has {held.Characters} characters and has opened {held.Boxes} boxes.");
        return 0;
    }

    /// <summary>Registers a player, and returns how long that first start spent between claiming its folder and its first preferences.</summary>
    private TimeSpan Register(string folder)
    {
        using var game = new GameProcess(folder);
        var preferences = Path.Combine(folder, PreferenceFile.FileName);
        game.Until(() => Directory.EnumerateFiles(folder).Any(), "its data folder");
        var clock = Stopwatch.StartNew();
        game.Until(() => File.Exists(preferences), "its first preferences");
        var writing = clock.Elapsed;

        game.UntilStarted();
        Thread.Sleep(Moment);
        // One xdotool call does it all in sequence: move, click to focus the field, then type.
        Xdotool([.. clicks[NicknameField], "type", Playtest.Nickname]);
        Xdotool("key", "Return");
        // The game may end only once the name is on disk, or the veteran's folder would hold no
        // registered player.
        game.Until(() => File.ReadAllText(preferences).Contains(Playtest.Nickname, StringComparison.Ordinal), "the nickname");
        return writing;
    }

    private static void StartAgain(string folder)
    {
        using var game = new GameProcess(folder);
        game.UntilStarted();
        RequireClean(game.Log);
    }

    private void KillFirstStart(string folder, TimeSpan writing)
    {
        using (var game = new GameProcess(folder))
        {
            game.Until(() => Directory.EnumerateFiles(folder).Any(), "its data folder");
            // The wait is spread evenly from nothing to 1.2 times the measured writing. With 100
            // ms measured it is up to 120 ms, so some kills fall just after the first preferences
            // appear.
            Thread.Sleep(writing * 1.2 * random.NextDouble());
        }

        // Sorting makes the same set of files give the same text, so that equal outcomes are
        // counted together.
        var names = Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Select(Path.GetFileName).Order();
        Count($"first starts left {string.Join(' ', names)}");
        // The real program must meet the leftovers first. Inspect then sees the folder as that
        // second start has completed it.
        StartAgain(folder);
        Require(Inspect(folder).Characters == 1, "A new player does not have just the starter.");
    }

    private Holdings KillPlay(string folder, Holdings before)
    {
        using var game = new GameProcess(folder);
        game.UntilStarted();
        var clock = Stopwatch.StartNew();
        // The kill comes 0 to 5999 ms after the start, on another thread, while the loop below
        // keeps clicking. Tuple items are evaluated from left to right, so Alive is read before
        // the kill and tells a crash from our own doing.
        var killing = Task.Delay(random.Next(6000)).ContinueWith(_ => (Alive: !game.HasExited, At: KillNow()), TaskScheduler.Default);
        // The sample at minus one Moment makes sure that Last finds something: a kill at 0.2 s
        // looks for samples up to -0.3 s and gets this one, with no boxes.
        List<(TimeSpan At, int Boxes)> seen = [(-Moment, 0)];
        while (!killing.IsCompleted)
        {
            // Half of the turns click the free box, a tenth click any known target, and the other
            // four tenths press Escape.
            Xdotool(random.Next(10) switch
            {
                < 5 => clicks[BoxKinds.Free],
                < 6 => random.Pick([.. clicks.Values]),
                _ => ["key", "Escape"],
            });
            // The boxes are counted before the clock is read, so each sample's boxes had been
            // logged by its time.
            var boxes = BoxesLogged(game);
            seen.Add((clock.Elapsed, boxes));
            Thread.Sleep(random.Next(60));
        }

        var (alive, killedAt) = killing.Result;
        Require(alive, $"The game ended by itself.{Environment.NewLine}{game.Log}");
        RequireClean(game.Log);
        var after = Inspect(folder);
        // Suppose samples show 2 boxes at 1.0 s and 3 at 1.8 s, and the kill comes at 2.0 s. Only
        // samples up to 1.5 s count, so 2 boxes are certain and the third may be missing.
        var (counted, certain) = (after.Boxes - before.Boxes, seen.Last(sample => sample.At <= killedAt - Moment).Boxes);
        Require(after.LostSince(before) is null, $"After a kill {after.LostSince(before)}.");
        Require(counted >= certain, $"{certain} boxes had been opened well before the kill, and only {counted} are counted.");
        // Losing a very recent box is allowed, but it is tallied apart so that the report shows
        // how often it happens.
        Count(counted >= BoxesLogged(game) ? "kills in play left every box counted" : "kills in play took the last moment's box with them");
        return after;

        TimeSpan KillNow()
        {
            // The time is taken before the kill, so a slow kill cannot move the limit for certain
            // boxes later.
            var at = clock.Elapsed;
            game.Kill();
            return at;
        }
    }

    private void Count(string outcome) => outcomes[outcome] = outcomes.GetValueOrDefault(outcome) + 1;
}
