/*
 * Run splits the actions among players, each a Monkey with a seed of its own, and plays them in
 * parallel while they all add to one tally. A DriverException ends only that player and is printed
 * with its seed; any other exception ends the whole run. When all players are done the tally is
 * printed, and the exit code is 1 if there was a fault.
 */
using System.CommandLine;
using System.Diagnostics;
using Zorblers.Engine.Headless;
using Zorblers.Testing;

namespace Zorblers.Benchmarks;

/// <summary>Lets one monkey after another loose on the headless game, and reports what they did and what broke.</summary>
internal static class MonkeyTrial
{
    private const int ActionsPerPlayer = 5000;

    public static Command Create()
    {
        var actions = new Option<int>("--actions") { Description = $"How many actions in all; every {ActionsPerPlayer} belong to another player.", DefaultValueFactory = _ => 100_000 };
        var seed = new Option<int>("--seed") { Description = "The first player's seed; the next players count on from it." };
        // The number goes straight to MaxDegreeOfParallelism, where -1 means no limit and 0 is
        // refused.
        var jobs = new Option<int>("--jobs") { Description = "How many players play at a time.", DefaultValueFactory = _ => 1 };
        var command = new Command("monkey", "Random taps, drags, keys, clock jumps and restarts across all screens.") { actions, seed, jobs };
        command.SetAction(parsed => Run(parsed.GetValue(actions), parsed.GetValue(seed), parsed.GetValue(jobs)));
        return command;
    }

    private static int Run(int actions, int firstSeed, int jobs)
    {
        var (tally, clock) = (new MonkeyTally(), Stopwatch.StartNew());
        // Rounds up, so 12,000 actions make 3 players and 0 make none.
        var players = (actions + ActionsPerPlayer - 1) / ActionsPerPlayer;
        var faults = 0;
        Parallel.For(0, players, new() { MaxDegreeOfParallelism = jobs }, player =>
        {
            try
            {
                using var monkey = new Monkey(firstSeed + player, tally);
                // The last player gets what remains: with 12,000 actions, player 2 does 12,000 -
                // 10,000 = 2,000.
                monkey.Run(Math.Min(ActionsPerPlayer, actions - (player * ActionsPerPlayer)));
            }
            catch (DriverException fault)
            {
                // Several players may fail at the same moment, and a plain increment could lose
                // one.
                Interlocked.Increment(ref faults);
                Console.WriteLine($"--seed {firstSeed + player} --actions {ActionsPerPlayer}: {fault.Message}");
            }
        });

        foreach (var heading in (string[])[MonkeyTally.Actions, MonkeyTally.Visits, MonkeyTally.Totals])
        {
            Console.WriteLine(heading);
            foreach (var (name, count) in tally[heading])
            {
                Console.WriteLine($"  {name,-20}{count,10}");
            }
        }

        Console.WriteLine($"{tally[MonkeyTally.Actions].Sum(action => action.Count)} actions by {players} players in {clock.Elapsed.TotalSeconds:0} s: {faults} faults.");
        return faults == 0 ? 0 : 1;
    }
}
