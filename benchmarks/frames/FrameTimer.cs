using System.Diagnostics;
using SkiaSharp;
using Zorblers.Desktop;
using Zorblers.Engine;

namespace Zorblers.Benchmarks;

/// <summary>Times frames in the real window, paced as the game paces them, so that background work has the room it has in play.</summary>
internal sealed class FrameTimer(Window window)
{
    private static readonly TimeSpan Pace = TimeSpan.FromSeconds(Stage.FrameTime);

    /// <summary>The milliseconds that one frame takes: its step, its drawing and its presenting.</summary>
    public double Time(Action step, Action<SKCanvas> draw)
    {
        var start = Stopwatch.GetTimestamp();
        step();
        draw(window.BeginFrame(window.Viewport));
        window.Present();
        var spent = Stopwatch.GetElapsedTime(start);
        if (spent < Pace)
        {
            Thread.Sleep(Pace - spent);
        }

        return spent.TotalMilliseconds;
    }

    public static double Percentile(IEnumerable<double> times, double share)
    {
        double[] sorted = [.. times.Order()];
        return sorted[(int)Math.Ceiling(share * sorted.Length) - 1];
    }
}
