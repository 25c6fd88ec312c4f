using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zorblers.Online;

/// <summary>What a node held when it was read. No member throws, whatever the node held.</summary>
public sealed class Snapshot
{
    private readonly JsonNode? node;
    private readonly string? orderBy;

    internal Snapshot(string key, JsonNode? node, string? orderBy = null)
    {
        Key = key;
        this.node = node;
        this.orderBy = orderBy;
    }

    /// <summary>The node's name.</summary>
    public string Key { get; }

    /// <summary>Whether the node has a value, plain or a map.</summary>
    public bool Exists => node is not null;

    /// <summary>
    /// The plain value: a <see cref="long"/>, <see cref="double"/>, <see cref="string"/> or <see cref="bool"/>.
    /// Null for a missing node and for a map.
    /// </summary>
    public object? Value => node?.GetValueKind() switch
    {
        JsonValueKind.String => node.GetValue<string>(),
        JsonValueKind.True or JsonValueKind.False => node.GetValue<bool>(),
        JsonValueKind.Number => node.AsValue().TryGetValue(out long whole) ? whole : (object)node.GetValue<double>(),
        _ => null,
    };

    /// <summary>The text form: "" for a missing node, "True" or "False" for a truth value, JSON for a map.</summary>
    public string Text => node is JsonObject ? node.ToJsonString() : Convert.ToString(Value, CultureInfo.InvariantCulture) ?? "";

    /// <summary>The text form as a 32-bit integer (a sign and white space around it are allowed), or null if it is none.</summary>
    public int? Integer => int.TryParse(Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>
    /// The children in ascending order: by the integer that an ordered read named (those without it first), then by key.
    /// Shorter keys come first, which puts numbers in their natural order.
    /// </summary>
    public IReadOnlyList<Snapshot> Children => field ??=
    [
        .. (node as JsonObject ?? [])
            .Select(member => new Snapshot(member.Key, member.Value))
            .OrderBy(child => orderBy is null ? null : child.Child(orderBy).Integer)
            .ThenBy(child => child.Key.Length)
            .ThenBy(child => child.Key, StringComparer.Ordinal),
    ];

    /// <summary>The child of that name; a missing one is a snapshot that does not exist.</summary>
    public Snapshot Child(string key) => new(key, NodeJson.Find(node, [key]));
}
