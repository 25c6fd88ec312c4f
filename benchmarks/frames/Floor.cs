/*
 * Draws a fixed scene straight onto the canvas, as the yardstick for the game's own frames. All
 * pictures are rendered at their final size on construction, so Draw only copies them.
 */
using SkiaSharp;
using Zorblers.Engine;

namespace Zorblers.Benchmarks;

/// <summary>The least that a screen could cost: one full-screen picture and 80 sprites, drawn directly.</summary>
internal sealed class Floor(PictureLibrary pictures, Viewport size) : IDisposable
{
    private const int Sprites = 80;
    private const int SpriteSize = 96;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKImage backdrop = pictures.Render("back_chest", size.Width, size.Height, Fit.Stretch);
    /// <summary>
    /// Draw indexes all 80 sprites, so the library must hold at least that many paths that start
    /// with "icon".
    /// </summary>
    private readonly SKImage[] sprites = [.. pictures.Paths.Where(path => path.StartsWith("icon", StringComparison.Ordinal)).Take(Sprites).Select(path => pictures.Render(path, SpriteSize, SpriteSize))];

    public void Draw(SKCanvas canvas)
    {
        canvas.DrawImage(backdrop, 0, 0, Smooth);
        for (var index = 0; index < Sprites; index++)
        {
            // Ten to a row: at 1280x720, sprite 37 is in column 7 of row 3, at 896.5 by about
            // 254.6.
            canvas.DrawImage(sprites[index], (index % 10 * size.Width / 10f) + 0.5f, (index / 10 * size.Height / 8.5f) + 0.5f, Smooth);
        }
    }

    public void Dispose()
    {
        backdrop.Dispose();
        Array.ForEach(sprites, sprite => sprite.Dispose());
    }
}
