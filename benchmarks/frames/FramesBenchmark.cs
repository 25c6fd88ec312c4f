/*
 * Drives the game through its screens in a real window and holds the frame times, scene changes
 * and idle allocations against promises. Create sets up the window, the game and the floor; Run
 * then measures each screen through Measure, which loads it with Change, works it with Exercise
 * and adds to the shared lists of frames and missed promises. Nearly all frames pass through
 * Frame, which also times a floor frame while floorTimes is set. A run without a choice of scenes
 * ends with long lists and repeated scene changes.
 */
using System.CommandLine;
using System.Numerics;
using System.Runtime;
using Zorblers.Desktop;
using Zorblers.Engine;
using Zorblers.Game.App;
using Zorblers.Game.Art;
using Zorblers.Testing;

namespace Zorblers.Benchmarks;

/// <summary>Plays every screen in the real window and measures its frames, its scene changes and the memory.</summary>
internal sealed class FramesBenchmark(Playtest play, FrameTimer timer, Floor floor)
{
    private const int SceneChanges = 1000;
    private const double FrameBudget = 16.7;
    private const double ShareInBudget = 0.99;
    private const double MostTimesFloor = 2;
    private const double FirstChangeBudget = 100;
    private const double SecondChangeBudget = 33;

    /// <summary>
    /// The order affects the first times: code that several screens share is compiled during the
    /// first of them.
    /// </summary>
    private static readonly string[] Screens =
    [
        SceneNames.Profile, SceneNames.ZorblerList, SceneNames.Review, SceneNames.BoxOpening, SceneNames.QuarnDrop, SceneNames.Reveal, SceneNames.Wheel,
        SceneNames.Modes, SceneNames.Battle, SceneNames.SeasonPass, SceneNames.OlderPass, SceneNames.TrophyRoad, SceneNames.QuarnRoad, SceneNames.Fame,
        SceneNames.Achievements, SceneNames.Shop, SceneNames.Leaders, SceneNames.Friends, SceneNames.CreatorCode, .. SceneNames.StandAlone, SceneNames.MainMenu,
    ];

    /// <summary>
    /// Holds the frames that Measure takes while a screen is shown and exercised, not those of
    /// scene changes, so a slow load does not lower the share within the budget.
    /// </summary>
    private readonly List<double> allFrames = [];
    /// <summary>
    /// A miss is noted here and the run goes on, so one run reports them all; an empty list at the
    /// end means exit code 0.
    /// </summary>
    private readonly List<string> missed = [];
    private readonly HeapTrimmer trimmer = new();

    // While a screen is measured, each of its frames is followed by a floor frame, so that both meet the same load.
    private List<double>? floorTimes;

    public static Command Create()
    {
        var only = new Option<string[]>("--only") { Description = "Only these scenes.", AllowMultipleArgumentsPerToken = true };
        var width = new Option<int>("--width") { Description = "The window's width in pixels.", DefaultValueFactory = _ => 1280 };
        var height = new Option<int>("--height") { Description = "The window's height in pixels.", DefaultValueFactory = _ => 720 };
        var command = new Command("frames", "Frame times, layers per pixel, scene changes and memory of every screen, in the real window, which the display must hold. Fails on a missed promise.")
        {
            only, width, height,
        };
        command.SetAction(parsed =>
        {
            Viewport size = new(parsed.GetValue(width), parsed.GetValue(height));
            // Locals declared with using are disposed in reverse order: the floor and the window
            // go before the game, and the platform last.
            using var platform = new Platform();
            using var play = new Playtest { Window = size }.LaunchRegistered();
            using var window = new Window(((IHost)play.Host).Log, waitsForScreen: false, size);
            if (window.Viewport != size || !window.FitsDisplay)
            {
                Console.Error.WriteLine($"A window of {size.Width}x{size.Height} pixels does not fit on the display.");
                return 1;
            }

            using var floor = new Floor(play.Game.Pictures, size);
            (play.Game.Viewport, play.WaitsForDatabase) = (size, false);
            Console.WriteLine($"{size.Width}x{size.Height}, drawn with {window.Renderer}, on {Environment.ProcessorCount} cores at a load of {Load()}. Times are milliseconds; jit is the part of the first that went to compiling.");
            return new FramesBenchmark(play, new(window), floor).Run(parsed.GetValue(only) ?? []);
        });
        return command;
    }

    private static double Median(IEnumerable<double> times) => FrameTimer.Percentile(times, 0.5);

