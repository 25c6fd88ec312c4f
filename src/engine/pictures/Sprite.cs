namespace Zorblers.Engine;

/// <summary>A node's hold on the image of one picture at one size. While a new size is being made, the old image stands in.</summary>
internal sealed class Sprite
{
    private const int LargestSide = 2560;

    private Key key;
    private Raster? wanted;
    private Raster? standIn;
    private string? checkedPath;
    private bool exists;

    public SKImage? Image => wanted?.Image ?? standIn?.Image;

    /// <summary>The part of <see cref="Image"/>, in its pixels, that is opaque through and through; empty if none or unknown.</summary>
    public SKRectI Solid => wanted?.Image is not null ? wanted.Solid : standIn?.Image is not null ? standIn.Solid : default;

    /// <summary>Whether there is no image to show yet, as the one asked for is still being made.</summary>
    public bool IsComing => Image is null && wanted is { IsComing: true };

    /// <summary>Whether the path names a picture; one that should and does not is reported.</summary>
    public bool Check(Stage stage, string? path)
    {
        if (path != checkedPath)
        {
            checkedPath = path;
            exists = !string.IsNullOrEmpty(path) && stage.Pictures.Has(path);
            if (!exists && !string.IsNullOrEmpty(path))
            {
                stage.ReportMissing("picture", path);
            }
        }

        return exists;
    }

    /// <summary>Asks for the picture fitted to a box of pixels.</summary>
    public void Prepare(Stage stage, Painter painter, string? path, Vector2 pixels, Fit fit)
    {
        pixels *= Math.Min(1, LargestSide / Math.Max(pixels.X, pixels.Y));
        Prepare(stage, painter, new Key(path, (int)MathF.Ceiling(pixels.X), (int)MathF.Ceiling(pixels.Y), fit, Zoom: 0));
    }

    /// <summary>Asks for the picture in its own shape, at so many pixels per unit of its drawing.</summary>
    public void Prepare(Stage stage, Painter painter, string? path, float zoom) => Prepare(stage, painter, new Key(path, 1, 1, Fit.Contain, zoom));

    private static Func<SKImage> Renderer(PictureLibrary pictures, Key key) => () =>
        key.Zoom > 0 ? pictures.Render(key.Path!, natural => natural * key.Zoom) : pictures.Render(key.Path!, key.Width, key.Height, key.Fit);

    private void Prepare(Stage stage, Painter painter, Key next)
    {
        if (!Check(stage, next.Path) || next.Width <= 0 || next.Height <= 0)
        {
            (key, wanted, standIn) = (default, null, null);
            return;
        }

        if (next != key || !painter.Rasters.Keep(wanted))
        {
            standIn = next.Path != key.Path ? null : wanted?.Image is null ? standIn : wanted;
            (key, wanted) = (next, painter.Rasters.Request(next, Renderer(stage.Pictures, next), measured: true));
        }

        if (wanted!.Image is null)
        {
            painter.Rasters.Keep(standIn);
        }
    }

    private readonly record struct Key(string? Path, int Width, int Height, Fit Fit, float Zoom);
}
