namespace Zorblers.Game.Loot;

/// <summary>One kind of daily gift.</summary>
/// <param name="Kind">The name under which it is stored.</param>
internal sealed record DailyGift(string Kind, Currency Currency, int Amount, string Picture, string Backdrop, string Sound)
{
    /// <summary>The four gifts, by slot.</summary>
    public static IReadOnlyList<DailyGift> Slots { get; } =
    [
        new("coins", Currency.Coins, 1000, "coin_pack3", "daily_coin", Sounds.GetCoins),
        new("stars", Currency.PowerPoints, 300, "morecards", "daily_star", Sounds.StarPoints),
        new("credits", Currency.Credits, 100, "credits_pack2", "daily_credits", Sounds.StarPoints),
        new("hromacredits", Currency.ChromaCredits, 50, "hromacredits_pack2", "daily_hroma", Sounds.StarPoints),
    ];
}
