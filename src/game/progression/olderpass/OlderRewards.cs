using Zorblers.Game.Loot;

namespace Zorblers.Game.Progression;

/// <summary>What the older pass pays.</summary>
internal static class OlderRewards
{
    private static readonly TrackReward.Purse Gems = new(Currency.Gems, 10, "gem_pack2", "gem_one");

    /// <summary>The rewards by the kinds that the table names.</summary>
    public static IReadOnlyDictionary<string, TrackReward> Kinds { get; } = new Dictionary<string, TrackReward>
    {
        ["freebox"] = new TrackReward.Chest(BoxKinds.Free),
        ["bigbox"] = new TrackReward.Chest(BoxKinds.Big),
        ["megabox"] = new TrackReward.Chest(BoxKinds.Mega),
        ["coinbox"] = new TrackReward.Purse(Currency.Coins, 100, "coin_pack3", "coin_one"),
        ["gembox"] = Gems,
        ["gem"] = Gems,
    };
}
