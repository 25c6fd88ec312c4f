namespace Zorblers.Game.Art;

/// <summary>The pictures that are files under <c>content/art</c>, and the other names that some of them go by.</summary>
public sealed class ArtPictures : IPictureSource
{
    private const string Folder = "art";
    private const string Extension = ".svg";

    private readonly Dictionary<string, string> aliases =
        ContentNode.Load($"{Folder}/aliases.json").Members().ToDictionary(alias => alias.Name, alias => alias.Text());

    public IEnumerable<string> Paths => ContentFiles.Below(Folder)
        .Where(file => file.EndsWith(Extension, StringComparison.Ordinal))
        .Select(file => file[(Folder.Length + 1)..^Extension.Length]);

    public bool Has(string path) => ContentFiles.Exists(FileOf(path));

    public string Svg(string path) => ContentFiles.ReadText(FileOf(path));

    private string FileOf(string path) => $"{Folder}/{aliases.GetValueOrDefault(path, path)}{Extension}";
}
