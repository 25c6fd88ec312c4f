namespace Zorblers.Game.Loot;

/// <summary>What getting a character for the first time does to its record.</summary>
public static class ZorblerUnlocking
{
    /// <summary>Makes the character owned, at level 1, and returns its record for saving.</summary>
    public static ZorblerObject Unlock(this ZorblerObject record, int powerPoints = 0)
    {
        (record.unlocked, record.lvl, record.count) = (true, 1, powerPoints);
        return record;
    }
}
