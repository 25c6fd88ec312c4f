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

    // The furthest, in pixels, that rounding moves a part of a list that glides by whole pixels: well below what shows.
    private const float Hair = 1f / 256;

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
                if (!layer.Cut && Absorbs(next) is var reach && reach > layer.End)
                {
                    // Still strokes or pictures that came later lie within this picture: one picture takes them all in.
                    while (next < layers.Count && layers[next].Start < reach)
                    {
                        layers[next].Image.Dispose();
                        layers.RemoveAt(next);
                    }
                }
                else if (!layer.Cut || (layer.Origin == Origin && layer.Near == painter.Near))
                {
                    painter.Blit(layer.Image, Origin + layer.Corner);
                    (index, next) = (layer.End, next + 1);
                    continue;
                }
                else
                {
                    layer.Image.Dispose();
                    layers.RemoveAt(next);
                }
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

    /// <summary>
    /// Counts for each stroke the frames for which it has stayed the same. The strokes are matched from both ends, so that
    /// a part that comes or goes, as one crossing the edge of a list does, leaves the rest of the drawing as still as it
    /// was; pictures of the strokes after it move with them, those that held it are dropped.
    /// </summary>
    private void Compare()
    {
        if (steady.Length < strokes.Count)
        {
            Array.Resize(ref steady, Math.Max(strokes.Count, steady.Length * 2));
        }

        var shift = strokes.Count - previous.Count;
        if (shift == 0)
        {
            for (var index = 0; index < strokes.Count; index++)
            {
                steady[index] = Matches(index, index) ? steady[index] + 1 : 0;
            }

            return;
        }

        var most = Math.Min(strokes.Count, previous.Count);
        var head = 0;
        while (head < most && Matches(head, head))
        {
            head++;
        }

        var tail = 0;
        while (tail < most - head && Matches(strokes.Count - 1 - tail, previous.Count - 1 - tail))
        {
            tail++;
        }

        var rest = strokes.Count - tail;
        for (var index = 0; index < head; index++)
        {
            steady[index]++;
        }

        // Moved in the order that reads each old count before it is written over.
        if (shift > 0)
        {
            for (var index = strokes.Count - 1; index >= rest; index--)
            {
                steady[index] = steady[index - shift] + 1;
            }
        }
        else
        {
            for (var index = rest; index < strokes.Count; index++)
            {
                steady[index] = steady[index - shift] + 1;
            }
        }

        Array.Clear(steady, head, rest - head);
        for (var index = layers.Count - 1; index >= 0; index--)
        {
            var layer = layers[index];
            if (layer.Start >= previous.Count - tail)
            {
                layers[index] = layer with { Start = layer.Start + shift, End = layer.End + shift };
            }
            else if (layer.End > head && layer.Start < previous.Count - tail)
            {
                layer.Image.Dispose();
                layers.RemoveAt(index);
            }
        }
    }

    /// <summary>
    /// Whether a stroke is the one of the last frame. One that the rounding of a sum has moved by a hair takes the last
    /// frame's place, so that a part that moves by whole pixels stays the same, drawn as from its picture.
    /// </summary>
    private bool Matches(int index, int before)
    {
        var (now, then) = (strokes[index], previous[before]);
        if (now == then)
        {
            return true;
        }

        var moved = now.ToPixels.Translation - then.ToPixels.Translation;
        var matrix = now.ToPixels with { Translation = then.ToPixels.Translation };
        if (Math.Abs(moved.X) > Hair || Math.Abs(moved.Y) > Hair || (now with { ToPixels = matrix }) != then)
        {
            return false;
        }

        strokes[index] = then;
        return true;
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

    /// <summary>
    /// How far the still strokes and whole pictures that follow a picture lie within its bounds: the end of the strokes
    /// that one picture of the same size could hold.
    /// </summary>
    private int Absorbs(int first)
    {
        var layer = layers[first];
        var bounds = layer.Bounds;
        var end = layer.End;
        for (var next = first + 1; end < strokes.Count;)
        {
            if (next < layers.Count && layers[next].Start == end)
            {
                if (layers[next].Cut || !bounds.Contains(layers[next].Bounds))
                {
                    break;
                }

                (end, next) = (layers[next].End, next + 1);
            }
            else if (strokes[end].Draws && steady[end] >= Settled && bounds.Contains(strokes[end].Reach))
            {
                end++;
            }
            else
            {
                break;
            }
        }

        return end;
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
    private sealed record Layer(int Start, int End, long Made, SKImage Image, SKPointI Corner, SKPointI Origin, bool Cut, SKRectI Near)
    {
        /// <summary>The pixels that the picture covers, from the origin.</summary>
        public SKRectI Bounds => SKRectI.Create(Corner.X, Corner.Y, Image.Width, Image.Height);
    }
}
