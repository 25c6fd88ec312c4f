using System.CommandLine;
using System.Numerics;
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

    private static readonly string[] Screens =
    [
        SceneNames.Profile, SceneNames.ZorblerList, SceneNames.Review, SceneNames.BoxOpening, SceneNames.QuarnDrop, SceneNames.Reveal, SceneNames.Wheel,
        SceneNames.Modes, SceneNames.Battle, SceneNames.SeasonPass, SceneNames.OlderPass, SceneNames.TrophyRoad, SceneNames.QuarnRoad, SceneNames.Fame,
        SceneNames.Achievements, SceneNames.Shop, SceneNames.Leaders, SceneNames.Friends, SceneNames.CreatorCode, .. SceneNames.StandAlone, SceneNames.MainMenu,
    ];

    private readonly List<double> allFrames = [];
    private readonly HeapTrimmer trimmer = new();

    public static Command Create()
    {
        var only = new Option<string[]>("--only") { Description = "Only these scenes.", AllowMultipleArgumentsPerToken = true };
        var command = new Command("frames", "Frame times, scene changes and memory of every screen, in the real window.") { only };
        command.SetAction(parsed =>
        {
            using var platform = new Platform();
            using var play = Playtest.InMenu();
            using var window = new Window(((IHost)play.Host).Log, waitsForScreen: false);
            using var floor = new Floor(play.Game.Pictures, window.Viewport);
            (play.Game.Viewport, play.WaitsForDatabase) = (window.Viewport, false);
            Console.WriteLine($"{window.Viewport.Width}x{window.Viewport.Height}, drawn with {window.Renderer}. Times are milliseconds.");
            new FramesBenchmark(play, new(window), floor).Run(parsed.GetValue(only) ?? []);
        });
        return command;
    }

    private static double Median(IEnumerable<double> times) => FrameTimer.Percentile(times, 0.5);

    private static long Megabytes() => Environment.WorkingSet / (1024 * 1024);

    private void Run(string[] only)
    {
        // The menu stays up for a while first, as it does for a player.
        Frames(180);
        Console.WriteLine($"{"screen",-18}{"floor",7}{"median",8}{"x floor",9}{"p99",7}{"worst",7}{"first",7}{"again",7}{"idle B",8}");
        foreach (var screen in only.Length > 0 ? only : Screens)
        {
            Measure(screen);
        }

        Console.WriteLine($"{allFrames.Count(time => time <= FrameBudget) * 100.0 / allFrames.Count:0.00}% of {allFrames.Count} frames fit in {FrameBudget} ms. Memory after all screens: {Megabytes()} MB.");
        if (only.Length == 0)
        {
            CompareLists();
            ChangeScenes();
        }
    }

    private void Measure(string screen)
    {
        var floorTime = Median(Enumerable.Range(0, 30).Select(_ => timer.Time(() => { }, floor.Draw)));
        var first = Change(screen);
        List<double> times = [.. Frames(200), .. Exercise()];
        Frames(60);
        var allocated = IdleBytes();
        Change(SceneNames.AdvertTest);
        var again = Change(screen);

        allFrames.AddRange(times);
        Console.WriteLine($"{screen,-18}{floorTime,7:0.0}{Median(times),8:0.0}{Median(times) / floorTime,9:0.00}{FrameTimer.Percentile(times, 0.99),7:0.0}{times.Max(),7:0.0}{first,7:0}{again,7:0}{allocated,8}");
    }

    /// <summary>The frame that loads a scene and first shows it.</summary>
    private double Change(string screen)
    {
        var game = play.Game;
        game.OpenBox.KINDOFOPENEDBOX = PrefKeys.MegaBoxes;
        game.QuarnDropController.innerRar = 'l';
        game.ReviewInit.curentzorbler = game.Register.Records[0];
        game.NewZorblerOpeningController.currentZorbler = game.Register.Records[^2];

        // Otherwise the menu would open a drop or an advertisement for the battles that were fought here.
        play.Prefs.SetInt(PrefKeys.BattlesWon, 0);
        play.Prefs.SetInt(PrefKeys.BattlesSinceAdvert, 0);
        game.LoadScene(screen);
        return Frame();
    }

    /// <summary>Scrolls a screen's list from end to end, or taps on through a box or a drop.</summary>
    private List<double> Exercise()
    {
        List<double> times = [];
        if (play.Visible.OfType<Scroller>().MaxBy(list => list.Range) is { Range: > 0 } list)
        {
            list.Fraction = 0;
            for (var notch = 0; notch < 100 && list.Fraction < 1; notch++)
            {
                play.Game.Input.Post(new InputEvent.Wheeled(1));
                times.AddRange(Frames(5));
            }
        }
        else if (play.SceneName is SceneNames.BoxOpening or SceneNames.QuarnDrop)
        {
            var middle = new Vector2(play.Game.Viewport.Width, play.Game.Viewport.Height) / 2;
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
            var before = GC.GetAllocatedBytesForCurrentThread();
            work();
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }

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
            Change(Screens[change % Screens.Length]);
            Frames(2);
            if (change % (SceneChanges / 10) == 0)
            {
                memory.Add(Megabytes());
            }
        }

        Console.WriteLine($"Memory after each tenth of {SceneChanges} scene changes: {string.Join(", ", memory)} MB.");
    }

    private double[] Frames(int count) => [.. Enumerable.Range(0, count).Select(_ => Frame())];

    private double Frame() => timer.Time(
        () =>
        {
            play.Step();
            trimmer.AfterStep(play.Game);
        },
        canvas => play.Game.Draw(canvas));
}
