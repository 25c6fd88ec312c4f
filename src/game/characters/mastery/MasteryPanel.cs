namespace Zorblers.Game.Characters;

/// <summary>A character's mastery: its badge and points, and the bar with a reward at every border, above and below it by turns.</summary>
public sealed class MasteryPanel : Panel
{
    private const float BarHeight = 44;
    private const float Reach = 200;

    // Each is worth more than the one before, at the rates of the drops and the exchange:
    // a gem for 10 to 12 coins, a credit for 3 to 5, a power point for 2 to 2.5.
    private static readonly (string Kind, int Amount)[] Rewards =
    [
        (TakeMastery.Coins, 150),
        (TakeMastery.PowerPoints, 80),
        (TakeMastery.Credits, 75),
        (TakeMastery.Gems, 50),
        (TakeMastery.Coins, 1000),
        (TakeMastery.PowerPoints, 550),
        (TakeMastery.Credits, 500),
        (TakeMastery.Quarn, 0),
        (TakeMastery.Icon, 0),
    ];

    public MasteryPanel()
    {
        (Colour, Radius) = (Theme.Indigo, Theme.LargeRadius);

        // The borders stand where the bar's fill, inside its rim, reaches them.
        var alongBar = Place.MiddleBand(0).Inset(Bar.Rim, 0, Bar.Rim, 0);
        Children.Add(
        [
            new Rays { At = Place.TopLeft(330, 330, 5, -38) },
            Badge,
            new Label { At = Place.TopLeft(560, 96, 300, 44), FontSize = Theme.Text.Title, Align = Align.Start }.Showing(CharacterCaptions.Mastery),
            NameText,
            new Panel { At = Place.TopRight(340, 96, 48, 78), Style = PanelStyle.Well, Radius = Theme.Pill, Children = { Points } },
            new Panel
            {
                At = Place.Fill.Inset(20, 250, 20, 32),
                Style = PanelStyle.Well,
                Radius = Theme.LargeRadius,
                Children =
                {
                    new Node
                    {
                        At = Place.MiddleBand(BarHeight).Inset(20, 0, 124, 0),
                        Children = { Bar, new Node { At = alongBar, Children = { Rewards.Select(Stop) } } },
                    },
                },
            },
        ]);
    }

    public MasteryBadge Badge { get; } = new() { At = Place.TopLeft(210, 210, 65, 22) };

    public Label NameText { get; } = new() { At = Place.TopLeft(560, 60, 300, 136), FontSize = Theme.Text.Large, Colour = Theme.Cream, Align = Align.Start };

    public Amount Points { get; } = new("icons/mastery") { At = Place.Fill.Inset(20, 12) };

    /// <summary>The bar, which starts where the first band does, so that a character without points has an empty bar.</summary>
    public Bar Bar { get; } = new(Theme.Gold) { Minimum = MasteryStep.EmptyBar, Maximum = MasteryStep.FullBar };

    private static Node Stop((string Kind, int Amount) reward, int position)
    {
        var step = MasteryStep.All[position + 1];
        var side = position % 2 == 0 ? -1 : 1;
        var cell = new MasteryCell(step.From)
        {
            Name = $"reward {position}",
            At = Place.Centre(214, 214, y: side * Reach),
            Entrance = Motions.Pop.After(0.2f + (0.04f * position)),
        };
        cell.Scripts.Add(new TakeMastery { panel = cell, needTotake = step.From, whatShouldGive = reward.Kind, mustGive = reward.Amount, masteryPosition = position });
        return new()
        {
            At = Place.Spot(0, 0, (step.BarFrom - MasteryStep.EmptyBar) / (MasteryStep.FullBar - MasteryStep.EmptyBar), 0.5f),
            Children =
            {
                new Box(step.Colour) { At = Place.Centre(8, 104, y: side * 52) },
                new Panel { At = Place.Centre(30, 30), Style = PanelStyle.Flat, Radius = Theme.Pill, Colour = step.Colour },
                new Label(step.From.ToText()) { At = Place.Centre(130, 40, y: -side * 48), FontSize = Theme.Text.Small, Colour = step.Colour },
                cell,
            },
        };
    }
}
