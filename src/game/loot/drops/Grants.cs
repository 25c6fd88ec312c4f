namespace Zorblers.Game.Loot;

/// <summary>The kinds of direct grant: what <see cref="DropRequest.intent"/> holds when the drop scene pays a fixed amount.</summary>
public static class Grants
{
    public const string Gems = "gem";
    public const string Coins = "coin";
    public const string Credits = "credits";
    public const string PowerPoints = "powerPoints";

    /// <summary>The currency that a kind of grant pays; null for a kind that pays nothing.</summary>
    public static Currency? CurrencyOf(string intent) => intent switch
    {
        Gems => Currency.Gems,
        Coins => Currency.Coins,
        Credits => Currency.Credits,
        PowerPoints => Currency.PowerPoints,
        _ => null,
    };
}
