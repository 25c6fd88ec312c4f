namespace Zorblers.Game.App;

/// <summary>What the online screens have in common: the sky, the top bar, two sides and the policy line beneath them.</summary>
internal sealed class OnlinePage : Node
{
    private const float Width = 1872;
    private const float Height = 872;

    /// <param name="grows">Whether the sides take the extra room of a tall window, or keep their height in its middle.</param>
    public OnlinePage(SkyColours sky, bool grows = false)
    {
        var footer = new Box(Theme.Night) { At = Place.BottomBand(44, -58), Radius = Theme.Pill, Entrance = Motions.FadeIn, Children = { Policy } };
        var sides = new Node { At = grows ? Place.Fill : Place.MiddleBand(Height), Children = { Left, Right, footer } };
        var body = new Node { At = Place.CentreBand(Width).Inset(0, TopBar.Height, 0, 72), Children = { sides } };
        Children.Add([new Backdrop(sky, islands: false), body, Bar, new Toast()]);
    }

    /// <summary>The narrow side, which lies open against the sky.</summary>
    public Node Left { get; } = new() { At = Place.LeftBand(720), Entrance = Motions.FromLeft };

    public Panel Right { get; } = new() { At = Place.RightBand(1120), Colour = Theme.Indigo, Radius = Theme.LargeRadius, Entrance = Motions.FromRight };

    public Label Policy { get; } = new() { At = Place.Fill.Inset(Theme.Margin, 4), FontSize = Theme.Text.Small, Colour = Theme.Mist };

    public TopBar Bar { get; } = new(SceneNames.MainMenu);
}
