namespace Zorblers.Engine;

/// <summary>Draws one node after another, each in its own coordinates and at its group's opacity, without allocating.</summary>
public sealed class Painter : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private readonly SKPaint shapes = new() { IsAntialias = true };
    private readonly SKPaint images = new();
    private readonly Dictionary<SKColor, SKColorFilter> tints = [];
    private SKCanvas canvas = null!;
    private Matrix3x2 toPixels;
    private bool matrixApplied;

    internal Painter(RasterCache rasters) => Rasters = rasters;

    /// <summary>Window pixels per design pixel.</summary>
    public float PixelScale { get; private set; }

    internal RasterCache Rasters { get; }

    /// <summary>How far beyond the window, in design pixels, nodes already ask for their images, so that they are ready when they move or scroll in.</summary>
    internal Vector2 Ahead { get; private set; }

    internal float Opacity { get; private set; }

    private SKCanvas Canvas
    {
        get
        {
            if (!matrixApplied)
            {
                canvas.SetMatrix(toPixels.ToSkia());
                matrixApplied = true;
            }

            return canvas;
        }
    }

    /// <summary>Fills a rectangle, with round corners if a radius is given.</summary>
    public void Fill(SKRect rect, SKColor colour, float radius = 0)
    {
        if (colour.Alpha > 0)
        {
            shapes.Color = colour.WithAlpha((byte)(colour.Alpha * Opacity));
            shapes.IsAntialias = radius > 0;
            radius = Math.Min(radius, Math.Min(rect.Width, rect.Height) / 2);
            Canvas.DrawRoundRect(rect, radius, radius, shapes);
        }
    }

    /// <inheritdoc/>
    public void Dispose()
    {
        shapes.Dispose();
        images.Dispose();
        ForgetTints();
    }

    internal void Begin(SKCanvas target, float pixelScale, Vector2 ahead) => (canvas, PixelScale, Ahead) = (target, pixelScale, ahead);

    internal void MoveTo(Matrix3x2 transform, float groupOpacity) =>
        (toPixels, Opacity, matrixApplied) = (transform * Matrix3x2.CreateScale(PixelScale), groupOpacity, false);

    internal void PushClip(SKRect rect)
    {
        Canvas.Save();
        Canvas.ClipRect(rect);
    }

    internal void PopClip()
    {
        canvas.Restore();
        matrixApplied = false;
    }

    /// <summary>Draws an image, its colours multiplied by a tint.</summary>
    internal void Draw(SKImage image, SKRect rect, SKColor tint) => Canvas.DrawImage(image, rect, Smooth, Tinted(tint));

    /// <summary>Draws an image of which only the middle stretches.</summary>
    internal void DrawSliced(SKImage image, SKRectI middle, SKRect rect, float pixelsPerUnit, SKColor tint)
    {
        Canvas.Scale(1 / pixelsPerUnit);
        var pixels = SKRect.Create(rect.Width * pixelsPerUnit, rect.Height * pixelsPerUnit);
        canvas.DrawImageNinePatch(image, middle, pixels, SKFilterMode.Linear, Tinted(tint));
        matrixApplied = false;
    }

    /// <summary>Draws an image made at the window's resolution, on whole pixels when nothing scales or turns it.</summary>
    internal void DrawSharp(SKImage image, Vector2 corner)
    {
        if (toPixels is { M12: 0, M21: 0 } && Math.Abs(toPixels.M11 - PixelScale) + Math.Abs(toPixels.M22 - PixelScale) < 1e-4f)
        {
            var pixel = Vector2.Round(Vector2.Transform(corner, toPixels));
            canvas.ResetMatrix();
            matrixApplied = false;
            canvas.DrawImage(image, pixel.X, pixel.Y, Exact, Tinted(SKColors.White));
        }
        else
        {
            Draw(image, SKRect.Create(corner.X, corner.Y, image.Width / PixelScale, image.Height / PixelScale), SKColors.White);
        }
    }

    private SKPaint Tinted(SKColor tint)
    {
        var solid = tint.WithAlpha(255);
        images.Color = SKColors.White.WithAlpha((byte)(tint.Alpha * Opacity));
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
