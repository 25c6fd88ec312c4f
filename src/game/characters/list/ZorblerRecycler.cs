/*
 * Start splits the register's records into owned and other characters, joins the two with the
 * owned first, and gives the list its count and the callback that fills a cell. Update copies the
 * scroll fraction each frame to a position object reached through Game. Pressing a cell raises a
 * flag there, hands the record to the review screen and loads that scene. The next Start that
 * finds the flag raised scrolls back to the stored place.
 */
namespace Zorblers.Game.Characters;

/// <summary>Runs the collection: orders the characters, keeps the scroll position and opens the review screen.</summary>
public sealed partial class ZorblerRecycler : GameScript
{
    private const float ArrivalStagger = 0.03f;

    private int arrived;

    public required RecyclingList<CellViewsHolderer> list { get; init; }

    public required Label title { get; init; }

    public required Label ownedCount { get; init; }

    /// <summary>The owned characters, in catalogue order.</summary>
    public IReadOnlyList<ZorblerObject> unloced { get; private set; } = [];

    /// <summary>The others, in catalogue order.</summary>
    public IReadOnlyList<ZorblerObject> locked { get; private set; } = [];

    /// <summary>The characters in the order of the list.</summary>
    public IReadOnlyList<ZorblerObject> allzorblers { get; private set; } = [];

    private ListPosition Position => Game.ZorblerRecycler;

    protected override void Start()
    {
        title.Text = Texts.Upper(TextKeys.Zorblers);
        Prefs.SetString(PrefKeys.NewZorbler, "");
        unloced = [.. Game.Register.Records.Where(record => record.unlocked)];
        locked = [.. Game.Register.Records.Where(record => !record.unlocked)];
        allzorblers = [.. unloced, .. locked];
        ownedCount.Text = $"{unloced.Count.ToText()}/{allzorblers.Count.ToText()}";
        list.FillCell = Bind;
        list.Count = allzorblers.Count;
        // The stored fraction must be read here, before the first Update overwrites it. Lowering
        // the flag makes the restore happen once per opened review.
        if (Position.opendereview)
        {
            list.Fraction = Position.movetoposition;
            Position.opendereview = false;
        }
    }

    protected override void Update() => Position.movetoposition = list.Fraction;

    private void Bind(CellViewsHolderer cell, int index)
    {
        var record = allzorblers[index];
        Fill(cell, record);
        cell.OnPress = () => TaskOnClick(record);
        // Only cells bound in the scene's first frame pop in, so scrolling later brings no
        // animation. The first waits 0 s, the second 0.03 s, the third 0.06 s.
        if (Scene.Frame == 0)
        {
            cell.Play(Motions.Pop.After(arrived++ * ArrivalStagger));
        }
    }

    private void TaskOnClick(ZorblerObject record)
    {
        playsound(Sounds.MenuClick);
        Position.opendereview = true;
        Game.ReviewInit.curentzorbler = record;
        Game.LoadScene(SceneNames.Review);
    }
}
