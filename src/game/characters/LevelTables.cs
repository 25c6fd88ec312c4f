namespace Zorblers.Game.Characters;

/// <summary>What a character costs to buy and to level, and what its levels open.</summary>
public static class LevelTables
{
    /// <summary>The level from which no upgrade is made.</summary>
    public const int MaxLevel = 9;

    /// <summary>The level at which the gadget slot opens.</summary>
    public const int GadgetLevel = 7;

    /// <summary>The level at which the star-power slot opens.</summary>
    public const int StarPowerLevel = 9;

    /// <summary>The power points that the next level costs, by the current level from 0 to 9.</summary>
    public static IReadOnlyList<int> lvls { get; } = [1, 20, 30, 50, 80, 130, 210, 340, 550, 500_000];

    /// <summary>The coins that the next level costs, by the current level from 0 to 9.</summary>
    public static IReadOnlyList<int> upgradecost { get; } = [0, 20, 35, 75, 140, 290, 480, 800, 1250, 5_000_000];

    /// <summary>The gems that a character of this final rarity costs while it is not owned.</summary>
    public static int GemPrice(string rare) => rare switch
    {
        Rarity.Common or Rarity.Rare => 29,
        Rarity.SuperRare => 79,
        Rarity.Epic => 169,
        Rarity.Mythic => 349,
        Rarity.Legendary => 699,
        _ => throw new ArgumentOutOfRangeException(nameof(rare), rare, "Only the final rarities have a price."),
    };
}
