/*
 * Builds the 470-wide column that a pass screen keeps at its left. The constructor takes the
 * figure's path and lays everything out once; the season, the title, the button's caption and its
 * action are left to the owner, which reaches them through the properties. Done starts hidden and
 * nothing here swaps it with Activate, so the owner has to switch both.
 */
namespace Zorblers.Game.Progression;

/// <summary>The left side of a pass screen: the pass's character on its island, over the card that offers the paid track.</summary>
internal sealed class PassShowcase : Node
{
    public const float Width = 470;

    public const string PremiumFrame = "ZorblPass/newActivationRamka_0";
    public const string PremiumLogo = "ZorblPass/zorblpassicon";

    public PassShowcase(string figure)
    {
        At = Place.Left(Width, PassBoard.Height, Theme.Margin, (TopBar.Height / 2) - 8);
        Entrance = Motions.FromLeft;
        Figure.Path = figure;
        Children.Add(new Rays { At = Place.Top(720, 720, y: -60) });
        // The figure hangs in the same floating node as the island, so the two move together; as
        // separate children they could drift apart.
        Children.Add(new Node
        {
            Motion = Motions.Float,
            Children = { new Picture("scenery/island") { At = Place.Top(510, 340, y: 384) }, Figure },
        });
        Children.Add(new Panel { At = Place.Top(320, 58), Style = PanelStyle.Well, Radius = Theme.Pill, Children = { Season } });
        Children.Add(new Node { At = Place.BottomBand(348, 8).Inset(-10, 0), Flattened = true, Children = { Frame, Logo, Title, Done, Activate } });
    }

    public StandingFigure Figure { get; } = new() { At = Place.Top(450, 450, y: 76) };

    public Label Season { get; } = new() { At = Place.Fill.Inset(24, 4), Colour = Theme.Cream };

    public Picture Frame { get; } = new(PremiumFrame);

    public Picture Logo { get; } = new(PremiumLogo) { At = Place.TopLeft(124, 124, 44, 64) };

    public Label Title { get; } = new() { At = Place.TopBand(112, 70).Inset(176, 0, 44, 0), FontSize = Theme.Text.Large, Lines = 2 };

    public TicketButton Activate { get; } = new(TicketButton.Gold) { Name = "activate", At = Place.Bottom(390, 110, y: 42) };

    /// <summary>Stands in for the button once there is nothing left to activate.</summary>
    public Notice Done { get; } = new("skin_done") { At = Place.Bottom(390, 96, y: 52), Active = false };
}
