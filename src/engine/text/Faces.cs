using System.Collections.Concurrent;
using System.Text;

namespace Zorblers.Engine;

/// <summary>
/// The faces that text is set in: the game's own font and the colour emoji font that the game carries; a character that
/// neither of them has is taken from the system's fonts. Faces are shared by every stage and never released.
/// </summary>
internal static class Faces
{
    /// <summary>The game's own font, in which everything is set that it has a glyph for.</summary>
    public static SKTypeface Main { get; } = Load("Inter-Bold.ttf");

    /// <summary>The colour emoji, so that a player's emoji look alike on every machine.</summary>
    public static SKTypeface Emoji => emoji.Value;

    private static readonly Lazy<SKTypeface> emoji = new(() => Load("Emoji.ttf"));

    /// <summary>Whether the face is the colour emoji font, without loading that font when no text has needed it yet.</summary>
    public static bool IsEmoji(SKTypeface face) => emoji.IsValueCreated && face == emoji.Value;

    private static readonly sbyte[] mainCoverage = new sbyte[char.MaxValue + 1];

    private static readonly ConcurrentDictionary<SKTypeface, SKFont> probes = [];

    /// <summary>Whether the game's font has a glyph for the character, from a table that is filled as characters are met.</summary>
    public static bool MainHas(char character)
    {
        var known = mainCoverage[character];
        if (known == 0)
        {
            mainCoverage[character] = known = Has(Main, character) ? (sbyte)1 : (sbyte)-1;
        }

        return known > 0;
    }

    /// <summary>Whether the face has a glyph for the character.</summary>
    public static bool Has(SKTypeface face, int codepoint) => probes.GetOrAdd(face, typeface => new SKFont(typeface)).ContainsGlyph(codepoint);

    private static SKTypeface Load(string resource)
    {
        using var file = typeof(Faces).Assembly.GetManifestResourceStream(resource)!;
        using var data = SKData.Create(file);
        return SKTypeface.FromData(data);
    }

    /// <summary>Whether a character takes no glyph of its own: joiners, variation selectors, direction marks and tags.</summary>
    public static bool Ignorable(Rune rune) => rune.Value is 0x00AD or 0x034F or 0x061C or (>= 0x180B and <= 0x180F) or (>= 0x200B and <= 0x200F)
        or (>= 0x202A and <= 0x202E) or (>= 0x2060 and <= 0x206F) or (>= 0xFE00 and <= 0xFE0F) or 0xFEFF or (>= 0xE0000 and <= 0xE0FFF);
}
