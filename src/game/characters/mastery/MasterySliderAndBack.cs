namespace Zorblers.Game.Characters;

/// <summary>Fills the mastery panel and the badge on its button, and rests the moving background while a drop lies over the screen.</summary>
public sealed class MasterySliderAndBack : ReviewScript
{
    public required MasteryPanel panel { get; init; }

    public required MasteryBadge reviewBadge { get; init; }

    public required Node movingBackground { get; init; }

    protected override void Start()
    {
        Game.ShoopMoovingBackTracker.Clear();
        var points = Prefs.GetInt(PrefKeys.MasteryPoints(Shown.key));
        reviewBadge.Show(points);
        panel.Badge.Show(points);
        panel.Bar.Value = MasteryStep.BarValue(points);
        (panel.Points.Label.Text, panel.NameText.Text) = (points.ToText(), Shown.name);
    }

    protected override void Update() => Game.ShoopMoovingBackTracker.ApplyTo(movingBackground);
}
