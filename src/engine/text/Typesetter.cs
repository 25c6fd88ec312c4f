using System.Text.RegularExpressions;

namespace Zorblers.Engine;

/// <summary>Measures text as it is drawn, and finds the largest size at which it fits a box.</summary>
internal sealed partial class Typesetter
{
    /// <summary>No text is set smaller than this, in design pixels.</summary>
    public const float SmallestSize = 16;

    /// <summary>From one baseline to the next, as a share of the font size.</summary>
    public const float LineHeight = 1.2f;

    /// <summary>The height of a capital, as a share of the font size.</summary>
    public const float CapHeight = 0.727f;

    private const string Ellipsis = "…";

    private readonly Shaper shaper;

    /// <param name="fallbacks">The fonts that a character falls back on where the game's fonts lack it.</param>
    public Typesetter(FallbackFonts fallbacks) => shaper = new(fallbacks);

    /// <summary>A font of the face at the size, set as every text is.</summary>
    public static SKFont Font(SKTypeface face, float size) => new(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

    /// <summary>The width of one line at a font size of 1.</summary>
    public float Measure(string line) => shaper.Shape(line).Width;

    /// <summary>
    /// Where a caret stands in one line that follows the character before an index, at a font size of 1 from the line's
    /// left: after that character as it is drawn, so on its left in right-to-left text; before the first character, at the
    /// edge that it is read from.
    /// </summary>
    public float CaretAt(string line, int index)
    {
        var shaped = shaper.Shape(line);
        var (character, after) = index > 0 ? (Math.Min(index, line.Length) - 1, true) : (0, false);

        // The runs split the line into stretches of characters read one after another: the one that holds the character
        // is the one that starts last before it.
        var (holder, from, x) = (-1, -1L, 0f);
        for (var (run, left) = (0, 0f); run < shaped.Runs.Count; left += shaped.Runs[run].Width, run++)
        {
            var first = shaped.Runs[run].Clusters.Length > 0 ? shaped.Runs[run].Clusters.Min() : uint.MaxValue;
            if (first <= character && first > from)
            {
                (holder, from, x) = (run, first, left);
            }
        }

        if (holder < 0)
        {
            return after ? shaped.Width : 0;
        }

        var held = shaped.Runs[holder];
        var (start, end) = Span(held, character);
        return x + (held.RightToLeft == after ? start : end);
    }

    /// <summary>Where in a run, from its left, the glyphs lie that draw the character at an index of the line.</summary>
    private static (float Left, float Right) Span(GlyphRun run, int character)
    {
        // A glyph draws the characters from its cluster up to the next cluster, in the order they are read.
        var cluster = run.Clusters.Where(start => start <= character).Max();
        var (left, right) = (float.MaxValue, float.MinValue);
        for (var glyph = 0; glyph < run.Glyphs.Length; glyph++)
        {
            if (run.Clusters[glyph] == cluster)
            {
                var next = glyph + 1 < run.Glyphs.Length ? run.Points[glyph + 1].X : run.Width;
                (left, right) = (Math.Min(left, Math.Min(run.Points[glyph].X, next)), Math.Max(right, Math.Max(run.Points[glyph].X, next)));
            }
        }

        return (left, right);
    }

    /// <summary>The block at the largest size that fits the box, but never below the smallest.</summary>
    /// <param name="ellipsis">
    /// Whether a text that does not fit even so may break between any two characters and, when it still overflows, end in an ellipsis.
    /// Otherwise it is left to overflow.
    /// </param>
    public TextBlock Fit(string text, float largestSize, Vector2 box, int mostLines, bool ellipsis = false)
    {
        var block = Shrink(text, largestSize, box, mostLines, breakWords: false);
        if (block.Fits || !ellipsis)
        {
            return block;
        }

        block = mostLines == 1 ? block : Shrink(text, largestSize, box, mostLines, breakWords: true);
        return block.Fits ? block : Cut(block, box, mostLines);
    }

    private TextBlock Shrink(string text, float largestSize, Vector2 box, int mostLines, bool breakWords)
    {
        for (var size = Math.Max(largestSize, SmallestSize); ; size = Math.Max(MathF.Floor(size * 0.96f), SmallestSize))
        {
            var (widest, origins) = (0f, new List<Origin>());
            var lines = mostLines == 1 ? [text.ReplaceLineEndings(" ")] : Wrap(text, box.X / size, breakWords, origins, out widest);
            if (mostLines == 1)
            {
                origins.Add(new(lines[0], 0));
            }

            if (mostLines > 1 && size > SmallestSize && (lines.Count > mostLines || widest * size > box.X + 0.5f))
            {
                // Too many lines, or a word too wide, by the widths of the words alone: no need to set the lines to know.
                continue;
            }

            var block = Block(lines, origins, size);
            var fits = lines.Count <= mostLines && Within(block, box);
            if (fits || size <= SmallestSize)
            {
                return block with { Fits = fits || text == "" };
            }
        }
    }

    /// <summary>Keeps the lines that there is room for, and ends the last of them in an ellipsis where it fits.</summary>
    private TextBlock Cut(TextBlock block, Vector2 box, int mostLines)
    {
        var size = block.FontSize;
        var roomFor = 1 + (int)MathF.Floor(((box.Y / size) - 1) / LineHeight);
        var kept = block.Lines.Take(Math.Clamp(roomFor, 1, mostLines)).ToList();
        var characters = Graphemes.Split(kept[^1]).ToList();
        while (characters.Count > 0 && Measure(Shown()) * size > box.X)
        {
            characters.RemoveAt(characters.Count - 1);
        }

        // The cut line is still read as a line of its paragraph, with the ellipsis where the rest was.
        kept[^1] = Shown();
        var origins = block.Origins.Take(kept.Count).ToList();
        origins[^1] = new(origins[^1].Paragraph[..origins[^1].Start] + kept[^1], origins[^1].Start);
        var cut = Block(kept, origins, size);
        return cut with { Fits = Within(cut, box) };

        string Shown() => string.Concat(characters).TrimEnd() + Ellipsis;
    }

    /// <summary>The lines at the size, each set as a line of the paragraph that it comes from.</summary>
    private TextBlock Block(List<string> lines, List<Origin> origins, float size)
    {
        var shaped = lines.Select((line, index) => shaper.Shape(origins[index].Paragraph, origins[index].Start, line.Length)).ToList();
        return new(lines, size, shaped.Max(line => line.Width) * size) { Shaped = shaped, Origins = origins };
    }

    private static bool Within(TextBlock block, Vector2 box) => block.Width <= box.X + 0.5f && block.Height <= box.Y + 0.5f;

    /// <summary>The places where a line may break: after a blank, after a hyphen between letters, and before a slash that joins a word on.</summary>
    [GeneratedRegex(@"(?<= )(?! )|(?<=\p{L}-)(?=\p{L})|(?<=\w)(?=/\p{L})")]
    private static partial Regex Breaks();

    /// <param name="origins">Takes where each line lies in its paragraph.</param>
    /// <param name="widest">The width of the widest line by the widths of its words, at a font size of 1.</param>
    private List<string> Wrap(string text, float width, bool breakWords, List<Origin> origins, out float widest)
    {
        List<string> lines = [];
        widest = 0;
        foreach (var paragraph in text.Split('\n'))
        {
            // A line is taken to be as wide as its words side by side, so that each word is set once however often the text
            // is fitted; what kerning there is across a blank is too small to move a break.
            var (line, lineWidth, shownWidth, start) = ("", 0f, 0f, 0);
            var words = Breaks().Split(paragraph).SelectMany(word => breakWords && Measure(word.TrimEnd()) > width ? Graphemes.Split(word) : (IEnumerable<string>)[word]);
            foreach (var word in words)
            {
                if (line != "" && lineWidth + Measure(word.TrimEnd()) > width)
                {
                    lines.Add(line.TrimEnd());
                    origins.Add(new(paragraph, start));
                    widest = Math.Max(widest, shownWidth);
                    (line, lineWidth, start) = ("", 0f, start + line.Length);
                }

                (line, lineWidth, shownWidth) = (line + word, lineWidth + Measure(word), lineWidth + Measure(word.TrimEnd()));
            }

            lines.Add(line.TrimEnd());
            origins.Add(new(paragraph, start));
            widest = Math.Max(widest, shownWidth);
        }

        return lines;
    }

    /// <summary>Where a line lies: the paragraph that it comes from, and where in it the line starts.</summary>
    internal readonly record struct Origin(string Paragraph, int Start);
}
