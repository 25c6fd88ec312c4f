using System.Diagnostics;

namespace Zorblers.Benchmarks;

/// <summary>The real program over a data folder, with a log of this run alone. Disposing kills it.</summary>
internal sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly string log;
    private readonly Process process;

    public GameProcess(string folder)
    {
        log = Path.Combine(folder, "zorblers.log");
        File.Delete(log);
        process = Process.Start(Path.Combine(AppContext.BaseDirectory, "Zorblers"), ["--data-dir", folder]);
    }

    /// <summary>What it has logged so far.</summary>
    public string Log
    {
        get
        {
            if (!File.Exists(log))
            {
                return "";
            }

            using var reader = new StreamReader(File.Open(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return reader.ReadToEnd();
        }
    }

    public bool HasExited => process.HasExited;

    /// <summary>Waits for the first frame.</summary>
    public void UntilStarted() => Until(() => Log.Contains("Started in", StringComparison.Ordinal), "its first frame");

    /// <summary>Waits until the running game has brought something about.</summary>
    public void Until(Func<bool> condition, string what)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (HasExited || clock.Elapsed > Patience)
            {
                throw new InvalidOperationException($"The game did not reach {what}.{Environment.NewLine}{Log}");
            }

            Thread.Sleep(5);
        }
    }

    /// <summary>Ends it without warning: SIGKILL, where there are signals.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }
}
