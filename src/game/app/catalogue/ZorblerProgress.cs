namespace Zorblers.Game.App;

/// <summary>The six values of a record that belong to the player and survive every rewrite of it. The default is no progress.</summary>
public readonly record struct ZorblerProgress(int Count, int Level, bool Unlocked, bool Gadget = false, bool Star = false, bool Skin = false)
{
    /// <summary>The progress that the record holds now.</summary>
    public static ZorblerProgress Of(ZorblerObject record) =>
        new(record.count, record.lvl, record.unlocked, record.unlockedgadget, record.unlockedstar, record.unlockedskin);
}
