using Zorblers.Game.Loot;

namespace Zorblers.Game.Progression;

/// <summary>What a kind of milestone pays, and its icon in the main menu.</summary>
internal sealed record MilestoneReward(TrackReward Prize, string MenuIcon)
{
    /// <summary>Whether the prize takes a large island.</summary>
    public bool IsLarge => Prize is TrackReward.Chest { Kind: BoxKinds.Mega } or TrackReward.Zorbler;

    /// <summary>The reward of a kind, or null for an unknown one.</summary>
    public static MilestoneReward? Find(string kind) => kind switch
    {
        "fbox" => new(new TrackReward.Chest(BoxKinds.Free), "free_box_icon"),
        "nbox" => new(new TrackReward.Chest(BoxKinds.Big), "big_box_icon"),
        "mbox" => new(new TrackReward.Chest(BoxKinds.Mega), "mega_box_icon"),
        "credits" => new(new TrackReward.Purse(Currency.Credits, 100, "credits_pack2", "creditspin"), "creditspin"),
        "coins" => new(new TrackReward.Purse(Currency.Coins, 50, "coin_pack2", "coin_one"), "cointpin"),
        "morecards" => new(new TrackReward.Purse(Currency.PowerPoints, 50, "morecards", "plus_star_icon"), "bustpin"),
        _ when Catalogue.RoadRewardNames.Contains(kind) => new(new TrackReward.Zorbler(Catalogue.Get(kind)), Catalogue.Get(kind).Icon),
        _ => null,
    };
}
