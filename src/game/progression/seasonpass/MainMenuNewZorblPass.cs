namespace Zorblers.Game.Progression;

/// <summary>The seasonal pass's tile in the main menu: it turns yellow while a reward or an overflow star is waiting.</summary>
public sealed class MainMenuNewZorblPass : GameScript
{
    public required PassGauge gauge { get; init; }

    public required Label title { get; init; }

    public Panel panel => gauge.Panel;

    public TierDot dot => gauge.Dot;

    public Slider progressSlider => gauge.Bar;

    public Label progressTEXT => gauge.Bar.Label;

    public Label lvl => gauge.Dot.Label;

    /// <summary>The sign of the overflow stars.</summary>
    public Picture bigstar => gauge.Sign;

    public CountDot count => gauge.SignCount;

    protected override void Start()
    {
        var standing = new SeasonStanding(Prefs);
        title.Text = PassCaptions.Season(Texts, Prefs);
        gauge.Light(claimable: false);
        gauge.Show(standing.IsFinished ? SeasonStanding.LastTier : standing.Position, standing.Progress, standing.Goal);
        bigstar.Active = standing.Stars > 0;
        count.Show(standing.Stars);
        if (standing.HasRewardBehind || standing.Stars > 0)
        {
            makePanelYellow();
        }
    }

    private void makePanelYellow() => gauge.Light(claimable: true);
}
