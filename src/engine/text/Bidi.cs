using System.Runtime.InteropServices;

namespace Zorblers.Engine;

/// <summary>
/// Puts the characters of one line in the order in which they are seen, by the Unicode bidirectional algorithm for a
/// single paragraph without explicit embeddings: the line reads in the direction of its first strong letter, right-to-left
/// letters run from right to left inside a line of another direction, numbers read from left to right with their
/// separators, signs and currency, brackets pair up and take one direction on both sides, and blanks and signs between
/// two runs of one direction go with them. Embedding, override and isolate controls are read as characters that draw
/// nothing and open nothing; a name seldom holds them, and a line that does still reads as its letters say.
/// </summary>
internal static partial class Bidi
{
    /// <summary>The most brackets that may be open at once before pairing gives up, as the algorithm has it.</summary>
    private const int DeepestBrackets = 63;

    /// <summary>What a character does to the direction of the text around it, by its Unicode bidirectional class.</summary>
    public enum Class : byte
    {
        /// <summary>A left-to-right letter.</summary>
        L,

        /// <summary>A right-to-left letter.</summary>
        R,

        /// <summary>An Arabic letter.</summary>
        AL,

        /// <summary>A European digit.</summary>
        EN,

        /// <summary>A plus or minus sign.</summary>
        ES,

        /// <summary>A sign that goes with a number, such as a currency or a percent sign.</summary>
        ET,

        /// <summary>An Arabic digit.</summary>
        AN,

        /// <summary>A separator inside a number, such as a comma, stop, colon or slash.</summary>
        CS,

        /// <summary>A mark that goes with the character before it.</summary>
        NSM,

        /// <summary>A control that draws nothing, such as a joiner.</summary>
        BN,

        /// <summary>A paragraph separator.</summary>
        B,

        /// <summary>A tab.</summary>
        S,

        /// <summary>A blank.</summary>
        WS,

        /// <summary>Any other sign.</summary>
        ON,

        LRE,
        LRO,
        RLE,
        RLO,
        PDF,
        LRI,
        RLI,
        FSI,
        PDI,
    }

    /// <summary>The bidirectional class of a character.</summary>
    public static Class ClassOf(int codepoint)
    {
        var (low, high) = (0, Stretches.Length - 1);
        while (low < high)
        {
            var middle = (low + high + 1) / 2;
            (low, high) = Stretches[middle] >> 5 <= codepoint ? (middle, high) : (low, middle - 1);
        }

        return (Class)(Stretches[low] & 31);
    }

    /// <summary>
    /// Gives each character of one line its level: even where it reads from left to right, odd where from right to left,
    /// and -1 for a control that takes no part.
    /// </summary>
    /// <param name="text">The line's characters.</param>
    /// <param name="direction">0 for a line that reads from left to right, 1 for right to left, null for the direction of its first strong letter.</param>
    /// <param name="levels">As long as the text; takes the levels.</param>
    /// <returns>The line's own level.</returns>
    public static int Levels(ReadOnlySpan<int> text, int? direction, Span<int> levels)
    {
        var original = new Class[text.Length];
        for (var i = 0; i < text.Length; i++)
        {
            original[i] = ClassOf(text[i]);
        }

        var paragraph = direction ?? FirstStrong(original);

        // The controls that take no part are left out, so that the rules see the characters on either side as neighbours.
        var taken = new List<int>(text.Length);
        for (var i = 0; i < text.Length; i++)
        {
            if (original[i] is Class.BN or Class.LRE or Class.RLE or Class.LRO or Class.RLO or Class.PDF)
            {
                levels[i] = -1;
            }
            else
            {
                taken.Add(i);
            }
        }

        var types = taken.ConvertAll(i => original[i]).ToArray();
        var edge = paragraph % 2 == 0 ? Class.L : Class.R;
        ResolveWeak(types, edge);
        ResolveBrackets(text, taken, original, types, edge);
        ResolveNeutrals(types, edge);

        for (var k = 0; k < taken.Count; k++)
        {
            levels[taken[k]] = (paragraph % 2, types[k]) switch
            {
                (0, Class.R) => paragraph + 1,
                (0, Class.AN or Class.EN) => paragraph + 2,
                (1, Class.L or Class.AN or Class.EN) => paragraph + 1,
                _ => paragraph,
            };
        }

        // Tabs, and blanks before them and at the end of the line, return to the line's own level.
        var trailing = true;
        for (var i = text.Length - 1; i >= 0; i--)
        {
            if (original[i] is Class.S or Class.B)
            {
                (levels[i], trailing) = (paragraph, true);
            }
            else if (original[i] is Class.WS or Class.LRI or Class.RLI or Class.FSI or Class.PDI)
            {
                if (trailing)
                {
                    levels[i] = paragraph;
                }
            }
            else if (levels[i] >= 0)
            {
                trailing = false;
            }
        }

        return paragraph;
    }

