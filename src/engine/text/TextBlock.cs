namespace Zorblers.Engine;

/// <summary>A text broken into lines at one font size; lengths are in design pixels.</summary>
internal sealed record TextBlock(IReadOnlyList<string> Lines, float FontSize, float Width)
{
    public bool Fits { get; init; }

    public float Height => FontSize * (1 + ((Lines.Count - 1) * Typesetter.LineHeight));

    /// <summary>Draws the block with its top left corner at the origin, with an outline that also drops a little shadow.</summary>
    public void Paint(SKCanvas canvas, Align align, SKColor colour, SKColor outline)
    {
        using var font = Typesetter.Font(FontSize);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, Style = SKPaintStyle.StrokeAndFill };
        if (outline.Alpha > 0)
        {
            var thickness = 2.5f + (FontSize * 0.13f);
            Pass(outline, thickness, FontSize * 0.06f);
            Pass(outline, thickness, 0);
        }

        // A hair of stroke turns the bold face into the heavier one that outlined lettering needs.
        Pass(colour, FontSize * (outline.Alpha > 0 ? 0.022f : 0.004f), 0);

        void Pass(SKColor ink, float stroke, float drop)
        {
            (paint.Color, paint.StrokeWidth) = (ink, stroke);
            for (var row = 0; row < Lines.Count; row++)
            {
                var baseline = FontSize * (((1 + Typesetter.CapHeight) / 2) + (row * Typesetter.LineHeight));
                canvas.DrawText(Lines[row], align.Lead(Width - font.MeasureText(Lines[row])), baseline + drop, SKTextAlign.Left, font, paint);
            }
        }
    }
}
