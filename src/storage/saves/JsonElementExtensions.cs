using System.Text.Json;

namespace Zorblers.Storage;

internal static class JsonElementExtensions
{
    /// <summary>The text of an object's member; null when this is no object or has no such text.</summary>
    public static string? TextOf(this JsonElement json, string member) =>
        json.ValueKind == JsonValueKind.Object && json.TryGetProperty(member, out var value) && value.ValueKind == JsonValueKind.String
            ? value.GetString()
            : null;
}
