namespace Zorblers.Engine;

/// <summary>A window onto something longer, moved by dragging with inertia, by the wheel and by its scroll bar.</summary>
public abstract class Scroller : Node, IDraggable
{
    internal const float PixelsPerNotch = 190;

    private const float Friction = 0.95f;

    // A press on a list that is moving faster than this, in design pixels a frame, catches it instead of tapping.
    private const float CatchSpeed = 8;

    private readonly ScrollBar bar;
    private Func<float>? jump;
    private bool jumpGlides;
    private float? target;
    private float velocity;
    private float? dragged;

    /// <summary>Makes a scroller at its start.</summary>
    protected Scroller()
    {
        Clips = true;
        Children.Add([Content, bar = new(this)]);
    }

    /// <summary>The direction of scrolling; it may change, and <see cref="Position"/> then counts along the new one.</summary>
    public Axis Axis { get; set; } = Axis.Vertical;

    /// <summary>The node that moves; it holds what is scrolled.</summary>
    public Node Content { get; } = new();

    /// <summary>How far the content has moved, in design pixels.</summary>
    public float Position { get; private set; }

    /// <summary>How far the content can move.</summary>
    public float Range => Math.Max(0, ContentLength - ViewLength);

    /// <summary>The scroll bar's value, from 0 at the start to 1 at the end. It can be set before the first layout.</summary>
    public float Fraction
    {
        get => Math.Clamp((jump?.Invoke() ?? Position) / Math.Max(Range, 1), 0, 1);
        set => Jump(() => value * Range, glide: false);
    }

    /// <summary>Whether the content is still moving by itself.</summary>
    public bool IsMoving => jump is not null || target is not null || velocity != 0;

    bool IDraggable.CanDrag => Range > 0;

    bool IDraggable.DragsAtOnce => Math.Abs(velocity) > CatchSpeed;

    internal float ViewLength => Size[(int)Axis];

    internal override bool TakesPointer => true;

    /// <summary>The content's length along the axis.</summary>
    protected abstract float ContentLength { get; }

    /// <summary>Brings a point of the content, in design pixels from its start, to a share of the view: 0.5 is its middle.</summary>
    public void JumpToPoint(float point, float share = 0.5f, bool glide = false) => Jump(() => point - (share * ViewLength), glide);

    void IDraggable.Drag(Vector2 from, Vector2 to)
    {
        var distance = (from - to)[(int)Axis];
        (target, dragged) = (null, (dragged ?? 0) + distance);
        Position += Position < 0 || Position > Range ? distance * 0.3f : distance;
    }

    void IDraggable.EndDrag() => dragged = null;

    internal void Wheel(float notches) => (target, velocity) = (Math.Clamp((target ?? Position) + (notches * PixelsPerNotch), 0, Range), 0);

    /// <inheritdoc/>
    protected override void Tick()
    {
        var rest = Math.Clamp(target ?? Position, 0, Range);
        if (dragged is { } distance)
        {
            (velocity, dragged) = (float.Lerp(velocity, distance, 0.4f), 0);
        }
        else if (target is not null || rest != Position)
        {
            var arrived = Math.Abs(rest - Position) < 0.5f;
            (Position, target, velocity) = (arrived ? rest : float.Lerp(Position, rest, 0.22f), arrived ? null : target, 0);
        }
        else
        {
            Position += velocity;
            velocity = Math.Abs(velocity) < 0.2f ? 0 : velocity * Friction;
        }
    }

    /// <inheritdoc/>
    protected override void Arranged()
    {
        if (jump is not null)
        {
            var goal = Math.Clamp(jump(), 0, Range);
            (Position, target) = jumpGlides ? (Position, (float?)goal) : (goal, null);
            (jump, velocity) = (null, 0);
        }

        // The content moves by whole pixels of the window, so that its text stays sharp and its flattened parts keep their pictures.
        var (length, scale) = (Math.Max(ContentLength, ViewLength), Stage.Viewport.Scale);
        var shown = scale > 0 ? MathF.Round(Position * scale) / scale : Position;
        Content.At = Axis == Axis.Vertical ? Place.TopBand(length, -shown) : Place.LeftBand(length, -shown);
        bar.At = Axis == Axis.Vertical ? Place.RightBand(ScrollBar.Reach) : Place.BottomBand(ScrollBar.Reach);
        bar.Active = Range > 0;
    }

    private void Jump(Func<float> goal, bool glide) => (jump, jumpGlides) = (goal, glide);
}
