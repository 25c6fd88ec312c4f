namespace Zorblers.Game.App;

/// <summary>A well under an icon and a title, which groups things in the settings and in the profile.</summary>
internal sealed class Section : Panel
{
    /// <param name="height">Its height in a column; null for a share of what is left.</param>
    public Section(string icon, float? height = null)
    {
        Style = PanelStyle.Well;
        At = height is { } fixedHeight ? Place.TopBand(fixedHeight) : Place.Fill;
        Children.Add([new Picture(icon) { At = Place.TopLeft(56, 56, 22, 14) }, Title.With(new Capitals()), Body]);
    }

    public Label Title { get; } = new() { At = Place.TopBand(56, 14).Inset(92, 0, 22, 0), Colour = Theme.Cream, Align = Align.Start };

    public Node Body { get; } = new() { At = Place.Fill.Inset(22, 84, 22, 26) };
}
