/*
 * Lays out one advertisement offer as a single large button, with the best prize on top, the plain
 * one in a well below it and the invitation to watch at the bottom. It only displays the offer:
 * ShopVideoBonuses attaches the press, writes the caption and draws the prize.
 */
namespace Zorblers.Game.Shop;

/// <summary>The button of an advertisement offer: its two prizes, each with its chance.</summary>
internal sealed class AdvertOfferCard : PanelButton
{
    public AdvertOfferCard(AdvertOffer offer, SKColor colour)
        : base(colour)
    {
        Face.Glow = Theme.Cream.WithAlpha(90);
        Face.Radius = Theme.LargeRadius;
        // The prize's name is a function of the texts, so a LabelText script resolves it rather
        // than this constructor. The chance also feeds the delay of the floating motion, 1.5, 1
        // and 0.5 for the three offers, which gives each picture a different value.
        Children.Add(
        [
            new Rays { At = Place.Top(380, 380, y: -30), Tint = Theme.Cream.WithAlpha(120) },
            new Picture(offer.Best.Picture) { At = Place.Top(208, 208, y: 52), Motion = Motions.Float.After(offer.Chance / 10f) },
            new Row
            {
                At = Place.TopBand(68, 254),
                Gap = 14,
                Children =
                {
                    new Label(offer.Best.Quantity) { At = Place.LeftBand(140), FontSize = Theme.Text.Heading, Colour = Theme.Cream, Hugs = true },
                    new Label { At = Place.LeftBand(220), FontSize = Theme.Text.Small, Lines = 2, Hugs = true }.With(new LabelText(texts => texts.ToUpper(offer.Best.Name(texts)))),
                },
            },
            Chance(offer.Chance, Theme.Red, Place.TopLeft(100, 48, 16, 18)),
            new Panel
            {
                At = Place.BottomBand(92, 122).Inset(18, 0),
                Style = PanelStyle.Well,
                Children =
                {
                    Chance(100 - offer.Chance, Theme.Blue, Place.Left(112, 56, 14)),
                    new Picture(offer.Plain.Picture) { At = Place.Left(84, 84, 140) },
                    new Label(offer.Plain.Quantity) { At = Place.RightBand(130, 10), FontSize = Theme.Text.Large, Colour = Theme.Cream },
                },
            },
            new Panel
            {
                At = Place.BottomBand(80, 28).Inset(18, 0),
                Colour = Theme.Green,
                Children = { new Row { At = Place.Fill.Inset(14, 4, 14, 12), Gap = 12, Children = { new Picture("icons/video") { At = Place.Centre(52, 52) }, Caption } } },
            },
        ]);
    }

    /// <summary>The invitation to watch.</summary>
    public Label Caption { get; } = new() { At = Place.LeftBand(270), Hugs = true };

    /// <summary>
    /// Both pills come from the one number in the offer: a chance of 15 shows 15% in red for the
    /// best prize and 100 - 15 = 85% in blue for the plain one.
    /// </summary>
    private static Panel Chance(int percent, SKColor colour, Place place) => new()
    {
        At = place,
        Style = PanelStyle.Flat,
        Colour = colour,
        Radius = Theme.Pill,
        Children = { new Label($"{percent.ToText()}%") },
    };
}
