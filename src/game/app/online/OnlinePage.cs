namespace Zorblers.Game.App;

/// <summary>What the online screens have in common: the sky, the top bar, two sides and the policy line beneath them.</summary>
internal sealed class OnlinePage : Node
{
    public OnlinePage(SkyColours sky) => Children.Add([new Backdrop(sky, islands: false), Body, Policy, Bar, new Toast()]);

    /// <summary>The screen's content, which keeps its width in a wide window.</summary>
    public Node Body { get; } = new() { At = Place.CentreBand(1872).Inset(0, TopBar.Height, 0, 72) };

    public Label Policy { get; } = new() { At = Place.BottomBand(40, 12).Inset(Theme.Margin, 0), FontSize = Theme.Text.Small };

    public TopBar Bar { get; } = new(SceneNames.MainMenu);
}
