namespace Zorblers.Game.Shop;

/// <summary>Gives the shop's fixed labels their wording; titles and buttons are in capitals.</summary>
public sealed class ShopLanguage : GameScript
{
    public required Label shop { get; init; }

    /// <summary>The captions of the two pairs of re-roll buttons.</summary>
    public required IReadOnlyList<Label> updateshop { get; init; }

    public required Label skins { get; init; }

    public required Label gempack { get; init; }

    public required Label coinpack { get; init; }

    /// <summary>The buy window's hint that the character comes first.</summary>
    public required Label locked { get; init; }

    /// <summary>The captions of the two advertisement re-rolls.</summary>
    public required IReadOnlyList<Label> watchads { get; init; }

    public required Label confirm { get; init; }

    public required Label buy { get; init; }

    public required Label skin { get; init; }

    protected override void Start()
    {
        Capitals(TextKeys.Shop, [shop]);
        Capitals(TextKeys.UpdateShop, updateshop);
        Capitals(TextKeys.Skins, [skins]);
        Capitals(TextKeys.GemPack, [gempack]);
        Capitals(TextKeys.CoinPack, [coinpack]);
        locked.Text = Texts[TextKeys.SkinNeedsZorbler];
        Capitals(TextKeys.WatchAds, watchads);
        confirm.Text = Texts[TextKeys.ConfirmPurchase];
        Capitals(TextKeys.Buy, [buy]);
        Capitals(TextKeys.Skin, [skin]);
    }

    private void Capitals(string key, IEnumerable<Label> labels)
    {
        foreach (var label in labels)
        {
            label.Text = Texts.Upper(key);
        }
    }
}
