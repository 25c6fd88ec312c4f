namespace Zorblers.Game.Art;

/// <summary>A handful of confetti, thrown upwards whenever it is played.</summary>
public sealed class Confetti : Particles
{
    public Confetti()
        : base("fx/confetti") =>
        (Colours, Burst, ParticleSize, Speed, Spread, Gravity, Spin, Life) = (Theme.Festive, 70, 40, 1400, 150, 850, 600, 2.2f);
}
