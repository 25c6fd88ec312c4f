namespace Zorblers.Game.Characters;

/// <summary>One card of the collection. <see cref="ZorblerRecycler"/> fills it.</summary>
public sealed class CellViewsHolderer : Button
{
    private const float Footer = 122;
    private const float Tag = 132;

    private readonly Node shower;

    /// <param name="triggers">The list's <see cref="HideZorblerItems"/> zones.</param>
    public CellViewsHolderer(IReadOnlyList<Node> triggers)
    {
        shower = triggers.First(trigger => trigger.Name == HideZorblerItems.Shower);
        var (lowerLeft, lowerRight) = (Place.Fill.Inset(16, 10, Tag + 26, 10), Place.RightBand(Tag, 12).Inset(0, 12));
        Children.Add(Inner = new()
        {
            Name = nameof(Inner),
            Children =
            {
                Background,
                Portrait,
                new Panel { At = Place.BottomBand(Footer), Style = PanelStyle.Flat, Colour = Theme.Indigo.Towards(Theme.Ink, 0.35f) },
                NameText,
                Owned,
                Locked,
            },
        });
        Owned.Children.Add(
        [
            new Node { At = Place.TopRight(104, 112, 8, 16), Children = { Medal, PowerName } },
            new Node { At = Place.TopRight(64, 64, 28, 134), Children = { Jumper } },
            new Node
            {
                At = Place.BottomBand(Footer),
                Children =
                {
                    new Node { At = lowerLeft, Children = { Progress, MaxTitle } },
                    new Node { At = lowerRight, Children = { UpgradePanel, MaxPanel } },
                },
            },
            Rank,
        ]);
        Locked.Children.Add(
        [
            new Picture("icons/lock") { At = Place.TopRight(76, 76, 18, 20) },
            new Node
            {
                At = Place.BottomBand(Footer),
                Children =
                {
                    new Node { At = lowerLeft, Children = { LockedText } },
                    new Panel { At = lowerRight.Inset(0, 14), Style = PanelStyle.Well, Children = { GemPrice } },
                },
            },
        ]);
        UpgradePanel.Children.Add([new Column { At = Place.Fill.Inset(8, 10), Gap = 6, Children = { PointCost, CoinCost } }, Arrows]);
        MaxPanel.Children.Add([Gadget, StarPower]);
        Scripts.Add(new HideZorblerItems { Triggers = triggers, Inner = Inner });
    }

    /// <summary>The character shown.</summary>
    public ZorblerObject? Record { get; set; }

    /// <summary>Everything that the card shows.</summary>
    public Node Inner { get; }

    public Panel Background { get; } = new();

    public Picture Portrait { get; } = new() { At = Place.Bottom(296, 296, y: Footer - 2) };

    public Label NameText { get; } = new() { At = Place.BottomBand(54, Footer + 2).Inset(18, 0), FontSize = Theme.Text.Large };

    /// <summary>The parts of an owned character.</summary>
    public Node Owned { get; } = new();

    public RankMeter Rank { get; } = new(96) { At = Place.BottomBand(96, 46).Inset(4, 0, Tag + 26, 0) };

    public LevelMedal Medal { get; } = new(Theme.Text.Heading) { At = Place.Top(82, 82) };

    public Label PowerName { get; } = new() { At = Place.BottomBand(28, 10), FontSize = Theme.Text.Tiny };

    /// <summary>The arrow that hops when the character can be upgraded.</summary>
    public Picture Jumper { get; } = new();

    public PowerBar Progress { get; } = new(33) { At = Place.BottomBand(46, -4) };

    public Panel UpgradePanel { get; } = new() { Style = PanelStyle.Flat, Radius = Theme.SmallRadius };

    public Amount PointCost { get; } = new(Currency.PowerPoints.Icon) { Align = Align.Start };

    public Amount CoinCost { get; } = new(Currency.Coins.Icon) { Align = Align.Start };

    public Picture Arrows { get; } = new("icons/upgrade") { At = Place.TopRight(40, 40, -12, -20) };

    public Label MaxTitle { get; } = new() { At = Place.BottomBand(38), Colour = Theme.Cream, FontSize = Theme.Text.Small };

    public Row MaxPanel { get; } = new() { At = Place.Fill.Inset(-8, 0, -2, 0) };

    public Picture Gadget { get; } = new();

    public Picture StarPower { get; } = new();

    /// <summary>The parts of a character that is not owned.</summary>
    public Node Locked { get; } = new();

    public Label LockedText { get; } = new() { Lines = 3, FontSize = Theme.Text.Small, Colour = Theme.Mist, Align = Align.Start };

    public Amount GemPrice { get; } = new(Currency.Gems.Icon) { At = Place.MiddleBand(42).Inset(4, 0) };

    // Contacts are told a frame late, which a fast scroll would show as a gap in the list.
    protected override void Arranged() => Inner.Active |= ScreenBounds.IntersectsWith(shower.ScreenBounds);
}
