namespace Zorblers.Game.Progression;

/// <summary>Shows in the main menu where the player stands on the trophy road. It also keeps the milestone table.</summary>
public sealed class TrophyroadMainMenu : GameScript
{
    private static readonly Lazy<TrophyItem[]> Table = new(() => [.. ContentNode.Load(TrophyRoad.File)["milestones"].Rows().Select(TrophyItem.Read)]);

    private static readonly Motion NewItem = new Motion()
        .Y(0).To(-12, 0.18f).To(0, 0.18f, Ease.In).Wait(0.9f)
        .Rotation(0).To(-10, 0.12f).To(10, 0.14f).To(0, 0.14f).Loop();

    /// <summary>The milestones, in the order of the road.</summary>
    public static IReadOnlyList<TrophyItem> trophyItemArrayList => Table.Value;

    /// <summary>The badge that says that the milestone just passed can be claimed, plate and reward together.</summary>
    public required Node newItemPanel { get; init; }

    /// <summary>The reward of the milestone just passed.</summary>
    public required Picture newItem { get; init; }

    /// <summary>The reward of the milestone to reach next.</summary>
    public required Picture nextItem { get; init; }

    public required Picture league { get; init; }

    public required Slider progress { get; init; }

    public required Label trophycount { get; init; }

    /// <summary>The trophy total at the menu's start.</summary>
    public float trophycountnumber { get; private set; }

    /// <summary>The milestone to reach next; 0 once the whole road has been passed.</summary>
    public int position { get; private set; }

    /// <summary>The last milestone reached.</summary>
    private int topposition => (position == 0 ? trophyItemArrayList.Count : position) - 1;

    /// <summary>Reads the milestone table unless that has been done.</summary>
    public static void initRoad() => _ = Table.Value;

    protected override void Start()
    {
        initRoad();
        trophycountnumber = Prefs.GetFloat(PrefKeys.AllTrophies);
        var road = new TrophyRoad(trophyItemArrayList, Prefs, trophycountnumber);
        position = road.Current ?? 0;
        trophycount.Text = trophycountnumber.ToText();
        league.Path = League.Of(trophycountnumber).Icon;
        nextItem.Path = trophyItemArrayList[road.Current ?? topposition].drawable;
        progress.Value = road.Progress(road.Current ?? topposition);

        // The road's start pays nothing, so a new player has no badge at all rather than a bare reward.
        var waits = topposition >= road.FirstRow && !road.IsClaimed(topposition);
        newItemPanel.Opacity = waits ? 1 : 0;
        (newItem.Path, newItem.Motion) = waits ? (trophyItemArrayList[topposition].drawable, NewItem) : (null, null);
    }
}
