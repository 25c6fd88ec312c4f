/*
 * A bitmap, the canvas that draws on it and an SDL surface share one block of pixels. Begin
 * rebuilds all three when the size changes, and Present copies the pixels to the window, so Begin
 * must come first.
 */
namespace Zorblers.Desktop;

/// <summary>Draws into memory and copies that to the window.</summary>
internal sealed unsafe class CpuSurface(SDL_Window* window) : IWindowSurface
{
    private SKBitmap? bitmap;
    private SKCanvas? canvas;
    private SDL_Surface* pixels;

    public string Name => "the CPU";

    /// <summary>An SDL surface over a bitmap's pixels, which must outlive it.</summary>
    public static SDL_Surface* Wrap(SKBitmap bitmap, SDL_PixelFormat format) =>
        SDL_CreateSurfaceFrom(bitmap.Width, bitmap.Height, format, bitmap.GetPixels(), bitmap.RowBytes);

    public SKCanvas Begin(Viewport size)
    {
        if (canvas is null || bitmap?.Width != size.Width || bitmap.Height != size.Height)
        {
            Dispose();
            bitmap = new(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            canvas = new(bitmap);
            // On a little-endian machine XRGB8888 lies in memory as blue, green, red and an
            // ignored byte, which matches Bgra8888.
            pixels = Wrap(bitmap, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        }

        return canvas;
    }

    public void Present()
    {
        // The window's surface is asked for each time because resizing makes the old one invalid.
        SDL_BlitSurface(pixels, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        // The SDL surface only borrows the bitmap's pixels, so it goes first.
        SDL_DestroySurface(pixels);
        canvas?.Dispose();
        bitmap?.Dispose();
    }
}
