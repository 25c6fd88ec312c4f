namespace Zorblers.Game.App;

/// <summary>One of the five currencies.</summary>
/// <param name="Key">The preference that holds the balance.</param>
/// <param name="Icon">The picture of one piece.</param>
/// <param name="Counted">Its name after an amount, in every form that a number asks for (see <see cref="Counting"/>).</param>
public sealed record Currency(string Key, string Icon, Caption Counted)
{
    public static readonly Currency Coins = new(PrefKeys.Coins, "icons/coin", CountedAs("Coins"));
    public static readonly Currency Gems = new(PrefKeys.Gems, "icons/gem", CountedAs("Gems"));
    public static readonly Currency PowerPoints = new(PrefKeys.PowerPoints, "icons/power", CountedAs("PowerPoints"));
    public static readonly Currency Credits = new(PrefKeys.Credits, "icons/credit", CountedAs("Credits"));
    public static readonly Currency ChromaCredits = new(PrefKeys.ChromaCredits, "icons/chroma", CountedAs("ChromaCredits"));

    /// <summary>All five, in the order of the main menu's header.</summary>
    public static IReadOnlyList<Currency> All { get; } = [Credits, ChromaCredits, PowerPoints, Coins, Gems];

    private static Caption CountedAs(string name) => new("currencies", name);
}
