namespace Zorblers.Game.App;

/// <summary>A scrolling list of ranked players. Empty places follow the last of them.</summary>
public sealed class RankingList : Node
{
    private const float RowHeight = 112;
    private const float RowGap = 14;
    private const float Padding = 16;
    private const float SidePadding = 28;

    private readonly List<EmptyPlace> places = [];
    private readonly Node ground = new() { Clips = true };
    private readonly int mostPlaces;
    private readonly string icon;
    private readonly Caption invitation;
    private IReadOnlyList<LeaderModel> rows = [];
    private int size;
    private int fitting;
    private (long Frame, int FirstNew) arrival;

    /// <param name="mostPlaces">The most empty places that show; as many as fill the list show while it has no rows.</param>
    /// <param name="icon">The picture of an empty place.</param>
    /// <param name="invitation">What an empty place says.</param>
    public RankingList(Func<LeaderViewHolder> createRow, int mostPlaces, string icon, Caption invitation)
    {
        (this.mostPlaces, this.icon, this.invitation) = (mostPlaces, icon, invitation);
        Rows = new() { CreateCell = createRow, FillCell = Fill, CellLength = RowHeight, Gap = RowGap, EndPadding = Padding, SidePadding = SidePadding };
        Children.Add([ground, Rows]);
    }

    public RecyclingList<LeaderViewHolder> Rows { get; }

    /// <summary>The height at which a number of rows show without scrolling.</summary>
    public static float HeightOf(int rowCount) => (rowCount * (RowHeight + RowGap)) - RowGap + (2 * Padding);

    /// <summary>Replaces the rows. Those beyond the earlier ones slide in.</summary>
    /// <param name="size">How many places the ranking has in all.</param>
    public void Show(IReadOnlyList<LeaderModel> ranked, int size)
    {
        arrival = (Scene!.Frame, arrival.Frame == Scene.Frame ? Math.Min(arrival.FirstNew, rows.Count) : rows.Count);
        (rows, this.size) = (ranked, size);
        Rows.Count = rows.Count;
        ShowPlaces();
    }

    /// <inheritdoc/>
    protected override void Arranged()
    {
        // A taller window fits more places; those it needs are made once, when it first needs them.
        var fits = Math.Clamp((int)((Size.Y - (2 * Padding) + RowGap) / (RowHeight + RowGap)), 0, mostPlaces);
        if (fits != fitting)
        {
            fitting = fits;
            while (places.Count < fitting)
            {
                places.Add(new EmptyPlace(places.Count, icon, invitation) { At = PlaceOf(places.Count) });
                ground.Children.Add(places[^1]);
            }

            ShowPlaces();
        }
    }

    private void ShowPlaces()
    {
        for (var index = 0; index < places.Count; index++)
        {
            places[index].Active = index < fitting && (rows.Count == 0 || (index >= rows.Count && index < size));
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
