using System.Text.RegularExpressions;

namespace Zorblers.Engine;

/// <summary>Measures text in the game's one font, and finds the largest size at which it fits a box.</summary>
internal sealed partial class Typesetter : IDisposable
{
    /// <summary>No text is set smaller than this, in design pixels.</summary>
    public const float SmallestSize = 16;

    /// <summary>From one baseline to the next, as a share of the font size.</summary>
    public const float LineHeight = 1.2f;

    /// <summary>The height of a capital, as a share of the font size.</summary>
    public const float CapHeight = 0.727f;

    private const float MeasuringSize = 100;

    private static readonly SKTypeface Face = LoadFace();

    private readonly SKFont measuring = Font(MeasuringSize);

    public static SKFont Font(float size) => new(Face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

    /// <summary>The width of one line at a font size of 1.</summary>
    public float Measure(ReadOnlySpan<char> line) => measuring.MeasureText(line) / MeasuringSize;

    public TextBlock Fit(string text, float largestSize, Vector2 box, int mostLines)
    {
        for (var size = Math.Max(largestSize, SmallestSize); ; size = Math.Max(MathF.Floor(size * 0.96f), SmallestSize))
        {
            var lines = mostLines == 1 ? [text.ReplaceLineEndings(" ")] : Wrap(text, box.X / size);
            var block = new TextBlock(lines, size, lines.Max(line => Measure(line)) * size);
            var fits = lines.Count <= mostLines && block.Width <= box.X + 0.5f && block.Height <= box.Y + 0.5f;
            if (fits || size <= SmallestSize)
            {
                return block with { Fits = fits || text == "" };
            }
        }
    }

    public void Dispose() => measuring.Dispose();

    private static SKTypeface LoadFace()
    {
        using var file = typeof(Typesetter).Assembly.GetManifestResourceStream("Inter-Bold.ttf")!;
        using var data = SKData.Create(file);
        return SKTypeface.FromData(data);
    }

    /// <summary>The places where a line may break: after a blank, after a hyphen between letters, and before a slash that joins a word on.</summary>
    [GeneratedRegex(@"(?<= )(?! )|(?<=\p{L}-)(?=\p{L})|(?<=\w)(?=/\p{L})")]
    private static partial Regex Breaks();

    private List<string> Wrap(string text, float width)
    {
        List<string> lines = [];
        foreach (var paragraph in text.Split('\n'))
        {
            var line = "";
            foreach (var word in Breaks().Split(paragraph))
            {
                if (line != "" && Measure((line + word).AsSpan().TrimEnd()) > width)
                {
                    lines.Add(line.TrimEnd());
                    line = "";
                }

                line += word;
            }

            lines.Add(line.TrimEnd());
        }

        return lines;
    }
}
