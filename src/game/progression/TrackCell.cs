using Zorblers.Game.Loot;

namespace Zorblers.Game.Progression;

/// <summary>A cell of a road or a pass, which pays its rewards without leaving the list.</summary>
public abstract class TrackCell : GameScript
{
    /// <summary>The reveal that gives a character in the list's own screen. One that the player already has keeps its level and points.</summary>
    protected static Reveal RevealOf(ZorblerObject record, TrophySaveRecycler saver) => new(record)
    {
        Lit = RevealLightings.Of(Rarity.Common),
        ShowsCount = record.rare == Rarity.Common,
        Unlock = () =>
        {
            record.unlocked = true;
            saver.savefile(record.lvl == 0 ? record.Unlock() : record);
        },
    };

    /// <summary>Lays the box scene over the list. The scene's <see cref="TrophySaveRecycler"/> writes what the box changes.</summary>
    protected void OpenBoxOverList(string kind, bool sounds = true)
    {
        Game.LayBoxOver(kind);
        checkADV();
        if (sounds)
        {
            playsound(Sounds.Safe);
        }
    }

    /// <summary>Credits a currency on the spot, with its sound.</summary>
    protected void givevalute(int amount, Currency currency)
    {
        Wallet.Add(currency, amount);
        playsound(currency == Currency.Coins ? Sounds.GetCoins : currency == Currency.Gems ? Sounds.EmitGems : Sounds.StarPoints);
    }

    /// <summary>Counts a box towards the next advertisement.</summary>
    private void checkADV() => Prefs.AddInt(PrefKeys.BoxesSinceAdvert);
}
