using Svg.Skia;

namespace Zorblers.Engine;

/// <summary>
/// Finds pictures by path. A sheet is the pictures <c>path_0</c>, <c>path_1</c> and so on;
/// asked for as a single picture, it gives its first.
/// </summary>
public sealed class PictureLibrary(IReadOnlyList<IPictureSource> sources)
{
    /// <summary>The path of every picture.</summary>
    public IEnumerable<string> Paths => sources.SelectMany(source => source.Paths);

    /// <summary>Whether the path names a picture or a sheet.</summary>
    public bool Has(string path) => Resolve(path) is not null;

    /// <summary>The paths of a sheet's pictures in order; none when there is no such sheet.</summary>
    public IReadOnlyList<string> Sheet(string path) =>
        [.. Enumerable.Range(0, int.MaxValue).Select(index => $"{path}_{index}").TakeWhile(picture => SourceOf(picture) is not null)];

    /// <summary>Rasterises a picture for a box of pixels. This is slow, and safe on any thread.</summary>
    /// <exception cref="FileNotFoundException">There is no such picture.</exception>
    public SKImage Render(string path, int width, int height, Fit fit = Fit.Contain) =>
        Render(path, natural => fit switch
        {
            Fit.Contain => natural * Math.Min(width / natural.X, height / natural.Y),
            Fit.Cover => natural * Math.Max(width / natural.X, height / natural.Y),
            _ => new(width, height),
        });

    /// <summary>Rasterises a picture at a size that follows from the size it was drawn at.</summary>
    internal SKImage Render(string path, Func<Vector2, Vector2> pixelsFor)
    {
        var found = Resolve(path) ?? throw new FileNotFoundException($"There is no picture \"{path}\".");
        using var svg = new SKSvg();
        var picture = svg.FromSvg(SourceOf(found)!.Svg(found)) ?? throw new InvalidDataException($"\"{path}\" is not a picture.");
        var natural = new Vector2(picture.CullRect.Width, picture.CullRect.Height);
        var pixels = Vector2.Max(Vector2.Round(pixelsFor(natural)), Vector2.One);
        return Raster.Render((int)pixels.X, (int)pixels.Y, canvas =>
        {
            canvas.Scale(pixels.X / natural.X, pixels.Y / natural.Y);
            canvas.DrawPicture(picture);
        });
    }

    private string? Resolve(string path) => SourceOf(path) is not null ? path : SourceOf(path + "_0") is not null ? path + "_0" : null;

    private IPictureSource? SourceOf(string path) => sources.FirstOrDefault(source => source.Has(path));
}
