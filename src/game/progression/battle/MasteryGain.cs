using Zorblers.Game.Characters;

namespace Zorblers.Game.Progression;

/// <summary>The mastery points that a won play has added, and the way to the next border.</summary>
public sealed class MasteryGain : Panel
{
    private readonly MasteryBadge badge = new() { At = Place.Left(116, 116, -22) };

    public MasteryGain()
    {
        (Style, Radius) = (PanelStyle.Well, Theme.Pill);
        Children.Add([Bar, Gain, badge]);
    }

    public Bar Bar { get; } = new(Theme.Purple) { At = Place.MiddleBand(40).Inset(108, 0, 130, 0), Maximum = 100 };

    public Label Gain { get; } = new() { At = Place.RightBand(104, 20), FontSize = Theme.Text.Large, Colour = Theme.Cream };

    /// <param name="border">The next border; null when there is none.</param>
    public void Show(int gain, int points, int? border)
    {
        (Active, Gain.Text) = (true, $"+{gain}");
        (Bar.Label.Text, Bar.Value) = border is { } next ? ($"{points}/{next}", Bar.Maximum * points / next) : (points.ToText(), Bar.Maximum);
        badge.Show(points);
    }
}
