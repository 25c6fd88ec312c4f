namespace Zorblers.Game.Characters;

/// <summary>Power points on their way to the next level. Once they suffice, the bar turns green and a light runs along it.</summary>
public sealed class PowerBar : IconBar
{
    private static readonly SKColor Gathering = new(255, 136, 236);
    private static readonly SKColor Ready = new(0, 255, 1);

    private readonly Box glint = new(SKColors.White) { At = Place.Fill.Inset(4), Pivot = new(0, 0.5f), Radius = Theme.Pill, Active = false };

    public PowerBar(float height)
        : base(Currency.PowerPoints.Icon, Gathering, height) => Bar.Children.Add([glint, Bar.Label]);

    /// <summary>How the light runs.</summary>
    public static Motion Sweep { get; } = new Motion().ScaleX(0).To(1, 0.7f, Ease.InOut).Opacity(0.7f).Wait(0.3f).To(0, 0.6f).Wait(0.7f).Loop();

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
