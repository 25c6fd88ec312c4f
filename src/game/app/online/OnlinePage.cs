namespace Zorblers.Game.App;

/// <summary>What the online screens have in common: the sky, the top bar, two sides and the policy line at the window's foot.</summary>
internal sealed class OnlinePage : Node
{
    private const float Width = 1872;
    private const float Height = 872;
    private const float FooterHeight = 44;
    private const float FooterGap = 14;
    private const float FooterRoom = FooterHeight + FooterGap + 14;

    /// <param name="grows">Whether the sides take the extra room of a tall window, or keep their height in its middle.</param>
    public OnlinePage(SkyColours sky, bool grows = false)
    {
        // The line keeps to the window's foot even where the sides stand in the middle of a tall window.
        var footer = new Box(Theme.Night)
        {
            At = Place.BottomBand(FooterHeight, FooterGap),
            Docked = Edges.Bottom,
            Standoff = FooterGap,
            Radius = Theme.Pill,
            Entrance = Motions.FadeIn,
            Children = { Policy },
        };
        var sides = new Node { At = grows ? Place.Fill : Place.MiddleBand(Height), Children = { Left, Right } };
        var body = new Node { At = Place.CentreBand(Width), Children = { new Node { At = Place.Fill.Inset(0, TopBar.Height, 0, FooterRoom), Children = { sides } }, footer } };
        Children.Add([new Backdrop(sky, islands: false), body, Bar, new Toast()]);
    }

    /// <summary>The narrow side, which lies open against the sky.</summary>
    public Node Left { get; } = new() { At = Place.LeftBand(720), Entrance = Motions.FromLeft };

    public Panel Right { get; } = new() { At = Place.RightBand(1120), Colour = Theme.Indigo, Radius = Theme.LargeRadius, Entrance = Motions.FromRight };

    public Label Policy { get; } = new() { At = Place.Fill.Inset(Theme.Margin, 4), FontSize = Theme.Text.Small, Colour = Theme.Mist };

    public TopBar Bar { get; } = new(SceneNames.MainMenu);
}
