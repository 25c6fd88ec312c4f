/*
 * Lays out the purchase dialog and fills in what follows from the character and its rarity: name,
 * figure, card, colours and both prices. Show does not write the title, the description, the
 * rarity's name or the select button's state; QurnRoadController.Offer does that right after
 * calling it. The buttons get their actions from the same controller, in its Start. Several
 * private members are only short names for the icon and captions of the two price buttons.
 */
namespace Zorblers.Game.Progression;

/// <summary>The character road's offer of one character.</summary>
public sealed class BuyPanel : Dialog
{
    private readonly Picture card = new();

    public BuyPanel()
        : base(1400, 740)
    {
        Body.Children.Add(new Node { At = Place.Left(456, 608), Children = { card, zorbler_for_buy } });
        Body.Children.Add(new Column
        {
            At = Place.Fill.Inset(496, 0, 0, 0),
            Gap = Theme.Gap,
            Children =
            {
                new Row { At = Place.TopBand(92), Gap = Theme.Gap, Children = { name, rarepanel } },
                new Panel { Style = PanelStyle.Well, Children = { description } },
                new Row { At = Place.TopBand(116), Gap = Theme.Gap, Children = { creditsbuyBut, gembuyBut } },
                selectButton,
            },
        });
        rarepanel.Children.Add(RarityName);
    }

    /// <summary>Everything around the card.</summary>
    public Button backgroundtoclose => Veil;

    public StandingFigure zorbler_for_buy { get; } = new() { At = Place.Top(440, 440, y: 90) };

    public Label name { get; } = new() { FontSize = Theme.Text.Title, Align = Align.Start };

    /// <summary>The line in the rarity's colour.</summary>
    public Picture rarepanel { get; } = new() { At = Place.Centre(360, 60), Fit = Fit.Stretch };

    public Label RarityName { get; } = new() { At = Place.Fill.Inset(30, 4) };

    public Label description { get; } = new() { At = Place.Fill.Inset(28, 16), FontSize = 36, Lines = 6, Align = Align.Start, Colour = Theme.Mist };

    public TextButton creditsbuyBut { get; } = new(Theme.Green, Currency.Credits.Icon) { Name = "buy with credits", Caption = { FontSize = Theme.Text.Heading } };

    public TextButton gembuyBut { get; } = new(Theme.Green, Currency.Gems.Icon) { Name = "buy with gems", Caption = { FontSize = Theme.Text.Heading } };

    public TextButton selectButton { get; } = new(Theme.Blue, "icons/star") { Name = "select", At = Place.TopBand(96) };

    public Label unlockTEXT => Title;

    public Label selecttext => selectButton.Caption;

    /// <summary>
    /// Rewritten at each Show, since the chromatic price counts ChromaCredits while the other rows
    /// of RoadPrice count Credits.
    /// </summary>
    private Picture creditsType => creditsbuyBut.Icon;

    private Label creditprice => creditsbuyBut.Caption;

    private Label gempricem => gembuyBut.Caption;

    /// <summary>Opens on a character. A price that the wallet does not cover is grey.</summary>
    public void Show(ZorblerObject record, Wallet wallet)
    {
        var (price, colours) = (RoadPrice.Of(record.rare), RarityColours.Of(record.rare));
        (name.Text, card.Path, zorbler_for_buy.Path) = (record.name, price.Card, record.SheetPath);
        (rarepanel.Path, rarepanel.Tint) = (colours.Line, colours.Panel);
        (creditsType.Path, creditprice.Text, gempricem.Text) = (price.CreditKind.Icon, price.Credits.ToText(), price.Gems.ToText());
        // An exact match counts as enough: a rare character at 160 credits is green with 160 in
        // the wallet and grey with 159. The colour is worked out once per Show and does not
        // disable the button; a press still goes to the controller, where TrySpend decides.
        creditsbuyBut.Colour = wallet[price.CreditKind] >= price.Credits ? Theme.Green : Theme.Grey;
        gembuyBut.Colour = wallet[Currency.Gems] >= price.Gems ? Theme.Green : Theme.Grey;
        Active = true;
    }
}
