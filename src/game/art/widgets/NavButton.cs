namespace Zorblers.Game.Art;

/// <summary>A button of the main menu's bottom bar: an icon over a caption.</summary>
public class NavButton : Button
{
    public NavButton(string icon)
    {
        Children.Add(Icon = new(icon) { At = Place.Top(92, 92, y: 10) });
        Children.Add(Caption = new() { At = Place.BottomBand(40, 8).Inset(8, 0), FontSize = Theme.Text.Small });
        Scripts.Add(new Click { button = Icon });
    }

    public Picture Icon { get; }

    public Label Caption { get; }
}
