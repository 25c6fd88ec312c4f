namespace Zorblers.Engine;

/// <summary>A column, row or grid of any number of equal cells, of which only those in view exist.</summary>
public class RecyclingList<TCell> : Scroller
    where TCell : Node
{
    private readonly List<Slot> slots = [];
    private int count;

    /// <summary>Makes a cell. The list sets its place and whether it is active.</summary>
    public required Func<TCell> CreateCell { get; init; }

    /// <summary>Fills a cell for an index. The cell may have shown any other index before, so it must set everything.</summary>
    public Action<TCell, int>? FillCell { get; set; }

    /// <summary>A cell's length along the axis.</summary>
    public required float CellLength { get; init; }

    /// <summary>How many cells share the list's width (or, in a horizontal list, its height); the fewest, given a <see cref="CellBreadth"/>.</summary>
    public int Lanes { get; init; } = 1;

    /// <summary>When not 0, the narrowest that a cell may be across the list: a broader list has as many lanes as fit.</summary>
    public float CellBreadth { get; init; }

    /// <summary>The space between two cells.</summary>
    public float Gap { get; init; }

    /// <summary>The space before the first cell and after the last.</summary>
    public float EndPadding { get; init; }

    /// <summary>The space between the cells and the list's two long edges, one of which has the scroll bar.</summary>
    public float SidePadding { get; init; }

    /// <summary>Whether cells that do not fill the list sit in its middle instead of at its start.</summary>
    public bool Centred { get; init; }

    /// <summary>The number of cells. Setting it fills the cells in view anew.</summary>
    public int Count
    {
        get => count;
        set
        {
            count = value;
            Refresh();
        }
    }

    /// <summary>The cells that exist now, with their indexes, in order.</summary>
    public IEnumerable<(int Index, TCell Cell)> Cells => slots.Where(slot => slot.Cell.Active).OrderBy(slot => slot.Index).Select(slot => (slot.Index, slot.Cell));

    /// <summary>How many cells share the list's breadth now.</summary>
    public int LaneCount => CellBreadth > 0 ? Math.Max(Lanes, (int)(Breadth / (CellBreadth + Gap))) : Lanes;

    /// <inheritdoc/>
    protected override float ContentLength => ((count + LaneCount - 1) / LaneCount * Pitch) - Gap + (2 * EndPadding);

    private float Pitch => CellLength + Gap;

    private float Breadth => Size[1 - (int)Axis] - (2 * SidePadding) + Gap;

    /// <summary>The cell that shows an index, if it is in view.</summary>
    public TCell? CellAt(int index) => slots.Find(slot => slot.Cell.Active && slot.Index == index)?.Cell;

    /// <summary>Fills the cells in view anew, before the frame is drawn.</summary>
    public void Refresh() => slots.ForEach(slot => slot.IsFilled = false);

    /// <summary>Brings the middle of a cell to a share of the view, 0.5 being its middle, as far as the list's ends allow.</summary>
    public void JumpTo(int index, float share = 0.5f, bool glide = false) => JumpToPoint(MiddleOf(index), share, glide);

    /// <summary>The middle of a cell, in design pixels from the content's start.</summary>
    public float MiddleOf(int index) => EndPadding + (index / LaneCount * Pitch) + (CellLength / 2);

    /// <inheritdoc/>
    protected override void Arranged()
    {
        base.Arranged();

        // Half a cell beyond each edge, so that pictures are ready by the time they scroll in.
        var first = Math.Max(0, (int)((Position - EndPadding - (Pitch / 2)) / Pitch)) * LaneCount;
        var end = Math.Min(count, ((int)((Position + ViewLength - EndPadding + (Pitch / 2)) / Pitch) + 1) * LaneCount);
        foreach (var slot in slots)
        {
            slot.Cell.Active &= slot.Index >= first && slot.Index < end;
        }

        for (var index = first; index < end; index++)
        {
            var slot = SlotFor(index);
            slot.Cell.At = PlaceOf(index);
            if (!slot.IsFilled)
            {
                slot.IsFilled = true;
                FillCell?.Invoke(slot.Cell, index);
            }
        }
    }

    private Slot SlotFor(int index)
    {
        Slot? spare = null;
        foreach (var slot in slots)
        {
            if (!slot.Cell.Active)
            {
                spare = slot;
            }
            else if (slot.Index == index)
            {
                return slot;
            }
        }

        if (spare is null)
        {
            slots.Add(spare = new(CreateCell()));
            Content.Children.Add(spare.Cell);
        }

        (spare.Index, spare.IsFilled, spare.Cell.Active) = (index, false, true);
        return spare;
    }

    private Place PlaceOf(int index)
    {
        var along = EndPadding + (index / LaneCount * Pitch) + (Centred ? Math.Max(0, ViewLength - ContentLength) / 2 : 0);
        var lane = Breadth / LaneCount;
        var across = SidePadding + (index % LaneCount * lane);
        return Axis == Axis.Vertical ? Place.TopLeft(lane - Gap, CellLength, across, along) : Place.TopLeft(CellLength, lane - Gap, along, across);
    }

    private sealed class Slot(TCell cell)
    {
        public TCell Cell => cell;

        public int Index { get; set; }

        public bool IsFilled { get; set; }
    }
}
