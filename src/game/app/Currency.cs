namespace Zorblers.Game.App;

/// <summary>One of the five currencies.</summary>
/// <param name="Key">The preference that holds the balance.</param>
/// <param name="Icon">The picture of one piece.</param>
public sealed record Currency(string Key, string Icon)
{
    public static readonly Currency Coins = new(PrefKeys.Coins, "icons/coin");
    public static readonly Currency Gems = new(PrefKeys.Gems, "icons/gem");
    public static readonly Currency PowerPoints = new(PrefKeys.PowerPoints, "icons/power");
    public static readonly Currency Credits = new(PrefKeys.Credits, "icons/credit");
    public static readonly Currency ChromaCredits = new(PrefKeys.ChromaCredits, "icons/chroma");

    /// <summary>All five, in the order of the main menu's header.</summary>
    public static IReadOnlyList<Currency> All { get; } = [Credits, ChromaCredits, PowerPoints, Coins, Gems];
}
