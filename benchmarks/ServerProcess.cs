using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Zorblers.Benchmarks;

/// <summary>The server program on a SQLite file, started as an operator starts it. Disposing stops it.</summary>
internal sealed partial class ServerProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly Process process;
    private Task draining = Task.CompletedTask;

    private ServerProcess(Process process, Uri address)
    {
        this.process = process;
        Address = address;
    }

    /// <summary>Where it listens.</summary>
    public Uri Address { get; }

    /// <summary>The garbage collector that its settings choose.</summary>
    public string Collector { get; private set; } = "";

    /// <summary>The most memory that the process has held.</summary>
    public double PeakMegabytes
    {
        get
        {
            process.Refresh();
            return process.PeakWorkingSet64 / (1024.0 * 1024.0);
        }
    }

    /// <summary>Starts the program on a free port of the loopback address and waits until it listens.</summary>
    public static async Task<ServerProcess> Start(string sqliteFile)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Zorblers.Server.dll");
        var start = new ProcessStartInfo("dotnet", [program, "--urls", "http://127.0.0.1:0", "--sqlite", sqliteFile])
        {
            RedirectStandardOutput = true,
            Environment = { ["ZORBLERS_POSTGRES"] = null, ["ZORBLERS_OPERATOR_KEY"] = null },
        };

        // Settings of this process's own must not reach the program.
        foreach (var variable in start.Environment.Keys.Where(name => name.StartsWith("DOTNET_gc", StringComparison.OrdinalIgnoreCase)).ToList())
        {
            start.Environment.Remove(variable);
        }

        var process = Process.Start(start) ?? throw new InvalidOperationException("The server did not start.");
        try
        {
            using var patience = new CancellationTokenSource(Patience);
            Uri? address = null;
            while (address is null)
            {
                var line = await process.StandardOutput.ReadLineAsync(patience.Token) ?? throw new InvalidOperationException("The server stopped before it listened.");
                address = Listening().Match(line) is { Success: true } found ? new Uri(found.Value) : null;
            }

            var config = File.ReadAllText(Path.ChangeExtension(program, ".runtimeconfig.json"));
            return new ServerProcess(process, address)
            {
                Collector = config.Contains("\"System.GC.Server\": true", StringComparison.Ordinal) ? "server collector" : "workstation collector",

                // Its log of each request goes on, and must be read for the server not to wait on it.
                draining = process.StandardOutput.BaseStream.CopyToAsync(Stream.Null, CancellationToken.None),
            };
        }
        catch
        {
            process.Kill();
            process.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        draining.Wait();
        process.Dispose();
    }

    [GeneratedRegex(@"http://127\.0\.0\.1:[0-9]+")]
    private static partial Regex Listening();
}
