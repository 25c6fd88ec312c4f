/*
 * Gives the nodes inside view flat names, grouped by premium card, free card, end box and track.
 * The properties look their node up at each read and store nothing, so they have no state to keep
 * in step. They have no setters: a caller changes the node itself, not which node a name stands
 * for.
 */
namespace Zorblers.Game.Progression;

public sealed partial class Cell
{
    public RewardCard bigItem => view.Premium;

    public Picture bigImage => bigItem.Image;

    public Label bigtext => bigItem.Caption;

    public Node bigbonus => bigItem.Bonus;

    public Picture bigbonusImage => bigItem.BonusImage;

    public Picture bigOne => bigItem.Count.Icon;

    public Label bigbonustext => bigItem.Count.Label;

    public Picture bigarrow => bigItem.Check;

    public StandingFigure zorblerImage => bigItem.Figure;

    public Picture locker => bigItem.Padlock;

    public RewardCard smallItem => view.Free;

    public Picture smallImage => smallItem.Image;

    public Label smalltext => smallItem.Caption;

    public Node smallbonus => smallItem.Bonus;

    public Picture smallBonusImage => smallItem.BonusImage;

    public Picture smallOne => smallItem.Count.Icon;

    public Label smallbonustext => smallItem.Count.Label;

    public Picture smallarrow => smallItem.Check;

    public RewardCard endPanel => view.End;

    public Picture endImage => endPanel.Image;

    public Label endtext => endPanel.Caption;

    public CountDot endDot => endPanel.Waiting;

    /// <summary>
    /// CountDot.Show rewrites this text, so a value set here lasts only until the next
    /// checkprogress.
    /// </summary>
    public Label enddotcount => endDot.Label;

    public Node allItem => view.Items;

    public TierLine progressLine => view.Line;

    public TierDot dot => view.Dot;

    public Label positionText => view.Dot.Label;

    public TierDot seconddot => view.SecondDot;

    /// <summary>
    /// Holds the row's own number, while positionText holds the number of the row before.
    /// </summary>
    public Label secondposition => view.SecondDot.Label;

    /// <summary>The tier skip's button.</summary>
    public SkipButton nextStep => view.Skip;
}
