namespace Zorblers.Engine;

/// <summary>Throws small pictures from anywhere in its rectangle: in one burst, in a steady stream, or both.</summary>
public class Particles(string path) : Node
{
    private readonly Sprite sprite = new();
    private readonly List<Particle> alive = [];

    // Decoration must not use up the draws that decide the game.
    private readonly Random scatter = new(7);
    private int owed;
    private float trickle;

    /// <summary>The picture of a particle.</summary>
    public string Path { get; set; } = path;

    /// <summary>The tints that particles draw from.</summary>
    public IReadOnlyList<SKColor> Colours { get; set; } = [SKColors.White];

    /// <summary>How many particles <see cref="Play()"/> throws at once.</summary>
    public int Burst { get; init; }

    /// <summary>How many particles a second come while <see cref="Emitting"/>.</summary>
    public float Rate { get; init; }

    /// <summary>Whether the stream is on.</summary>
    public bool Emitting { get; set; }

    /// <summary>The longest life in seconds; each particle has between half of it and all of it.</summary>
    public float Life { get; init; } = 1.2f;

    /// <summary>The largest particle's size in design pixels.</summary>
    public float ParticleSize { get; init; } = 56;

    /// <summary>The highest starting speed in design pixels a second.</summary>
    public float Speed { get; init; } = 900;

    /// <summary>The middle of the fan of directions, in degrees clockwise from straight up.</summary>
    public float Direction { get; init; }

    /// <summary>The width of the fan of directions in degrees.</summary>
    public float Spread { get; init; } = 360;

    /// <summary>The downward pull in design pixels a second squared.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; } = 1.5f;

    /// <summary>The fastest spin in degrees a second.</summary>
    public float Spin { get; init; } = 240;

    /// <summary>How many particles are in the air or about to be.</summary>
    public int Count => alive.Count + owed;

    /// <summary>Throws the burst and turns the stream on.</summary>
    public void Play() => (owed, Emitting) = (owed + Burst, true);

    /// <summary>Turns the stream off and removes every particle.</summary>
    public void Clear()
    {
        (owed, Emitting) = (0, false);
        alive.Clear();
    }

    /// <inheritdoc/>
    protected override void Arranged() => sprite.Check(Stage, Path);

    /// <inheritdoc/>
    protected override void Tick()
    {
        for (trickle += Emitting ? Rate * Stage.FrameTime : 0; trickle >= 1; trickle--)
        {
            owed++;
        }

        for (; owed > 0; owed--)
        {
            alive.Add(Spawn());
        }

        for (var index = alive.Count - 1; index >= 0; index--)
        {
            var particle = alive[index];
            particle.Age += Stage.FrameTime / particle.Life;
            particle.Velocity = (particle.Velocity * (1 - (Drag * Stage.FrameTime))) + new Vector2(0, Gravity * Stage.FrameTime);
            particle.Position += particle.Velocity * Stage.FrameTime;
            alive[index] = particle;
            if (particle.Age >= 1)
            {
                alive.RemoveAt(index);
            }
        }
    }

    /// <inheritdoc/>
    protected override void Draw(Painter painter)
    {
        if (sprite.Image is not { } image)
        {
            if (sprite.IsComing && alive.Count > 0)
            {
                painter.Lack();
            }

            return;
        }

        var half = new Vector2(image.Width, image.Height) / Math.Max(image.Width, image.Height) / 2;
        var opacity = painter.Opacity;
        foreach (var particle in alive)
        {
            var presence = Math.Min(1, Math.Min(particle.Age * 8, (1 - particle.Age) * 3));
            var place = Matrix3x2.CreateScale(particle.Size * float.Lerp(0.4f, 1, presence)) * Matrix3x2.CreateRotation(particle.Turn * particle.Age);
            place.Translation = particle.Position;
            painter.MoveTo(place * Transform, opacity * presence);
            painter.Draw(image, new(-half.X, -half.Y, half.X, half.Y), particle.Colour);
        }
    }

    private protected override void Prepare(Painter painter) => sprite.Prepare(Stage, painter, Path, new(ParticleSize * painter.PixelScale), Fit.Contain);

    private Particle Spawn()
    {
        var (sine, cosine) = MathF.SinCos(float.DegreesToRadians(Direction + (Between(-0.5f, 0.5f) * Spread)));
        var life = Life * Between(0.5f, 1);
        return new()
        {
            Position = Size * new Vector2(Between(0, 1), Between(0, 1)),
            Velocity = new Vector2(sine, -cosine) * Speed * Between(0.3f, 1),
            Life = life,
            Size = ParticleSize * Between(0.45f, 1),
            Turn = float.DegreesToRadians(Spin * Between(-1, 1)) * life,
            Colour = Colours[scatter.Next(Colours.Count)],
        };
    }

    private float Between(float low, float high) => float.Lerp(low, high, scatter.NextSingle());

    /// <summary>Its age runs from 0 to 1 over its life.</summary>
    private record struct Particle(Vector2 Position, Vector2 Velocity, float Age, float Life, float Size, float Turn, SKColor Colour);
}
