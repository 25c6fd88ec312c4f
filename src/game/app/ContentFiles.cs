using System.Reflection;

namespace Zorblers.Game.App;

/// <summary>The files of the <c>content</c> folder, which the build packs into this assembly.</summary>
public static class ContentFiles
{
    private static readonly Assembly Pack = typeof(ContentFiles).Assembly;

    // A build on Windows writes the folders of a resource name with backslashes.
    private static readonly Dictionary<string, string> Resources =
        Pack.GetManifestResourceNames().ToDictionary(name => name.Replace('\\', '/'));

    /// <summary>Whether the file exists; a path is written like <c>art/coin.svg</c>.</summary>
    public static bool Exists(string path) => Resources.ContainsKey(path);

    /// <summary>The paths of all files in a folder and its subfolders, in ordinal order.</summary>
    public static IEnumerable<string> Below(string folder) =>
        Resources.Keys.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal)).Order(StringComparer.Ordinal);

    /// <exception cref="FileNotFoundException">The content has no such file.</exception>
    public static Stream Open(string path) =>
        Resources.TryGetValue(path, out var name)
            ? Pack.GetManifestResourceStream(name)!
            : throw new FileNotFoundException($"content/{path} does not exist.", path);

    /// <exception cref="FileNotFoundException">The content has no such file.</exception>
    public static string ReadText(string path)
    {
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }
}
