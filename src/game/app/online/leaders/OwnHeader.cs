/*
 * Lays out the card with the player's icon, name, trophies and place. It fills in none of these:
 * LeadersScene passes the four exposed nodes to LeaderRecycler, whose yourinit rewrites them
 * whenever the board is shown anew.
 */
namespace Zorblers.Game.App;

/// <summary>The card that shows the player's own standing beside the board.</summary>
internal sealed class OwnHeader : Panel
{
    /// <summary>
    /// Property initialisers run before this body, so the four nodes exist when they are added.
    /// </summary>
    public OwnHeader()
    {
        Colour = Theme.Teal;
        Children.Add(
        [
            Icon,
            Nickname,
            new Panel { At = Place.Left(250, 60, 204, 30), Style = PanelStyle.Well, Radius = Theme.Pill, Children = { Trophies } },
            new Picture("icons/trophy") { At = Place.Left(72, 72, 182, 30) },
            new Panel
            {
                At = Place.RightBand(176, 22).Inset(0, 20, 0, 30),
                Style = PanelStyle.Well,
                Children =
                {
                    new Label { At = Place.TopBand(36, 10).Inset(12, 0), FontSize = Theme.Text.Small, Colour = Theme.Mist }.Showing(OnlineCaptions.YourPlace),
                    Position,
                },
            },
        ]);
    }

    public Picture Icon { get; } = new() { At = Place.Left(144, 144, 22, -5) };

    public Label Nickname { get; } = new() { At = Place.Left(330, 60, 184, -42), FontSize = Theme.Text.Large, Align = Align.Start, Lines = 2, Ellipsis = true };

    /// <summary>
    /// Sits inside the well that starts at 204, so its inset of 56 begins the text at 260, just
    /// past the trophy picture, which ends at 182 + 72 = 254.
    /// </summary>
    public Label Trophies { get; } = new() { At = Place.Fill.Inset(56, 4, 24, 4), FontSize = Theme.Text.Large, Align = Align.End };

    /// <summary>
    /// Shows the row's index plus one, or a dash when the player has no row.
    /// </summary>
    public Label Position { get; } = new() { At = Place.Fill.Inset(12, 44, 12, 8), FontSize = Theme.Text.Title, Colour = Theme.Cream };
}
