/*
 * Lays out an icon, a caption and four sockets, each with a coloured dot inside that stays hidden
 * until ReviewInit.ShowDots activates it.
 */
namespace Zorblers.Game.Characters;

/// <summary>One rating, as up to four dots that light up in their sockets.</summary>
public sealed class StatRow : Row
{
    private const int Highest = 4;
    private const string Dot = "utility_one";

    public StatRow(string icon, SKColor colour)
    {
        // Collected into a list at once, so that Dots and the sockets hold the same pictures; a
        // lazy query would make new ones each time it is read.
        Dots = [.. Enumerable.Range(0, Highest).Select(_ => new Picture(Dot) { Tint = colour, Active = false })];
        Children.Add([new Picture(icon) { At = Place.Centre(62, 62) }, Caption]);
        Children.Add(Dots.Select(dot => new Picture(Dot) { At = Place.Centre(50, 50), Tint = Theme.Night, Children = { dot } }));
    }

    public Label Caption { get; } = new() { At = Place.Fill.Inset(14, 0, 8, 0), Align = Align.Start };

    public IReadOnlyList<Picture> Dots { get; }
}
