/*
 * Shows one achievement in one of three states: out of reach, claimable or claimed. The
 * constructor leaves it in the first, blue and disabled, and the two Show methods move it on. The
 * card neither measures nor pays; AchivmentsCheck fills the description and the bar, picks the
 * state and sets what a press does.
 */
namespace Zorblers.Game.Progression;

/// <summary>One achievement. The whole card is its claim button.</summary>
public sealed class AchievementCard : PanelButton
{
    private readonly Panel prize;
    /// <summary>
    /// Inactive until ShowClaimed puts it in place of the prize.
    /// </summary>
    private readonly Picture arrow = new("icons/check") { At = Place.TopRight(104, 104, 24, 44), Active = false, Entrance = Motions.Pop };

    public AchievementCard(Achievement achievement)
        : base(Theme.Blue)
    {
        (Achievement, Name, Enabled) = (achievement, achievement.Name, false);
        (Face.Radius, Face.Glow) = (Theme.LargeRadius, SKColors.White.WithAlpha(36));
        prize = new()
        {
            At = Place.TopRight(150, 68, 22, 62),
            Style = PanelStyle.Well,
            Radius = Theme.Pill,
            Children = { new Amount(Currency.Gems, achievement.Gems) { At = Place.Fill.Inset(12, 11) } },
        };
        Children.Add([new Picture(achievement.Emblem) { At = Place.TopLeft(230, 230, 26, 14) }, Description, Progress, prize, arrow, Burst]);
    }

    public Achievement Achievement { get; }

    public Label Description { get; } = new() { At = Place.BottomBand(84, 90).Inset(26, 0), Lines = 2 };

    public Bar Progress { get; } = new(Theme.Gold) { At = Place.BottomBand(46, 34).Inset(28, 0) };

    public CurrencyBurst Burst { get; } = new() { At = Place.TopRight(60, 20, 60, 90) };

    public void ShowClaimable()
    {
        (Enabled, Colour, Face.Rim) = (true, Theme.Green, Theme.Cream);
        prize.Play(Motions.Pulse);
    }

    /// <summary>
    /// May follow either of the other states, so it also takes away the rim and the green that
    /// ShowClaimable has set. The press handler stays, but the button is disabled.
    /// </summary>
    public void ShowClaimed()
    {
        (Enabled, Colour, Face.Rim, Progress.Colour) = (false, Theme.Indigo, default, Theme.Green);
        (prize.Active, arrow.Active) = (false, true);
    }
}
