using System.Text.Json.Nodes;

namespace Zorblers.Online;

/// <summary>A player's write as the access rules see it.</summary>
/// <param name="Value">The value offered; null asks for a removal.</param>
/// <param name="Entry">The stored entry in which the path lies, if there is one.</param>
internal sealed record PlayerWrite(string PlayerId, NodePath Path, JsonNode? Value, Entry? Entry)
{
    public Snapshot Proposed => new(Path.Keys[^1], Value);

    public Snapshot Stored => field ??= Entry?.ToSnapshot() ?? new Snapshot(Path.Keys[^1], null);
}
