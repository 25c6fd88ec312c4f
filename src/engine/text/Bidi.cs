using System.Text;

namespace Zorblers.Engine;

/// <summary>
/// Puts the characters of one line in the order in which they are seen: a line reads in the direction of its first
/// letter, right-to-left scripts run from right to left inside a line of another, and numbers read from left to right in
/// both. Blanks, signs and emoji between two runs of one direction go with them, and elsewhere with the line.
/// </summary>
internal static class Bidi
{
    /// <summary>What a character does to the direction of the text around it.</summary>
    public enum Class
    {
        Left,
        Right,
        Number,
        Neutral,
    }

    /// <summary>The class of a character, by its first letter or sign.</summary>
    public static Class ClassOf(ReadOnlySpan<char> character)
    {
        foreach (var rune in character.EnumerateRunes())
        {
            var value = rune.Value;
            if (value == 0x200E)
            {
                return Class.Left;
            }

            if (Faces.Ignorable(rune))
            {
                continue;
            }

            if (Rune.IsDigit(rune))
            {
                return Class.Number;
            }

            if (value is 0x200F or (>= 0x0590 and <= 0x08FF) or (>= 0xFB1D and <= 0xFDFF) or (>= 0xFE70 and <= 0xFEFF) or (>= 0x10800 and <= 0x10FFF) or (>= 0x1E800 and <= 0x1EFFF))
            {
                return Rune.IsLetter(rune) || value == 0x200F ? Class.Right : Class.Neutral;
            }

            return Rune.IsLetter(rune) ? Class.Left : Class.Neutral;
        }

        return Class.Neutral;
    }

    /// <summary>Gives each piece its level: 0 for left to right in a left-to-right line, 1 for right to left, 2 for left to right inside it.</summary>
    public static void Resolve(List<Shaper.Piece> pieces)
    {
        var rightToLeft = pieces.Find(piece => piece.Type is Class.Left or Class.Right)?.Type == Class.Right;
        int LevelOf(bool right) => right ? 1 : rightToLeft ? 2 : 0;

        // Each piece's direction where it is strong; numbers read on the side of the letters before them, and count as right to left there.
        var directions = new bool?[pieces.Count];
        var strong = rightToLeft;
        for (var i = 0; i < pieces.Count; i++)
        {
            switch (pieces[i].Type)
            {
                case Class.Left or Class.Right:
                    strong = pieces[i].Type == Class.Right;
                    (directions[i], pieces[i].Level) = (strong, LevelOf(strong));
                    break;
                case Class.Number:
                    (directions[i], pieces[i].Level) = (strong, strong ? 2 : LevelOf(false));
                    break;
            }
        }

        for (var i = 0; i < pieces.Count; i++)
        {
            if (directions[i] is not null)
            {
                continue;
            }

            var end = i;
            while (end < pieces.Count && directions[end] is null)
            {
                end++;
            }

            var before = i > 0 ? directions[i - 1]!.Value : rightToLeft;
            var after = end < pieces.Count ? directions[end]!.Value : rightToLeft;
            var level = before == after ? LevelOf(before) : LevelOf(rightToLeft);
            for (; i < end; i++)
            {
                pieces[i].Level = level;
            }
        }
    }

    /// <summary>The runs of pieces in one face and at one level, as ranges of pieces, from left to right.</summary>
    public static List<(int Start, int End)> VisualOrder(List<Shaper.Piece> pieces)
    {
        List<(int Start, int End)> runs = [];
        for (var start = 0; start < pieces.Count;)
        {
            var end = start + 1;
            while (end < pieces.Count && pieces[end].Level == pieces[start].Level && pieces[end].Face == pieces[start].Face)
            {
                end++;
            }

            runs.Add((start, end));
            start = end;
        }

        // From the highest level down, each stretch of runs at that level or above turns round.
        var highest = pieces.Count == 0 ? 0 : pieces.Max(piece => piece.Level);
        for (var level = highest; level >= 1; level--)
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
