namespace Zorblers.Game.Shop;

/// <summary>The stalls, side by side. It is as long as the active ones need, so a stall may open or close at any time.</summary>
public sealed class Market : Scroller
{
    private const float EndPadding = 72;

    private readonly Row street = new() { At = Place.Fill.Inset(EndPadding, TopBar.Height, EndPadding, 0), Gap = Stall.Spacing, Align = Align.Start };

    public Market()
    {
        Axis = Axis.Horizontal;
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

    private float MiddleOf(Stall stall) => StartOf(stall) + (stall.Width / 2);

    private float DistanceTo(Stall stall) => Math.Abs(Math.Clamp(MiddleOf(stall) - (Size.X / 2), 0, Range) - Position);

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

            start += node is Stall { Active: true } earlier ? earlier.Width + Stall.Spacing : 0;
        }

        return start;
    }
}
