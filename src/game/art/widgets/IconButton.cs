namespace Zorblers.Game.Art;

/// <summary>A button that shows only an icon.</summary>
public class IconButton : PanelButton
{
    public IconButton(string icon, SKColor colour)
        : base(colour) => Children.Add(Icon = new(icon) { At = Place.Share(0.18f, 0.14f, 0.82f, 0.78f) });

    public Picture Icon { get; }
}
