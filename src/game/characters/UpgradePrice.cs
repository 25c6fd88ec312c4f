namespace Zorblers.Game.Characters;

/// <summary>What a character's next level costs, set against the wallet: upgrades spend its power points, not the character's own.</summary>
public readonly record struct UpgradePrice(int Points, int Coins, int HeldPoints, bool HasCoins)
{
    public bool HasPoints => HeldPoints >= Points;

    public bool IsCovered => HasPoints && HasCoins;

    /// <summary>The share of the power points that the wallet holds.</summary>
    public float Progress => (float)HeldPoints / Points;

    public static UpgradePrice Of(ZorblerObject record, Wallet wallet)
    {
        var coins = LevelTables.upgradecost[record.lvl];
        return new(LevelTables.lvls[record.lvl], coins, wallet[Currency.PowerPoints], wallet[Currency.Coins] >= coins);
    }
}
