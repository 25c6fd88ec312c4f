namespace Zorblers.Engine;

/// <summary>An entry of the <see cref="RasterCache"/>: an image, or the promise of one.</summary>
internal sealed class Raster
{
    /// <summary>The image; null while it is being made, if making it failed, and once it has been dropped.</summary>
    public SKImage? Image { get; set; }

    /// <summary>Whether the cache has let go of the entry, so that it must be asked for again.</summary>
    public bool IsDropped { get; set; }

    /// <summary>Whether making the image failed; the cache lets go of the entry when it is worth trying again.</summary>
    public bool IsFailed { get; set; }

    /// <summary>Whether the image is still being made, so that it will be there in a frame or two.</summary>
    public bool IsComing => Image is null && !IsDropped && !IsFailed;

    /// <summary>The last drawn frame that needed the image.</summary>
    public long LastUsed { get; set; }

    /// <summary>The part of the image, in its pixels, that <see cref="SolidPart"/> found; empty if it was not looked for.</summary>
    public SKRectI Solid { get; set; }

    /// <summary>Makes an image by drawing on a transparent canvas.</summary>
    public static SKImage Render(int width, int height, Action<SKCanvas> draw, bool opaque = false)
    {
        var format = new SKImageInfo(Math.Max(width, 1), Math.Max(height, 1), SKImageInfo.PlatformColorType, opaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        using var surface = SKSurface.Create(format);
        draw(surface.Canvas);
        return surface.Snapshot();
    }

    /// <summary>
    /// The largest upright rectangle through the middle of an image, along its middle row or its middle column, in which
    /// every pixel is opaque, less a pixel all round, so that the image hides all beneath it even where it is filtered;
    /// empty if there is none.
    /// </summary>
    public static SKRectI SolidPart(SKImage image)
    {
        if (image.AlphaType == SKAlphaType.Opaque)
        {
            return SKRectI.Create(image.Width, image.Height);
        }

        using var pixels = image.PeekPixels();
        if (pixels is null || pixels.BytesPerPixel != 4 || pixels.ColorType is not (SKColorType.Rgba8888 or SKColorType.Bgra8888))
        {
            return default;
        }

        var bytes = pixels.GetPixelSpan();
        var (width, height, rowBytes) = (pixels.Width, pixels.Height, pixels.RowBytes);
        bool Opaque(ReadOnlySpan<byte> bytes, int x, int y) => bytes[(y * rowBytes) + (x * 4) + 3] == 255;
        var (middleX, middleY) = (width / 2, height / 2);
        if (width < 3 || height < 3 || !Opaque(bytes, middleX, middleY))
        {
            return default;
        }

        // Along the middle row, then as far up and down as the whole of that run stays opaque.
        var (left, right) = (middleX, middleX + 1);
        while (left > 0 && Opaque(bytes, left - 1, middleY))
        {
            left--;
        }

        while (right < width && Opaque(bytes, right, middleY))
        {
            right++;
        }

        bool RowOpaque(ReadOnlySpan<byte> bytes, int y)
        {
            for (var x = left; x < right; x++)
            {
                if (!Opaque(bytes, x, y))
                {
                    return false;
                }
            }

            return true;
        }

        var (top, bottom) = (middleY, middleY + 1);
        while (top > 0 && RowOpaque(bytes, top - 1))
        {
            top--;
        }

        while (bottom < height && RowOpaque(bytes, bottom))
        {
            bottom++;
        }

        var across = new SKRectI(left, top, right, bottom);
        if (top == 0 && bottom == height)
        {
            // No run down the middle column can be wider than the middle row's, nor taller than the image.
            return Shrunk(across);
        }

        // Along the middle column, then as far left and right as the whole of that run stays opaque.
        (top, bottom) = (middleY, middleY + 1);
        while (top > 0 && Opaque(bytes, middleX, top - 1))
        {
            top--;
        }

        while (bottom < height && Opaque(bytes, middleX, bottom))
        {
            bottom++;
        }

        bool ColumnOpaque(ReadOnlySpan<byte> bytes, int x)
        {
            for (var y = top; y < bottom; y++)
            {
                if (!Opaque(bytes, x, y))
                {
                    return false;
                }
            }

            return true;
        }

        (left, right) = (middleX, middleX + 1);
        while (left > 0 && ColumnOpaque(bytes, left - 1))
        {
            left--;
        }

        while (right < width && ColumnOpaque(bytes, right))
        {
            right++;
        }

        var down = new SKRectI(left, top, right, bottom);
        return Shrunk((long)across.Width * across.Height >= (long)down.Width * down.Height ? across : down);
    }

    private static SKRectI Shrunk(SKRectI solid) => solid.Width > 2 && solid.Height > 2 ? SKRectI.Inflate(solid, -1, -1) : default;
}
