/*
 * Converts saved tokens into rows and end boxes, then shows the result on a gauge. Start arms it,
 * and Update waits for the character records before running initProgress once; later calls come
 * from the list's Refresh.
 */
namespace Zorblers.Game.Progression;

/// <summary>The older pass's progress, in the main menu and over its list. It also turns tokens into rows.</summary>
public sealed class ZorblPassInit : GameScript
{
    private const int FewestRecords = 41;

    private bool armed;

    /// <summary>The table: the empty row, the 70 tiers and the three end rows.</summary>
    public static IReadOnlyList<ZorblPassItem> zorblpassitems { get; } = initItems();

    public required PassGauge gauge { get; init; }

    private OlderStanding Standing => field ??= new(Prefs);

    public void initProgress()
    {
        // Row 0 has no rewards but counts as reached, so without these marks its free state would
        // be Claimable.
        Prefs.SetInt(PrefKeys.OlderPassPremiumTaken(0), 1);
        Prefs.SetInt(PrefKeys.OlderPassFreeTaken(0), 1);
        checknextstep();

        var pastTiers = Standing.Position > OlderStanding.LastTier;
        gauge.dot.Label.Text = Standing.Position.ToText();
        gauge.Show(Standing.Tokens, Standing.Goal);
        gauge.Light(claimable: Standing.FirstWaiting is not null || (pastTiers && Standing.Boxes != 0));
        gauge.Sign.Active = pastTiers;
        gauge.count.Show(Standing.Boxes);
    }

    protected override void Start()
    {
        armed = true;
        Update();
    }

    protected override void Update()
    {
        // The pattern also fails on a null list, so the check simply repeats at the next Update.
        if (armed && Game.Register.allzorblers is { Count: >= FewestRecords })
        {
            initProgress();
            armed = false;
        }
    }

    private static ZorblPassItem[] initItems() => [.. PassTable.Rows("olderpass").Select(ZorblPassItem.Read)];

    private void checknextstep()
    {
        while (Standing.Tokens >= Standing.Goal)
        {
            // Tokens are paid before the tier rises, because Goal depends on Position. The step
            // from row 70 to 71 earns no box; from 71 on, 1300 tokens give two boxes, row 73 and
            // 100 tokens left.
            Prefs.AddInt(PrefKeys.OlderPassTokens, -Standing.Goal);
            if (Standing.Position > OlderStanding.LastTier)
            {
                Prefs.AddInt(PrefKeys.OlderPassBoxes);
            }

            Prefs.AddInt(PrefKeys.OlderPassTier);
        }
    }
}
