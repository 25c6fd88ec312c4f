/*
 * Stacks the three rating rows above a well for the super attack. The texts arrive from two
 * scripts: ZorblerReviewLanguage writes the captions, and ReviewInit.Introduce writes SuperName.
 * ReviewInit.Start takes the dots of the three rows to light them in turn.
 */
namespace Zorblers.Game.Characters;

/// <summary>The reviewed character's three ratings and its super attack.</summary>
public sealed class StatsPanel : Panel
{
    public StatsPanel()
    {
        Colour = Theme.Indigo;
        Children.Add(
        [
            new Column { At = Place.Fill.Inset(22, 20, 22, 124), Children = { Attack, Health, Utility } },
            new Panel
            {
                At = Place.BottomBand(94, 24).Inset(16, 0),
                Style = PanelStyle.Well,
                Children = { new Picture("icons/super") { At = Place.Left(74, 74, 8) }, SuperCaption, SuperName },
            },
        ]);
    }

    public StatRow Attack { get; } = new("icons/attack", Theme.Orange);

    public StatRow Health { get; } = new("icons/health", Theme.Green);

    public StatRow Utility { get; } = new("icons/utility", Theme.Azure);

    /// <summary>
    /// The left inset of 94 here and on SuperName clears the icon, which starts at 8 and is 74
    /// wide, so it ends at 82.
    /// </summary>
    public Label SuperCaption { get; } = new() { At = Place.TopBand(30, 8).Inset(94, 0, 16, 0), FontSize = Theme.Text.Tiny, Colour = Theme.Mist, Align = Align.Start };

    public Label SuperName { get; } = new() { At = Place.BottomBand(48, 10).Inset(94, 0, 16, 0), Colour = Theme.Cream, Align = Align.Start };
}
