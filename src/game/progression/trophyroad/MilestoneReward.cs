using Zorblers.Game.Loot;

namespace Zorblers.Game.Progression;

/// <summary>What a kind of milestone pays, and how it looks.</summary>
/// <param name="Picture">The prize on its island.</param>
/// <param name="MenuIcon">The prize in the main menu.</param>
public abstract record MilestoneReward(string Picture, string MenuIcon)
{
    /// <summary>Whether the prize takes a large island.</summary>
    public bool IsLarge { get; private init; }

    /// <summary>The reward of a kind, or null for an unknown one.</summary>
    public static MilestoneReward? Find(string kind) => kind switch
    {
        "fbox" => new Chest(BoxKinds.Free, "free_box_icon"),
        "nbox" => new Chest(BoxKinds.Big, "big_box_icon"),
        "mbox" => new Chest(BoxKinds.Mega, "mega_box_icon") { IsLarge = true },
        "credits" => new Pack("credits_pack2", "creditspin", "creditspin", Currency.Credits, 100),
        "coins" => new Pack("coin_pack2", "cointpin", "coin_one", Currency.Coins, 50),
        "morecards" => new Pack("morecards", "bustpin", "plus_star_icon", Currency.PowerPoints, 50),
        _ when Catalogue.RoadRewardNames.Contains(kind) => new Zorbler(Catalogue.Get(kind)) { IsLarge = true },
        _ => null,
    };

    /// <summary>A box of one of the <see cref="BoxKinds"/>.</summary>
    public sealed record Chest(string Kind, string MenuIcon) : MilestoneReward(BoxKinds.Picture(Kind), MenuIcon);

    /// <summary>An amount of a currency, with the picture that stands beside the number.</summary>
    public sealed record Pack(string Picture, string MenuIcon, string Badge, Currency Currency, int Amount) : MilestoneReward(Picture, MenuIcon);

    /// <summary>A character.</summary>
    public sealed record Zorbler(Character Character) : MilestoneReward(CharacterPaths.Sheet(Character.StayImage), Character.Icon);
}
