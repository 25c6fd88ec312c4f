namespace Zorblers.Game.Progression;

/// <summary>The seasonal pass's tile in the main menu: it turns yellow while a reward or an overflow star is waiting.</summary>
public sealed class MainMenuNewZorblPass : GameScript
{
    public required PassGauge gauge { get; init; }

    public required Label title { get; init; }

    /// <summary>Shows a reward of the tier in progress, which does not turn the tile yellow.</summary>
    public required WaitingBadge badge { get; init; }

    private Label lvl => gauge.dot.Label;

    /// <summary>The sign of the overflow stars.</summary>
    private Picture bigstar => gauge.Sign;

    protected override void Start()
    {
        var standing = new SeasonStanding(Prefs);
        var waiting = standing.FirstWaiting;
        title.Text = PassCaptions.Season(Texts, Prefs);
        lvl.Text = (standing.IsFinished ? SeasonStanding.LastTier : standing.Position).ToText();
        gauge.Light(claimable: false);
        gauge.Show(standing.Progress, standing.Goal);
        bigstar.Active = standing.Stars > 0;
        gauge.count.Show(standing.Stars);
        (badge.Active, badge.Reward.Path) = (waiting?.Row == standing.Position, waiting?.Reward.Picture);
        if (waiting?.Row < standing.Position || standing.Stars > 0)
        {
            makePanelYellow();
        }
    }

    private void makePanelYellow() => gauge.Light(claimable: true);
}
