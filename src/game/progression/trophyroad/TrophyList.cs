namespace Zorblers.Game.Progression;

/// <summary>What both forms of the trophy road's list do: feed the cells, and find the player's place among them.</summary>
public abstract class TrophyList : GameScript
{
    // Two short of the last row: with the list's end padding, a step of the scroll bar is then one cell.
    private const float ScrollSteps = 164;

    public required TrophyRoadScene Screen { get; init; }

    /// <summary>The milestones that the list shows.</summary>
    public IReadOnlyList<TrophyItem> Milestones { get; set; } = TrophyroadMainMenu.trophyItemArrayList;

    /// <summary>The player's standing on the road.</summary>
    public abstract TrophyRoad Road { get; }

    /// <summary>The row that <see cref="scrollTo"/> leads to.</summary>
    public abstract float scrollpostion { get; }

    protected RecyclingList<MilestoneView> recycler => Screen.recycler;

    /// <summary>The milestone to reach next, or the last one once all are reached.</summary>
    protected int CurrentRow => Road.Current ?? Milestones.Count - 1;

    /// <summary>What this form keeps while one of its boxes is open.</summary>
    protected abstract RoadReturn Return { get; }

    /// <summary>Moves the list to the player's place, or back to where it was when it gave a box.</summary>
    public void scrollTo()
    {
        recycler.Fraction = Return.wasfromRoad ? Return.coordinates : scrollpostion / ScrollSteps;
        Return.wasfromRoad = false;
    }

    /// <summary>Shows the road anew, after a claim.</summary>
    public void Refresh()
    {
        Screen.Finder.Due = Road.Claimable is { } row ? recycler.MiddleOf(row) : null;
        recycler.Refresh();
    }

    /// <summary>Makes the script of a new cell.</summary>
    public abstract MilestoneCell CellFor(MilestoneView view);

    protected override void Start()
    {
        Screen.title.Text = Texts.Upper(TextKeys.TrophyRoad);
        (Screen.Badge.Path, Screen.Total.Label.Text) = (League.Of(Road.Total).Icon, Road.Total.ToText());
        Screen.Standing.OnPress = () =>
        {
            playsound(Sounds.MenuClick);
            scrollTo();
        };
        recycler.FillCell = (view, row) => view.Scripts.OfType<MilestoneCell>().Single().ConfigureCell(new(row));
        Refresh();
    }
}
