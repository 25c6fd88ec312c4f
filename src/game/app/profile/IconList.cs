namespace Zorblers.Game.App;

/// <summary>A panel with a scrolling grid of icons. Give it a width of 160 for each lane, and 80 more.</summary>
internal sealed class IconList : Panel
{
    /// <param name="script">The script that fills the grid.</param>
    public IconList(int lanes, Func<IconCell> createCell, Script script)
    {
        (Colour, Radius) = (Theme.Indigo, Theme.LargeRadius);
        Children.Add(new RecyclingList<IconCell>
        {
            At = Place.Fill.Inset(12, 22, 12, 18),
            CreateCell = createCell,
            Lanes = lanes,
            CellLength = 144,
            Gap = 16,
            SidePadding = 36,
            EndPadding = 14,
        }.With(script));
    }
}
