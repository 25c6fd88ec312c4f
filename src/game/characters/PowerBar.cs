namespace Zorblers.Game.Characters;

/// <summary>Power points on their way to the next level. Once they suffice, the bar turns green and a light runs along it.</summary>
public sealed class PowerBar : Node
{
    private static readonly SKColor Gathering = new(255, 136, 236);
    private static readonly SKColor Ready = new(0, 255, 1);

    private readonly Box glint = new(SKColors.White) { At = Place.Fill.Inset(4), Pivot = new(0, 0.5f), Radius = Theme.Pill, Active = false };

    public PowerBar(float height)
    {
        Bar = new(Gathering) { At = Place.MiddleBand(height).Inset(height * 0.9f, 0, 0, 0) };
        Bar.Children.Add([glint, Bar.Label]);
        Bar.Label.At = Place.Fill.Inset(height / 2, 0, 10, 0);
        Bar.Label.FontSize = Math.Max(Theme.Text.Tiny, MathF.Round(height * 0.64f));
        Children.Add([Bar, new Picture(Currency.PowerPoints.Icon) { At = Place.Left(height * 1.4f, height * 1.4f) }]);
    }

    /// <summary>How the light runs.</summary>
    public static Motion Sweep { get; } = new Motion().ScaleX(0).To(1, 0.7f, Ease.InOut).Opacity(0.7f).Wait(0.3f).To(0, 0.6f).Wait(0.7f).Loop();

    public Bar Bar { get; }

    public void ShowGathering(float share, int points, int needed)
    {
        (Bar.Value, Bar.Colour, Bar.Label.Text) = (share, Gathering, $"{points.ToText()}/{needed.ToText()}");
        glint.Active = false;
    }

    public void ShowReady(string text, Motion light)
    {
        (Bar.Value, Bar.Colour, Bar.Label.Text) = (1, Ready, text);
        glint.Active = true;
        glint.Play(light);
    }
}
