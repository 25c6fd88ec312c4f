namespace Zorblers.Game.Art;

/// <summary>Slowly turning rays of light, to stand behind something precious.</summary>
public sealed class Rays : Picture
{
    public Rays(float degreesPerSecond = 12)
        : base("fx/rays")
    {
        Detail = 0.5f;
        Tint = Theme.Cream.WithAlpha(70);
        Scripts.Add(new Rotator { DegreesPerSecond = degreesPerSecond });
    }
}
