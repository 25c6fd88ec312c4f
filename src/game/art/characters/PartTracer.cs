/*
 * Trace walks the rows of a part, places copies of each and returns their shapes in drawing order.
 * A row either describes an outline, which ShapeOf builds, or names another part with use, which
 * Trace handles by calling itself with the copy's matrix, the row's layer and the current dyes.
 * Rows marked inside are not returned but become details of the shapes before them.
 */
namespace Zorblers.Game.Art;

/// <summary>Turns the rows of a part into coloured shapes at a place in a figure.</summary>
internal sealed class PartTracer(PartKit kit)
{
    private static readonly string[] ColourSlots = ["a", "b", "c"];

    /// <summary>Adds the part's colour slots to the dyes: the chosen colours, and the part's own for the rest.</summary>
    public static Dyes DyesOf(PartChoice choice, Dyes outer)
    {
        var dyes = outer;
        foreach (var (index, slot) in ColourSlots.Index())
        {
            if (index < choice.Colours.Length)
            {
                // Chosen colours are mixed from the outer dyes, so a part that passes on b means
                // its own b, even when slot a has just been replaced.
                dyes = dyes.With(slot, outer.Mix(choice.Colours[index], choice.Row));
            }
            else if (choice.Part.Head.Setting(slot) is { } own)
            {
                // Defaults see the slots already filled: with b=a+ in the heading, choosing red
                // for a makes b a lighter red. A slot with neither choice nor default keeps the
                // outer colour.
                dyes = dyes.With(slot, dyes.Mix(own, choice.Part.Head));
            }
        }

        return dyes;
    }

    public List<Shape> Trace(PartChoice choice, SKMatrix place, Layer layer, Dyes outer)
    {
        var dyes = DyesOf(choice, outer);
        List<Shape> shapes = [];
        List<Shape> hosts = [];
        foreach (var row in choice.Part.Rows)
        {
            var rowLayer = LayerOf(row) ?? layer;
            List<Shape> traced = row.Words is ["use", var other, ..]
                ? [.. Copies(row, place).SelectMany(copy => Trace(kit.Choose(other, row), copy, rowLayer, dyes))]
                : [.. Copies(row, place).Select(copy => ShapeOf(row, copy, rowLayer, dyes))];
            if (row.Words.Contains("inside"))
            {
                // Hosts are the shapes of the last row not marked inside, so several inside rows
                // can follow one host row. The bounds test sends each copy to the host it touches,
                // as with the pupils of a pair of eyes. A detail that touches none is dropped.
                hosts.ForEach(host => host.Details.AddRange(traced.Where(detail => Shape.Bounds([detail]).IntersectsWith(host.Path.Bounds))));
            }
            else
            {
                shapes.AddRange(hosts = traced);
            }
        }

        return shapes;
    }

    /// <summary>
    /// The first layer word wins; without one the row inherits the layer of its caller.
    /// </summary>
    private static Layer? LayerOf(FigureRow row) =>
        row.Words.Select(word => word switch
        {
            "behind" => Layer.Behind,
            "worn" => Layer.Worn,
            "over" => Layer.Over,
            "front" => Layer.Front,
            _ => (Layer?)null,
        }).FirstOrDefault(layer => layer is not null);

    /// <summary>Where the row is drawn: at each <c>at</c>, times the turns of its <c>ring</c>, and mirrored when it is a <c>pair</c>.</summary>
    private static IEnumerable<SKMatrix> Copies(FigureRow row, SKMatrix place)
    {
        // A ring=6 gives turns of 60 degrees. Together with two at settings and pair, it makes 24
        // copies.
        var turns = row.Numbers("ring") is [var count] ? (int)count : 1;
        var spots = row.Settings.Where(setting => setting.Key == "at").Select(setting => setting.Value).DefaultIfEmpty("0,0");
        SKMatrix[] sides = row.Words.Contains("pair") ? [Contours.Mirror, SKMatrix.Identity] : [SKMatrix.Identity];
        // The outline is transformed in reverse order: turned about its own origin, moved to its
        // spot, mirrored, then placed in the figure. Mirroring after the move puts a pair at 30,0
        // on both sides, at -30 and 30.
        return
            from side in sides
            from spot in spots
            from turn in Enumerable.Range(0, turns)
            select place.PreConcat(side).PreConcat(Spot(spot, row)).PreConcat(SKMatrix.CreateRotationDegrees(360f * turn / turns));
    }

    private static SKMatrix Spot(string text, FigureRow row) =>
        text.Split(',').Select(row.ToNumber).ToArray() switch
        {
            [var x, var y] => Contours.Place(x, y),
            [var x, var y, var scale] => Contours.Place(x, y, scale),
            [var x, var y, var scale, var degrees] => Contours.Place(x, y, scale, degrees),
            _ => throw row.Mistake("\"at\" takes x, y and at most a scale and an angle"),
        };

    private static Shape ShapeOf(FigureRow row, SKMatrix place, Layer layer, Dyes dyes)
    {
        // Brush and colour come first, so the outline starts at the third word or later.
        // Everything from there on is read as outline, so words such as pair or half must stand
        // before it.
        var start = Array.FindIndex(row.Words, Contours.StartsAt);
        if (start < 2 || !Enum.TryParse<Brush>(row.Words[0], ignoreCase: true, out var brush))
        {
            throw row.Mistake("a shape is a brush, a colour and an outline");
        }

        var path = Contours.Read(row.Words[start..], row);
        if (row.Words.Contains("half"))
        {
            // Completing comes before placing, since the mirror axis is x = 0 in the part's own
            // space.
            path = path.Completed();
        }

        // Ink outlines follow the scale only loosely, so that a figure seems drawn with one pen.
        var scale = float.Sqrt(float.Abs((place.ScaleX * place.ScaleY) - (place.SkewX * place.SkewY)));
        // At a scale of 0.25 the ink is half as wide; enlarged parts keep the normal width.
        var pen = float.Min(1, float.Sqrt(scale));
        // Lines and rods state their width as the third word, and it scales fully with the
        // drawing. Brushes not listed get no ink.
        var width = brush switch
        {
            Brush.Solid => Shape.Outline * pen,
            Brush.Flat => Shape.ThinOutline * pen,
            Brush.Line or Brush.Rod => row.ToNumber(row.Words[2]) * scale,
            _ => 0,
        };
        return new Shape(brush, dyes.Mix(row.Words[1], row), path.Moved(place), width, layer);
    }
}
