namespace Zorblers.Game.Progression;

/// <summary>Feeds the older pass's list, and opens it at the player's row.</summary>
public sealed class RecyclableScrollerPass : GameScript
{
    // The cards of a row stand at its cell's right edge, so this puts the player's row near the middle.
    private const float PlayerShare = 0.32f;

    public required RecyclingList<OlderCell> list { get; init; }

    public required ZorblPassInit progress { get; init; }

    public required ClaimFinder finder { get; init; }

    public required int dataLength { get; init; }

    private OlderStanding Standing => field ??= new(Prefs);

    private int PlayerRow => Math.Min(Standing.Position, OlderStanding.LastTier + 1);

    public int GetItemCount() => dataLength;

    public void SetCell(OlderCell cell, int index) => cell.Script.ConfigureCell(position: index, this);

    /// <summary>Shows the list and the header anew after a claim or a skip.</summary>
    public void Refresh()
    {
        progress.initProgress();
        list.Refresh();
        FindWaiting();
    }

    /// <summary>Follows the player to the row that a skip has led to.</summary>
    public void Follow() => list.JumpTo(PlayerRow, PlayerShare, glide: true);

    protected override void Awake() => (list.FillCell, list.Count) = (SetCell, GetItemCount());

    protected override void Start()
    {
        list.JumpTo(PlayerRow, PlayerShare);
        FindWaiting();
    }

    private void FindWaiting() => finder.Due = Standing.FirstWaiting is { } row ? list.MiddleOf(row) + (OlderCell.Width / 2) : null;
}
