/*
 * Lays out the four box buttons in a grid, then the drop button, and attaches the scripts that
 * make them work. Each button carries its own OpenBox, which handles the press, and a Click, while
 * one Controller moves the four box pictures in turn. The price labels read the same OpenBox
 * constants that ButtonClick charges.
 */
namespace Zorblers.Game.Loot;

/// <summary>The four boxes and the advertisement drop of the main menu. Each button is named after its kind.</summary>
internal sealed class BoxButtonsWidget : Column
{
    /// <summary>
    /// Shared by the two captions and the coin and gem amounts, so that the price lines of the four
    /// boxes match.
    /// </summary>
    private static readonly Place PriceLine = Place.BottomBand(38, 16).Inset(10, 0);

    public BoxButtonsWidget(RatePrompt ratePrompt)
    {
        Gap = Theme.Gap;

        // The price is a child of its icon, so that the two fade together.
        FreeCostIcon.Children.Add(new Label(OpenBox.FreePrice.ToText()) { At = Place.Left(60, 38, 46), FontSize = 30, Colour = Theme.Cream, Align = Align.Start });
        Children.Add(new Grid
        {
            Columns = 2,
            Gap = Theme.Gap,
            Weight = 3.5f,
            Children =
            {
                BoxButton(BoxKinds.Free, Theme.Teal, out var free, FreeCaption, FreeCostIcon),
                BoxButton(BoxKinds.Big, Theme.Purple, out var big, new Amount(Currency.Coins, OpenBox.BigPrice) { At = PriceLine }),
                BoxButton(BoxKinds.Mega, Theme.Orange, out var mega, new Amount(Currency.Gems, OpenBox.MegaPrice) { At = PriceLine }),
                BoxButton(BoxKinds.Video, Theme.Pink, out var video, VideoCaption),
            },
        });
        // This OpenBox alone receives the rate prompt, so its Start runs the menu's advertisement
        // and rating sequence; those of the four boxes find null and return. Handing the prompt to
        // a second button would run the sequence twice.
        Children.Add(new PanelButton(Theme.Blue)
        {
            Name = OpenBox.Quarn,
            Children =
            {
                new Picture(QuarnView.PictureOf(Rarity.Epic)) { At = Place.Left(116, 116, 10, -6) }.As(out var quarn),
                new Label { At = Place.MiddleBand(46, -25).Inset(134, 0, 20, 0), Align = Align.Start }.Showing(TextKeys.Epic),
                new Picture("icons/video") { At = Place.Left(44, 44, 134, 19) },
                new Label { At = Place.MiddleBand(40, 19).Inset(186, 0, 16, 0), FontSize = 30, Colour = Theme.Cream, Align = Align.Start }.Showing(TextKeys.WatchAds),
            },
        }.With(new OpenBox { tipeoffbox = OpenBox.Quarn, rateApp = ratePrompt }, new Click { button = quarn }));
        // The grid above must be built first, since BoxButton assigns these pictures. Controller
        // moves the picture while Click holds the node around it, so the two work on separate
        // nodes.
        Scripts.Add(new Controller { free = free, video = video, normal = big, mega = mega });
    }

    /// <summary>Stands in for the free box's price while the player cannot pay it.</summary>
    public Label FreeCaption { get; } = new() { At = PriceLine, FontSize = 30, Colour = Theme.Cream };

    public Picture FreeCostIcon { get; } = new(Currency.PowerPoints.Icon) { At = Place.Bottom(38, 38, -24, 16) };

    public Label VideoCaption { get; } = new() { At = PriceLine, FontSize = Theme.Text.Small, Colour = Theme.Cream };

    /// <summary>
    /// The kind serves as button name, picture key, label key and OpenBox kind, so it must be one
    /// of the BoxKinds; any other makes BoxKinds.Row throw. The picture's pivot is off centre, and
    /// Controller's scaling and rotation depend on it.
    /// </summary>
    private static PanelButton BoxButton(string kind, SKColor glow, out Picture box, params Node[] price) => new PanelButton(Theme.Blue)
    {
        Name = kind,
        Face = { Glow = glow },
        Children =
        {
            new Node { At = Place.Fill.Inset(12, -6, 12, 82), Children = { new Picture(BoxKinds.Picture(kind)) { Pivot = new(0.5f, 0.9f) }.As(out box) } }.As(out var lift),
            new Label { At = Place.BottomBand(36, 52).Inset(10, 0), FontSize = 28 }.With(new LabelText(texts => BoxKinds.Name(kind, texts))),
            price,
        },
    }.With(new OpenBox { tipeoffbox = kind }, new Click { button = lift });
}
