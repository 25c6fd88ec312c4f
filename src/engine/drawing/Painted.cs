namespace Zorblers.Engine;

/// <summary>
/// A node that is painted by code, once per look and size, and then drawn as a sprite. Change the look now and then;
/// animate the node's scale and opacity, not its look or its size.
/// </summary>
/// <typeparam name="TLook">Everything but the size that decides the picture.</typeparam>
public abstract class Painted<TLook> : Node
    where TLook : struct, IEquatable<TLook>
{
    private Raster? raster;
    private Key key;

    /// <summary>The present look.</summary>
    protected abstract TLook Look { get; }

    /// <summary>How far the painting may reach beyond the node's edges, in design pixels.</summary>
    protected virtual float Bleed => 0;

    /// <summary>Whether the painting covers every pixel, which makes it cheaper to draw.</summary>
    protected virtual bool IsOpaque => false;

    /// <inheritdoc/>
    protected override SKRect? DrawnArea => SKRect.Inflate(Area, Bleed, Bleed);

    /// <summary>Paints a look into a rectangle, in design pixels.</summary>
    protected abstract void Paint(SKCanvas canvas, SKRect area, TLook look);

    /// <inheritdoc/>
    protected override void Draw(Painter painter)
    {
        if (raster?.Image is { } image)
        {
            painter.DrawSharp(image, new(-key.Margin / key.Scale));
        }
    }

    private protected override void Prepare(Painter painter)
    {
        var pixels = Vector2.Round(Size * painter.PixelScale);
        var wanted = new Key(Look, (int)pixels.X, (int)pixels.Y, (int)MathF.Ceiling(Bleed * painter.PixelScale), painter.PixelScale);
        if (wanted != key || !painter.Rasters.Keep(raster))
        {
            key = wanted;
            raster = painter.Rasters.Get(key, Render);
        }
    }

    private SKImage Render() => Raster.Render(key.Width + (2 * key.Margin), key.Height + (2 * key.Margin), PaintScaled, IsOpaque);

    private void PaintScaled(SKCanvas canvas)
    {
        canvas.Translate(key.Margin, key.Margin);
        canvas.Scale(key.Scale);
        Paint(canvas, SKRect.Create(key.Width / key.Scale, key.Height / key.Scale), key.Look);
    }

    private readonly record struct Key(TLook Look, int Width, int Height, int Margin, float Scale);
}
