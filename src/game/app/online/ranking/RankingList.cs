namespace Zorblers.Game.App;

/// <summary>A scrolling list of ranked players. The places that nobody holds show as empty slots.</summary>
public sealed class RankingList : Node
{
    private const float RowHeight = 112;
    private const float RowGap = 14;
    private const float Padding = 16;
    private const float SidePadding = 28;

    private static readonly SKColor Faint = Theme.Mist.WithAlpha(40);

    private readonly Node slots = new() { Clips = true };
    private IReadOnlyList<LeaderModel> rows = [];
    private (long Frame, int FirstNew) arrival;

    /// <param name="places">How many empty slots show while the list has no rows.</param>
    /// <param name="invitation">What an empty slot says; null for the outline of a row.</param>
    public RankingList(Func<LeaderViewHolder> createRow, int places, Caption? invitation = null)
    {
        slots.Children.Add(Enumerable.Range(0, places).Select(index => Slot(index, invitation)));
        Rows = new() { CreateCell = createRow, FillCell = Fill, CellLength = RowHeight, Gap = RowGap, EndPadding = Padding, SidePadding = SidePadding };
        Children.Add([slots, Rows]);
    }

    public RecyclingList<LeaderViewHolder> Rows { get; }

    /// <summary>The height at which a number of rows show without scrolling.</summary>
    public static float HeightOf(int rowCount) => (rowCount * (RowHeight + RowGap)) - RowGap + (2 * Padding);

    /// <summary>Replaces the rows. Those beyond the earlier ones slide in.</summary>
    public void Show(IReadOnlyList<LeaderModel> ranked)
    {
        arrival = (Scene!.Frame, arrival.Frame == Scene.Frame ? Math.Min(arrival.FirstNew, rows.Count) : rows.Count);
        rows = ranked;
        Rows.Count = rows.Count;
        for (var index = 0; index < slots.Children.Count; index++)
        {
            slots.Children[index].Active = index >= rows.Count;
        }
    }

    private static Box Slot(int index, Caption? invitation) => new(Theme.Ink.WithAlpha(70))
    {
        At = Place.TopBand(RowHeight, Padding + (index * (RowHeight + RowGap))).Inset(SidePadding, 0),
        Radius = Theme.Radius,
        Children =
        {
            new Label((index + 1).ToText()) { At = Place.LeftBand(LeaderViewHolder.PositionWidth).Inset(14, 0, 8, 0), FontSize = Theme.Text.Heading, Opacity = 0.3f },
            invitation is null
                ? new Box(Faint) { At = Place.Left(84, 84, LeaderViewHolder.PositionWidth + 2), Radius = Theme.Radius }
                : new Picture("icons/add_friend") { At = Place.Left(84, 84, LeaderViewHolder.PositionWidth + 2), Opacity = 0.45f },
            invitation is null
                ? new Box(Faint) { At = Place.Left(340 - (index % 3 * 50), 30, 220), Radius = Theme.Pill }
                : new Label { At = Place.Left(500, 52, 220), Align = Align.Start, Colour = Theme.Mist, Opacity = 0.6f }.Showing(invitation),
            new Box(Faint) { At = Place.Right(230, 56, 26), Radius = Theme.Pill },
        },
    };

    private void Fill(LeaderViewHolder view, int index)
    {
        view.Show(rows[index], index);
        var arrives = arrival.Frame == Scene!.Frame && index >= arrival.FirstNew;
        view.Motion = arrives ? Motions.FromRight.After(0.04f * (index - arrival.FirstNew)) : null;
    }
}
