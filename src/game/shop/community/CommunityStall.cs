/*
 * Builds the shop's panel with a channel card and a profile card, and hands both, their captions
 * and the panel itself to an InstagramShop script. Everything starts inactive: the script turns on
 * each card that has a link, then the panel if either card is on. The captions stay blank here
 * because the script writes them when it starts.
 */
namespace Zorblers.Game.Shop;

/// <summary>The shop's community panel: a news stand that opens once it has a link to offer.</summary>
internal sealed class CommunityStall : Stall
{
    public CommunityStall()
        : base(900, Theme.Azure, "icons/news")
    {
        var channel = Card("channel", "icons/messenger", Theme.Purple, out var channelCaption);
        var profile = Card("photos", "icons/photo", Theme.Pink, out var profileCaption);
        Active = false;
        Wares.Children.Add([channel, profile]);
        Counter.Children.Add(new Label { FontSize = Theme.Text.Large, Colour = Theme.Cream }.Showing(ShopCaptions.NewsPitch));
        // Title is handed over too, as InstagramShop.Start sets its text.
        Links = new()
        {
            fullPanel = this,
            telegram = channel,
            instagram = profile,
            telegramTextNews = channelCaption,
            InstagramTextNews = profileCaption,
            titleTextNews = Title,
        };
    }

    /// <summary>The script that opens the stall, and so belongs on a node outside it.</summary>
    public InstagramShop Links { get; }

    /// <summary>
    /// The As calls fill caption and picture while the initialiser runs, so With, which runs after
    /// it, can already pass the picture to Click.
    /// </summary>
    private static PanelButton Card(string name, string icon, SKColor colour, out Label caption) => new PanelButton(colour)
    {
        Name = name,
        Face = { Glow = Theme.Cream.WithAlpha(110) },
        Entrance = Arrival(0),
        Active = false,
        Children =
        {
            new Rays { At = Place.Top(380, 380, y: 24) },
            new Node { At = Place.Top(250, 250, y: 96), Motion = Motions.Float, Children = { new Picture(icon).As(out var picture) } },
            new Panel
            {
                At = Place.BottomBand(84, 36).Inset(22, 0),
                Style = PanelStyle.Well,
                Radius = Theme.Pill,
                Children = { new Label { At = Place.Fill.Inset(24, 8), FontSize = Theme.Text.Large }.As(out caption) },
            },
        },
    }.With(new Click { button = picture });
}
