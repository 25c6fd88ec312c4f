namespace Zorblers.Game.Storage;

/// <summary>A well that lists rows, or says that there are none.</summary>
public sealed class RowList<TRow> : Panel
    where TRow : Node
{
    private readonly Hint empty;

    public RowList(string icon, Caption whenEmpty)
    {
        Style = PanelStyle.Well;
        Children.Add(empty = new(icon, whenEmpty) { Opacity = 0.6f, Active = false });
    }

    /// <summary>The rows, once some have been shown.</summary>
    public RecyclingList<TRow>? Rows { get; private set; }

    /// <summary>Replaces the rows by one for each item, keeping the scroll position.</summary>
    public void Show<TItem>(Func<TRow> template, IReadOnlyList<TItem> items, Action<TRow, TItem> fill)
    {
        if (Rows is null)
        {
            Children.Add(Rows = new() { At = Place.Fill.Inset(2), CreateCell = template, CellLength = 76, Gap = 12, EndPadding = 20, SidePadding = 24 });
        }

        Rows.FillCell = (row, index) => fill(row, items[index]);
        Rows.Count = items.Count;
        empty.Active = items.Count == 0;
    }
}
