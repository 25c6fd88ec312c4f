namespace Zorblers.Engine;

/// <summary>Shows a picture of the <see cref="PictureLibrary"/>.</summary>
public class Picture(string? path = null) : Node
{
    private readonly Sprite sprite = new();
    private Sprite[] upcoming = [];

    /// <summary>The picture's path; null or empty shows nothing.</summary>
    public string? Path { get; set; } = path;

    /// <summary>Multiplies the picture's colours and opacity.</summary>
    public SKColor Tint { get; set; } = SKColors.White;

    /// <summary>How the picture takes to the node's rectangle.</summary>
    public Fit Fit { get; init; }

    /// <summary>
    /// Makes the picture a nine-slice frame: this much of each edge, in the units of its drawing, keeps its shape at
    /// one design pixel per unit, and the middle stretches.
    /// </summary>
    public float Slice { get; init; }

    /// <summary>
    /// Whether the picture, when it is shown at its own resolution, lies on whole pixels of the window, where it is copied
    /// rather than filtered: for a large soft picture that stands or drifts slowly, such as a cloud.
    /// </summary>
    public bool Sharp { get; init; }

    /// <summary>The resolution against the shown size: below 1 for a large soft glow, above 1 for something that is scaled up.</summary>
    public float Detail { get; init; } = 1;

    /// <summary>Other paths that this node is about to show, made ready so that switching to them never blinks.</summary>
    public IReadOnlyList<string> Preload
    {
        get;
        set => (field, upcoming) = (value, [.. value.Select(_ => new Sprite())]);
    } = [];

    /// <inheritdoc/>
    protected override SKRect? DrawnArea => Area;

    /// <inheritdoc/>
    private protected override SKRect? Solid
    {
        get
        {
            if (Slice > 0 || Tint.Alpha < 255 || sprite.Image is not { } image || sprite.Solid is not { IsEmpty: false } solid)
            {
                return null;
            }

            var shown = Shown(image);
            var (across, down) = (shown.Width / image.Width, shown.Height / image.Height);
            return new SKRect(shown.Left + (solid.Left * across), shown.Top + (solid.Top * down), shown.Left + (solid.Right * across), shown.Top + (solid.Bottom * down));
        }
    }

    /// <inheritdoc/>
    protected override void Arranged() => sprite.Check(Stage, Path);

    /// <inheritdoc/>
    protected override void Draw(Painter painter)
    {
        if (sprite.Image is not { } image)
        {
            if (sprite.IsComing)
            {
                painter.Lack();
            }

            return;
        }

        if (Slice > 0)
        {
            var edge = (int)Math.Min(Slice * painter.PixelScale, (Math.Min(image.Width, image.Height) - 1) / 2);
            painter.DrawSliced(image, new(edge, edge, image.Width - edge, image.Height - edge), Area, painter.PixelScale, Tint);
            return;
        }

        var shown = Shown(image);
        if (Sharp && Detail == 1 && Math.Abs((shown.Width * painter.PixelScale) - image.Width) < 0.5f && Math.Abs((shown.Height * painter.PixelScale) - image.Height) < 0.5f)
        {
            painter.DrawSharp(image, shown.Location, Tint);
            return;
        }

        painter.Draw(image, shown, Tint);
    }

    /// <summary>Where the image lies when fitted to the node.</summary>
    private SKRect Shown(SKImage image)
    {
        var pixels = new Vector2(image.Width, image.Height);
        var ratio = Size / pixels;
        var shown = Fit == Fit.Contain ? pixels * Math.Min(ratio.X, ratio.Y) : Size;
        return SKRect.Create((Size.X - shown.X) / 2, (Size.Y - shown.Y) / 2, shown.X, shown.Y);
    }

    private protected override void Prepare(Painter painter)
    {
        Prepare(painter, sprite, Path);
        for (var index = 0; index < upcoming.Length; index++)
        {
            Prepare(painter, upcoming[index], Preload[index]);
        }
    }

    private void Prepare(Painter painter, Sprite target, string? picture)
    {
        if (Slice > 0)
        {
            target.Prepare(Stage, painter, picture, painter.PixelScale);
        }
        else
        {
            target.Prepare(Stage, painter, picture, Vector2.Round(Size * painter.PixelScale * Detail), Fit);
        }
    }
}
