namespace Zorblers.Game.Progression;

/// <summary>The right side of a pass screen: the list of tiers, running over the premium lane and the free lane.</summary>
internal sealed class PassBoard : Node
{
    public const float Height = 924;

    /// <summary>Where the free lane ends, above the list's scroll bar.</summary>
    public const float LanesEnd = Height - 28;

    private const float TabWidth = 76;

    private static readonly SKColor PremiumGround = new(0x3c, 0x17, 0x6c, 0xd8);
    private static readonly SKColor FreeGround = new(0x14, 0x1f, 0x66, 0xe4);

    /// <param name="trackY">The middle of the track that parts the lanes.</param>
    public PassBoard(Scroller list, float trackY)
    {
        At = Place.MiddleBand(Height, (TopBar.Height / 2) - 8).Inset(PassShowcase.Width + (2 * Theme.Margin), 0, 0, 0);
        Entrance = Motions.FromRight;
        list.At = Place.Fill.Inset(TabWidth + 2, 0, 0, 0);
        Children.Add(Lane(0, trackY, Theme.Orange, PremiumGround, "icons/ticket_premium", new Label().Showing(PassCaptions.Premium), out var premium));
        Children.Add(Lane(trackY, LanesEnd, Theme.Teal, FreeGround, "icons/ticket", FreeLabel, out var free));
        Grounds = [premium, free];
        Finder = new() { List = list, Button = new WayToClaim { At = Place.TopLeft(124, 100, TabWidth + 8, trackY - 52) } };
        Children.Add([list, Finder.Button]);
        Scripts.Add(Finder);
    }

    public Label FreeLabel { get; } = new();

    /// <summary>The grounds of the two lanes, which let through less than a sixth of what lies beneath them.</summary>
    public IReadOnlyList<Node> Grounds { get; }

    public ClaimFinder Finder { get; }

    /// <summary>The light on the column of the tier that the player stands at.</summary>
    public static Box Spotlight(Place column) => new(SKColors.White.WithAlpha(28)) { At = column.Inset(0, 8, 0, Height - LanesEnd + 8), Radius = Theme.LargeRadius };

    private static Node Lane(float top, float bottom, SKColor colour, SKColor ground, string icon, Label name, out Box plate)
    {
        (name.At, name.Rotation, name.FontSize) = (Place.Centre(bottom - top - 110, 56, y: 30), -90, Theme.Text.Large);
        var ticket = new Picture(icon) { At = Place.Top(64, 64, y: 14) };
        return new()
        {
            At = Place.TopBand(bottom - top, top),
            Children =
            {
                new Box(ground) { At = Place.Fill.Inset(TabWidth / 2, 0, 0, 0) }.As(out plate),
                new Box(Theme.Ink) { At = (top == 0 ? Place.TopBand(Theme.Outline, -2) : Place.BottomBand(Theme.Outline, -2)).Inset(TabWidth / 2, 0, 0, 0) },
                new Panel { At = Place.LeftBand(TabWidth), Style = PanelStyle.Flat, Colour = colour, Children = { ticket, name } },
            },
        };
    }
}
