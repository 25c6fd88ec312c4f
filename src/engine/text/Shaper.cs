using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using HarfBuzzSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Zorblers.Engine;

/// <summary>Glyphs of one face in the order in which they are drawn, placed at a font size of 1 from the run's start.</summary>
/// <param name="Clusters">For each glyph, where in the line the characters begin that it draws.</param>
/// <param name="Scale">The size of the glyphs as a share of the line's font size.</param>
internal sealed record GlyphRun(SKTypeface Face, ushort[] Glyphs, SKPoint[] Points, float Width, uint[] Clusters, bool RightToLeft, float Scale = 1);

/// <summary>One line of text set in glyphs, its runs from left to right; lengths are at a font size of 1.</summary>
internal sealed record ShapedLine(IReadOnlyList<GlyphRun> Runs, float Width)
{
    public static readonly ShapedLine Empty = new([], 0);
}

/// <summary>
/// Sets lines of text in glyphs. Each character is taken from the first face that has it (the game's font, the emoji
/// font for emoji, a font of the system for other scripts), right-to-left scripts run from right to left among the
/// others, and each run is shaped, so that marks sit on their letters, joined emoji become one picture, and joiners and
/// variation selectors draw nothing. A character that no font has is drawn as an empty box as tall as a capital, so that
/// it keeps to its line. A line that has been set once is kept, since a label is fitted many times over.
/// </summary>
/// <param name="fallbacks">The fonts that a character falls back on where the game's fonts lack it; the system's when not given.</param>
internal sealed class Shaper(FallbackFonts? fallbacks = null)
{
    private const float ShapingSize = 100;

    private const int MostKept = 2048;

    // Shaping reads a face and never changes it, so every stage shares one shaper for each face, as it shares the faces.
    private static readonly ConcurrentDictionary<SKTypeface, (SKShaper Shaper, SKFont Font)> kits = [];

    // The game's font's box for a missing character reaches from above its capitals to below its tails: it is drawn smaller,
    // on the baseline, as tall as a capital.
    private static readonly Lazy<(float Scale, float Rise)> missingBox = new(() =>
    {
        using var font = Typesetter.Font(Faces.Main, ShapingSize);
        var bounds = new SKRect[1];
        font.GetGlyphWidths([(ushort)0], [0f], bounds);
        var scale = Typesetter.CapHeight * ShapingSize / bounds[0].Height;
        return (scale, bounds[0].Bottom * scale / ShapingSize);
    });

    private readonly FallbackFonts fallbacks = fallbacks ?? FallbackFonts.System;

    private readonly Dictionary<(string Paragraph, int Start, int Length), ShapedLine> kept = [];

    /// <summary>The line in glyphs, as a paragraph of its own.</summary>
    public ShapedLine Shape(string line) => Shape(line, 0, line.Length);

    /// <summary>
    /// One line of a paragraph in glyphs: the directions are resolved over the whole paragraph, as a number or a blank takes
    /// its direction from the letters around it, and the line is then put in order by itself.
    /// </summary>
    public ShapedLine Shape(string paragraph, int start, int length)
    {
        if (length == 0)
        {
            return ShapedLine.Empty;
        }

        if (!kept.TryGetValue((paragraph, start, length), out var shaped))
        {
            if (kept.Count >= MostKept)
            {
                kept.Clear();
            }

            kept[(paragraph, start, length)] = shaped = Set(paragraph, start, length);
        }

        return shaped;
    }

    private ShapedLine Set(string paragraph, int offset, int count)
    {
        var line = offset == 0 && count == paragraph.Length ? paragraph : paragraph.Substring(offset, count);
        if (Plain(line) && (ReferenceEquals(line, paragraph) || Bidi.AllLeftToRight(paragraph)))
        {
            var run = ShapeRun(line, 0, line.Length, Faces.Main, rightToLeft: false, missing: false);
            return new([run], run.Width);
        }

        var pieces = Pieces(line);
        Bidi.Resolve(paragraph, offset, pieces);

        List<GlyphRun> runs = [];
        foreach (var (start, end) in Bidi.VisualOrder(pieces))
        {
            var first = pieces[start];
            var length = pieces[end - 1].Start + pieces[end - 1].Length - first.Start;
            runs.Add(ShapeRun(line, first.Start, length, first.Face, first.Level % 2 == 1, first.Missing));
        }

        return new(runs, runs.Sum(run => run.Width));
    }