    /// <summary>1 where the first strong letter outside isolates is right to left, else 0.</summary>
    private static int FirstStrong(Class[] types)
    {
        var isolated = 0;
        foreach (var type in types)
        {
            switch (type)
            {
                case Class.LRI or Class.RLI or Class.FSI:
                    isolated++;
                    break;
                case Class.PDI when isolated > 0:
                    isolated--;
                    break;
                case Class.L or Class.R or Class.AL when isolated == 0:
                    return type == Class.L ? 0 : 1;
            }
        }

        return 0;
    }

    /// <summary>Marks, numbers, their separators and terminators, by what lies around them.</summary>
    private static void ResolveWeak(Class[] types, Class edge)
    {
        // A mark takes the class of what it sits on.
        for (var k = 0; k < types.Length; k++)
        {
            if (types[k] == Class.NSM)
            {
                types[k] = k == 0 ? edge : types[k - 1] is Class.LRI or Class.RLI or Class.FSI or Class.PDI ? Class.ON : types[k - 1];
            }
        }

        // Digits after an Arabic letter are Arabic digits, and Arabic letters are right-to-left letters.
        var strong = edge;
        for (var k = 0; k < types.Length; k++)
        {
            if (types[k] is Class.L or Class.R or Class.AL)
            {
                strong = types[k];
            }
            else if (types[k] == Class.EN && strong == Class.AL)
            {
                types[k] = Class.AN;
            }
        }

        for (var k = 0; k < types.Length; k++)
        {
            if (types[k] == Class.AL)
            {
                types[k] = Class.R;
            }
        }

        // A single separator between two numbers of one kind joins them.
        for (var k = 1; k < types.Length - 1; k++)
        {
            var (before, after) = (types[k - 1], types[k + 1]);
            if (before == after && ((before == Class.EN && types[k] is Class.ES or Class.CS) || (before == Class.AN && types[k] == Class.CS)))
            {
                types[k] = before;
            }
        }

        // Terminators beside a European number belong to it.
        for (var k = 0; k < types.Length; k++)
        {
            if (types[k] != Class.ET)
            {
                continue;
            }

            var end = k;
            while (end < types.Length && types[end] == Class.ET)
            {
                end++;
            }

            if ((k > 0 && types[k - 1] == Class.EN) || (end < types.Length && types[end] == Class.EN))
            {
                types.AsSpan(k, end - k).Fill(Class.EN);
            }

            k = end - 1;
        }

        for (var k = 0; k < types.Length; k++)
        {
            if (types[k] is Class.ES or Class.ET or Class.CS)
            {
                types[k] = Class.ON;
            }
        }

        // European numbers in left-to-right text read as its letters.
        strong = edge;
        for (var k = 0; k < types.Length; k++)
        {
            if (types[k] is Class.L or Class.R)
            {
                strong = types[k];
            }
            else if (types[k] == Class.EN && strong == Class.L)
            {
                types[k] = Class.L;
            }
        }
    }

