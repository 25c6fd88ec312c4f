using Zorblers.Engine;
using Zorblers.Game.App;
using Zorblers.Game.Characters;

namespace Zorblers.Testing;

/// <summary>The installations that monkeys start from: chance alone would never reach the far end of a track.</summary>
internal static class MonkeyStart
{
    /// <summary>The one creator code that has been issued.</summary>
    public const string Code = "Lantern";

    /// <summary>The number of another player.</summary>
    public const string Friend = "1234567";

    private static readonly string[] Locales = ["en", "de", "it", "pl", "pt", "ru", "es", "tr", "uk", "ja"];

    private static readonly GameSettings Settings = new() { StorePage = "https://example.org/store", PolicyPage = "https://example.org/policy" };

    public static IReadOnlyList<Viewport> Windows { get; } = [new(640, 360), new(840, 360), new(480, 420)];

    /// <summary>Seeds take turns at a first launch, a player on the way, a rich one, and a rich one who owns everybody.</summary>
    public static Playtest Launch(int seed)
    {
        var random = new Random(seed);
        var play = new Playtest(random.Pick(Locales), seed, Settings) { Window = random.Pick(Windows) };

        // The save-file browser answers a name, key or value that it cannot take, a name that is a path, a file in use and a file
        // that it could not open, with a line in the log.
        play.ExpectedErrors.AddRange(["SaveFileManager.Attempt", "Error while deleting the save file", "is a path and not a name", "a save file that is not open"]);
        play.Launch();
        using (var database = new DatabaseOperator(play))
        {
            database.Issue(new(Code, gems: 1, coins: 2, credits: 3, hromacredits: 4, stars: 5, activation_count: 99));
        }

        if (seed % 4 is > 0 and var stage)
        {
            Enrich(play, random, most: stage == 1 ? 1500 : 150_000, ownedInTen: stage switch { 1 => 2, 2 => 6, _ => 10 });
            play.Restart();
        }

        return play;
    }

    private static void Enrich(Playtest play, Random random, int most, int ownedInTen)
    {
        var prefs = play.Prefs;
        prefs.SetString(PrefKeys.Nickname, Playtest.Nickname);
        foreach (var key in Currency.All.Select(currency => currency.Key).Concat([PrefKeys.SeasonTokens, PrefKeys.OlderPassTokens]))
        {
            prefs.SetInt(key, random.Next(most));
        }

        foreach (var key in (string[])[PrefKeys.FreeBoxes, PrefKeys.BigBoxes, PrefKeys.MegaBoxes, PrefKeys.OpenedAllBoxes])
        {
            prefs.SetInt(key, random.Next(200));
        }

        var trophies = 0;
        foreach (var position in Enumerable.Range(0, Catalogue.Characters.Count).Where(_ => random.Next(10) < ownedInTen))
        {
            var record = play.Own(position, random.Between(1, LevelTables.MaxLevel));
            var own = random.Next(most / 100);
            trophies += own;
            prefs.SetFloat(PrefKeys.Trophies(record.key), own);
            prefs.SetInt(PrefKeys.MasteryPoints(record.key), random.Next(most / 4));
        }

        prefs.SetFloat(PrefKeys.AllTrophies, trophies);
    }
}
