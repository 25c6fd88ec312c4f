namespace Zorblers.Game.Loot;

/// <summary>The moment that a prize appears: a ring of light races outwards, and sparks and pieces fly from the node's middle.</summary>
internal sealed class Flourish : Node
{
    private const string Confetti = "fx/confetti";

    private static readonly Motion Shockwave = new Motion().Scale(0.3f).To(2.6f, 0.55f).Opacity(0.85f).To(0, 0.5f);

    private readonly Picture ring = new("fx/ring") { At = Place.Centre(700, 700), Opacity = 0, Detail = 0.75f };
    private readonly Particles sparks = new("fx/spark") { At = Place.Centre(200, 200), Burst = 22, Speed = 2200, Drag = 3, ParticleSize = 90, Life = 0.9f };
    private readonly Particles pieces = new(Confetti) { At = Place.Centre(200, 160), Burst = 40, Speed = 2500, Spread = 230, Gravity = 1700, Drag = 1.7f, ParticleSize = 84, Life = 1.9f };

    public Flourish() => Children.Add([ring, sparks, pieces]);

    /// <summary>The ring and the sparks alone.</summary>
    public void Spark(SKColor colour)
    {
        (ring.Tint, sparks.Colours) = (colour, [colour, SKColors.White]);
        ring.Play(Shockwave);
        sparks.Play();
    }

    /// <summary>With a fountain of a picture, such as a coin, or else of confetti.</summary>
    public void Burst(SKColor colour, string? piece = null)
    {
        Spark(colour);
        pieces.Clear();
        (pieces.Path, pieces.Colours) = piece is null ? (Confetti, Theme.Festive) : (piece, [SKColors.White]);
        pieces.Play();
    }

    public void Clear()
    {
        sparks.Clear();
        pieces.Clear();
    }
}
