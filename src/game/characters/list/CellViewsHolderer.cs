namespace Zorblers.Game.Characters;

/// <summary>One card of the collection. <see cref="ZorblerRecycler"/> fills it.</summary>
public sealed class CellViewsHolderer : Button
{
    private const float Footer = 116;

    // The footer: the name over a second line at the left, and a price tag at the right.
    private static readonly Place FirstLine = Place.BottomBand(50, 60).Inset(16, 0, 156, 0);
    private static readonly Place SecondLine = Place.BottomBand(52, 8).Inset(16, 0, 156, 0);
    private static readonly Place Tag = Place.BottomRight(132, 92, 12, 12);

    private readonly Node shower;

    /// <param name="triggers">The list's <see cref="HideZorblerItems"/> zones.</param>
    public CellViewsHolderer(IReadOnlyList<Node> triggers)
    {
        shower = triggers.First(trigger => trigger.Name == HideZorblerItems.Shower);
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
            Rank,
            new Node { At = Place.TopRight(104, 104, 6, 18), Children = { Medal, PowerName } },
            new Node { At = Place.TopRight(60, 60, 28, 138), Children = { Jumper } },
            Progress,
            MaxTitle,
            UpgradePanel,
            MaxPanel,
        ]);
        Locked.Children.Add(
        [
            new Picture("icons/lock") { At = Place.TopRight(76, 76, 18, 20) },
            LockedText,
            new Panel { At = Tag.Inset(0, 12), Style = PanelStyle.Well, Children = { GemPrice } },
        ]);
        UpgradePanel.Children.Add([new Column { At = Place.Fill.Inset(8, 8), Gap = 4, Children = { PointCost, CoinCost } }, Arrows]);
        MaxPanel.Children.Add([Gadget, StarPower]);
        Scripts.Add(new HideZorblerItems { Triggers = triggers, Inner = Inner });
    }

    /// <summary>Everything that the card shows.</summary>
    public Node Inner { get; }

    public Panel Background { get; } = new();

    public Picture Portrait { get; } = new() { At = Place.Bottom(304, 304, y: Footer - 2) };

    public Label NameText { get; } = new() { At = FirstLine, FontSize = Theme.Text.Large };

    /// <summary>The parts of an owned character.</summary>
    public Node Owned { get; } = new();

    public RankMeter Rank { get; } = new(100, stacked: true) { At = Place.TopLeft(104, 150, 14, 12) };

    public LevelMedal Medal { get; } = new(Theme.Text.Heading) { At = Place.Top(82, 82) };

    public Label PowerName { get; } = new() { At = Place.BottomBand(26, 4), FontSize = Theme.Text.Tiny };

    /// <summary>The arrow that hops when the character can be upgraded.</summary>
    public Picture Jumper { get; } = new();

    public PowerBar Progress { get; } = new(36) { At = SecondLine };

    public Panel UpgradePanel { get; } = new() { At = Tag, Style = PanelStyle.Flat, Radius = Theme.SmallRadius };

    public Amount PointCost { get; } = new(Currency.PowerPoints.Icon) { Align = Align.Start };

    public Amount CoinCost { get; } = new(Currency.Coins.Icon) { Align = Align.Start };

    public Picture Arrows { get; } = new("icons/upgrade") { At = Place.TopRight(40, 40, -12, -20) };

    public Label MaxTitle { get; } = new() { At = SecondLine, Colour = Theme.Cream, FontSize = Theme.Text.Small, Align = Align.End };

    public Row MaxPanel { get; } = new() { At = Tag.Inset(-6, 0, -4, 0) };

    public Picture Gadget { get; } = new();

    public Picture StarPower { get; } = new();

    /// <summary>The parts of a character that is not owned.</summary>
    public Node Locked { get; } = new();

    public Label LockedText { get; } = new() { At = SecondLine, Lines = 2, FontSize = Theme.Text.Tiny, Colour = Theme.Mist, Align = Align.Start };

    public Amount GemPrice { get; } = new(Currency.Gems.Icon) { At = Place.MiddleBand(42).Inset(4, 0) };

    // Contacts are told a frame late, which a fast scroll would show as a gap in the list.
    protected override void Arranged() => Inner.Active |= ScreenBounds.IntersectsWith(shower.ScreenBounds);
}
