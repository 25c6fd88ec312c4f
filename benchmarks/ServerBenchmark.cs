using System.CommandLine;
using System.Diagnostics;
using Zorblers.Online;

namespace Zorblers.Benchmarks;

/// <summary>
/// Has 100 of the game's own clients take turns at reading a full board and writing their record, over loopback, to
/// the server program in a process of its own, as it ships: its settings, its collector and its log. Each client has
/// a token of its own, as each game does, so that the server's limit for a token applies to each client alone, and
/// keeps below that limit, as a game does by far: the server refuses a token that sends more than 100 requests a second
/// for long, and answers 429 as it should.
/// </summary>
internal static class ServerBenchmark
{
    private const int Clients = 100;
    private const int PromisedRequestsPerSecond = 5000;
    private const int RequestsPerClientPerSecond = 90;

    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(3);

    public static Command Create()
    {
        var seconds = new Option<int>("--seconds") { Description = "How long to measure.", DefaultValueFactory = _ => 10 };
        var command = new Command("server", "Requests a second that the server program on SQLite answers to 100 clients.") { seconds };
        command.SetAction(async (arguments, _) =>
        {
            var folder = Directory.CreateTempSubdirectory("zorblers-benchmark-");
            try
            {
                return await Run(folder.FullName, TimeSpan.FromSeconds(Math.Max(1, arguments.GetValue(seconds)))) ? 0 : 1;
            }
            finally
            {
                folder.Delete(recursive: true);
            }
        });
        return command;
    }

    private static async Task<bool> Run(string folder, TimeSpan duration)
    {
        using var server = await ServerProcess.Start(Path.Combine(folder, "server.db"));
        var players = Enumerable.Range(1, Clients)
            .Select(number => new Player(HostedDatabase.Open(Path.Combine(folder, $"{number}"), server.Address), number))
            .ToList();
        await Task.WhenAll(players.Select(player => player.WriteRecord()));
        await Task.WhenAll(players.Select(player => player.Play(WarmUp)));

        var clock = Stopwatch.StartNew();
        var latencies = (await Task.WhenAll(players.Select(player => player.Play(duration)))).SelectMany(each => each).ToList();
        var rate = latencies.Count / clock.Elapsed.TotalSeconds;
        var errors = players.Sum(player => player.Errors);
        players.ForEach(player => player.Database.Dispose());

        latencies.Sort();
        Console.WriteLine($"The server's process: {server.Collector}, {server.PeakMegabytes:N0} MB at most");
        Console.WriteLine($"{Clients} clients, {latencies.Count:N0} requests, half reads of a board of {Clients} and half writes, {errors} errors");
        Console.WriteLine($"{rate:N0} requests a second (promised: {PromisedRequestsPerSecond:N0})");
        Console.WriteLine($"median {latencies[latencies.Count / 2]:F1} ms, 99th percentile {latencies[latencies.Count * 99 / 100]:F1} ms");
        return errors == 0 && rate >= PromisedRequestsPerSecond;
    }

    private sealed class Player(HostedDatabase database, int number)
    {
        private int trophies;

        public HostedDatabase Database => database;

        public int Errors { get; private set; }

        public Task WriteRecord() => database.Reference("Leaders").Child(number).SetRawJson(
            $$"""{"icon":"lamplighter","count":{{++trophies}},"name":"Player {{number}}","hash_munber":{{number}}}""");

        /// <summary>Returns how many milliseconds each request took.</summary>
        public async Task<List<double>> Play(TimeSpan duration)
        {
            List<double> latencies = [];
            var pace = TimeSpan.FromSeconds(1.0 / RequestsPerClientPerSecond);
            for (var clock = Stopwatch.StartNew(); clock.Elapsed < duration;)
            {
                // Each request waits for its turn, so that a client that fell behind catches up but never runs ahead.
                foreach (var request in (Func<Task>[])[ReadBoard, WriteRecord])
                {
                    if (pace * latencies.Count - clock.Elapsed is { Ticks: > 0 } early)
                    {
                        await Task.Delay(early);
                    }

                    latencies.Add(await Time(request));
                }
            }

            return latencies;
        }

        private async Task ReadBoard()
        {
            var board = await database.Reference("Leaders").Read(orderByChild: "count");
            if (board.Children.Count != Clients || board.Child($"{number}").Child("count").Integer != trophies)
            {
                Errors++;
            }
        }

        private async Task<double> Time(Func<Task> request)
        {
            var start = Stopwatch.GetTimestamp();
            try
            {
                await request();
            }
            catch (DatabaseException)
            {
                Errors++;
            }

            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }
}
