namespace Zorblers.Engine;

/// <summary>An entry of the <see cref="RasterCache"/>: an image, or the promise of one.</summary>
internal sealed class Raster
{
    /// <summary>The image; null while it is being made, if making it failed, and once it has been dropped.</summary>
    public SKImage? Image { get; set; }

    /// <summary>Whether the cache has let go of the entry, so that it must be asked for again.</summary>
    public bool IsDropped { get; set; }

    /// <summary>The last drawn frame that needed the image.</summary>
    public long LastUsed { get; set; }

    /// <summary>Makes an image by drawing on a transparent canvas.</summary>
    public static SKImage Render(int width, int height, Action<SKCanvas> draw, bool opaque = false)
    {
        var format = new SKImageInfo(Math.Max(width, 1), Math.Max(height, 1), SKImageInfo.PlatformColorType, opaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        using var surface = SKSurface.Create(format);
        draw(surface.Canvas);
        return surface.Snapshot();
    }
}
