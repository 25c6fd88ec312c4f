using System.Globalization;
using System.Text;

namespace Zorblers.Engine.Tests;

public sealed class BidiTests
{
    /// <summary>The Unicode Character Database's own cases of the algorithm, where the system has them (Debian's unicode-data).</summary>
    private const string Cases = "/usr/share/unicode/BidiCharacterTest.txt";

    /// <summary>The same database's cases given as classes, for every direction of the line that each names.</summary>
    private const string ClassCases = "/usr/share/unicode/BidiTest.txt";

    // Each name and what a reader sees from left to right, written with the characters in that order; a bracket inside
    // right-to-left text shows its mirror image, which the expected text gives as the other bracket.
    [Theory]
    [InlineData("דנה 12:30 2-3", "2-3 12:30 הנד")]
    [InlineData("علي 12:30", "12:30 يلع")]
    [InlineData("דנה 1,000.5", "1,000.5 הנד")]
    [InlineData("Dana (דנה כהן) 3", "Dana (ןהכ הנד) 3")]
    [InlineData("(דנה כהן) Dana", "Dana (ןהכ הנד)")]
    [InlineData("דנה (Dana Cohen) 7", "7 (Dana Cohen) הנד")]
    [InlineData("דנה (12) כהן", "ןהכ (12) הנד")]
    [InlineData("דנה [x]", "[x] הנד")]
    [InlineData("דנה (Dana) 12:30 2-3", "12:30 2-3 (Dana) הנד")]
    [InlineData("דנה 50% $5 -3 +4", "4+ 3- $5 50% הנד")]
    [InlineData("علي ١٢٣ 45", "45 ١٢٣ يلع")]
    [InlineData("سارة [45] 99%", "%99 [45] ةراس")]
    [InlineData("נועה 2027/01/04", "2027/01/04 העונ")]
    [InlineData("Lior דנה 12", "Lior 12 הנד")]
    [InlineData("Lior 12 דנה", "Lior 12 הנד")]
    [InlineData("12 דנה", "הנד 12")]
    [InlineData("דנה \u05d0)", "(א הנד")]
    public void ARightToLeftNameReadsAsTheAlgorithmOrdersIt(string name, string seen)
    {
        Assert.Equal(seen, Visual(name));

        // As drawn: the characters of the glyphs from left to right, each bracket of a right-to-left run mirrored.
        Assert.Equal(seen, Drawn(new Shaper().Shape(name), name));
    }

    // The line that a name wraps onto reads as a part of the whole name: numbers read from right to left after right-to-left
    // letters, and from left to right after left-to-right ones, wherever the line breaks.
    [Theory]
    [InlineData("דנהכהןאבגדה 12 34", "דנהכהןאבגדה|12 34", "34 12")]
    [InlineData("דנה (Dana) 12:30 2-3", "דנה (Dana)|12:30 2-3", "12:30 2-3")]
    public void TheLineThatANameWrapsOntoReadsAsAPartOfTheName(string name, string lines, string seen)
    {
        var block = new Typesetter(new FallbackFonts([])).Fit(name, 40, new Vector2(300, 100), 2);

        Assert.Equal(lines.Split('|'), block.Lines);
        Assert.Equal(seen, Drawn(block.Shaped[1], block.Lines[1]));
    }

    // A field's caret follows the character before it as that character is drawn: in a right-to-left word each next caret
    // stands further left, from the word's right end to its left; before the first character it stands where reading starts.
    [Fact]
    public void ACaretStandsAfterItsCharacterAsTheCharacterIsDrawn()
    {
        var typesetter = new Typesetter(new FallbackFonts([]));
        const string Mixed = "Dana דנה";
        var carets = Enumerable.Range(0, Mixed.Length + 1).Select(index => typesetter.CaretAt(Mixed, index)).ToArray();
        var (word, whole) = (typesetter.Measure("Dana "), typesetter.Measure(Mixed));

        Assert.Equal(0, carets[0]);
        Assert.All(Enumerable.Range(1, 5), index => Assert.True(carets[index] > carets[index - 1], $"caret {index} at {carets[index]}"));
        Assert.Equal(word, carets[5], 3);
        Assert.True(carets[6] < whole && carets[6] > carets[7] && carets[7] > carets[8], string.Join(", ", carets));
        Assert.Equal(word, carets[8], 3);

        const string Hebrew = "דנה";
        Assert.Equal([typesetter.Measure(Hebrew), 0], [typesetter.CaretAt(Hebrew, 0), typesetter.CaretAt(Hebrew, Hebrew.Length)]);
    }

    // The shaper mirrors a bracket in a right-to-left run: the game's font draws the bracket that is seen.
    [Fact]
    public void ABracketInRightToLeftTextIsDrawnMirrored()
    {
        var main = Faces.Main.ToFont();
        var drawn = new Shaper().Shape("דנה (כהן)").Runs.Where(run => run.Face == Faces.Main).SelectMany(run => run.Glyphs).Where(glyph => glyph != 0 && glyph != main.GetGlyph(' '));

        Assert.Equal([main.GetGlyph('('), main.GetGlyph(')')], drawn);
    }

