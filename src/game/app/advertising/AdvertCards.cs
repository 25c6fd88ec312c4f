/*
 * Builds one advertisement card per call of Next, which ZorblersGame hands to the advertising
 * service as its source of cards. The promotions are a static table shared by all games, while the
 * turn is counted per instance, so each game starts with the first promotion. Next lays out the
 * sky, the figure and the pitch, then attaches an AdvertCountdown that works on the counter and
 * the close button.
 */
namespace Zorblers.Game.App;

/// <summary>The advertisements: full-screen cards that take turns promoting the game's own features.</summary>
internal sealed class AdvertCards(ZorblersGame game)
{
    /// <summary>
    /// The Look calls run when the type is initialised and index the catalogue by position.
    /// Reordering the characters therefore changes the figures, and the last entry needs at least
    /// 76 of them.
    /// </summary>
    private static readonly Promotion[] Promotions =
    [
        new(TextKeys.Zorblers, AdvertCaptions.CollectionPitch, SkyColours.Dusk, "icons/zorblers", ["free_box", "normal_box", "mega_box"], Look(22, 0)),
        new(TextKeys.LuckyWheel, AdvertCaptions.WheelPitch, SkyColours.Lagoon, "icons/wheel", ["coin_pack2", "omega_box", "gem_pack3"], Look(10, 0)),
        new(TextKeys.Shop, AdvertCaptions.ShopPitch, SkyColours.Ember, "icons/shop", ["gem_pack2", "icons/looks", "coin_pack3"], Look(2, 2)),
        new(TextKeys.SeasonName, AdvertCaptions.PassPitch, SkyColours.Night, "icons/ticket_premium", ["credits_pack2", "quarn/l", "morecards"], Look(75, 0)),
    ];

    /// <summary>
    /// Counts the cards built so far, not the index itself: with four promotions the fifth call
    /// finds 4, and 4 % 4 = 0 starts the round again.
    /// </summary>
    private int shown;

    /// <summary>
    /// Each call uses up a turn, even if the card is not shown afterwards. The caller's close
    /// action runs when the close button is pressed.
    /// </summary>
    public Node Next(Action close)
    {
        var promotion = Promotions[shown++ % Promotions.Length];
        // Order matters in this initialiser: the counter panel must come before the close button,
        // which reads counter.At to sit in the same place. The button starts inactive, so the
        // counter has that corner at first.
        var card = new Node
        {
            Children =
            {
                new Backdrop(promotion.Sky, islands: false),
                new Node
                {
                    At = Place.Centre(840, 900, -480, 50),
                    Entrance = Motions.FromLeft,
                    Children = { new Rays { At = Place.Top(1100, 1100, y: -240) }, new IslandFigure { Figure = { Path = promotion.Figure } } },
                },
                Pitch(promotion),
                new Panel
                {
                    At = Place.TopLeft(330, 64, Theme.Margin, 32),
                    Style = PanelStyle.Well,
                    Radius = Theme.Pill,
                    Children = { new Label(game.Texts.Upper(TextKeys.Advert)) { At = Place.Fill.Inset(24, 0), FontSize = Theme.Text.Small, Colour = Theme.Mist } },
                },
                new Panel { At = Place.TopRight(96, 96, Theme.Margin, 20), Style = PanelStyle.Well, Radius = Theme.Pill, Children = { new Label { FontSize = Theme.Text.Heading }.As(out var number) } }.As(out var counter),
                new IconButton("icons/close", Theme.Red) { Name = "close", At = counter.At, IsWayBack = true, OnPress = close, Entrance = Motions.Pop, Active = false }.As(out var button),
            },
        };
        return card.With(new AdvertCountdown { Counter = counter, Number = number, Close = button });
    }

    /// <summary>
    /// The character is a zero-based catalogue position: Look(2, 2) takes the third character's
    /// StayImage and asks for its look at position 2.
    /// </summary>
    private static string Look(int character, int position) => Characters.Skin.ImageLink(Catalogue.Characters[character].StayImage, position);

    /// <summary>
    /// Texts are looked up here, for each card, so a card uses the texts in force when it is built.
    /// </summary>
    private Panel Pitch(Promotion promotion) => new()
    {
        At = Place.Centre(860, 700, 420, 50),
        Colour = Theme.Indigo,
        Radius = Theme.LargeRadius,
        Entrance = Motions.FromRight,
        Children =
        {
            new Picture(promotion.Icon) { At = Place.Top(180, 180, y: -90), Motion = Motions.Float },
            new Label(game.Texts.Upper(promotion.TitleKey)) { At = Place.Top(760, 110, y: 100), FontSize = Theme.Text.Hero, Colour = Theme.Cream },
            new Label(game.Texts[promotion.Pitch]) { At = Place.Top(740, 170, y: 220), FontSize = Theme.Text.Large, Lines = 3 },
            new Panel
            {
                At = Place.BottomBand(240, 48).Inset(40, 0),
                Style = PanelStyle.Well,
                Children =
                {
                    new Row
                    {
                        // The entrances are staggered by position: three prizes get delays of
                        // 0.35, 0.50 and 0.65.
                        At = Place.Fill.Inset(20),
                        Children = { promotion.Prizes.Select((prize, index) => new Picture(prize) { Entrance = Motions.Pop.After(0.35f + (0.15f * index)) }) },
                    },
                },
            },
        },
    };

    /// <summary>
    /// Carries a text key and a caption rather than finished texts, which lets the static table
    /// serve any language.
    /// </summary>
    private sealed record Promotion(string TitleKey, Caption Pitch, SkyColours Sky, string Icon, string[] Prizes, string Figure);
}
