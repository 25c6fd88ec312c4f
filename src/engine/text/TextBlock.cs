namespace Zorblers.Engine;

/// <summary>A text broken into lines at one font size; lengths are in design pixels.</summary>
internal sealed record TextBlock(IReadOnlyList<string> Lines, float FontSize, float Width)
{
    public bool Fits { get; init; }

    /// <summary>The lines in glyphs, one for each of <see cref="Lines"/>.</summary>
    public required IReadOnlyList<ShapedLine> Shaped { get; init; }

    /// <summary>Where each of <see cref="Lines"/> lies in its paragraph.</summary>
    public IReadOnlyList<Typesetter.Origin> Origins { get; init; } = [];

    public float Height => FontSize * (1 + ((Lines.Count - 1) * Typesetter.LineHeight));

    /// <summary>Draws the block with its top left corner at the origin, with an outline that also drops a little shadow.</summary>
    public void Paint(SKCanvas canvas, Align align, SKColor colour, SKColor outline)
    {
        var blobs = Blobs(align, out var pictures);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, Style = SKPaintStyle.StrokeAndFill };
        if (outline.Alpha > 0)
        {
            var thickness = 2.5f + (FontSize * 0.13f);
            Pass(outline, thickness, FontSize * 0.06f);
            Pass(outline, thickness, 0);
        }

        // A hair of stroke turns the bold face into the heavier one that outlined lettering needs.
        Pass(colour, FontSize * (outline.Alpha > 0 ? 0.022f : 0.004f), 0);

        // Emoji bring their own colours and outlines: they are drawn once, over the lettering, in the label's opacity.
        if (pictures is not null)
        {
            using var plain = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(colour.Alpha) };
            canvas.DrawText(pictures, 0, 0, plain);
            pictures.Dispose();
        }

        blobs?.Dispose();

        void Pass(SKColor ink, float stroke, float drop)
        {
            if (blobs is not null)
            {
                (paint.Color, paint.StrokeWidth) = (ink, stroke);
                canvas.DrawText(blobs, 0, drop, paint);
            }
        }
    }

    /// <summary>The lettering and the emoji of every line, each placed on its line; either is null where there is none.</summary>
    private SKTextBlob? Blobs(Align align, out SKTextBlob? pictures)
    {
        using var letters = new SKTextBlobBuilder();
        using var emoji = new SKTextBlobBuilder();
        var (anyLetters, anyEmoji) = (false, false);
        Dictionary<(SKTypeface, float), SKFont> fonts = [];
        for (var row = 0; row < Shaped.Count; row++)
        {
            var line = Shaped[row];
            var x = align.Lead(Width - (line.Width * FontSize));
            var baseline = FontSize * (((1 + Typesetter.CapHeight) / 2) + (row * Typesetter.LineHeight));
            foreach (var run in line.Runs)
            {
                if (run.Glyphs.Length > 0)
                {
                    var colourful = Faces.IsEmoji(run.Face);
                    var font = fonts.TryGetValue((run.Face, run.Scale), out var known) ? known : fonts[(run.Face, run.Scale)] = Typesetter.Font(run.Face, FontSize * run.Scale);
                    var points = Array.ConvertAll(run.Points, point => new SKPoint(x + (point.X * FontSize), baseline + (point.Y * FontSize)));
                    (colourful ? emoji : letters).AddPositionedRun(run.Glyphs, font, points);
                    (anyLetters, anyEmoji) = (anyLetters || !colourful, anyEmoji || colourful);
                }

                x += run.Width * FontSize;
            }
        }

        foreach (var font in fonts.Values)
        {
            font.Dispose();
        }

        pictures = anyEmoji ? emoji.Build() : null;
        return anyLetters ? letters.Build() : null;
    }
}
