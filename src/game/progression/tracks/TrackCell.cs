using Zorblers.Game.Loot;

namespace Zorblers.Game.Progression;

/// <summary>A cell of a road or a pass, which pays its rewards without leaving the list.</summary>
public abstract class TrackCell : GameScript
{
    public required RevealView reveal { get; init; }

    /// <summary>Writes the records that a reward changes.</summary>
    public required TrophySaveRecycler saver { get; init; }

    /// <summary>Whether a box is laid over the list with its sound.</summary>
    protected virtual bool BoxSounds => true;

    /// <summary>The reveal that a list plays in its own screen: in the common colours, whatever the rarity.</summary>
    protected static Reveal RevealOf(ZorblerObject record) =>
        new(record) { Lit = RevealLightings.Of(Rarity.Common), ShowsCount = record.rare == Rarity.Common };

    /// <summary>The catalogue list's present record of a character.</summary>
    protected ZorblerObject RecordOf(Character character) => Game.Register.Find(character.Id)!;

    /// <summary>Pays a reward whose claim has been stored.</summary>
    protected void Pay(TrackReward reward, CurrencyBurst burst)
    {
        switch (reward)
        {
            case TrackReward.Chest chest:
                OpenBox(chest.Kind);
                break;
            case TrackReward.Purse purse:
                givevalute(purse.Amount, purse.Currency);
                burst.Throw(purse.Currency);
                break;
            case TrackReward.Zorbler zorbler:
                var record = RecordOf(zorbler.Character);
                reveal.Show(RevealOf(record) with { Unlock = () => Unlock(record) });
                break;
        }
    }

    /// <summary>Gives and saves a character. One that the player already has keeps its level and points.</summary>
    protected void Unlock(ZorblerObject record)
    {
        record.unlocked = true;
        saver.savefile(record.lvl == 0 ? record.Unlock() : record);
    }

    /// <summary>Lays the box scene over the list.</summary>
    protected virtual void OpenBox(string kind)
    {
        Game.LayBoxOver(kind);
        checkADV();
        if (BoxSounds)
        {
            playsound(Sounds.Safe);
        }
    }

    /// <summary>Credits a currency on the spot, with its sound.</summary>
    private void givevalute(int amount, Currency currency)
    {
        Wallet.Add(currency, amount);
        playsound(currency == Currency.Coins ? Sounds.GetCoins : currency == Currency.Gems ? Sounds.EmitGems : Sounds.StarPoints);
    }

    /// <summary>Counts a box towards the next advertisement.</summary>
    private void checkADV() => Prefs.AddInt(PrefKeys.BoxesSinceAdvert);
}
