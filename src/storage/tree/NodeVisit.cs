namespace Zorblers.Storage;

/// <summary>What a check of the nodes has met so far.</summary>
internal sealed class NodeVisit
{
    public HashSet<BplusNode> Nodes { get; } = [];

    public HashSet<long> Buffers { get; } = [];

    /// <summary>The last key of the leaves checked so far; every later key must be greater.</summary>
    public string? LastKey { get; set; }
}
