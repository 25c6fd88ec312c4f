namespace Zorblers.Game.App;

/// <summary>A scrolling list of ranked players. Empty places follow the last of them.</summary>
public sealed class RankingList : Node
{
    private const float RowHeight = 112;
    private const float RowGap = 14;
    private const float Padding = 16;
    private const float SidePadding = 28;

    private readonly EmptyPlace[] places;
    private IReadOnlyList<LeaderModel> rows = [];
    private (long Frame, int FirstNew) arrival;

    /// <param name="placeCount">How many empty places show while the list has no rows.</param>
    /// <param name="icon">The picture of an empty place.</param>
    /// <param name="invitation">What an empty place says.</param>
    public RankingList(Func<LeaderViewHolder> createRow, int placeCount, string icon, Caption invitation)
    {
        places = [.. Enumerable.Range(0, placeCount).Select(index => new EmptyPlace(index, icon, invitation) { At = PlaceOf(index) })];
        Rows = new() { CreateCell = createRow, FillCell = Fill, CellLength = RowHeight, Gap = RowGap, EndPadding = Padding, SidePadding = SidePadding };
        Children.Add([new Node { Clips = true, Children = { places } }, Rows]);
    }

    public RecyclingList<LeaderViewHolder> Rows { get; }

    /// <summary>The height at which a number of rows show without scrolling.</summary>
    public static float HeightOf(int rowCount) => (rowCount * (RowHeight + RowGap)) - RowGap + (2 * Padding);

    /// <summary>Replaces the rows. Those beyond the earlier ones slide in.</summary>
    /// <param name="size">How many places the ranking has in all.</param>
    public void Show(IReadOnlyList<LeaderModel> ranked, int size)
    {
        arrival = (Scene!.Frame, arrival.Frame == Scene.Frame ? Math.Min(arrival.FirstNew, rows.Count) : rows.Count);
        rows = ranked;
        Rows.Count = rows.Count;
        for (var index = 0; index < places.Length; index++)
        {
            places[index].Active = rows.Count == 0 || (index >= rows.Count && index < size);
            places[index].Invites = rows.Count > 0;
        }
    }

    private static Place PlaceOf(int index) => Place.TopBand(RowHeight, Padding + (index * (RowHeight + RowGap))).Inset(SidePadding, 0);

    private void Fill(LeaderViewHolder view, int index)
    {
        view.Show(rows[index], index);
        var arrives = arrival.Frame == Scene!.Frame && index >= arrival.FirstNew;
        view.Motion = arrives ? Motions.FromRight.After(0.04f * (index - arrival.FirstNew)) : null;
    }
}
