namespace Zorblers.Engine;

/// <summary>
/// The fonts that text falls back on for a character that the game's own fonts lack: the system's, or those of chosen
/// folders alone, as on a machine that has no others. Faces are shared by every stage that uses the same fonts and never released.
/// </summary>
public sealed class FallbackFonts
{
    private readonly Lock gate = new();
    private readonly string[]? folders;
    private readonly Dictionary<int, SKTypeface?> found = [];
    private readonly List<SKTypeface> opened = [];
    private Queue<string>? unopened;

    /// <summary>Only the fonts in these folders and the folders within them.</summary>
    public FallbackFonts(IEnumerable<string> folders)
        : this(folders.ToArray())
    {
    }

    private FallbackFonts(string[]? folders) => this.folders = folders;

    /// <summary>The system's fonts.</summary>
    public static FallbackFonts System { get; } = new((string[]?)null);

    /// <summary>
    /// A face that has the character, bold where there is a choice, or null when none has it. For the system's fonts the
    /// platform's font manager is asked first; where it knows no fonts (as on Linux without fontconfig), the system's font
    /// folders are searched, the bold sans faces first, each file opened at most once.
    /// </summary>
    public SKTypeface? For(int codepoint)
    {
        lock (gate)
        {
            if (!found.TryGetValue(codepoint, out var face))
            {
                found[codepoint] = face = folders is null && SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, codepoint) is { } matched && Faces.Has(matched, codepoint)
                    ? matched
                    : Search(codepoint);
            }

            return face;
        }
    }

    private SKTypeface? Search(int codepoint)
    {
        if (opened.Find(face => Faces.Has(face, codepoint)) is { } known)
        {
            return known;
        }

        unopened ??= new(FontFiles(folders ?? SystemFolders()).OrderBy(Preference).ThenBy(path => path, StringComparer.Ordinal));
        while (unopened.TryDequeue(out var path))
        {
            if (SKTypeface.FromFile(path) is not { } face)
            {
                continue;
            }

            opened.Add(face);
            if (Faces.Has(face, codepoint))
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

    private static string[] SystemFolders()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return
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
    }

    private static IEnumerable<string> FontFiles(string[] folders)
    {
        string[] endings = [".ttf", ".otf", ".ttc"];
        var options = new EnumerationOptions { RecurseSubdirectories = true, IgnoreInaccessible = true, AttributesToSkip = FileAttributes.System };
        return folders.Where(folder => folder != "" && Directory.Exists(folder)).Distinct()
            .SelectMany(folder => Directory.EnumerateFiles(folder, "*", options))
            .Where(path => endings.Contains(Path.GetExtension(path).ToLowerInvariant()));
    }
}
