namespace Zorblers.Engine;

/// <summary>Fills itself with a repeating picture.</summary>
public class Tiles : Node
{
    private const int MostCovers = 4;

    private readonly Sprite sprite = new();
    private readonly Sprite alternate = new();

    /// <summary>Makes a pattern of the given picture.</summary>
    public Tiles(string? path = null) => Path = path;

    /// <summary>The picture's path; null or empty shows nothing.</summary>
    public string? Path { get; set; }

    /// <summary>A second picture that takes every other tile, as on a chessboard.</summary>
    public string? AlternatePath { get; set; }

    /// <summary>Multiplies the picture's colours and opacity.</summary>
    public SKColor Tint { get; set; } = SKColors.White;

    /// <summary>The size of one tile in design pixels.</summary>
    public Vector2 TileSize { get; set; } = new(480);

    /// <summary>How far the pattern has slid left and up, in tiles.</summary>
    public Vector2 Shift { get; set; }

    /// <summary>
    /// Upright panels drawn over the pattern that let so little of it through, less than a step of colour, that the tiles
    /// are not drawn beneath them while they stand there in full, neither hidden nor fading.
    /// </summary>
    public IReadOnlyList<Node> Covers { get; set; } = [];

    /// <inheritdoc/>
    protected override SKRect? DrawnArea => Area;

    /// <inheritdoc/>
    protected override void Arranged()
    {
        sprite.Check(Stage, Path);
        alternate.Check(Stage, AlternatePath);
    }

    /// <inheritdoc/>
    protected override void Draw(Painter painter)
    {
        if (sprite.Image is not { } image || Tint.Alpha == 0)
        {
            if (sprite.IsComing && Tint.Alpha > 0)
            {
                painter.Lack();
            }

            return;
        }

        // The tiles lie on whole pixels, a tile's picture apart, so that each is copied rather than filtered; the pattern
        // then repeats at the picture's own size, which is the tile's to within a pixel.
        var tile = new Vector2(image.Width, image.Height) / painter.PixelScale;
        var start = (new Vector2(MathF.Floor(Shift.X), MathF.Floor(Shift.Y)) - Shift) * tile;

        // Only the tiles that the clips let show, which for a pattern cut to a strip of the window is one row of them.
        var shown = Shown(painter);
        if (shown.IsEmpty)
        {
            return;
        }

        Span<SKRectI> holes = stackalloc SKRectI[MostCovers];
        var covered = 0;
        for (var index = 0; index < Covers.Count && covered < MostCovers; index++)
        {
            if (Covers[index] is { StandsInFull: true } cover)
            {
                holes[covered++] = cover.PixelsInside(painter);
            }
        }

        var (column, line) = ((int)MathF.Max(0, MathF.Floor((shown.Left - start.X) / tile.X)), (int)MathF.Max(0, MathF.Floor((shown.Top - start.Y) / tile.Y)));
        painter.PushClip(Area);
        var row = (int)(MathF.Floor(Shift.X) + MathF.Floor(Shift.Y)) + line + column;
        for (var y = start.Y + (line * tile.Y); y < shown.Bottom; y += tile.Y)
        {
            var square = row++;
            for (var x = start.X + (column * tile.X); x < shown.Right; x += tile.X)
            {
                var picture = square++ % 2 == 0 ? image : alternate.Image ?? image;
                if (picture.Width == image.Width && picture.Height == image.Height)
                {
                    painter.DrawSharp(picture, new(x, y), Tint, holes[..covered]);
                }
                else
                {
                    painter.Draw(picture, SKRect.Create(x, y, tile.X, tile.Y), Tint);
                }
            }
        }

        painter.PopClip();
    }

    private protected override void Prepare(Painter painter)
    {
        sprite.Prepare(Stage, painter, Path, TileSize * painter.PixelScale, Fit.Stretch);
        alternate.Prepare(Stage, painter, AlternatePath, TileSize * painter.PixelScale, Fit.Stretch);
    }
}
