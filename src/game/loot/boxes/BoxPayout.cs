using Zorblers.Storage;

namespace Zorblers.Game.Loot;

/// <summary>
/// Fills a box and credits it entry by entry, the same whether the player taps through it or the closing game opens it
/// unseen. It shows nothing.
/// </summary>
/// <param name="database">The catalogue save file; null when it could not be opened, and then records are changed in memory only.</param>
internal sealed class BoxPayout(ZorblersGame game, SaveFile? database)
{
    /// <summary>The box's content, once it has been filled.</summary>
    public IReadOnlyList<GiveItem> Content => game.GenerateBoxFill.what_we_should_give;

    private Random Random => game.Host.Random;

    /// <summary>Decides what a box of one of the <see cref="BoxKinds"/> holds, as it lands.</summary>
    public void Fill(string kind) => game.GenerateBoxFill.what_we_should_give = GenerateBoxFill.Build(kind, game.Register.Records, Random, game.Host.Log);

    /// <summary>Pays the few credits, or now and then chroma credits, that come with every box, and returns them.</summary>
    public (Currency Currency, int Amount) PayCredits()
    {
        var currency = Random.Between(0, 100) >= 80 ? Currency.ChromaCredits : Currency.Credits;
        var amount = Random.Between(1, 5);
        game.Wallet.Add(currency, amount);
        return (currency, amount);
    }

    /// <summary>Pays the coins, which the first tap shows.</summary>
    public int PayCoins()
    {
        var coins = Content[1].count;
        game.Wallet.Add(Currency.Coins, coins);
        return coins;
    }

    /// <summary>Credits an entry after the coins: gems, power points, a gadget or a star power. A new character is given by <see cref="Unlock"/>.</summary>
    public void Pay(GiveItem item)
    {
        if (item.zorbler is not { } record)
        {
            game.Wallet.Add(Currency.Gems, item.count);
        }
        else if (item.tipeOfBonus == GiveItem.Gadget)
        {
            game.Host.Log.Info("Gadgeter");
            record.unlockedgadget = true;
            database?.Set(record.key, record);
        }
        else if (item.tipeOfBonus == GiveItem.StarPower)
        {
            record.unlockedstar = true;
            database?.Set(record.key, record);
        }
        else if (!item.IsNewZorbler)
        {
            game.Wallet.Add(Currency.PowerPoints, item.count);
            record.count += item.count;
            SaveOrDefer(record);
        }
    }

    /// <summary>Makes a new character owned and saves it.</summary>
    public void Unlock(ZorblerObject record) => SaveOrDefer(record.Unlock());

    /// <summary>Credits an entry that nobody will see, and raises the main menu's new-character badge as a reveal would.</summary>
    public void PayUnseen(GiveItem item)
    {
        if (item is { IsNewZorbler: true, zorbler: { } record })
        {
            Unlock(record);
            game.Prefs.SetString(PrefKeys.NewZorbler, "1");
        }
        else
        {
            Pay(item);
        }
    }

    /// <summary>Writes a record at once, or leaves it to the saver of the list that the box lies over.</summary>
    private void SaveOrDefer(ZorblerObject record)
    {
        if (game.DemoCell.wasfromRoad)
        {
            game.TrophySaveRecycler.zorblers.Add(record);
        }
        else
        {
            database?.Set(record.key, record);
        }
    }
}
