using System.CommandLine;
using System.Diagnostics;
using Zorblers.Game.Localization;
using Zorblers.Testing;

namespace Zorblers.Benchmarks;

/// <summary>Times the real program from its process's start to its first frame, and the presses of the language buttons.</summary>
internal static class StartBenchmark
{
    public static Command Create()
    {
        var runs = new Option<int>("--runs") { Description = "How many installations to start.", DefaultValueFactory = _ => 5 };
        var command = new Command("start", "The first launch, a later launch and a language press. Needs a display.") { runs };
        command.SetAction(parsed =>
        {
            var launches = Enumerable.Range(0, parsed.GetValue(runs)).Select(_ => LaunchTwice()).ToList();
            var kept = Report("first launch", launches.Select(each => each.First), 3000)
                & Report("later launch", launches.Select(each => each.Later), 1500)
                & Report("language press", PressLanguages(), 500);
            return kept ? 0 : 1;
        });
        return command;
    }

    private static bool Report(string what, IEnumerable<double> milliseconds, double promised)
    {
        var times = milliseconds.ToList();
        var median = FrameTimer.Percentile(times, 0.5);
        Console.WriteLine($"{what,-16}median {median,5:0} ms, worst {times.Max(),5:0} ms, promised under {promised:0} ms");
        return median < promised;
    }

    private static (double First, double Later) LaunchTwice()
    {
        var folder = Directory.CreateTempSubdirectory("zorblers-");
        try
        {
            return (Launch(folder.FullName), Launch(folder.FullName));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static double Launch(string folder)
    {
        var clock = Stopwatch.StartNew();
        using var game = new GameProcess(folder);
        game.UntilStarted();
        var elapsed = clock.Elapsed.TotalMilliseconds;

        // The preferences reach the disk a moment later; without them the next launch would be a first one too.
        Thread.Sleep(500);
        return elapsed;
    }

    /// <summary>Each press with the frame that shows it, drawn on the CPU.</summary>
    private static IEnumerable<double> PressLanguages()
    {
        using var play = Playtest.InMenu();
        play.Tap("settings");
        play.Wait(0.5);
        play.Screenshot().Dispose();
        foreach (var language in Language.All.Reverse())
        {
            var clock = Stopwatch.StartNew();
            play.Tap(language.Code);
            play.Screenshot().Dispose();
            yield return clock.Elapsed.TotalMilliseconds;
        }
    }
}