    /// <summary>
    /// This is the working set of the whole process, so it includes native memory, such as that of
    /// pictures, and not just the managed heap.
    /// </summary>
    private static long Megabytes() => Environment.WorkingSet / (1024 * 1024);

    /// <summary>The system's load average over the last minute, where the system tells it.</summary>
    private static string Load() => File.Exists("/proc/loadavg") ? File.ReadAllText("/proc/loadavg").Split(' ')[0] : "unknown";

    private int Run(string[] only)
    {
        // The menu stays up for a while first, as it does for a player.
        Frames(180);
        Console.WriteLine($"The floor covers each pixel {Layers.PerPixel(play.Game.Viewport, floor.Draw):0.00} times.");
        Console.WriteLine($"{"screen",-18}{"floor",7}{"median",8}{"x floor",9}{"p99",7}{"worst",7}{"layers",8}{"first",7}{"jit",5}{"second",8}{"idle B",8}");
        foreach (var screen in only.Length > 0 ? only : Screens)
        {
            Measure(screen);
        }

        // With a share of 0.99, 100 of 10,000 frames may exceed the budget before the promise is
        // missed.
        var share = allFrames.Count(time => time <= FrameBudget) / (double)allFrames.Count;
        Console.WriteLine($"{share * 100:0.00}% of {allFrames.Count} frames fit in {FrameBudget} ms. Memory after all screens: {Megabytes()} MB.");
        if (share < ShareInBudget)
        {
            missed.Add($"{share * 100:0.00}% of frames fit in {FrameBudget} ms, not {ShareInBudget * 100:0}%");
        }

        if (only.Length == 0)
        {
            CompareLists();
            ChangeScenes();
        }

        Console.WriteLine($"Load at the end: {Load()}.");
        missed.ForEach(promise => Console.WriteLine($"Missed: {promise}."));
        return missed.Count == 0 ? 0 : 1;
    }

    private void Measure(string screen)
    {
        // Counts compiling on this thread alone, as that is what holds up the frames timed here.
        var compiling = JitInfo.GetCompilationTime(currentThread: true);
        var first = Change(screen);
        var compiled = (JitInfo.GetCompilationTime(currentThread: true) - compiling).TotalMilliseconds;
        floorTimes = [];
        List<double> times = [.. Frames(200), .. Exercise()];
        var floorTime = Median(floorTimes);
        // Ends the pairing with floor frames; the median above has been taken by then.
        floorTimes = null;
        Frames(60);
        var layers = Layers.PerPixel(play.Game.Viewport, canvas => play.Game.Draw(canvas));
        var allocated = IdleBytes();
        // Leaves for another scene, so that the second change loads the screen anew, now with its
        // code already run once.
        Change(SceneNames.AdvertTest);
        var second = Change(screen);

        allFrames.AddRange(times);
        var median = Median(times);
        Console.WriteLine($"{screen,-18}{floorTime,7:0.0}{median,8:0.0}{median / floorTime,9:0.00}{FrameTimer.Percentile(times, 0.99),7:0.0}{times.Max(),7:0.0}{layers,8:0.00}{first,7:0}{compiled,5:0}{second,8:0}{allocated,8}");
        // With a floor of 2.0 ms, a median of 3.9 ms is 1.95 times as much and passes, while 4.1
        // ms misses.
        Promise(median <= MostTimesFloor * floorTime, $"{screen}'s median frame takes {median / floorTime:0.00} times the floor's, not at most {MostTimesFloor}");
        Promise(first <= FirstChangeBudget, $"{screen} first shows in {first:0.0} ms, not within {FirstChangeBudget} ms");
        Promise(second <= SecondChangeBudget, $"{screen} shows again in {second:0.0} ms, not within {SecondChangeBudget} ms");
        Promise(allocated == 0, $"{screen}'s idle frame allocates {allocated} bytes, not none");
    }

    private void Promise(bool kept, string otherwise)
    {
        if (!kept)
        {
            missed.Add(otherwise);
        }
    }

    /// <summary>
    /// The time from the start of the frame that loads a scene to the end of the first frame in which it can be seen: the
    /// frames between wait for the screen's pictures behind the curtain, and each takes at least its step.
    /// </summary>
    private double Change(string screen)
    {
        var game = play.Game;
        // These scenes show what is set here, so it must be in place before the load. The register
        // needs two records at least, for the last but one.
        game.OpenBox.KINDOFOPENEDBOX = PrefKeys.MegaBoxes;
        game.QuarnDropController.innerRar = 'l';
        game.ReviewInit.curentzorbler = game.Register.Records[0];
        game.NewZorblerOpeningController.currentZorbler = game.Register.Records[^2];

        // Otherwise the menu would open a drop or an advertisement for the battles that were fought here.
        play.Prefs.SetInt(PrefKeys.BattlesWon, 0);
        play.Prefs.SetInt(PrefKeys.BattlesSinceAdvert, 0);
        game.LoadScene(screen);
        var (before, last) = (0.0, Frame());
        while (game.IsBehindCurtain)
        {
            (before, last) = (before + Math.Max(last, Stage.FrameTime * 1000), Frame());
        }

        return before + last;
    }

