using static System.FormattableString;

namespace Zorblers.Game.Art;

/// <summary>Builds and combines the outlines of shapes. No path is changed once it is made.</summary>
internal static class Contours
{
    /// <summary>How far along its tangents the handles of a quarter circle lie, in radii.</summary>
    private const float Handle = 0.5523f;

    public static readonly SKMatrix Mirror = SKMatrix.CreateScale(-1, 1);

    /// <summary>Whether the word starts the geometry of a shape row.</summary>
    public static bool StartsAt(string word) => word is "circle" or "oval" or "box" or "star" or ['M', ..];

    /// <summary>Reads SVG path data, or a run of circles, ovals, boxes or stars that melt into one outline.</summary>
    public static SKPath Read(string[] words, FigureRow row)
    {
        return words[0] switch
        {
            "circle" => Run(3, n => Oval(n[0], n[1], n[2], n[2])),
            "oval" => Run(4, n => Oval(n[0], n[1], n[2], n[3])),
            "box" => Run(5, n => Box(n[0], n[1], n[2], n[3], n[4], n[4])),
            "star" => Run(5, n => Star(n[0], n[1], n[2], n[3], (int)n[4])),
            _ => SKPath.ParseSvgPathData(string.Join(' ', words)) ?? throw row.Mistake("the path data cannot be read"),
        };

        SKPath Run(int count, Func<float[], SKPath> make) =>
            words.Length > 1 && (words.Length - 1) % count == 0
                ? Union(words.Skip(1).Select(row.ToNumber).Chunk(count).Select(make))
                : throw row.Mistake($"each {words[0]} takes {count} numbers");
    }

    public static SKPath Oval(float x, float y, float radiusX, float radiusY) =>
        Box(x - radiusX, y - radiusY, 2 * radiusX, 2 * radiusY, radiusX, radiusY);

    public static SKPath Box(float left, float top, float width, float height, float radiusX, float radiusY)
    {
        var (rx, ry, hx, hy) = (radiusX, radiusY, radiusX * Handle, radiusY * Handle);
        var (across, down) = (width - (2 * rx), height - (2 * ry));
        return SKPath.ParseSvgPathData(
            Invariant($"M{left + rx} {top}h{across}c{hx} 0 {rx} {ry - hy} {rx} {ry}v{down}c0 {hy} {hx - rx} {ry} {-rx} {ry}") +
            Invariant($"h{-across}c{-hx} 0 {-rx} {hy - ry} {-rx} {-ry}v{-down}c0 {-hy} {rx - hx} {-ry} {rx} {-ry}z"));
    }

    public static SKPath Star(float x, float y, float outer, float inner, int points)
    {
        var corners = Enumerable.Range(0, 2 * points).Select(corner =>
        {
            var (sin, cos) = float.SinCosPi((float)corner / points);
            var radius = corner % 2 == 0 ? outer : inner;
            return Invariant($"{x + (sin * radius):F2} {y - (cos * radius):F2}");
        });
        return SKPath.ParseSvgPathData($"M{string.Join('L', corners)}Z");
    }

    public static SKPath Moved(this SKPath path, SKMatrix matrix)
    {
        var copy = new SKPath(path);
        copy.Transform(matrix);
        return copy;
    }

    public static SKPath Shifted(this SKPath path, float x, float y) => path.Moved(SKMatrix.CreateTranslation(x, y));

    /// <summary>Closes the right half of an outline with its mirror image.</summary>
    public static SKPath Completed(this SKPath half)
    {
        using var back = new SKPathBuilder();
        back.ReverseAddPath(half.Moved(Mirror));
        return SKPath.ParseSvgPathData($"{half.ToSvgPathData()}L{back.Detach().ToSvgPathData()[1..]}Z");
    }

    /// <summary>The sliver of an outline that stays uncovered when a copy of it is shifted.</summary>
    public static SKPath Crescent(this SKPath path, float x, float y) => path.Op(path.Shifted(x, y), SKPathOp.Difference) ?? new SKPath();

    public static SKPath Union(IEnumerable<SKPath> paths) => paths.Aggregate((all, next) => all.Op(next, SKPathOp.Union) ?? all);

    /// <summary>A placement: scaled, then turned clockwise, then moved.</summary>
    public static SKMatrix Place(float x, float y, float scale = 1, float degrees = 0) =>
        SKMatrix.CreateTranslation(x, y).PreConcat(SKMatrix.CreateRotationDegrees(degrees)).PreConcat(SKMatrix.CreateScale(scale, scale));
}
