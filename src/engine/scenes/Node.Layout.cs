namespace Zorblers.Engine;

public partial class Node
{
    /// <summary>Where the node lies in its parent.</summary>
    public Place At { get; set; } = Place.Fill;

    /// <summary>The sides of the window that the node belongs to, such as a bar's; the layout must put it against them.</summary>
    public Edges Docked { get; init; }

    /// <summary>How far the node keeps from the sides in <see cref="Docked"/>, in design pixels, such as a footer's margin.</summary>
    public float Standoff { get; init; }

    /// <summary>The node's share of the spare room of a row or column.</summary>
    public virtual float Weight { get; init; } = 1;

    /// <summary>A shift from the node's place, in design pixels, that disturbs no neighbour.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The magnification about the pivot. Pictures and texts are sharp up to 1.</summary>
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>
    /// A magnification about the pivot for a pulse or a bump, on top of <see cref="Scale"/>: it moves the node's edges as
    /// it would move those of a node <see cref="SwellReach"/> across, so that a widget which the window stretches swells
    /// no further than a small one and stays within its tile.
    /// </summary>
    public float Swell { get; set; } = 1;

    /// <summary>The size up to which a node swells in full; a larger one swells as a node of this size would.</summary>
    public const float SwellReach = 150;

    /// <summary>The clockwise turn about the pivot, in degrees.</summary>
    public float Rotation { get; set; }

    /// <summary>The point that scaling and turning leave in place, as shares of the node's size.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The node's size in design pixels, as last laid out: zero while the scene's scripts first start.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>From the node's own coordinates to the window's, in design pixels.</summary>
    public Matrix3x2 Transform { get; private set; } = Matrix3x2.Identity;

    /// <summary>The upright rectangle around the node in the window, in design pixels.</summary>
    public SKRect ScreenBounds => Transform.ToSkia().MapRect(Area);

    /// <summary>The node's rectangle in its own coordinates.</summary>
    protected SKRect Area => new(0, 0, Size.X, Size.Y);

    /// <summary>A magnification on top of <see cref="Scale"/> that a widget controls itself.</summary>
    private protected virtual float OwnScale => 1;

    /// <summary>Where the node lies in its parent, unmagnified and unturned, as last laid out.</summary>
    private SKRect slot;

    /// <summary>From the parent's coordinates to the window's, as last laid out.</summary>
    private Matrix3x2 frame = Matrix3x2.Identity;

    /// <summary>The upright rectangle in the window that the node takes at rest, unmagnified.</summary>
    internal SKRect RestBounds => frame.ToSkia().MapRect(slot);

    /// <summary>The upright rectangle in the window that the node would take magnified across and down as given.</summary>
    internal SKRect MagnifiedBounds(Vector2 magnification)
    {
        var pivot = new Vector2(slot.Left, slot.Top) + (Pivot * Size);
        var corner = pivot - (Pivot * Size * magnification);
        return frame.ToSkia().MapRect(SKRect.Create(corner.X, corner.Y, Size.X * magnification.X, Size.Y * magnification.Y));
    }

    /// <summary>An ancestor whose edges, or a sibling whose rectangle, the node's looping motion reaches at its fullest but the node at rest does not.</summary>
    internal Node? Overgrown()
    {
        const float Slack = 1;
        var magnification = LoopingMagnification;
        if (magnification.X <= 1 && magnification.Y <= 1)
        {
            return null;
        }

        var (rest, fullest) = (RestBounds, MagnifiedBounds(magnification));
        // An ancestor of just the node's size only frames it, as a character's stand does; the tile is further out.
        var holder = SelfAndAncestors().Skip(1).Select(ancestor => (Node: ancestor, Bounds: ancestor.ScreenBounds))
            .FirstOrDefault(ancestor => Holds(ancestor.Bounds, rest) && !Holds(rest, ancestor.Bounds) && !Holds(ancestor.Bounds, fullest)).Node;
        return holder ?? Parent?.Children.FirstOrDefault(sibling => sibling != this && sibling.IsVisible && Overlap(sibling.RestBounds, rest) <= Slack && Overlap(sibling.RestBounds, fullest) > Slack);

        static bool Holds(SKRect outer, SKRect inner) => inner.Left >= outer.Left - Slack && inner.Top >= outer.Top - Slack && inner.Right <= outer.Right + Slack && inner.Bottom <= outer.Bottom + Slack;

        static float Overlap(SKRect one, SKRect other) => Math.Min(Math.Min(one.Right, other.Right) - Math.Max(one.Left, other.Left), Math.Min(one.Bottom, other.Bottom) - Math.Max(one.Top, other.Top));
    }

    /// <summary>A swell as this node takes it, tempered by its size.</summary>
    internal float Tempered(float swell) => 1 + ((swell - 1) * Math.Min(1, SwellReach / Math.Max(1, Math.Max(Size.X, Size.Y))));

    /// <summary>The sides in <see cref="Docked"/> that the node, as last laid out, does not keep to at its <see cref="Standoff"/>.</summary>
    public Edges Adrift
    {
        get
        {
            var (bounds, screen) = (ScreenBounds, Stage.Viewport.ScreenSize);
            (Edges Edge, float Gap)[] gaps = [(Edges.Left, bounds.Left), (Edges.Top, bounds.Top), (Edges.Right, screen.X - bounds.Right), (Edges.Bottom, screen.Y - bounds.Bottom)];
            return gaps.Where(side => Docked.HasFlag(side.Edge) && Math.Abs(side.Gap - Standoff) > 1).Aggregate(Edges.None, (sides, side) => sides | side.Edge);
        }
    }

    /// <summary>A point of the window, in design pixels, in the node's own coordinates.</summary>
    public Vector2 ToLocal(Vector2 point) => Matrix3x2.Invert(Transform, out var inverse) ? Vector2.Transform(point, inverse) : new(float.NaN);

    /// <summary>Gives the node its rectangle in its parent and lays out everything in it.</summary>
    internal void Arrange(SKRect bounds)
    {
        if (!Active)
        {
            return;
        }

        var parent = Parent?.Transform ?? Matrix3x2.Identity;
        if (At.CoversScreen)
        {
            var screen = Stage.Viewport.ScreenSize;
            (bounds, parent) = (new(0, 0, screen.X, screen.Y), Matrix3x2.Identity);
        }

        Size = new(bounds.Width, bounds.Height);
        (slot, frame) = (SKRect.Create(bounds.Left + Offset.X, bounds.Top + Offset.Y, bounds.Width, bounds.Height), parent);
        var pivot = Pivot * Size;
        var local = Matrix3x2.CreateScale(Scale * OwnScale * Tempered(Swell), pivot);
        if (Rotation != 0)
        {
            local *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation), pivot);
        }

        local.Translation += new Vector2(bounds.Left, bounds.Top) + Offset;
        Transform = local * parent;
        try
        {
            Arranged();
        }
        catch (Exception failure)
        {
            Stage.Report(failure);
        }

        ArrangeChildren();
    }

    /// <summary>The length that the node asks of a row or column of the given size; null to share the spare room.</summary>
    internal virtual float? FlowLength(Axis axis, Vector2 room) => At.FixedLength(axis);

    /// <summary>Called on every frame once the node has its size, before its children are laid out.</summary>
    protected virtual void Arranged()
    {
    }

    /// <summary>Gives each child its rectangle.</summary>
    protected virtual void ArrangeChildren()
    {
        foreach (var child in Children)
        {
            child.Arrange(child.At.Within(Area));
        }
    }
}
