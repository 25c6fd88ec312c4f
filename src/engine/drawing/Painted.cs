namespace Zorblers.Engine;

/// <summary>
/// A node that is painted by code, once per look and size, and then drawn as a sprite. Change the look now and then;
/// animate the node's scale and opacity, not its look or its size. The painting is made by a picture worker; until it
/// is there, the last painting stands in, stretched to the present size.
/// </summary>
/// <typeparam name="TLook">Everything but the size that decides the picture.</typeparam>
public abstract class Painted<TLook> : Node
    where TLook : struct, IEquatable<TLook>
{
    private Raster? raster;
    private Key key;
    private (Raster? Raster, Key Key) standIn;

    /// <summary>The present look.</summary>
    protected abstract TLook Look { get; }

    /// <summary>How far the painting may reach beyond the node's edges, in design pixels.</summary>
    protected virtual float Bleed => 0;

    /// <summary>Whether the painting covers every pixel, which makes it cheaper to draw.</summary>
    protected virtual bool IsOpaque => false;

    /// <inheritdoc/>
    protected override SKRect? DrawnArea => SKRect.Inflate(Area, Bleed, Bleed);

    /// <inheritdoc/>
    private protected override SKRect? Solid => raster is { Image: not null, Solid: { IsEmpty: false } solid }
        ? new SKRect((solid.Left - key.Margin) / key.Scale, (solid.Top - key.Margin) / key.Scale, (solid.Right - key.Margin) / key.Scale, (solid.Bottom - key.Margin) / key.Scale)
        : null;

    /// <summary>
    /// Paints a look into a rectangle, in design pixels. It runs on a picture worker while the node lives on, so it
    /// draws from its arguments and from what never changes, not from the node's properties.
    /// </summary>
    protected abstract void Paint(SKCanvas canvas, SKRect area, TLook look);

    /// <inheritdoc/>
    protected override void Draw(Painter painter)
    {
        if (raster?.Image is { } image)
        {
            painter.DrawSharp(image, new(-key.Margin / key.Scale));
        }
        else if (standIn is { Raster.Image: { } old, Key: var drawn })
        {
            // The painting's margin keeps its share of the painting as this stretches to the node's new size.
            var stretch = drawn.Width > 0 && drawn.Height > 0 ? Size * drawn.Scale / new Vector2(drawn.Width, drawn.Height) : Vector2.One;
            var margin = new Vector2(drawn.Margin / drawn.Scale) * stretch;
            painter.Draw(old, SKRect.Create(-margin.X, -margin.Y, (old.Width / drawn.Scale * stretch.X), (old.Height / drawn.Scale * stretch.Y)), SKColors.White);
        }
        else if (raster is { IsComing: true })
        {
            painter.Lack();
        }
    }

    private protected override void Prepare(Painter painter)
    {
        var pixels = Vector2.Round(Size * painter.PixelScale);
        var wanted = new Key(Look, (int)pixels.X, (int)pixels.Y, (int)MathF.Ceiling(Bleed * painter.PixelScale), painter.PixelScale);
        if (wanted != key || !painter.Rasters.Keep(raster))
        {
            if (raster?.Image is not null)
            {
                standIn = (raster, key);
            }

            key = wanted;
            raster = Request(painter, wanted, IsOpaque);
        }

        if (raster?.Image is null)
        {
            painter.Rasters.Keep(standIn.Raster);
        }
        else
        {
            standIn = default;
        }
    }

    // Apart from the preparing, so that a frame that asks for nothing allocates nothing.
    private Raster Request(Painter painter, Key painted, bool opaque) => painter.Rasters.Request(
        painted,
        () => Raster.Render(painted.Width + (2 * painted.Margin), painted.Height + (2 * painted.Margin), canvas => PaintScaled(canvas, painted), opaque),
        measured: true);

    private void PaintScaled(SKCanvas canvas, Key painted)
    {
        canvas.Translate(painted.Margin, painted.Margin);
        canvas.Scale(painted.Scale);
        Paint(canvas, SKRect.Create(painted.Width / painted.Scale, painted.Height / painted.Scale), painted.Look);
    }

    private readonly record struct Key(TLook Look, int Width, int Height, int Margin, float Scale);
}
