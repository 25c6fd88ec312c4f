using SkiaSharp;
using Zorblers.Engine;

namespace Zorblers.Benchmarks;

/// <summary>Counts how often a frame's drawing covers each pixel of the window.</summary>
internal static class Layers
{
    /// <summary>
    /// The times that the drawing covers a pixel, on average over the window. Every call counts the whole area
    /// it draws, clipped as it would be: a picture its rectangle, transparent parts and all, and a clear the window.
    /// </summary>
    public static double PerPixel(Viewport size, Action<SKCanvas> draw)
    {
        using var counts = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKColorType.Alpha8, SKAlphaType.Premul));
        counts.Erase(SKColors.Transparent);
        using (var target = new SKCanvas(counts))
        using (var counting = new SKOverdrawCanvas(target))
        {
            draw(counting);
        }

        var pixels = counts.GetPixelSpan();
        long total = 0;
        for (var row = 0; row < size.Height; row++)
        {
            foreach (var count in pixels.Slice(row * counts.RowBytes, size.Width))
            {
                total += count;
            }
        }

        return (double)total / ((long)size.Width * size.Height);
    }
}
