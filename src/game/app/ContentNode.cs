using System.Text.Json;

namespace Zorblers.Game.App;

/// <summary>A value in a JSON content file. It knows where it stands, so that every complaint names the file and the row.</summary>
public sealed class ContentNode
{
    private readonly ContentNode? parent;
    private readonly JsonElement json;

    private ContentNode(ContentNode? parent, string name, JsonElement json)
    {
        this.parent = parent;
        this.json = json;
        Name = name;
    }

    /// <summary>The value's key in its object, its row number in its list, or the path of the whole file.</summary>
    public string Name { get; }

    private string Place => parent is null ? Name : $"{parent.Place}, {Name}";

    /// <summary>The member with this name.</summary>
    /// <exception cref="InvalidDataException">There is none.</exception>
    public ContentNode this[string name] => Find(name) ?? throw Fault($"\"{name}\" is missing");

    /// <summary>Reads a file of the content folder.</summary>
    public static ContentNode Load(string path) => Parse(path, ContentFiles.ReadText(path));

    /// <summary>Reads the text of the content file with this path.</summary>
    /// <exception cref="InvalidDataException">The text is not JSON.</exception>
    public static ContentNode Parse(string path, string text)
    {
        var file = $"content/{path}";
        try
        {
            return new(null, file, JsonElement.Parse(text));
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{file}: {error.Message}", error);
        }
    }

    /// <summary>The member with this name, or null.</summary>
    public ContentNode? Find(string name) =>
        As(JsonValueKind.Object, "an object").TryGetProperty(name, out var member) ? new(this, name, member) : null;

    /// <summary>The members of this object, in the order of the file.</summary>
    /// <exception cref="InvalidDataException">A key stands twice.</exception>
    public IEnumerable<ContentNode> Members()
    {
        // The parser can refuse repeated keys itself, but that costs a launch some 15 ms.
        var names = new HashSet<string>();
        foreach (var member in As(JsonValueKind.Object, "an object").EnumerateObject())
        {
            var node = new ContentNode(this, member.Name, member.Value);
            yield return names.Add(node.Name) ? node : throw node.Fault("stands twice");
        }
    }

    /// <summary>The rows of this list, numbered from 1.</summary>
    public IEnumerable<ContentNode> Rows()
    {
        var number = 0;
        foreach (var row in As(JsonValueKind.Array, "a list").EnumerateArray())
        {
            yield return new(this, $"row {++number}", row);
        }
    }

    /// <summary>This value as a text.</summary>
    public string Text() => As(JsonValueKind.String, "a text").GetString()!;

    /// <summary>This value as a whole number.</summary>
    public int Number() => As(JsonValueKind.Number, "a number").TryGetInt32(out var number) ? number : throw Fault("must be a whole number");

    /// <summary>A complaint about this value, to be thrown.</summary>
    public InvalidDataException Fault(string problem) => new($"{Place}: {problem}.");

    private JsonElement As(JsonValueKind kind, string description) => json.ValueKind == kind ? json : throw Fault($"must be {description}");
}
