/*
 * Keeps the seasonal pass's rows, feeds them to a recycling list and sets the header from the
 * player's standing. Start and Restart both go through Show, which rebuilds the rows, gives the
 * list its count, jumps to the player's place and then looks for a waiting reward. The list calls
 * back into GetCellView, which indexes the same rows, so new rows and a new count belong together.
 */
using System.Globalization;

namespace Zorblers.Game.Progression;

/// <summary>The seasonal pass's screen: it feeds the list of tiers and fills the header.</summary>
public sealed class newZorblPassController : GameScript
{
    private const int TestTokens = 35800;

    private List<ZorblPassData> rows = [];

    public required RecyclingList<SeasonCell> scroller { get; init; }

    public required PassGauge header { get; init; }

    public required SeasonTestPanel tools { get; init; }

    public required ClaimFinder finder { get; init; }

    private Label nextLVL => header.dot.Label;

    private SeasonStanding Standing => field ??= new(Prefs);

    public static float GetCellViewSize() => 360;

    public int GetNumberOfCells() => rows.Count;

    /// <summary>Fills a recycled cell for a row.</summary>
    public void GetCellView(SeasonCell cell, int row)
    {
        cell.Name = row.ToText();
        cell.View.SetData(rows[row], row, this);
    }

    public void JumpButton_OnClick()
    {
        if (int.TryParse(tools.JumpInput.Text, CultureInfo.InvariantCulture, out var row))
        {
            JumpTo(row, glide: true);
        }
        else
        {
            Log.Warning("The jump value you entered is not a number.");
        }
    }

    /// <summary>Shows the pass anew after the tokens have changed, gliding to the player's place.</summary>
    public void Restart()
    {
        Show(glide: true);
        header.dot.Play(Motions.Bump);
    }

    /// <summary>Looks for the earliest reward that has yet to be claimed.</summary>
    public void FindWaiting() => finder.Due = Standing.FirstWaiting is { } waiting ? scroller.MiddleOf(waiting.Row) : null;

    protected override void Start()
    {
        Stage.TargetFrameRate = Stage.FrameRate;
        // The callback is in place before Show sets the count, so the list can fill whatever cells
        // it then needs.
        scroller.FillCell = GetCellView;
        tools.Jump.OnPress = JumpButton_OnClick;
        tools.Test.OnPress = () =>
        {
            Prefs.SetInt(PrefKeys.SeasonTokens, TestTokens);
            Restart();
        };
        Show(glide: false);
    }

    private void Show(bool glide)
    {
        rows = new ZorblPassData().initZorblPassData(Game);
        scroller.Count = GetNumberOfCells();
        JumpTo(Standing.Position, glide);
        // A position of 4 shows 5; a finished season shows the last tier instead of counting past
        // it.
        nextLVL.Text = (Standing.IsFinished ? SeasonStanding.LastTier : Standing.Position + 1).ToText();
        header.Show(Standing.Progress, Standing.Goal);
        FindWaiting();
    }

    /// <summary>
    /// The row is capped at the row count, and the offset is added in rows before scaling: row 3
    /// with an offset of 1 gives (3 + 1) * 360 = 1440.
    /// </summary>
    private void JumpTo(int row, bool glide) =>
        scroller.JumpToPoint((Math.Min(row, rows.Count) + tools.CellOffset.Value) * GetCellViewSize(), tools.ScrollOffset.Value, glide);
}
