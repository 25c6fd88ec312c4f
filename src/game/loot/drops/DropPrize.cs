namespace Zorblers.Game.Loot;

/// <summary>What a rarity drop pays: an amount of one of the <see cref="Grants"/>, or a character that was locked.</summary>
internal sealed record DropPrize(string Intent, int Amount, ZorblerObject? Zorbler = null)
{
    /// <summary>Takes the chance of one rung: the rarity that the drop has after it, and whether it rose.</summary>
    public static (char Rarity, bool Raised) Climb(char rarity, Random random)
    {
        var raised = random.RandomWithProbability(DropOdds.UpgradeChance(rarity.ToString()));
        return (raised ? DropOdds.Next(rarity.ToString()) : rarity, raised);
    }

    /// <summary>Draws the prize of a drop that has reached a rarity; null for a rarity that pays nothing.</summary>
    public static DropPrize? Draw(string rarity, Random random, IReadOnlyList<ZorblerObject> records) =>
        DropOdds.Result(rarity, random.Between(1, 100)) is var (intent, amount) ? new(intent, amount) : generateZorbler(rarity, random, records);

    private static DropPrize? generateZorbler(string rarity, Random random, IReadOnlyList<ZorblerObject> records) =>
        DropOdds.Zorbler(rarity, random.NextDouble() * 100) is var (chosen, credits) ? canculateZorblerResult(chosen, credits, random, records) : null;

    /// <summary>A locked character of a rarity, or the credits when there is none left.</summary>
    private static DropPrize canculateZorblerResult(string rarity, int credits, Random random, IReadOnlyList<ZorblerObject> records)
    {
        var locked = records.Where(record => record.rare == rarity && !record.unlocked).ToList();
        return locked.Count > 0 ? new("", 0, random.Pick(locked)) : new(Grants.Credits, credits);
    }
}
