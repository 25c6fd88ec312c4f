namespace Zorblers.Engine;

/// <summary>
/// A disc of equal sectors under a pointer at its top. A spin draws a piece by the chances, turns to it and reports it.
/// The children are its face and turn with it.
/// </summary>
public class PrizeWheel(IReadOnlyList<WheelPiece> pieces) : Node
{
    private const int Turns = 5;
    private const float WindUpDegrees = 14;
    private const float WindUpSeconds = 0.35f;
    private const float TurningSeconds = 4.6f;

    // The player is given a moment to see where the wheel stopped before it is reported.
    private const float RestSeconds = 1;

    private WheelPiece? drawn;
    private WheelPiece? passing;
    private float resting;

    /// <summary>The sectors, clockwise.</summary>
    public IReadOnlyList<WheelPiece> Pieces => pieces;

    /// <summary>The degrees that one sector spans.</summary>
    public float PieceAngle => 360f / pieces.Count;

    /// <summary>The piece that the pointer is over.</summary>
    public WheelPiece Pointed => pieces[(((int)MathF.Round(-Rotation / PieceAngle) % pieces.Count) + pieces.Count) % pieces.Count];

    /// <summary>Whether a spin has begun and has not been reported yet.</summary>
    public bool IsSpinning => drawn is not null;

    /// <summary>The piece that the spin under way will stop on; null while no spin is under way.</summary>
    public WheelPiece? Bound => drawn;

    /// <summary>Called whenever another piece comes under the pointer.</summary>
    public Action? OnTick { get; set; }

    /// <summary>Called when the wheel has come to rest, shortly before <see cref="OnSpinEnd"/>.</summary>
    public Action? OnRest { get; set; }

    /// <summary>Called with the piece on which a spin has ended.</summary>
    public Action<WheelPiece>? OnSpinEnd { get; set; }

    /// <summary>One of the pieces, each as likely as its share of all the chances.</summary>
    public WheelPiece Choose(Random random)
    {
        var left = random.NextDouble() * pieces.Sum(piece => (double)piece.Chance);
        return pieces.FirstOrDefault(piece => (left -= piece.Chance) < 0) ?? pieces[^1];
    }

    /// <summary>Starts a spin, unless one is under way.</summary>
    public void Spin(Random random)
    {
        if (IsSpinning)
        {
            return;
        }

        (drawn, passing, resting) = (Choose(random), Pointed, 0);

        // Anywhere in the sector but close to its edges, where the player could doubt the result.
        var offCentre = (random.NextSingle() - 0.5f) * 0.7f;
        var (from, to) = (Rotation % 360, ((Turns + 1) * 360) - ((drawn.Index + offCentre) * PieceAngle));
        Play(new Motion().Rotation(from).To(from - WindUpDegrees, WindUpSeconds, Ease.InOut).To(to, TurningSeconds));
    }

    /// <inheritdoc/>
    protected override void Tick()
    {
        if (drawn is not { } result)
        {
            return;
        }

        if (Pointed != passing)
        {
            passing = Pointed;
            OnTick?.Invoke();
        }

        if (IsPlaying)
        {
            return;
        }

        if (resting == 0)
        {
            OnRest?.Invoke();
        }

        resting += Stage.FrameTime;
        if (resting >= RestSeconds)
        {
            drawn = null;
            OnSpinEnd?.Invoke(result);
        }
    }
}
