namespace Zorblers.Game.Shop;

/// <summary>
/// The stalls, side by side, or one above another in a window tall enough for two. It is as long as the active ones
/// need, so a stall may open or close at any time.
/// </summary>
public sealed class Market : Scroller
{
    private const float EndPadding = 72;

    private readonly Row street = new() { At = StreetPlace(Axis.Horizontal), Gap = Stall.Spacing, Align = Align.Start };
    private Stall? shown;

    public Market()
    {
        (At, Axis) = (Place.Fill.Inset(0, TopBar.Height, 0, 0), Axis.Horizontal);
        Content.Children.Add(street);
    }

    /// <summary>The <see cref="Stall"/> nodes, from left to right.</summary>
    public OwnedList<Node> Stalls => street.Children;

    /// <summary>The open stall that takes the least scrolling to reach.</summary>
    public Stall? InView
    {
        get
        {
            Stall? nearest = null;
            foreach (var node in Stalls)
            {
                if (node is Stall { Active: true } stall && (nearest is null || DistanceTo(stall) < DistanceTo(nearest)))
                {
                    nearest = stall;
                }
            }

            return nearest;
        }
    }

    protected override float ContentLength => StartOf(null) - Stall.Spacing + EndPadding;

    /// <summary>Puts a stall in the middle of the view, as far as the market's ends allow.</summary>
    public void JumpTo(Stall stall, bool glide) => JumpToPoint(MiddleOf(stall), glide: glide);

    /// <inheritdoc/>
    protected override void Arranged()
    {
        var axis = Size.Y >= (2 * (Stall.Height + EndPadding)) + Stall.Spacing ? Axis.Vertical : Axis.Horizontal;
        if (axis != Axis)
        {
            // A window that changes its shape keeps the stall in view; a new market keeps the stall that it was sent to.
            (Axis, street.Axis, street.At) = (axis, axis, StreetPlace(axis));
            if (Position > 0 && shown is not null)
            {
                JumpTo(shown, glide: false);
            }
        }

        base.Arranged();
        shown = InView;
    }

    private static Place StreetPlace(Axis axis) => axis == Axis.Horizontal ? Place.Fill.Inset(EndPadding, 0) : Place.Fill.Inset(0, EndPadding);

    private float MiddleOf(Stall stall) => StartOf(stall) + (stall.Length(Axis) / 2);

    private float DistanceTo(Stall stall) => Math.Abs(Math.Clamp(MiddleOf(stall) - (Size[(int)Axis] / 2), 0, Range) - Position);

    /// <summary>Where a stall begins or, for none, where one more would.</summary>
    private float StartOf(Stall? stall)
    {
        var start = EndPadding;
        foreach (var node in Stalls)
        {
            if (node == stall)
            {
                break;
            }

            start += node is Stall { Active: true } earlier ? earlier.Length(Axis) + Stall.Spacing : 0;
        }

        return start;
    }
}
