/*
 * Lays out an icon and a caption in one row, and on every arrangement sizes the icon from the
 * button's height and gives the caption the width that is left.
 */
namespace Zorblers.Game.Art;

/// <summary>A button with a caption, and perhaps an icon before it, centred together.</summary>
public class TextButton : PanelButton
{
    private const float Padding = 20;
    private const float IconGap = 12;

    public TextButton(SKColor colour, string? icon = null)
        : base(colour)
    {
        Icon = new(icon) { Active = icon is not null };
        Children.Add(new Row { At = Place.Fill.Inset(Padding, 6, Padding, 14), Gap = IconGap, Children = { Icon, Caption } });
    }

    public Label Caption { get; } = new() { FontSize = Theme.Text.Large, Hugs = true };

    public Picture Icon { get; }

    protected override void Arranged()
    {
        // A 300 by 100 button gets a 58 icon, which leaves the caption 300 - 40 - 58 - 12 = 190;
        // without an icon, neither side nor gap is taken off.
        var side = Icon.Active ? Math.Min(Size.Y * 0.58f, 76) : 0;
        Icon.At = Place.Centre(side, side);
        Caption.At = Place.LeftBand(Size.X - (2 * Padding) - (Icon.Active ? side + IconGap : 0));
    }
}
