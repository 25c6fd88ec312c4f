namespace Zorblers.Game.Art;

/// <summary>A main-menu button that leads to a track: a picture, a title and how far the player has come.</summary>
public class MenuTile : PanelButton
{
    /// <param name="scene">The track's scene, which is also the tile's name.</param>
    public MenuTile(string scene, string? icon, SKColor barColour)
        : base(Theme.Blue)
    {
        Name = scene;
        Children.Add(Icon = new(icon) { At = Place.Left(104, 104, 14, -5) });
        Children.Add(Title = new() { At = Place.MiddleBand(46, -27).Inset(128, 0, 22, 0), Align = Align.Start });
        Children.Add(Bar = new(barColour) { At = Place.MiddleBand(34, 20).Inset(126, 0, 22, 0), Label = { FontSize = 22 } });
        Scripts.Add([new LoadScene(scene), new Click { button = Icon }]);
    }

    public Picture Icon { get; }

    public Label Title { get; }

    public Bar Bar { get; }
}
