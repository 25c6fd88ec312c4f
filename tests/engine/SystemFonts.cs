namespace Zorblers.Engine.Tests;

/// <summary>
/// Whether this machine has a font for a script or sign that the game does not bundle. The game takes Hebrew, Arabic, Hangul,
/// Chinese and text signs from the system's fonts; on a machine with none for them, their tests have nothing to draw from,
/// and are skipped. The machines that land a change install such fonts.
/// </summary>
internal static class SystemFonts
{
    private static readonly Lazy<SKFont[]> Faces = new(() =>
    [
        .. Folders().SelectMany(folder => Directory.EnumerateFiles(folder, "*", new EnumerationOptions { RecurseSubdirectories = true, IgnoreInaccessible = true }))
            .Where(path => Path.GetExtension(path).ToLowerInvariant() is ".ttf" or ".otf" or ".ttc")
            // Not the method group, which would take the overload of Select that passes each file's place in the list as its face index.
            .Select(path => SKTypeface.FromFile(path))
            .OfType<SKTypeface>()
            .Select(face => new SKFont(face)),
    ]);

    /// <summary>Whether some font of the system has every letter of the text, leaving out what the game's own fonts bring: Latin, Greek, Cyrillic, punctuation and emoji.</summary>
    public static bool Draw(string text) => text.EnumerateRunes()
        .Where(rune => rune.Value is >= 0x0590 and < 0x2000 or >= 0x2100 and < 0x2C00 or >= 0x3000 and < 0xD800)
        .All(rune => Faces.Value.Any(face => face.ContainsGlyph(rune.Value)));

    /// <summary>Skips the test, which must be a skippable one, unless some font of the system draws what the game's own fonts leave out of the text.</summary>
    public static void Require(string text) => Skip.IfNot(Draw(text), $"no font of the system draws every letter of \"{text}\"");

    private static IEnumerable<string> Folders()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        string[] folders = [Environment.GetFolderPath(Environment.SpecialFolder.Fonts), Path.Combine(home, ".fonts"), Path.Combine(home, "Library", "Fonts"), "/usr/share/fonts", "/usr/local/share/fonts", "/System/Library/Fonts", "/Library/Fonts"];
        return folders.Where(folder => folder != "" && Directory.Exists(folder));
    }
}