    [SkippableFact]
    public void TheUnicodeCasesWithoutEmbeddingsAllPass()
    {
        Skip.IfNot(File.Exists(Cases), $"{Cases} is not on this system");
        var (passed, failed) = (0, new List<string>());
        foreach (var line in File.ReadLines(Cases))
        {
            if (line == "" || line[0] == '#')
            {
                continue;
            }

            var fields = line.Split(';');
            var text = fields[0].Split(' ').Select(code => int.Parse(code, NumberStyles.HexNumber, CultureInfo.InvariantCulture)).ToArray();
            if (text.Any(character => Bidi.ClassOf(character) is >= Bidi.Class.LRE))
            {
                continue;
            }

            var levels = new int[text.Length];
            var paragraph = Bidi.Levels(text, fields[1] == "2" ? null : int.Parse(fields[1], CultureInfo.InvariantCulture), levels);
            var shown = string.Join(' ', levels.Select(level => level < 0 ? "x" : level.ToString(CultureInfo.InvariantCulture)));
            var order = string.Join(' ', Bidi.Order(levels));
            if (paragraph.ToString(CultureInfo.InvariantCulture) == fields[2] && shown == fields[3] && order == fields[4])
            {
                passed++;
            }
            else
            {
                failed.Add($"{line} => {paragraph}; {shown}; {order}");
            }
        }

        Assert.True(failed.Count == 0, $"{passed} passed, {failed.Count} failed, such as:\n{string.Join('\n', failed.Take(10))}");
        Assert.True(passed > 50_000, $"Only {passed} cases");
    }

    [SkippableFact]
    public void TheUnicodeCasesByClassWithoutEmbeddingsAllPass()
    {
        Skip.IfNot(File.Exists(ClassCases), $"{ClassCases} is not on this system");
        // One character of each class stands for it.
        int[] standIns = ['a', 0x05D0, 0x0627, '1', '+', '$', 0x0660, ',', 0x0300, 0x00AD, 0x2029, '\t', ' ', '!'];
        var (levels, order, passed, failed) = ("", "", 0, new List<string>());
        foreach (var line in File.ReadLines(ClassCases))
        {
            if (line.StartsWith("@Levels:", StringComparison.Ordinal))
            {
                levels = line["@Levels:".Length..].Trim();
            }
            else if (line.StartsWith("@Reorder:", StringComparison.Ordinal))
            {
                order = line["@Reorder:".Length..].Trim();
            }
            else if (line != "" && line[0] != '#' && line[0] != '@')
            {
                var fields = line.Split(';');
                var classes = fields[0].Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Enum.Parse<Bidi.Class>).ToArray();
                if (classes.Any(type => type >= Bidi.Class.LRE))
                {
                    continue;
                }

                var text = Array.ConvertAll(classes, type => standIns[(int)type]);
                var directions = int.Parse(fields[1], CultureInfo.InvariantCulture);
                foreach (var (bit, direction) in new (int, int?)[] { (1, null), (2, 0), (4, 1) }.Where(choice => (directions & choice.Item1) != 0))
                {
                    var resolved = new int[text.Length];
                    Bidi.Levels(text, direction, resolved);
                    var shown = string.Join(' ', resolved.Select(level => level < 0 ? "x" : level.ToString(CultureInfo.InvariantCulture)));
                    if (shown == levels && string.Join(' ', Bidi.Order(resolved)) == order)
                    {
                        passed++;
                    }
                    else
                    {
                        failed.Add($"{fields[0]} ({bit}): {shown} rather than {levels}");
                    }
                }
            }
        }

        Assert.True(failed.Count == 0, $"{passed} passed, {failed.Count} failed, such as:\n{string.Join('\n', failed.Take(10))}");
        Assert.True(passed > 90_000, $"Only {passed} cases");
    }

    /// <summary>The characters of a shaped line's glyphs from left to right, each bracket of a right-to-left run mirrored.</summary>
    private static string Drawn(ShapedLine shaped, string line)
    {
        var drawn = new StringBuilder();
        foreach (var run in shaped.Runs)
        {
            foreach (var cluster in run.Clusters.Distinct())
            {
                var character = line[(int)cluster];
                drawn.Append(run.RightToLeft ? Mirror(character) : character);
            }
        }

        return drawn.ToString();
    }

    /// <summary>The characters from left to right, each bracket at an odd level turned into its mirror image.</summary>
    private static string Visual(string text)
    {
        var characters = text.EnumerateRunes().Select(rune => rune.Value).ToArray();
        var levels = new int[characters.Length];
        Bidi.Levels(characters, null, levels);
        var seen = new StringBuilder();
        foreach (var i in Bidi.Order(levels))
        {
            seen.Append(char.ConvertFromUtf32(levels[i] % 2 == 1 ? Mirror(characters[i]) : characters[i]));
        }

        return seen.ToString();
    }

    private static char Mirror(int character) => (char)(character switch
    {
        '(' => ')',
        ')' => '(',
        '[' => ']',
        ']' => '[',
        _ => character,
    });
}
