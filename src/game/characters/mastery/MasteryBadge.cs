namespace Zorblers.Game.Characters;

/// <summary>The badge of a mastery tier with the step's numeral on its ribbon. Give it a square place of 100 or more.</summary>
public sealed class MasteryBadge : Picture
{
    public MasteryBadge(int points = 0)
    {
        Children.Add(Numeral);
        Show(points);
    }

    public Label Numeral { get; } = new() { At = Place.Share(0.2f, 0.66f, 0.8f, 0.99f) };

    /// <summary>Shows the step that some mastery points have reached.</summary>
    public void Show(int points)
    {
        var step = MasteryStep.Of(points);
        (Path, Numeral.Text, Numeral.Colour) = (step.Picture, step.Text, step.Colour);
    }

    protected override void Arranged()
    {
        base.Arranged();
        Numeral.FontSize = Math.Max(Theme.Text.Tiny, MathF.Round(Size.Y * 0.19f));
    }
}
