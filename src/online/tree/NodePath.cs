using System.Buffers;
using System.Collections.Immutable;
using System.Text.Unicode;

namespace Zorblers.Online;

/// <summary>The address of a node: the keys that lead to it from the root. Every key of a path is valid.</summary>
public sealed class NodePath
{
    /// <summary>How many keys below the root a node may lie.</summary>
    public const int MaxDepth = 8;

    /// <summary>The length of the longest key, in UTF-8 bytes.</summary>
    public const int MaxKeyBytes = 255;

    // These mean something in a web address, where keys travel.
    private static readonly SearchValues<char> Reserved = SearchValues.Create(@"/\.#?%");

    private NodePath(ImmutableArray<string> keys) => Keys = keys;

    /// <summary>The path without keys.</summary>
    public static NodePath Root { get; } = new([]);

    /// <summary>The keys, outermost first.</summary>
    public ImmutableArray<string> Keys { get; }

    /// <summary>Whether the text can name a node: 1 to 255 UTF-8 bytes, no control character and none of <c>/ \ . # ? %</c>.</summary>
    public static bool IsValidKey(string text) =>
        text.Length > 0
        && Utf8.FromUtf16(text, stackalloc byte[MaxKeyBytes], out _, out _, replaceInvalidSequences: false) == OperationStatus.Done
        && !text.AsSpan().ContainsAny(Reserved)
        && !text.Any(char.IsControl);

    /// <summary>The path of a descendant, given by one key or by several joined with "/".</summary>
    /// <exception cref="DatabaseException">A key is not valid, or the path would be too deep.</exception>
    public NodePath Child(string path)
    {
        var keys = path.Split('/');
        if (Keys.Length + keys.Length > MaxDepth || !keys.All(IsValidKey))
        {
            throw new DatabaseException(DatabaseFailure.Malformed, $"A path is up to {MaxDepth} valid keys joined with \"/\".");
        }

        return new NodePath([.. Keys, .. keys]);
    }

    /// <summary>The keys joined with "/".</summary>
    public override string ToString() => string.Join('/', Keys);
}
