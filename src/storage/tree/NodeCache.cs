namespace Zorblers.Storage;

/// <summary>
/// Bounds a tree's memory. It records the terminal nodes, those loaded nodes below the root that have no loaded
/// child, and unloads them first in, first out.
/// </summary>
internal sealed class NodeCache
{
    private readonly Dictionary<long, BplusNode> IdToTerminalNode = [];
    private readonly Dictionary<BplusNode, long> TerminalNodeToId = [];

    /// <summary>The next id to give.</summary>
    private long TerminalNodeCount;

    /// <summary>No recorded id is lower.</summary>
    private long LowerTerminalNodeCount;

    public int Count => IdToTerminalNode.Count;

    public void RecordTerminalNode(BplusNode node)
    {
        if (node.parent is not null && TerminalNodeToId.TryAdd(node, TerminalNodeCount))
        {
            IdToTerminalNode.Add(TerminalNodeCount++, node);
        }
    }

    public void ForgetTerminalNode(BplusNode node)
    {
        if (TerminalNodeToId.Remove(node, out var id))
        {
            IdToTerminalNode.Remove(id);
        }
    }

    /// <summary>Unloads the oldest nodes, writing the changed ones, until no more than the limit are recorded.</summary>
    public void InvalidateTerminalNodes(int toLimit)
    {
        while (Count > toLimit)
        {
            if (IdToTerminalNode.TryGetValue(LowerTerminalNodeCount, out var oldest))
            {
                oldest.Invalidate(destroyRoot: true);
            }
            else if (++LowerTerminalNodeCount > TerminalNodeCount)
            {
                throw new BplusTreeException("internal error counting nodes, lower limit went too large");
            }
        }
    }

    public void Clear()
    {
        IdToTerminalNode.Clear();
        TerminalNodeToId.Clear();
        LowerTerminalNodeCount = TerminalNodeCount;
    }
}
