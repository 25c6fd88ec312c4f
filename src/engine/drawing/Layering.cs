namespace Zorblers.Engine;

/// <summary>
/// The drawing of a flattened node, frame after frame. A stretch of its strokes that has stayed the same for a few frames,
/// and whose strokes together cover at least the pixels of their bounds, is drawn into a picture of its own and then drawn
/// as that picture for as long as every one of those strokes stays the same. The rest is drawn as it comes. Strokes are
/// taken down from the whole pixel nearest the node's corner, so that a node that moves by whole pixels, as a scrolled
/// list does, keeps its pictures.
/// </summary>
internal sealed class Layering
{
    // Strokes that have stayed the same for this many frames are taken to be still.
    private const int Settled = 3;

    private readonly List<Layer> layers = [];
    private List<Stroke> strokes = [];
    private List<Stroke> previous = [];
    private int[] steady = [];

    // The frames for which the origin has stayed where it is.
    private int standing;

    /// <summary>The last frame in which the node was drawn.</summary>
    public long LastDrawn { get; private set; } = -1;

    /// <summary>Whether some of the drawing is held as pictures.</summary>
    public bool HoldsPictures => layers.Count > 0;

    /// <summary>Whether the painter knows that this holds pictures, which it lets go of once the node is no longer drawn.</summary>
    public bool IsListed { get; set; }

    /// <summary>The whole pixel of the window from which this frame's strokes are taken down.</summary>
    public SKPointI Origin { get; private set; }

    /// <summary>Starts a frame: the list that the node's strokes are to be taken down into, from a pixel of the window.</summary>
    public List<Stroke> Begin(SKPointI origin)
    {
        (previous, strokes) = (strokes, previous);
        strokes.Clear();
        standing = origin == Origin ? standing + 1 : 0;
        Origin = origin;
        return strokes;
    }

    /// <summary>Draws the strokes taken down, the still stretches as their pictures.</summary>
    public void Draw(Painter painter)
    {
        LastDrawn = painter.Frame;
        Compare();
        ForgetChanged(painter.Frame);
        var next = 0;
        for (var index = 0; index < strokes.Count;)
        {
            if (next < layers.Count && layers[next].Start == index)
            {
                var layer = layers[next];
                if (!layer.Cut || (layer.Origin == Origin && layer.Near == painter.Near))
                {
                    painter.Blit(layer.Image, Origin + layer.Corner);
                    (index, next) = (layer.End, next + 1);
                    continue;
                }

                layer.Image.Dispose();
                layers.RemoveAt(next);
            }

            var end = StillStretch(index, next < layers.Count ? layers[next].Start : strokes.Count, out var bounds);
            if (end - index < 2)
            {
                painter.Paint(strokes[index].Moved(Origin));
                index++;
                continue;
            }

            // A picture holds the whole stretch, so that it stays right wherever the node moves within the clip, unless
            // the stretch reaches far beyond the window: then it holds what lies near the window, and is made only once
            // the node has stood still, since it is right only where it was made.
            var near = painter.Near;
            near.Offset(-Origin.X, -Origin.Y);
            var kept = SKRectI.Intersect(bounds, near);
            var cut = kept != bounds;
            if (cut && standing < Settled)
            {
                for (; index < end; index++)
                {
                    painter.Paint(strokes[index].Moved(Origin));
                }

                continue;
            }

            if (!kept.IsEmpty)
            {
                var made = new Layer(index, end, painter.Frame, Picture(painter, index, end, kept), kept.Location, Origin, cut, painter.Near);
                layers.Insert(next++, made);
                painter.Blit(made.Image, Origin + made.Corner);
            }

            index = end;
        }
    }

    /// <summary>Lets go of the pictures.</summary>
    public void Release()
    {
        foreach (var layer in layers)
        {
            layer.Image.Dispose();
        }

        layers.Clear();
    }

    private void Compare()
    {
        if (steady.Length < strokes.Count)
        {
            Array.Resize(ref steady, Math.Max(strokes.Count, steady.Length * 2));
        }

        var same = strokes.Count == previous.Count;
        for (var index = 0; index < strokes.Count; index++)
        {
            steady[index] = same && strokes[index] == previous[index] ? steady[index] + 1 : 0;
        }
    }

    /// <summary>Drops the pictures of which some stroke has changed since they were made.</summary>
    private void ForgetChanged(long frame)
    {
        for (var index = layers.Count - 1; index >= 0; index--)
        {
            var layer = layers[index];
            var kept = layer.End <= strokes.Count;
            for (var stroke = layer.Start; kept && stroke < layer.End; stroke++)
            {
                kept = steady[stroke] >= frame - layer.Made;
            }

            if (!kept)
            {
                layer.Image.Dispose();
                layers.RemoveAt(index);
            }
        }
    }

    /// <summary>The end of the longest stretch of still strokes from a start, before a limit, that covers its bounds.</summary>
    private int StillStretch(int start, int limit, out SKRectI bounds)
    {
        bounds = strokes[start].Reach;
        if (!strokes[start].Draws || steady[start] < Settled)
        {
            return start;
        }

        var covered = Area(bounds);
        var end = start + 1;
        for (; end < limit && strokes[end].Draws && steady[end] >= Settled; end++)
        {
            var reach = strokes[end].Reach;
            var grown = SKRectI.Union(bounds, reach);
            if (Area(grown) > covered + Area(reach))
            {
                break;
            }

            (bounds, covered) = (grown, covered + Area(reach));
        }

        return end;
    }

    private static long Area(SKRectI rect) => (long)rect.Width * rect.Height;

    // Apart from the drawing, so that the closure is made only when a picture is.
    private SKImage Picture(Painter painter, int start, int end, SKRectI bounds) => Raster.Render(bounds.Width, bounds.Height, canvas =>
    {
        for (var index = start; index < end; index++)
        {
            painter.Apply(canvas, strokes[index], bounds.Location);
        }
    });

    /// <summary>
    /// The picture of the strokes from a start to an end, as they were drawn in a frame, and where it goes from the origin;
    /// a cut one holds only the part of them near the window and is right only at the origin and in the window it was made for.
    /// </summary>
    private sealed record Layer(int Start, int End, long Made, SKImage Image, SKPointI Corner, SKPointI Origin, bool Cut, SKRectI Near);
}
