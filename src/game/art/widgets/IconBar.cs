namespace Zorblers.Game.Art;

/// <summary>A progress bar after the icon of what it counts.</summary>
public class IconBar : Node
{
    /// <param name="height">The height of the bar; the icon is a little taller.</param>
    public IconBar(string icon, SKColor colour, float height)
    {
        var side = height * 1.25f;
        Bar = new(colour) { At = Place.MiddleBand(height).Inset(side + 4, 0, 0, 0), Label = { FontSize = Math.Max(Theme.Text.Tiny, MathF.Round(height * 0.68f)) } };
        Children.Add([new Picture(icon) { At = Place.Left(side, side) }, Bar]);
    }

    public Bar Bar { get; }
}
