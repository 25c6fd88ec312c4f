namespace Zorblers.Engine;

/// <summary>
/// Draws one node after another, each in its own coordinates and at its group's opacity, without allocating.
/// Inside a flattened node it takes the drawing down instead, so that the parts that stay the same can be kept as one picture.
/// </summary>
public sealed class Painter : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    // The most pieces that holes may cut a picture into, and the most holes that are cut.
    private const int MostPieces = 128;
    private const int MostHoles = 48;

    // A solid node that hides fewer pixels than this leaves what lies beneath it whole: the cut would cost more than it saves.
    private const int SmallestHidden = 96 * 96;

    private readonly SKPaint shapes = new() { IsAntialias = true };
    private readonly SKPaint images = new();
    private readonly Dictionary<SKColor, SKColorFilter> tints = [];
    private readonly List<Layering> holders = [];

    // The whole pixels of the window that solid nodes will hide, in the order of drawing.
    private readonly List<(int Order, SKRectI Pixels)> hidden = [];
    private SKCanvas canvas = null!;
    private Matrix3x2 toPixels;
    private List<Stroke>? recording;
    private SKPointI recordedFrom;
    private SKColor? clearing;
    private int clips;
    private int orders;

    internal Painter(RasterCache rasters) => Rasters = rasters;

    /// <summary>Window pixels per design pixel.</summary>
    public float PixelScale { get; private set; }

    internal RasterCache Rasters { get; }

    /// <summary>How far beyond the window, in design pixels, nodes already ask for their images, so that they are ready when they move or scroll in.</summary>
    internal Vector2 Ahead { get; private set; }

    internal float Opacity { get; private set; }

    /// <summary>The part of the window, in design pixels, that the clips let the node being drawn show in.</summary>
    internal SKRect View { get; set; }

    /// <summary>The place in the order of drawing of the node being drawn.</summary>
    internal int Order { get; set; }

    /// <summary>The frames drawn so far.</summary>
    internal long Frame { get; private set; }

    /// <summary>The window's pixels, grown by the distance that things may move or scroll in from.</summary>
    internal SKRectI Near { get; private set; }

    /// <summary>Whether the drawing is being taken down rather than drawn.</summary>
    internal bool IsRecording => recording is not null;

    /// <summary>How many nodes in view this frame drew nothing, as their images were still being made.</summary>
    internal int Lacking { get; private set; }

    /// <summary>Fills a rectangle, with round corners if a radius is given.</summary>
    public void Fill(SKRect rect, SKColor colour, float radius = 0)
    {
        if (colour.Alpha > 0)
        {
            Put(new(StrokeKind.Fill, toPixels, Opacity, null, rect, default, Math.Min(radius, Math.Min(rect.Width, rect.Height) / 2), colour));
        }
    }

    /// <inheritdoc/>
    public void Dispose()
    {
        holders.ForEach(holder => holder.Release());
        shapes.Dispose();
        images.Dispose();
        ForgetTints();
    }

    /// <summary>Starts a frame on a canvas, which is first cleared to a colour unless what is drawn first covers all of it.</summary>
    internal void Begin(SKCanvas target, float pixelScale, Vector2 ahead, SKColor clear)
    {
        (canvas, PixelScale, Ahead, recording, clearing, clips, orders, Order, Lacking) = (target, pixelScale, ahead, null, clear, 0, 0, 0, 0);
        hidden.Clear();
        var margin = ahead * pixelScale;
        Near = SKRectI.Inflate(target.DeviceClipBounds, (int)MathF.Ceiling(margin.X), (int)MathF.Ceiling(margin.Y));
    }

    /// <summary>Ends a frame, and lets go of the pictures of flattened nodes that it did not draw.</summary>
    internal void End()
    {
        ClearFirst();
        for (var index = holders.Count - 1; index >= 0; index--)
        {
            var holder = holders[index];
            if (holder.LastDrawn != Frame || !holder.HoldsPictures)
            {
                holder.Release();
                holder.IsListed = false;
                holders.RemoveAt(index);
            }
        }

        Frame++;
    }

    /// <summary>The next place in the order of drawing.</summary>
    internal int NextOrder() => ++orders;

    /// <summary>Tells that the node at a place in the order of drawing will hide whole pixels of the window, covering them with opaque colour.</summary>
    internal void Hides(int order, SKRectI pixels)
    {
        if (Area(pixels) >= SmallestHidden)
        {
            hidden.Add((order, pixels));
        }
    }

    /// <summary>Tells that a node in view has nothing to draw yet, as its image is still being made.</summary>
    internal void Lack() => Lacking++;

    internal void MoveTo(Matrix3x2 transform, float groupOpacity) =>
        (toPixels, Opacity) = (transform * Matrix3x2.CreateScale(PixelScale), groupOpacity);

    internal void PushClip(SKRect rect) => Put(new(StrokeKind.Clip, toPixels, 1, null, rect, default, 0, default));

    internal void PopClip() => Put(new(StrokeKind.Unclip, default, 1, null, default, default, 0, default));

    /// <summary>Draws an image, its colours multiplied by a tint.</summary>
    internal void Draw(SKImage image, SKRect rect, SKColor tint) => Put(new(StrokeKind.Image, toPixels, Opacity, image, rect, default, 0, tint));

    /// <summary>Draws an image of which only the middle stretches.</summary>
    internal void DrawSliced(SKImage image, SKRectI middle, SKRect rect, float pixelsPerUnit, SKColor tint) =>
        Put(new(StrokeKind.Sliced, toPixels, Opacity, image, rect, middle, pixelsPerUnit, tint));

    /// <summary>
    /// Draws an image made at the window's resolution, on whole pixels when nothing scales or turns it, its colours
    /// multiplied by a tint. On whole pixels it leaves out what lies within the holes, given in whole pixels of the window,
    /// which something drawn later hides, and what solid nodes drawn later will hide.
    /// </summary>
    internal void DrawSharp(SKImage image, Vector2 corner, SKColor? tint = null, ReadOnlySpan<SKRectI> holes = default)
    {
        var colour = tint ?? SKColors.White;
        if (toPixels is not { M12: 0, M21: 0 } || Math.Abs(toPixels.M11 - PixelScale) + Math.Abs(toPixels.M22 - PixelScale) >= 1e-4f)
        {
            Draw(image, SKRect.Create(corner.X, corner.Y, image.Width / PixelScale, image.Height / PixelScale), colour);
            return;
        }

        var pixel = Vector2.Round(Vector2.Transform(corner, toPixels));
        var whole = SKRectI.Create((int)pixel.X, (int)pixel.Y, image.Width, image.Height);
        Span<SKRectI> cut = stackalloc SKRectI[MostHoles];
        var count = 0;
        foreach (var hole in holes)
        {
            count = AddHole(cut, count, whole, hole);
        }

        if (recording is null)
        {
            for (var index = hidden.Count - 1; index >= 0 && hidden[index].Order > Order; index--)
            {
                count = AddHole(cut, count, whole, hidden[index].Pixels);
            }
        }

        Stroke drawn = new(StrokeKind.Pixels, Matrix3x2.Identity, Opacity, image, whole, default, 0, colour);
        Span<SKRectI> pieces = stackalloc SKRectI[MostPieces];
        var made = count == 0 ? -1 : Uncovered(whole, cut[..count], pieces);
        if (made < 0)
        {
            Put(drawn);
            return;
        }

        // The holes will be covered, so a picture that covers the window with them needs no clearing beneath.
        if (recording is null && clearing is not null && Covers(drawn))
        {
            clearing = null;
        }

        foreach (var piece in pieces[..made])
        {
            var part = SKRectI.Create(piece.Left - whole.Left, piece.Top - whole.Top, piece.Width, piece.Height);
            Put(drawn with { Rect = piece, Middle = part });
        }
    }

    /// <summary>The whole pixels of the window that lie inside a rectangle of a node's own coordinates.</summary>
    internal SKRectI Inside(Matrix3x2 transform, SKRect rect)
    {
        var (a, b) = (Vector2.Transform(new(rect.Left, rect.Top), transform) * PixelScale, Vector2.Transform(new(rect.Right, rect.Bottom), transform) * PixelScale);
        return new((int)MathF.Ceiling(MathF.Min(a.X, b.X)), (int)MathF.Ceiling(MathF.Min(a.Y, b.Y)), (int)MathF.Floor(MathF.Max(a.X, b.X)), (int)MathF.Floor(MathF.Max(a.Y, b.Y)));
    }

    /// <summary>Takes the drawing down into a list from now on, until <see cref="StopRecording"/>, each stroke as seen from a pixel of the window.</summary>
    internal void Record(List<Stroke> into, SKPointI from) => (recording, recordedFrom) = (into, from);

    internal void StopRecording() => recording = null;

    /// <summary>Draws what a flattened node has taken down.</summary>
    internal void Draw(Layering layering)
    {
        layering.Draw(this);
        if (layering.HoldsPictures && !layering.IsListed)
        {
            layering.IsListed = true;
            holders.Add(layering);
        }
    }

    /// <summary>Carries out a stroke on a canvas whose origin lies at a whole pixel of the window.</summary>
    internal void Apply(SKCanvas target, in Stroke stroke, SKPointI origin)
    {
        var matrix = stroke.ToPixels;
        matrix.Translation -= new Vector2(origin.X, origin.Y);
        switch (stroke.Kind)
        {
            case StrokeKind.Fill:
                shapes.Color = stroke.Colour.WithAlpha((byte)(stroke.Colour.Alpha * stroke.Opacity));
                shapes.IsAntialias = stroke.Number > 0;
                target.SetMatrix(matrix.ToSkia());
                target.DrawRoundRect(stroke.Rect, stroke.Number, stroke.Number, shapes);
                break;
            case StrokeKind.Image:
                target.SetMatrix(matrix.ToSkia());
                target.DrawImage(stroke.Image, stroke.Rect, Smooth, Tinted(stroke.Colour, stroke.Opacity));
                break;
            case StrokeKind.Sliced:
                target.SetMatrix((Matrix3x2.CreateScale(1 / stroke.Number) * matrix).ToSkia());
                var pixels = SKRect.Create(stroke.Rect.Width * stroke.Number, stroke.Rect.Height * stroke.Number);
                target.DrawImageNinePatch(stroke.Image, stroke.Middle, pixels, SKFilterMode.Linear, Tinted(stroke.Colour, stroke.Opacity));
                break;
            case StrokeKind.Pixels when stroke.Middle.IsEmpty:
                target.ResetMatrix();
                target.DrawImage(stroke.Image, stroke.Rect.Left - origin.X, stroke.Rect.Top - origin.Y, Exact, Tinted(stroke.Colour, stroke.Opacity));
                break;
            case StrokeKind.Pixels:
                // Cut from the whole image as it is drawn, so that a piece comes out as the whole would, to the bit.
                target.Save();
                target.ResetMatrix();
                target.ClipRect(SKRect.Create(stroke.Rect.Left - origin.X, stroke.Rect.Top - origin.Y, stroke.Rect.Width, stroke.Rect.Height));
                target.DrawImage(stroke.Image, stroke.Rect.Left - stroke.Middle.Left - origin.X, stroke.Rect.Top - stroke.Middle.Top - origin.Y, Exact, Tinted(stroke.Colour, stroke.Opacity));
                target.Restore();
                break;
            case StrokeKind.Clip:
                target.Save();
                target.SetMatrix(matrix.ToSkia());
                target.ClipRect(stroke.Rect);
                break;
            case StrokeKind.Unclip:
                target.Restore();
                break;
        }
    }

    /// <summary>Carries out a stroke on the canvas.</summary>
    internal void Paint(in Stroke stroke)
    {
        if (clearing is not null && Covers(stroke))
        {
            clearing = null;
        }

        ClearFirst();
        clips += stroke.Kind switch { StrokeKind.Clip => 1, StrokeKind.Unclip => -1, _ => 0 };
        Apply(canvas, stroke, default);
    }

    /// <summary>Draws a picture of the window's resolution on whole pixels, as it is.</summary>
    internal void Blit(SKImage image, SKPointI corner)
    {
        ClearFirst();
        canvas.ResetMatrix();
        canvas.DrawImage(image, corner.X, corner.Y, Exact, Tinted(SKColors.White, 1));
    }

    /// <summary>Adds the part of a hole that lies within a rectangle, if there is any and there is room.</summary>
    private static int AddHole(Span<SKRectI> holes, int count, SKRectI whole, SKRectI hole)
    {
        var inside = SKRectI.Intersect(whole, hole);
        if (count < holes.Length && !inside.IsEmpty)
        {
            holes[count++] = inside;
        }

        return count;
    }

    /// <summary>
    /// Fills pieces with the rest of a rectangle once holes within it are taken out: in bands between the holes' edges,
    /// each band the runs between the holes across it, and a band that has the runs of the band above it taken into
    /// theirs. The count of pieces, or -1 if there is no room for them all.
    /// </summary>
    private static int Uncovered(SKRectI whole, ReadOnlySpan<SKRectI> holes, Span<SKRectI> pieces)
    {
        Span<int> edges = stackalloc int[(2 * holes.Length) + 2];
        var count = 0;
        edges[count++] = whole.Top;
        edges[count++] = whole.Bottom;
        foreach (var hole in holes)
        {
            edges[count++] = hole.Top;
            edges[count++] = hole.Bottom;
        }

        edges = edges[..count];
        edges.Sort();
        Span<(int Left, int Right)> across = stackalloc (int, int)[holes.Length];
        var (made, above, aboveCount) = (0, 0, 0);
        for (var band = 0; band < edges.Length - 1; band++)
        {
            var (top, bottom) = (edges[band], edges[band + 1]);
            if (top == bottom)
            {
                continue;
            }

            var spans = 0;
            foreach (var hole in holes)
            {
                if (hole.Top <= top && hole.Bottom >= bottom)
                {
                    across[spans++] = (hole.Left, hole.Right);
                }
            }

            across[..spans].Sort();
            var start = made;
            for (int index = 0, x = whole.Left; index <= spans; index++)
            {
                var (left, right) = index < spans ? across[index] : (whole.Right, whole.Right);
                if (left > x)
                {
                    if (made == pieces.Length)
                    {
                        return -1;
                    }

                    pieces[made++] = new(x, top, left, bottom);
                }

                x = Math.Max(x, right);
            }

            if (Continues(pieces[above..(above + aboveCount)], pieces[start..made]))
            {
                for (var index = 0; index < aboveCount; index++)
                {
                    pieces[above + index].Bottom = bottom;
                }

                made = start;
            }
            else
            {
                (above, aboveCount) = (start, made - start);
            }
        }

        return made;
    }

    /// <summary>Whether the runs of a band are those of the band above it.</summary>
    private static bool Continues(ReadOnlySpan<SKRectI> above, ReadOnlySpan<SKRectI> band)
    {
        if (above.Length != band.Length || above.IsEmpty)
        {
            return false;
        }

        for (var index = 0; index < band.Length; index++)
        {
            if (above[index].Left != band[index].Left || above[index].Right != band[index].Right)
            {
                return false;
            }
        }

        return true;
    }

    private static long Area(SKRectI rect) => (long)rect.Width * rect.Height;

    private void Put(in Stroke stroke)
    {
        if (recording is { } strokes)
        {
            strokes.Add(stroke.Moved(new(-recordedFrom.X, -recordedFrom.Y)));
        }
        else
        {
            Paint(stroke);
        }
    }

    private void ClearFirst()
    {
        if (clearing is { } colour)
        {
            clearing = null;
            canvas.Clear(colour);
        }
    }

    /// <summary>Whether a stroke, drawn first, leaves nothing of the canvas as it was.</summary>
    private bool Covers(in Stroke stroke)
    {
        var opaque = stroke is { Kind: StrokeKind.Image or StrokeKind.Pixels, Image.AlphaType: SKAlphaType.Opaque, ToPixels: { M12: 0, M21: 0 } }
            && (byte)(stroke.Colour.Alpha * stroke.Opacity) == 255 && clips == 0;
        var device = stroke.Kind == StrokeKind.Pixels ? stroke.Rect : stroke.ToPixels.ToSkia().MapRect(stroke.Rect);
        var whole = canvas.DeviceClipBounds;
        return opaque && device.Left <= whole.Left && device.Top <= whole.Top && device.Right >= whole.Right && device.Bottom >= whole.Bottom;
    }

    private SKPaint Tinted(SKColor tint, float opacity)
    {
        var solid = tint.WithAlpha(255);
        images.Color = SKColors.White.WithAlpha((byte)(tint.Alpha * opacity));
        images.ColorFilter = solid == SKColors.White ? null : Filter(solid);
        return images;
    }

    private SKColorFilter Filter(SKColor tint)
    {
        const int MostTints = 256;
        if (!tints.TryGetValue(tint, out var filter))
        {
            if (tints.Count == MostTints)
            {
                ForgetTints();
            }

            tints[tint] = filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        }

        return filter;
    }

    private void ForgetTints()
    {
        foreach (var filter in tints.Values)
        {
            filter.Dispose();
        }

        tints.Clear();
    }
}

