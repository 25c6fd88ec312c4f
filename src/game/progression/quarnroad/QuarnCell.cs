namespace Zorblers.Game.Progression;

/// <summary>The character road's list: a card for every locked character.</summary>
public sealed class QuarnCell : GameScript
{
    private List<ZorblerObject> rows = [];
    private ZorblerObject? target;

    /// <summary>The screen's controller, which a tapped card is handed to.</summary>
    public required QurnRoadController cameracontroller { get; init; }

    /// <summary>What stands in for an empty list.</summary>
    public required Node Notice { get; init; }

    public required Label NoticeText { get; init; }

    /// <summary>True on the default tab, false on the chromatic one.</summary>
    public bool defaullist { get; set; } = true;

    // Owning one character of a rarity opens the cards of the next.
    private bool onerare => Owns(Rarity.Rare);

    private bool onesuperare => Owns(Rarity.SuperRare);

    private bool oneepic => Owns(Rarity.Epic);

    private bool onemythic => Owns(Rarity.Mythic);

    private RecyclingList<QuarnCellViewsHolderer> Cards => (RecyclingList<QuarnCellViewsHolderer>)Node;

    /// <summary>Builds the list of the present tab, and brings the player's target into view.</summary>
    public void refresh()
    {
        rows = [.. Game.Register.Records.Skip(1).Where(record => !record.unlocked && (record.rare != Rarity.Chromatic) == defaullist)];
        target = RoadTarget.Of(Game)?.Record;
        Cards.Count = rows.Count;
        Cards.JumpTo(Math.Max(0, rows.FindIndex(record => record == target)));
        NoticeText.Text = Texts[defaullist ? RoadCaptions.EveryoneOwned : RoadCaptions.NoChromatics];
        Notice.Active = rows.Count == 0;
    }

    protected override void Start()
    {
        Cards.FillCell = (card, row) => Fill(card, rows[row]);
        refresh();
    }

    private void Fill(QuarnCellViewsHolderer card, ZorblerObject record)
    {
        var price = RoadPrice.Of(record.rare);
        card.presser.Name = record.key;
        card.name.Text = record.name;
        card.image.Path = record.SheetPath;
        card.background.Path = price.Card;
        card.creditstypeicon.Path = price.CreditKind.Icon;
        ShowPrice(card.needgems, Currency.Gems, price.Gems);
        ShowPrice(card.needcredits, price.CreditKind, price.Credits);
        card.TargetMark.Active = record == target;

        var cover = CoverOf(record.rare);
        (card.blacker.Active, card.presser.Enabled) = (cover is not null, cover is null);
        card.lockedText.Text = cover is null ? "" : Texts[cover];
        card.presser.OnPress = () => cameracontroller.Offer(record);
    }

    private void ShowPrice(Label label, Currency currency, int price) =>
        (label.Text, label.Colour) = (price.ToText(), Wallet[currency] >= price ? QuarnCellViewsHolderer.Affordable : SKColors.White);

    private string? CoverOf(string rarity) => rarity switch
    {
        Rarity.SuperRare when !onerare => TextKeys.SuperRareLocked,
        Rarity.Epic when !onesuperare => TextKeys.EpicLocked,
        Rarity.Mythic when !oneepic => TextKeys.MythicLocked,
        Rarity.Legendary when !onemythic => TextKeys.LegendaryLocked,
        _ => null,
    };

    private bool Owns(string rarity) => Game.Register.Records.Any(record => record.unlocked && record.rare == rarity);
}
