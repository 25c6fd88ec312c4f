namespace Zorblers.Engine;

/// <summary>Fills itself with a repeating picture.</summary>
public class Tiles : Node
{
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
            return;
        }

        // The tiles lie on whole pixels, a tile's picture apart, so that each is copied rather than filtered; the pattern
        // then repeats at the picture's own size, which is the tile's to within a pixel.
        var tile = new Vector2(image.Width, image.Height) / painter.PixelScale;
        var start = (new Vector2(MathF.Floor(Shift.X), MathF.Floor(Shift.Y)) - Shift) * tile;
        painter.PushClip(Area);
        var row = (int)(MathF.Floor(Shift.X) + MathF.Floor(Shift.Y));
        for (var y = start.Y; y < Size.Y; y += tile.Y)
        {
            var square = row++;
            for (var x = start.X; x < Size.X; x += tile.X)
            {
                var shown = square++ % 2 == 0 ? image : alternate.Image ?? image;
                if (shown.Width == image.Width && shown.Height == image.Height)
                {
                    painter.DrawSharp(shown, new(x, y), Tint);
                }
                else
                {
                    painter.Draw(shown, SKRect.Create(x, y, tile.X, tile.Y), Tint);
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
