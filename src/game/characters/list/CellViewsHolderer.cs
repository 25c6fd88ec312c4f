namespace Zorblers.Game.Characters;

/// <summary>One card of the collection: a portrait between its rank and its level, over a footer of figures. <see cref="ZorblerRecycler"/> fills it.</summary>
public sealed class CellViewsHolderer : Button
{
    private const float Footer = 154;

    // Under the name, the footer has two lines at the left and a price tag at the right.
    private static readonly Place Details = Place.BottomBand(84, 12).Inset(14, 0, 156, 0);
    private static readonly Place UpperLine = Details.Inset(0, 0, 0, 42);
    private static readonly Place LowerLine = Details.Inset(0, 42, 0, 0);
    private static readonly Place Tag = Place.BottomRight(132, 80, 12, 14);

    private readonly Node shower;

    /// <param name="triggers">The list's <see cref="HideZorblerItems"/> zones.</param>
    public CellViewsHolderer(IReadOnlyList<Node> triggers)
    {
        shower = triggers.First(trigger => trigger.Name == HideZorblerItems.Shower);
        Children.Add(Inner = new()
        {
            Name = nameof(Inner),
            Flattened = true,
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
            new Node { At = Place.TopRight(96, 94, 8, 8), Children = { Medal, PowerName } },
            Jumper,
            Trophies,
            Progress,
            MaxTitle,
            UpgradePanel,
            MaxPanel,
        ]);
        Locked.Children.Add(
        [
            new Picture("icons/lock") { At = Place.TopRight(76, 76, 18, 20) },
            LockedText,
            new Panel { At = Tag.Inset(0, 6), Style = PanelStyle.Well, Children = { GemPrice } },
        ]);
        UpgradePanel.Children.Add(
        [
            new Node { At = Place.Fill.Inset(3), Clips = true, Children = { Arrows } },
            new Column { At = Place.Fill.Inset(8, 6), Gap = 2, Children = { PointCost, CoinCost } },
        ]);
        MaxPanel.Children.Add([Gadget, StarPower]);
        Scripts.Add(new HideZorblerItems { Triggers = triggers, Inner = Inner });
    }

    /// <summary>Everything that the card shows.</summary>
    public Node Inner { get; }

    public Panel Background { get; } = new();

    public Picture Portrait { get; } = new() { At = Place.Bottom(274, 274, y: Footer - 2) };

    public Label NameText { get; } = new() { At = Place.BottomBand(50, 99).Inset(18, 0), FontSize = Theme.Text.Large };

    /// <summary>The parts of an owned character.</summary>
    public Node Owned { get; } = new();

    public RankBadge Rank { get; } = new(88) { At = Place.TopLeft(88, 88, 12, 8) };

    public TrophyBar Trophies { get; } = new(32) { At = UpperLine };

    public LevelMedal Medal { get; } = new(Theme.Text.Large) { At = Place.Top(66, 66, y: 8) };

    public Label PowerName { get; } = new() { At = Place.BottomBand(26), FontSize = Theme.Text.Tiny };

    /// <summary>The arrow beside the level, which hops when the character can be upgraded.</summary>
    public Picture Jumper { get; } = new() { At = Place.TopRight(44, 44, 86, 28) };

    public PowerBar Progress { get; } = new(32) { At = LowerLine };

    public Panel UpgradePanel { get; } = new() { At = Tag, Style = PanelStyle.Flat, Radius = Theme.SmallRadius };

    public Amount PointCost { get; } = new(Currency.PowerPoints.Icon) { Align = Align.Start };

    public Amount CoinCost { get; } = new(Currency.Coins.Icon) { Align = Align.Start };

    /// <summary>The faint arrows that rise behind a price which the wallet covers.</summary>
    public Picture Arrows { get; } = new("fx/chevrons") { At = Place.Right(36, 54, 4), Tint = SKColors.White.WithAlpha(150) };

    public Label MaxTitle { get; } = new() { At = LowerLine.Inset(44, 0, 0, 0), Colour = Theme.Cream, FontSize = Theme.Text.Small };

    public Row MaxPanel { get; } = new() { At = Tag.Inset(-6, 0, -4, 0) };

    public Picture Gadget { get; } = new();

    public Picture StarPower { get; } = new();

    /// <summary>The parts of a character that is not owned.</summary>
    public Node Locked { get; } = new();

    public Label LockedText { get; } = new() { At = Details.Inset(4, 0), Lines = 3, FontSize = Theme.Text.Small, Colour = Theme.Mist, Align = Align.Start };

    public Amount GemPrice { get; } = new(Currency.Gems.Icon) { At = Place.MiddleBand(42).Inset(4, 0) };

    // Contacts are told a frame late, which a fast scroll would show as a gap in the list.
    protected override void Arranged() => Inner.Active |= ScreenBounds.IntersectsWith(shower.ScreenBounds);
}
