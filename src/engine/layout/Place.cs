namespace Zorblers.Engine;

/// <summary>
/// Where a node lies in its parent: each edge is a share of the parent's size plus an offset in design pixels.
/// In the factories, <c>x</c> and <c>y</c> count inwards from the edges that the name mentions, and rightwards
/// and downwards along an axis that is centred.
/// </summary>
public readonly record struct Place(Vector4 Shares, Vector4 Offsets)
{
    /// <summary>The whole parent. In a row or column: a share of the room that the fixed children leave.</summary>
    public static Place Fill => Share(0, 0, 1, 1);

    /// <summary>The whole window, whatever its shape and wherever the parent lies: for backdrops and veils.</summary>
    public static Place Screen => Fill with { CoversScreen = true };

    internal bool CoversScreen { get; private init; }

    /// <summary>The largest width and height, or 0 for no limit.</summary>
    private Vector2 Limit { get; init; }

    private Align LimitAlign { get; init; }

    /// <summary>Edges at the given shares, 0 to 1, of the parent's width and height.</summary>
    public static Place Share(float left, float top, float right, float bottom) => new(new(left, top, right, bottom), Vector4.Zero);

    /// <summary>A fixed size whose centre is at the given shares, 0 to 1, of the parent's width and height.</summary>
    public static Place Spot(float width, float height, float shareX, float shareY) =>
        new(new(shareX, shareY, shareX, shareY), new Vector4(-width, -height, width, height) / 2);

    public static Place TopLeft(float width, float height, float x = 0, float y = 0) => Anchored(0, 0, width, height, x, y);

    public static Place Top(float width, float height, float x = 0, float y = 0) => Anchored(0.5f, 0, width, height, x, y);

    public static Place TopRight(float width, float height, float x = 0, float y = 0) => Anchored(1, 0, width, height, -x, y);

    public static Place Left(float width, float height, float x = 0, float y = 0) => Anchored(0, 0.5f, width, height, x, y);

    public static Place Centre(float width, float height, float x = 0, float y = 0) => Anchored(0.5f, 0.5f, width, height, x, y);

    public static Place Right(float width, float height, float x = 0, float y = 0) => Anchored(1, 0.5f, width, height, -x, y);

    public static Place BottomLeft(float width, float height, float x = 0, float y = 0) => Anchored(0, 1, width, height, x, -y);

    public static Place Bottom(float width, float height, float x = 0, float y = 0) => Anchored(0.5f, 1, width, height, x, -y);

    public static Place BottomRight(float width, float height, float x = 0, float y = 0) => Anchored(1, 1, width, height, -x, -y);

    /// <summary>The parent's full width at its top. In a column: a fixed height.</summary>
    public static Place TopBand(float height, float y = 0) => new(new(0, 0, 1, 0), new(0, y, 0, y + height));

    /// <summary>The parent's full width across its middle.</summary>
    public static Place MiddleBand(float height, float y = 0) => new(new(0, 0.5f, 1, 0.5f), new(0, y - (height / 2), 0, y + (height / 2)));

    /// <summary>The parent's full width at its bottom.</summary>
    public static Place BottomBand(float height, float y = 0) => new(new(0, 1, 1, 1), new(0, -y - height, 0, -y));

    /// <summary>The parent's full height at its left. In a row: a fixed width.</summary>
    public static Place LeftBand(float width, float x = 0) => new(new(0, 0, 0, 1), new(x, 0, x + width, 0));

    /// <summary>The parent's full height down its centre.</summary>
    public static Place CentreBand(float width, float x = 0) => new(new(0.5f, 0, 0.5f, 1), new(x - (width / 2), 0, x + (width / 2), 0));

    /// <summary>The parent's full height at its right.</summary>
    public static Place RightBand(float width, float x = 0) => new(new(1, 0, 1, 1), new(-x - width, 0, -x, 0));

    /// <summary>This place with all four edges moved inwards; a negative amount moves them outwards.</summary>
    public Place Inset(float all) => Inset(all, all);

    /// <summary>This place with its sides moved inwards by one amount and its top and bottom by another.</summary>
    public Place Inset(float sides, float topAndBottom) => Inset(sides, topAndBottom, sides, topAndBottom);

    /// <summary>This place with each edge moved inwards.</summary>
    public Place Inset(float left, float top, float right, float bottom) => this with { Offsets = Offsets + new Vector4(left, top, -right, -bottom) };

    /// <summary>This place kept within a width and a height, or 0 for no limit, and aligned in the room that it would have taken.</summary>
    public Place AtMost(float width = 0, float height = 0, Align align = Align.Centre) => this with { Limit = new(width, height), LimitAlign = align };

    /// <summary>The length along an axis, or null when it depends on the parent's.</summary>
    internal float? FixedLength(Axis axis) =>
        Shares[(int)axis] == Shares[(int)axis + 2] ? Offsets[(int)axis + 2] - Offsets[(int)axis] : null;

    /// <summary>This place stretched over its parent along one axis.</summary>
    internal Place Filling(Axis axis) => axis == Axis.Horizontal
        ? new(Shares with { X = 0, Z = 1 }, Offsets with { X = 0, Z = 0 })
        : new(Shares with { Y = 0, W = 1 }, Offsets with { Y = 0, W = 0 });

    internal SKRect Within(SKRect slot)
    {
        var edges = (Shares * new Vector4(slot.Width, slot.Height, slot.Width, slot.Height)) + Offsets;
        var rect = new SKRect(slot.Left + edges.X, slot.Top + edges.Y, slot.Left + Math.Max(edges.X, edges.Z), slot.Top + Math.Max(edges.Y, edges.W));
        return Limit == Vector2.Zero ? rect : Limited(rect);
    }

    private SKRect Limited(SKRect rect)
    {
        var size = new Vector2(rect.Width, rect.Height);
        var limited = Vector2.Min(size, new(Limit.X > 0 ? Limit.X : size.X, Limit.Y > 0 ? Limit.Y : size.Y));
        var corner = new Vector2(rect.Left, rect.Top) + new Vector2(LimitAlign.Lead(size.X - limited.X), LimitAlign.Lead(size.Y - limited.Y));
        return SKRect.Create(corner.X, corner.Y, limited.X, limited.Y);
    }

    private static Place Anchored(float shareX, float shareY, float width, float height, float x, float y)
    {
        var (left, top) = (x - (shareX * width), y - (shareY * height));
        return new(new(shareX, shareY, shareX, shareY), new(left, top, left + width, top + height));
    }
}