    /// <summary>A pair of brackets takes the direction of the text inside it, both brackets alike.</summary>
    private static void ResolveBrackets(ReadOnlySpan<int> text, List<int> taken, Class[] original, Class[] types, Class edge)
    {
        var pairs = Pairs(text, taken, types);
        var opposite = edge == Class.L ? Class.R : Class.L;
        foreach (var (open, close) in pairs)
        {
            var (same, other) = (false, false);
            for (var k = open + 1; k < close; k++)
            {
                var strong = Strong(types[k]);
                (same, other) = (same || strong == edge, other || strong == opposite);
            }

            if (!same && !other)
            {
                continue;
            }

            var direction = edge;
            if (!same)
            {
                // Only the other direction inside: it holds if the text before the brackets has it too.
                var before = edge;
                for (var k = open - 1; k >= 0; k--)
                {
                    if (Strong(types[k]) is { } strong)
                    {
                        before = strong;
                        break;
                    }
                }

                direction = before == opposite ? opposite : edge;
            }

            foreach (var bracket in (ReadOnlySpan<int>)[open, close])
            {
                types[bracket] = direction;
                for (var k = bracket + 1; k < types.Length && original[taken[k]] == Class.NSM; k++)
                {
                    types[k] = direction;
                }
            }
        }
    }

    /// <summary>The pairs of brackets among the signs, as places among the taken characters, in the order of the opening ones.</summary>
    private static List<(int Open, int Close)> Pairs(ReadOnlySpan<int> text, List<int> taken, Class[] types)
    {
        List<(int Open, int Close)> pairs = [];
        var open = new List<(int Closer, int At)>();
        for (var k = 0; k < taken.Count; k++)
        {
            if (types[k] != Class.ON)
            {
                continue;
            }

            var character = Canonical(text[taken[k]]);
            if (Array.FindIndex(Brackets, pair => Canonical(pair.Open) == character) is >= 0 and var opening)
            {
                if (open.Count == DeepestBrackets)
                {
                    return [];
                }

                open.Add((Canonical(Brackets[opening].Close), k));
            }
            else if (open.FindLastIndex(entry => entry.Closer == character) is >= 0 and var match)
            {
                pairs.Add((open[match].At, k));
                open.RemoveRange(match, open.Count - match);
            }
        }

        pairs.Sort();
        return pairs;
    }

    /// <summary>The angle brackets that have a twin of the same meaning are taken as that twin.</summary>
    private static int Canonical(int character) => character switch
    {
        0x2329 => 0x3008,
        0x232A => 0x3009,
        _ => character,
    };

    /// <summary>Blanks and signs take the direction of the text on both sides where it is the same, else the line's.</summary>
    private static void ResolveNeutrals(Class[] types, Class edge)
    {
        for (var k = 0; k < types.Length; k++)
        {
            if (Strong(types[k]) is not null)
            {
                continue;
            }

            var end = k;
            while (end < types.Length && Strong(types[end]) is null)
            {
                end++;
            }

            var before = k > 0 ? Strong(types[k - 1])!.Value : edge;
            var after = end < types.Length ? Strong(types[end])!.Value : edge;
            types.AsSpan(k, end - k).Fill(before == after ? before : edge);
            k = end - 1;
        }
    }

    /// <summary>The direction that a resolved class counts as beside blanks and brackets: numbers count as right to left.</summary>
    private static Class? Strong(Class type) => type switch
    {
        Class.L => Class.L,
        Class.R or Class.AL or Class.EN or Class.AN => Class.R,
        _ => null,
    };