    /// <summary>Whether the whole line is set in the game's font from left to right, as nearly every text of the game is, so that it needs no closer look.</summary>
    private static bool Plain(string line)
    {
        foreach (var c in line)
        {
            var ordinary = c < 0x0590 || (c is >= (char)0x1D00 and < (char)0x2190 and not ((>= (char)0x200E and <= (char)0x200F) or (>= (char)0x202A and <= (char)0x202E) or (>= (char)0x2066 and <= (char)0x2069)));
            if (!ordinary || !Faces.MainHas(c))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The characters as a reader sees them, each with the face that draws it, and runs of them in one face and direction.</summary>
    private List<Piece> Pieces(string line)
    {
        List<Piece> pieces = [];
        Piece? previous = null;
        for (var start = 0; start < line.Length;)
        {
            var length = StringInfo.GetNextTextElementLength(line.AsSpan(start));
            var (face, missing) = FaceFor(line.AsSpan(start, length), previous);
            pieces.Add(previous = new(start, length, face, missing));
            start += length;
        }

        return pieces;
    }

    /// <summary>
    /// The face for one character: the emoji font for an emoji, else the game's font where it has every letter and mark of
    /// it, else a fallback; and whether no font has it, when it is drawn as the game's font's boxes.
    /// </summary>
    private (SKTypeface Face, bool Missing) FaceFor(ReadOnlySpan<char> character, Piece? previous)
    {
        var runes = new List<Rune>();
        foreach (var rune in character.EnumerateRunes())
        {
            runes.Add(rune);
        }

        var shown = runes.Where(rune => !Faces.Ignorable(rune)).ToList();
        if (shown.Count == 0)
        {
            // A lone joiner stays with the text around it, and draws nothing there.
            return previous is null ? (Faces.Main, false) : (previous.Face, previous.Missing);
        }

        if (shown.All(Rune.IsWhiteSpace))
        {
            // A blank stays with the letters before it; the emoji font's blanks are as wide as its pictures.
            var face = previous?.Face;
            return (face is not null && !Faces.IsEmoji(face) && shown.All(rune => Faces.Has(face, rune.Value)) ? face : Faces.Main, false);
        }

        var emoji = Emoji(runes);
        if (emoji == Presentation.Picture && Faces.Has(Faces.Emoji, shown[0].Value))
        {
            return (Faces.Emoji, false);
        }

        if (shown.All(rune => Faces.Has(Faces.Main, rune.Value)))
        {
            return (Faces.Main, false);
        }

        var missing = shown.Find(rune => !Faces.Has(Faces.Main, rune.Value)).Value;
        if (emoji == Presentation.Either && Faces.Has(Faces.Emoji, missing))
        {
            return (Faces.Emoji, false);
        }

        if (fallbacks.For(missing) is { } fallback)
        {
            return (fallback, false);
        }

        return Faces.Has(Faces.Emoji, missing) ? (Faces.Emoji, false) : (Faces.Main, true);
    }

    /// <summary>
    /// How a character is to be drawn: a pictograph, a flag, a keycap or a sign asked for in colour as a picture; a sign such
    /// as a star or a heart either way, as a picture only where the game's font lacks it; and anything asked for as text as text.
    /// </summary>
    private static Presentation Emoji(List<Rune> runes)
    {
        if (runes.Exists(rune => rune.Value == 0xFE0E))
        {
            return Presentation.Text;
        }

        if (runes[0].Value >= 0x1F000 || runes.Exists(rune => rune.Value is 0xFE0F or 0x20E3 or (>= 0x1F3FB and <= 0x1F3FF) or (>= 0xE0020 and <= 0xE007F)))
        {
            return Presentation.Picture;
        }

        return runes[0].Value is (>= 0x2190 and <= 0x21FF) or (>= 0x2300 and <= 0x23FF) or (>= 0x25A0 and <= 0x27BF) or (>= 0x2900 and <= 0x297F) or (>= 0x2B00 and <= 0x2BFF) or 0x3030 or 0x303D or 0x3297 or 0x3299
            ? Presentation.Either
            : Presentation.Text;
    }

    private static GlyphRun ShapeRun(string line, int start, int length, SKTypeface face, bool rightToLeft, bool missing)
    {
        var kit = kits.GetOrAdd(face, typeface => (new SKShaper(typeface), Typesetter.Font(typeface, ShapingSize)));

        using var buffer = new Buffer();
        buffer.AddUtf16(line, start, length);
        buffer.GuessSegmentProperties();
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        var result = kit.Shaper.Shape(buffer, 0, 0, kit.Font);
        var (scale, rise) = missing ? missingBox.Value : (1, 0);
        var points = result.Points.Select(point => new SKPoint(point.X * scale / ShapingSize, (point.Y * scale / ShapingSize) - rise)).ToArray();
        return new(face, [.. result.Codepoints.Select(glyph => (ushort)glyph)], points, result.Width * scale / ShapingSize, result.Clusters, rightToLeft, scale);
    }

    private enum Presentation
    {
        Text,
        Either,
        Picture,
    }

    /// <summary>A character as a reader sees it, where it is in the line, and how it is drawn.</summary>
    internal sealed class Piece(int start, int length, SKTypeface face, bool missing)
    {
        public int Start { get; } = start;

        public int Length { get; } = length;

        public SKTypeface Face { get; } = face;

        /// <summary>Whether no font has the character, which is then drawn as a box.</summary>
        public bool Missing { get; } = missing;

        /// <summary>The embedding level: even runs left to right, odd right to left.</summary>
        public int Level { get; set; }
    }
}
