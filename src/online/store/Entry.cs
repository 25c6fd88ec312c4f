using System.Text.Json.Nodes;

namespace Zorblers.Online;

/// <summary>One stored row: a node two keys below the root, with everything under it as JSON.</summary>
/// <param name="Owner">The player who first wrote it; null while only the operator has.</param>
internal sealed record Entry(string Key, string Json, string? Owner)
{
    public JsonNode? Parse() => JsonNode.Parse(Json);

    public Snapshot ToSnapshot() => new(Key, Parse());
}
