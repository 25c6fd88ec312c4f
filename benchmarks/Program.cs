/*
 * Gathers the benchmarks as subcommands of one root, runs the one that the arguments name and
 * exits with its code.
 */
using System.CommandLine;
using Zorblers.Benchmarks;

var root = new RootCommand("Measures the speed and memory that Zorblers promises.")
{
    ContentBenchmark.Create(),
    FramesBenchmark.Create(),
    KillsTrial.Create(),
    MonkeyTrial.Create(),
    ServerBenchmark.Create(),
    SlowLinkBenchmark.Create(),
    StartBenchmark.Create(),
    StorageBenchmark.Create(),
};

return await root.Parse(args).InvokeAsync();
