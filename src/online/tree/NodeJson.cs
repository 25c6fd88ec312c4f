using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zorblers.Online;

/// <summary>The JSON form of the tree. A node without a value is <see langword="null"/>, and a map is never empty.</summary>
internal static class NodeJson
{
    /// <summary>The JSON text of a node without a value.</summary>
    public const string Nothing = "null";

    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    /// <summary>Reads untrusted text as the value of the node at a path, dropping members that have no value.</summary>
    /// <exception cref="DatabaseException">The text is not JSON, or holds what the tree cannot.</exception>
    public static JsonNode? Parse(string json, NodePath path)
    {
        try
        {
            using var document = JsonDocument.Parse(json, Strict);
            return Convert(document.RootElement, NodePath.MaxDepth - path.Keys.Length);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            throw new DatabaseException(DatabaseFailure.Malformed, "The value is not valid JSON.", error);
        }
    }

    /// <summary>The descendant that the keys lead to, if there is one.</summary>
    public static JsonNode? Find(JsonNode? node, ReadOnlySpan<string> keys) =>
        keys.IsEmpty ? node : Find((node as JsonObject)?[keys[0]], keys[1..]);

    /// <summary>Sets or removes a descendant, changing the node where it can, and returns what the node has become.</summary>
    public static JsonNode? Replace(JsonNode? node, ReadOnlySpan<string> keys, JsonNode? value)
    {
        if (keys.IsEmpty)
        {
            return value;
        }

        if (value is null && node is not JsonObject)
        {
            return node;
        }

        var map = node as JsonObject ?? [];
        if (Replace(map[keys[0]], keys[1..], value) is { } child)
        {
            map[keys[0]] = child;
        }
        else
        {
            map.Remove(keys[0]);
        }

        return map.Count > 0 ? map : null;
    }

    private static JsonNode? Convert(JsonElement element, int levelsLeft) => element.ValueKind switch
    {
        JsonValueKind.Null => null,
        JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number when element.TryGetInt64(out var whole) => whole,
        JsonValueKind.Number when element.TryGetDouble(out var real) && double.IsFinite(real) => real,
        JsonValueKind.Object when levelsLeft > 0 => ConvertMap(element, levelsLeft - 1),
        _ => throw new DatabaseException(
            DatabaseFailure.Malformed, $"A node is a number, a text, a truth value or a map, at most {NodePath.MaxDepth} keys deep."),
    };

    private static JsonObject? ConvertMap(JsonElement element, int levelsLeft)
    {
        JsonObject map = [];
        foreach (var member in element.EnumerateObject())
        {
            var key = member.Name;
            if (!NodePath.IsValidKey(key))
            {
                throw new DatabaseException(DatabaseFailure.Malformed, "A member's name is not a valid key.");
            }

            if (Convert(member.Value, levelsLeft) is { } child)
            {
                map.Add(key, child);
            }
        }

        return map.Count > 0 ? map : null;
    }
}
