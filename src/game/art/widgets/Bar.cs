namespace Zorblers.Game.Art;

/// <summary>A progress bar with a text on it.</summary>
public class Bar : Slider
{
    private const float Border = 4;

    public Bar(SKColor colour)
    {
        Colour = colour;
        Children.Add(Label);
    }

    /// <summary>The colour of the filled part.</summary>
    public SKColor Colour { get; set; }

    public Label Label { get; } = new() { At = Place.Fill.Inset(12, 0), FontSize = Theme.Text.Small };

    protected override void Draw(Painter painter)
    {
        painter.Fill(Area, new(0x10, 0x0c, 0x2e), Theme.Pill);
        if (Value <= 0)
        {
            return;
        }

        var filled = SKRect.Inflate(Area, -Border, -Border);
        filled.Right = filled.Left + float.Lerp(filled.Height, filled.Width, Value / Maximum);
        painter.Fill(filled, Colour, Theme.Pill);

        var shine = filled.Height * 0.26f;
        painter.Fill(new(filled.Left + shine, filled.Top + (shine / 2), filled.Right - shine, filled.Top + (shine * 1.5f)), SKColors.White.WithAlpha(70), Theme.Pill);
    }
}
