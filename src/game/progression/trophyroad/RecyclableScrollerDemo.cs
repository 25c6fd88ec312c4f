namespace Zorblers.Game.Progression;

/// <summary>The list of the trophy road that the main menu leads to. Its cells are <see cref="DemoCell"/>s.</summary>
public sealed class RecyclableScrollerDemo : TrophyList
{
    /// <summary>The number of rows.</summary>
    public int _dataLength => Milestones.Count;

    public override TrophyRoad Road => new(Milestones, Prefs, Prefs.GetFloat(PrefKeys.AllTrophies));

    public override float scrollpostion => CurrentRow;

    protected override RoadReturn Return => Game.DemoCell;

    public override MilestoneCell CellFor(MilestoneView view) => new DemoCell { View = view, List = this, reveal = Screen.newZorbler, saver = Screen.saver };

    protected override void Start()
    {
        base.Start();
        recycler.Count = _dataLength;

        // Right of the middle, so that the rewards just passed are in view too.
        recycler.JumpTo(CurrentRow, share: 0.62f);
    }
}