/// <summary>What one drawing call of a node does.</summary>
internal enum StrokeKind
{
    /// <summary>Fills a rectangle, rounded by <see cref="Stroke.Number"/>.</summary>
    Fill,

    /// <summary>Draws an image into a rectangle.</summary>
    Image,

    /// <summary>Draws an image that stretches only in the middle, at <see cref="Stroke.Number"/> pixels per unit.</summary>
    Sliced,

    /// <summary>Draws an image, or the part of it in <see cref="Stroke.Middle"/> if that is not empty, on whole pixels of the window, its rectangle in pixels.</summary>
    Pixels,

    /// <summary>Cuts off what follows at a rectangle, until the matching <see cref="Unclip"/>.</summary>
    Clip,

    /// <summary>Ends the last <see cref="Clip"/>.</summary>
    Unclip,
}

/// <summary>One drawing call, with everything that decides what it draws: two that are equal draw the same pixels.</summary>
internal readonly record struct Stroke(StrokeKind Kind, Matrix3x2 ToPixels, float Opacity, SKImage? Image, SKRect Rect, SKRectI Middle, float Number, SKColor Colour)
{
    /// <summary>Whether the stroke draws, rather than clips.</summary>
    public bool Draws => Kind < StrokeKind.Clip;

    /// <summary>The whole pixels of the window that the stroke may touch; a smooth edge or a filtered image may colour the pixel beyond.</summary>
    public SKRectI Reach => Kind == StrokeKind.Pixels ? SKRectI.Ceiling(Rect, outwards: true) : SKRectI.Ceiling(SKRect.Inflate(Bounds(ToPixels, Rect), 1, 1), outwards: true);

    /// <summary>The same stroke drawn a number of whole pixels further on; the end of a clip lies nowhere, and stays the same.</summary>
    public Stroke Moved(SKPointI by)
    {
        if (Kind == StrokeKind.Unclip)
        {
            return this;
        }

        if (Kind == StrokeKind.Pixels)
        {
            return this with { Rect = SKRect.Create(Rect.Left + by.X, Rect.Top + by.Y, Rect.Width, Rect.Height) };
        }

        var matrix = ToPixels;
        matrix.Translation += new Vector2(by.X, by.Y);
        return this with { ToPixels = matrix };
    }

    private static SKRect Bounds(Matrix3x2 matrix, SKRect rect)
    {
        var (a, b) = (Vector2.Transform(new(rect.Left, rect.Top), matrix), Vector2.Transform(new(rect.Right, rect.Bottom), matrix));
        var (c, d) = (Vector2.Transform(new(rect.Right, rect.Top), matrix), Vector2.Transform(new(rect.Left, rect.Bottom), matrix));
        var (least, most) = (Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        return new(least.X, least.Y, most.X, most.Y);
    }
}
