using System.Collections.Concurrent;
using System.Text;

namespace Zorblers.Engine;

/// <summary>
/// The faces that text is set in: the game's own font, the colour emoji font that the game carries, and whichever font of
/// the system has a character that neither of them has. Faces are shared by every stage and never released.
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

    private static readonly Lock gate = new();

    private static readonly ConcurrentDictionary<SKTypeface, SKFont> probes = [];

    private static readonly Dictionary<int, SKTypeface?> fallbacks = [];

    private static Queue<string>? unopened;

    private static readonly List<SKTypeface> opened = [];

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

    /// <summary>
    /// A face of the system that has the character, bold where there is a choice, or null when none has it. The platform's
    /// font manager is asked first; where it knows no fonts (as on Linux without fontconfig), the system's font folders are
    /// searched, the bold sans faces first, each file opened at most once.
    /// </summary>
    public static SKTypeface? Fallback(int codepoint)
    {
        lock (gate)
        {
            if (!fallbacks.TryGetValue(codepoint, out var face))
            {
                fallbacks[codepoint] = face = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, codepoint) is { } matched && Has(matched, codepoint)
                    ? matched
                    : Search(codepoint);
            }

            return face;
        }
    }

    private static SKTypeface? Search(int codepoint)
    {
        if (opened.Find(face => Has(face, codepoint)) is { } known)
        {
            return known;
        }

        unopened ??= new(FontFiles().OrderBy(Preference).ThenBy(path => path, StringComparer.Ordinal));
        while (unopened.TryDequeue(out var path))
        {
            if (SKTypeface.FromFile(path) is not { } face)
            {
                continue;
            }

            opened.Add(face);
            if (Has(face, codepoint))
            {
                return face;
            }
        }

        return null;
    }

    /// <summary>Bold sans faces first, then regular ones, and the slanted, thin, condensed and fixed-width faces last.</summary>
    private static int Preference(string path)
    {
        var name = Path.GetFileNameWithoutExtension(path).ToLowerInvariant();
        var rank = name.Contains("bold") ? 0 : 2;
        rank += name.Contains("sans") || name.Contains("fallback") ? 0 : 1;
        string[] odd = ["italic", "oblique", "light", "thin", "condensed", "mono", "extra", "semi", "black"];
        return rank + (odd.Any(name.Contains) ? 4 : 0);
    }

    private static IEnumerable<string> FontFiles()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        string[] folders =
        [
            Environment.GetFolderPath(Environment.SpecialFolder.Fonts),
            Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "fonts"),
            Path.Combine(home, ".fonts"),
            "/usr/share/fonts",
            "/usr/local/share/fonts",
            "/System/Library/Fonts",
            "/Library/Fonts",
            Path.Combine(home, "Library", "Fonts"),
        ];
        string[] endings = [".ttf", ".otf", ".ttc"];
        var options = new EnumerationOptions { RecurseSubdirectories = true, IgnoreInaccessible = true, AttributesToSkip = FileAttributes.System };
        return folders.Where(folder => folder != "" && Directory.Exists(folder)).Distinct()
            .SelectMany(folder => Directory.EnumerateFiles(folder, "*", options))
            .Where(path => endings.Contains(Path.GetExtension(path).ToLowerInvariant()));
    }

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
