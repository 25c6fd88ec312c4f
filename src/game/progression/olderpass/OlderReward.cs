using Zorblers.Game.Loot;

namespace Zorblers.Game.Progression;

/// <summary>What a kind of reward of the older pass pays.</summary>
public abstract record OlderReward
{
    /// <summary>The rewards by the kinds that the table names.</summary>
    public static IReadOnlyDictionary<string, OlderReward> Kinds { get; } = new Dictionary<string, OlderReward>
    {
        ["freebox"] = new Chest(BoxKinds.Free),
        ["bigbox"] = new Chest(BoxKinds.Big),
        ["megabox"] = new Chest(BoxKinds.Mega),
        ["coinbox"] = new Purse(Currency.Coins, 100, "coin_pack3", "coin_one"),
        ["gembox"] = Gems,
        ["gem"] = Gems,
    };

    private static Purse Gems => new(Currency.Gems, 10, "gem_pack2", "gem_one");

    /// <summary>A box of one of the <see cref="BoxKinds"/>.</summary>
    public sealed record Chest(string Kind) : OlderReward;

    /// <summary>An amount that is credited on the spot.</summary>
    public sealed record Purse(Currency Currency, int Amount, string Picture, string Icon) : OlderReward;
}
