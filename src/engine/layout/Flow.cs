namespace Zorblers.Engine;

/// <summary>
/// Lays its active children one after another. A child with a fixed length keeps it; the others share what is
/// left by their <see cref="Node.Weight"/>. Across the flow, a child's place counts as usual.
/// </summary>
public abstract class Flow(Axis axis) : Node
{
    /// <summary>The direction in which the children follow one another.</summary>
    public Axis Axis { get; set; } = axis;

    /// <summary>The space between two children.</summary>
    public float Gap { get; init; }

    /// <summary>Where the children sit when they leave room.</summary>
    public Align Align { get; set; } = Align.Centre;

    /// <inheritdoc/>
    protected override void ArrangeChildren()
    {
        var (spare, weights) = (Size[(int)Axis] + Gap, 0f);
        foreach (var child in Children)
        {
            if (child.Active)
            {
                var length = child.FlowLength(Axis, Size);
                spare -= Gap + (length ?? 0);
                weights += length is null ? child.Weight : 0;
            }
        }

        var start = weights > 0 ? 0 : Align.Lead(spare);
        foreach (var child in Children)
        {
            if (child.Active)
            {
                var fixedLength = child.FlowLength(Axis, Size);
                var end = start + (fixedLength ?? (Math.Max(spare, 0) * child.Weight / weights));
                var slot = Axis == Axis.Horizontal ? new SKRect(start, 0, end, Size.Y) : new SKRect(0, start, Size.X, end);
                var place = fixedLength is null ? child.At : child.At.Filling(Axis);
                child.Arrange(place.Within(slot));
                start = end + Gap;
            }
        }
    }
}

/// <summary>A <see cref="Flow"/> from left to right.</summary>
public class Row() : Flow(Axis.Horizontal);

/// <summary>A <see cref="Flow"/> from top to bottom.</summary>
public class Column() : Flow(Axis.Vertical);
