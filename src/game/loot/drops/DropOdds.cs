namespace Zorblers.Game.Loot;

/// <summary>The chances of a rarity drop, by the rarity's letter.</summary>
public static class DropOdds
{
    private const string Ladder = "rseml";

    /// <summary>The chances in 100 that one tap raises the rarity.</summary>
    public static int UpgradeChance(string rarity) => rarity switch
    {
        Rarity.Rare => 30,
        Rarity.SuperRare => 23,
        Rarity.Epic => 7,
        Rarity.Mythic => 2,
        _ => 0,
    };

    /// <summary>True with <paramref name="p"/> chances in 100.</summary>
    public static bool RandomWithProbability(this Random random, int p) => p >= random.Between(1, 100);

    /// <summary>The rung above a rarity. Legendary is the top, and also where a letter that is on no rung goes.</summary>
    public static char Next(string rarity) => Ladder.IndexOf(rarity, StringComparison.Ordinal) is >= 0 and < 4 and var rung ? Ladder[rung + 1] : Ladder[^1];

    /// <summary>What a draw from 1 to 100 pays as one of the <see cref="Grants"/>; null when the result is a character.</summary>
    public static (string Intent, int Amount)? Result(string rarity, int draw) => (rarity, draw) switch
    {
        (Rarity.Rare, <= 40) => (Grants.Coins, 50),
        (Rarity.Rare, <= 60) => (Grants.PowerPoints, 25),
        (Rarity.Rare, <= 83) => (Grants.Credits, 15),
        (Rarity.Rare, _) => (Grants.Gems, 10),
        (Rarity.SuperRare, <= 40) => (Grants.Coins, 100),
        (Rarity.SuperRare, <= 60) => (Grants.PowerPoints, 50),
        (Rarity.SuperRare, <= 83) => (Grants.Credits, 30),
        (Rarity.SuperRare, _) => (Grants.Gems, 20),
        (Rarity.Epic, <= 25) => (Grants.Coins, 200),
        (Rarity.Epic, <= 50) => (Grants.PowerPoints, 100),
        (Rarity.Epic, <= 70) => (Grants.Credits, 50),
        (Rarity.Epic, <= 83) => (Grants.Gems, 35),
        (Rarity.Mythic, <= 25) => (Grants.Coins, 500),
        (Rarity.Mythic, <= 50) => (Grants.PowerPoints, 200),
        (Rarity.Mythic, <= 70) => (Grants.Credits, 100),
        (Rarity.Mythic, <= 85) => (Grants.Gems, 50),
        _ => null,
    };

    /// <summary>For a draw from 0 to 100, the rarity of a drop's character and the credits that stand in when all of those are owned.</summary>
    /// <returns>Null for a drop that never holds a character.</returns>
    public static (string Rarity, int Credits)? Zorbler(string rarity, double draw) => (rarity, draw) switch
    {
        (Rarity.Epic, _) => (Rarity.Rare, 100),
        (Rarity.Mythic, <= 52.07) => (Rarity.SuperRare, 250),
        (Rarity.Mythic, <= 86.85) or (Rarity.Legendary, <= 56.13) => (Rarity.Epic, 500),
        (Rarity.Mythic, _) or (Rarity.Legendary, <= 84.2) => (Rarity.Mythic, 1000),
        (Rarity.Legendary, _) => (Rarity.Legendary, 2000),
        _ => null,
    };
}
