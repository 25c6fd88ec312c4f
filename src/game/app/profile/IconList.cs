namespace Zorblers.Game.App;

/// <summary>A panel with a scrolling grid of icons, in as many lanes as its width holds: 160 for each, and 80 more.</summary>
internal sealed class IconList : Panel
{
    private const float CellSide = 144;

    /// <param name="lanes">The fewest lanes.</param>
    /// <param name="script">The script that fills the grid.</param>
    public IconList(int lanes, Func<IconCell> createCell, Script script)
    {
        (Colour, Radius) = (Theme.Indigo, Theme.LargeRadius);
        Children.Add(new RecyclingList<IconCell>
        {
            At = Place.Fill.Inset(12, 22, 12, 18),
            CreateCell = createCell,
            Lanes = lanes,
            CellLength = CellSide,
            CellBreadth = CellSide,
            Gap = 16,
            SidePadding = 36,
            EndPadding = 14,
        }.With(script));
    }
}