    /// <summary>Scrolls a screen's list from end to end, or taps on through a box or a drop.</summary>
    private List<double> Exercise()
    {
        List<double> times = [];
        // Takes the visible list with the longest way to scroll. Without a scroller MaxBy gives
        // null, and a list that already fits has a range of 0; both fall through to the taps.
        if (play.Visible.OfType<Scroller>().MaxBy(list => list.Range) is { Range: > 0 } list)
        {
            list.Fraction = 0;
            // Stops at the list's end or after 100 notches, so a very long list adds 500 frames at
            // most.
            for (var notch = 0; notch < 100 && list.Fraction < 1; notch++)
            {
                play.Game.Input.Post(new InputEvent.Wheeled(1));
                times.AddRange(Frames(5));
            }
        }
        else if (play.SceneName is SceneNames.BoxOpening or SceneNames.QuarnDrop)
        {
            var middle = new Vector2(play.Game.Viewport.Width, play.Game.Viewport.Height) / 2;
            // The last tap gets 180 frames to play out and the others 45: a box takes 45 + 45 +
            // 180 = 270 frames, a drop 360.
            for (var tap = play.SceneName == SceneNames.BoxOpening ? 3 : 5; tap > 0; tap--)
            {
                play.Game.Input.Post(new InputEvent.Pressed(middle));
                play.Game.Input.Post(new InputEvent.Released(middle));
                times.AddRange(Frames(tap == 1 ? 180 : 45));
            }
        }

        return times;
    }

    /// <summary>What the median idle frame allocates, step and drawing together.</summary>
    private long IdleBytes()
    {
        long bytes = 0;
        void Count(Action work)
        {
            // Only the work between the two readings counts, so what the timer and this measuring
            // allocate stays out.
            var before = GC.GetAllocatedBytesForCurrentThread();
            work();
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Of 30 sorted values the median is the 15th, so the result is 0 if at least 15 frames
        // allocate nothing, and a rare allocation does not break the promise.
        return (long)Median(Enumerable.Range(0, 30).Select(_ =>
        {
            bytes = 0;
            timer.Time(() => Count(play.Game.Step), canvas => Count(() => play.Game.Draw(canvas)));
            return (double)bytes;
        }));
    }

    private void CompareLists()
    {
        foreach (var rows in (int[])[100, 10_000])
        {
            // Loading the scene again gives each list a fresh screen, without the list before it.
            Change(SceneNames.AdvertTest);
            play.Game.Top!.Root.Children.Add(new RecyclingList<TextButton>
            {
                CellLength = 150,
                Gap = 12,
                Count = rows,
                CreateCell = () => new(Theme.Blue, "icons/coin"),
                FillCell = (cell, index) => cell.Caption.Text = $"Row {index + 1} of {rows}",
            });
            Frames(20);
            Console.WriteLine($"Scrolling a list of {rows} rows: median {Median(Exercise()):0.00}.");
        }
    }

    private void ChangeScenes()
    {
        List<long> memory = [];
        for (var change = 1; change <= SceneChanges; change++)
        {
            // The remainder wraps around the screens. Counting from 1, the first one comes up only
            // after the others.
            Change(Screens[change % Screens.Length]);
            Frames(2);
            // With 1000 changes this holds at 100, 200 and so on, which gives ten readings; steady
            // growth among them would point to memory that scenes keep.
            if (change % (SceneChanges / 10) == 0)
            {
                memory.Add(Megabytes());
            }
        }

        Console.WriteLine($"Memory after each tenth of {SceneChanges} scene changes: {string.Join(", ", memory)} MB.");
    }

    private double[] Frames(int count) => [.. Enumerable.Range(0, count).Select(_ => Frame())];

    private double Frame()
    {
        var time = timer.Time(
            () =>
            {
                play.Step();
                trimmer.AfterStep(play.Game);
            },
            canvas => play.Game.Draw(canvas));
        // The floor frame is timed on its own and has no step, so it does not enter the time
        // returned.
        floorTimes?.Add(timer.Time(() => { }, floor.Draw));
        return time;
    }
}
