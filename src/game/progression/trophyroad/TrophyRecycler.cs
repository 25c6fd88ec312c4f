namespace Zorblers.Game.Progression;

/// <summary>The stand-alone form of the trophy road's list. It starts with a free box, and its boxes replace the screen.</summary>
public sealed class TrophyRecycler : TrophyList
{
    private float total;

    public override TrophyRoad Road => new(Milestones, Prefs, total, FirstRow: 0);

    public override float scrollpostion => CurrentRow - 1;

    protected override RoadReturn Return => Game.TrophyRecycler;

    public override MilestoneCell CellFor(MilestoneView view) => new TrophyHolder { View = view, List = this, reveal = Screen.newZorbler, saver = Screen.saver };

    protected override void Start()
    {
        total = Prefs.GetFloat(PrefKeys.AllTrophies);
        base.Start();
        recycler.Count = Milestones.Count;
        scrollTo();
    }
}
