/*
 * Reads the game's static content once under a stopwatch, prints the counts with the time, and
 * makes exit code 0 or 1 of the comparison with the promise.
 */
using System.CommandLine;
using System.Diagnostics;
using Zorblers.Game.App;
using Zorblers.Game.Characters;
using Zorblers.Game.Localization;

namespace Zorblers.Benchmarks;

/// <summary>Times the reading of the catalogue, the looks and one language. A process reads them once, so a run is one cold sample.</summary>
internal static class ContentBenchmark
{
    private const double PromisedMilliseconds = 50;

    public static Command Create()
    {
        var command = new Command("content", "What the catalogue, the looks and one language's texts cost a launch.");
        command.SetAction(_ =>
        {
            var clock = Stopwatch.StartNew();
            var loaded = Load();
            var elapsed = clock.Elapsed.TotalMilliseconds;
            Console.WriteLine($"{loaded}: {elapsed:0} ms, promised under {PromisedMilliseconds:0} ms");
            // The unrounded time decides: 49.7 ms prints as 50 and still passes.
            return elapsed < PromisedMilliseconds ? 0 : 1;
        });
        return command;
    }

    /// <summary>
    /// The counts make the reading happen and show that it found something. ToList runs TextsOf for
    /// each character, since Select alone would put that off.
    /// </summary>
    private static string Load() =>
        $"{Catalogue.Characters.Count} characters, {CatalogueSeed.Steps.Count} migration steps, " +
        $"{Catalogue.Characters.Sum(character => SkinTable.Count(character.Id))} looks, " +
        $"{Catalogue.Characters.Select(Language.English.TextsOf).ToList().Count} sets of character texts, {Language.English.InterfaceTexts.Count} interface texts";
}
