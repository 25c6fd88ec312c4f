using System.Globalization;
using System.Text;

namespace Zorblers.Online;

/// <summary>The rule by which a nickname is judged, in the game and on the server alike: something of it must show.</summary>
public static class Nickname
{
    private const int BrailleBlank = 0x2800;

    // Default-ignorable code points that are neither controls nor format characters: fillers that count as letters,
    // variation selectors and joiners that count as marks, and code points kept for more of their kind.
    private static readonly (int First, int Last)[] Ignorable =
    [
        (0x034F, 0x034F), (0x115F, 0x1160), (0x17B4, 0x17B5), (0x180B, 0x180F), (0x2065, 0x2065), (0x3164, 0x3164),
        (0xFE00, 0xFE0F), (0xFFA0, 0xFFA0), (0xFFF0, 0xFFF8), (0xE0000, 0xE0FFF),
    ];

    /// <summary>
    /// Whether some character of the text would be drawn. Blanks, controls, format characters, the other
    /// default-ignorable code points (among them the Hangul fillers) and the braille blank draw nothing, while a
    /// name that has a visible character may hold them besides: joiners belong to emoji and to several scripts.
    /// </summary>
    public static bool IsVisible(ReadOnlySpan<char> text)
    {
        // The profile asks on every frame, so the characters are walked without boxing their enumerator.
        foreach (var rune in text.EnumerateRunes())
        {
            if (!DrawsNothing(rune))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether the character leaves no mark wherever it stands.</summary>
    public static bool DrawsNothing(Rune rune)
    {
        if (Rune.IsWhiteSpace(rune) || rune.Value == BrailleBlank
            || Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format)
        {
            return true;
        }

        foreach (var (first, last) in Ignorable)
        {
            if (rune.Value >= first && rune.Value <= last)
            {
                return true;
            }
        }

        return false;
    }
}
