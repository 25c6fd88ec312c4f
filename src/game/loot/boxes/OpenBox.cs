namespace Zorblers.Game.Loot;

/// <summary>A box button of the main menu: it takes the price, counts the box and opens it.</summary>
internal sealed partial class OpenBox : ButtonScript
{
    /// <summary>The kind of the button that opens a drop instead of a box.</summary>
    public const string Quarn = "quarn";

    public const int FreePrice = 20;
    public const int BigPrice = 200;
    public const int MegaPrice = 100;

    /// <summary>One of the <see cref="BoxKinds"/>, or <see cref="Quarn"/>.</summary>
    public required string tipeoffbox { get; init; }

    /// <summary>The scene that opens the box.</summary>
    public string Scenename { get; init; } = SceneNames.BoxOpening;

    public override void ButtonClick()
    {
        switch (tipeoffbox)
        {
            case BoxKinds.Free:
                // A player who cannot pay gets it for nothing.
                Wallet.TrySpend(Currency.PowerPoints, FreePrice);
                checkADV();
                Open();
                break;
            case BoxKinds.Big:
                Buy(Currency.Coins, BigPrice, TextKeys.NotEnoughCoins);
                break;
            case BoxKinds.Mega:
                Buy(Currency.Gems, MegaPrice, TextKeys.NotEnoughGems);
                break;
            case BoxKinds.Video or Quarn when !Game.Ads.IsLoaded:
                Refuse(TextKeys.TryAgain);
                break;
            case BoxKinds.Video:
                Game.OpenBox.openvieobox = true;
                Open();
                break;
            case Quarn:
                Game.OpenBox.openvieobox = true;
                Game.RequestDrop(Rarity.Epic);
                Game.AnaliticSaver.addCountToAction("Quarn", "VideoQuarn");
                break;
        }
    }

    private void Buy(Currency currency, int price, string refusal)
    {
        if (!Wallet.TrySpend(currency, price))
        {
            Refuse(refusal);
            return;
        }

        checkADV();
        Open();
    }

    private void Open()
    {
        Game.RequestBox(tipeoffbox, Scenename);
        addcout(tipeoffbox);
        addAllCout();
        playsound(Sounds.Safe);
    }

    /// <summary>Raises a counter.</summary>
    private void addcout(string key) => Prefs.AddInt(key);

    /// <summary>Counts the box towards the rate prompt.</summary>
    private void addAllCout() => addcout(PrefKeys.OpenedAllBoxes);

    /// <summary>Counts the box towards the next paced interstitial.</summary>
    private void checkADV() => addcout(PrefKeys.BoxesSinceAdvert);
}