    /// <summary>The places of the characters from left to right, leaving out those of level -1.</summary>
    public static int[] Order(ReadOnlySpan<int> levels)
    {
        var order = new List<int>(levels.Length);
        for (var i = 0; i < levels.Length; i++)
        {
            if (levels[i] >= 0)
            {
                order.Add(i);
            }
        }

        var shown = new List<int>(order.Count);
        foreach (var i in order)
        {
            shown.Add(levels[i]);
        }

        var highest = shown.Count == 0 ? 0 : shown.Max();
        var lowestOdd = shown.Count == 0 ? 1 : shown.Min() | 1;
        for (var level = highest; level >= lowestOdd; level--)
        {
            for (var i = 0; i < shown.Count; i++)
            {
                if (shown[i] < level)
                {
                    continue;
                }

                var end = i;
                while (end < shown.Count && shown[end] >= level)
                {
                    end++;
                }

                order.Reverse(i, end - i);
                shown.Reverse(i, end - i);
                i = end;
            }
        }

        return [.. order];
    }

    /// <summary>Whether every character of the text is at level 0: it holds nothing that reads from right to left.</summary>
    public static bool AllLeftToRight(string text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value >= 0x0590 && ClassOf(rune.Value) is Class.R or Class.AL or Class.AN or Class.RLE or Class.RLO or Class.RLI or Class.FSI)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Gives each piece of a line its level, by the level in the line's paragraph of its first character that takes part.</summary>
    /// <param name="paragraph">The paragraph, whose line starts at <paramref name="start"/>.</param>
    /// <param name="pieces">The pieces of the line, placed from the line's start.</param>
    public static void Resolve(string paragraph, int start, List<Shaper.Piece> pieces)
    {
        // Where in the paragraph's characters each of its UTF-16 units lies.
        var characters = new List<int>(paragraph.Length);
        var at = new int[paragraph.Length + 1];
        for (var i = 0; i < paragraph.Length; i++)
        {
            at[i] = characters.Count;
            if (!char.IsHighSurrogate(paragraph[i]) || i + 1 == paragraph.Length || !char.IsLowSurrogate(paragraph[i + 1]))
            {
                characters.Add(paragraph[i]);
                continue;
            }

            characters.Add(char.ConvertToUtf32(paragraph[i], paragraph[i + 1]));
            at[++i] = characters.Count - 1;
        }

        at[paragraph.Length] = characters.Count;
        var levels = new int[characters.Count];
        var level = Levels(CollectionsMarshal.AsSpan(characters), null, levels);
        for (var p = 0; p < pieces.Count; p++)
        {
            var (first, end) = (at[start + pieces[p].Start], at[start + pieces[p].Start + pieces[p].Length]);
            for (var c = first; c < end; c++)
            {
                if (levels[c] >= 0)
                {
                    level = levels[c];
                    break;
                }
            }

            // A piece that takes no part stays with the one before it.
            pieces[p].Level = level;
        }
    }

    /// <summary>The runs of pieces in one face, at one level, and all drawn or all missing, as ranges of pieces, from left to right.</summary>
    public static List<(int Start, int End)> VisualOrder(List<Shaper.Piece> pieces)
    {
        List<(int Start, int End)> runs = [];
        for (var start = 0; start < pieces.Count;)
        {
            var end = start + 1;
            while (end < pieces.Count && pieces[end].Level == pieces[start].Level && pieces[end].Face == pieces[start].Face && pieces[end].Missing == pieces[start].Missing)
            {
                end++;
            }

            runs.Add((start, end));
            start = end;
        }

        // From the highest level down to the lowest odd one, each stretch of runs at that level or above turns round.
        var highest = pieces.Count == 0 ? 0 : pieces.Max(piece => piece.Level);
        var lowestOdd = pieces.Count == 0 ? 1 : pieces.Min(piece => piece.Level) | 1;
        for (var level = highest; level >= lowestOdd; level--)
        {
            for (var i = 0; i < runs.Count; i++)
            {
                if (pieces[runs[i].Start].Level < level)
                {
                    continue;
                }

                var end = i;
                while (end < runs.Count && pieces[runs[end].Start].Level >= level)
                {
                    end++;
                }

                runs.Reverse(i, end - i);
                i = end;
            }
        }

        return runs;
    }
}
