namespace Zorblers.Game.Art;

/// <summary>A progress bar with a text on it.</summary>
public class Bar : Slider
{
    /// <summary>The width of the dark rim around the fill.</summary>
    public const float Rim = 4;

    public Bar(SKColor colour)
    {
        Colour = colour;
        Children.Add(Label);
    }

    /// <summary>The colour of the filled part.</summary>
    public SKColor Colour { get; set; }

    public Label Label { get; } = new() { At = Place.Fill.Inset(12, 0), FontSize = Theme.Text.Small };

    /// <summary>The filled part, in the bar's own coordinates. It grows from nothing, so an empty bar shows no fill at all.</summary>
    public SKRect Filled
    {
        get
        {
            var filled = SKRect.Inflate(Area, -Rim, -Rim);
            filled.Right = filled.Left + (filled.Width * Share);
            return filled;
        }
    }

    protected override SKRect? DrawnArea => Area;

    protected override void Draw(Painter painter)
    {
        painter.Fill(Area, new(0x10, 0x0c, 0x2e), Theme.Pill);
        var filled = Filled;
        if (filled.Width <= 0)
        {
            return;
        }

        painter.Fill(filled, Colour, Theme.Pill);
        var shine = filled.Height * 0.26f;
        if (filled.Width > 2 * shine)
        {
            painter.Fill(new(filled.Left + shine, filled.Top + (shine / 2), filled.Right - shine, filled.Top + (shine * 1.5f)), SKColors.White.WithAlpha(70), Theme.Pill);
        }
    }
}
