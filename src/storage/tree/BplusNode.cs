using System.Diagnostics.CodeAnalysis;
using static Zorblers.Storage.BplusTreeLong;

namespace Zorblers.Storage;

/// <summary>One node of a <see cref="BplusTreeLong"/> in memory, linked to its parent and to its loaded children.</summary>
/// <remarks>
/// The keys in use come first, in ascending order. In a leaf, slot i is the value of key i. In a non-leaf, slot i is
/// the buffer of child i, and key i is the least key under child i + 1.
/// </remarks>
internal sealed partial class BplusNode
{
    private const int NoPosition = -1;
    private const int Destroyed = -100;

    /// <summary>Every non-leaf has two children or more, so only damaged links lead deeper than this.</summary>
    private const int MaxDepth = 64;

    private readonly BplusTreeLong owner;

    /// <summary>The most keys that the node holds.</summary>
    private int Size;

    private bool Dirty = true;
    private long myBufferNumber = NULLBUFFERNUMBER;
    private int indexInParent = NoPosition;
    private long[] ChildBufferNumbers;
    private string?[] ChildKeys;
    private BplusNode?[] MaterializedChildNodes;

    /// <summary>An empty node that has no buffer and no position in its parent yet.</summary>
    public BplusNode(BplusTreeLong owner, BplusNode? parent, bool isLeaf)
    {
        this.owner = owner;
        this.parent = parent;
        this.isLeaf = isLeaf;
        Size = owner.NodeSize;
        Clear();
    }

    public bool isLeaf { get; private set; }

    public BplusNode? parent { get; private set; }

    /// <summary>The number of keys in use.</summary>
    public int SizeInUse() => Array.IndexOf(ChildKeys, null) is >= 0 and var firstAbsent ? firstAbsent : ChildKeys.Length;

    public BplusNode FirstChild() => MaterializeNodeAtIndex(0);

    /// <summary>The buffer of the first child; -1 when there is none, as in a leaf.</summary>
    public long FirstChildBuffer => isLeaf ? NULLBUFFERNUMBER : ChildBufferNumbers[0];

    /// <summary>Detaches the node from its parent and returns its buffer.</summary>
    public long makeRoot()
    {
        parent = null;
        indexInParent = NoPosition;
        owner.Cache.ForgetTerminalNode(this);
        return myBufferNumber != NULLBUFFERNUMBER
            ? myBufferNumber
            : throw new BplusTreeException("no root seek allocated to new root");
    }

    /// <summary>Writes the node to a buffer that the committed tree does not use, and returns its number.</summary>
    public long DumpToFreshBuffer()
    {
        var old = myBufferNumber;
        DumpToBuffer(owner.allocateBuffer());
        owner.Adopt(myBufferNumber);
        owner.Retire(old);
        return myBufferNumber;
    }

    /// <summary>Gives up the buffer of a node that leaves the tree.</summary>
    public void Free()
    {
        owner.Cache.ForgetTerminalNode(this);
        owner.Retire(myBufferNumber);
        myBufferNumber = NULLBUFFERNUMBER;
    }

    /// <summary>Writes the changed nodes of this subtree, children first, unloads them and returns this node's buffer.</summary>
    public long Invalidate(bool destroyRoot)
    {
        foreach (var child in MaterializedChildNodes)
        {
            child?.Invalidate(destroyRoot: true);
        }

        var bufferNumber = Dirty ? DumpToFreshBuffer() : myBufferNumber;
        owner.Cache.ForgetTerminalNode(this);
        if (parent is not null && indexInParent >= 0)
        {
            parent.MaterializedChildNodes[indexInParent] = null;
            parent.CheckIfTerminal();
            indexInParent = NoPosition;
        }

        if (destroyRoot)
        {
            Destroy();
        }

        return bufferNumber;
    }

    /// <summary>The child at a position, loaded from its buffer unless it is in memory.</summary>
    private BplusNode MaterializeNodeAtIndex(int myposition)
    {
        if (isLeaf)
        {
            throw new BplusTreeException("cannot materialize child for leaf");
        }

        if (myposition > Size)
        {
            throw new BplusTreeException("parent index too large");
        }

        var bufferNumber = ChildBufferNumbers[myposition];
        if (bufferNumber == NULLBUFFERNUMBER)
        {
            throw new BplusTreeException($"can't search null subtree at position {myposition} in {myBufferNumber}");
        }

        if (MaterializedChildNodes[myposition] is { } loaded)
        {
            return loaded;
        }

        RequireNoCycle(bufferNumber);

        // The child is linked and cached only once it has loaded: a half-read node must never be written back.
        var child = new BplusNode(owner, this, isLeaf: true);
        child.LoadFromBuffer(bufferNumber);
        child.Reparent(this, myposition);
        child.CheckIfTerminal();
        return child;
    }

    private void RequireNoCycle(long childBufferNumber)
    {
        var depth = 0;
        for (var above = this; above is not null; above = above.parent)
        {
            if (above.myBufferNumber == childBufferNumber || ++depth > MaxDepth)
            {
                throw new BplusTreeException($"buffer number seen twice {childBufferNumber}");
            }
        }
    }

    private void Reparent(BplusNode newParent, int ParentIndex)
    {
        parent = newParent;
        indexInParent = ParentIndex;
        newParent.ChildBufferNumbers[ParentIndex] = myBufferNumber;
        newParent.MaterializedChildNodes[ParentIndex] = this;
        owner.Cache.ForgetTerminalNode(newParent);
    }

    /// <summary>Tells the loaded children their positions after they have moved, and the cache whether there are any.</summary>
    private void reParentAllChildren()
    {
        for (var i = 0; i < MaterializedChildNodes.Length; i++)
        {
            MaterializedChildNodes[i]?.Reparent(this, i);
        }

        CheckIfTerminal();
    }

    private void CheckIfTerminal()
    {
        if (Array.Exists(MaterializedChildNodes, child => child is not null))
        {
            owner.Cache.ForgetTerminalNode(this);
        }
        else
        {
            owner.Cache.RecordTerminalNode(this);
        }
    }

    /// <summary>Marks the node and its ancestors as changed.</summary>
    private void Soil()
    {
        for (var node = this; node is { Dirty: false }; node = node.parent)
        {
            node.Dirty = true;
        }
    }

    [MemberNotNull(nameof(ChildBufferNumbers), nameof(ChildKeys), nameof(MaterializedChildNodes))]
    private void Clear()
    {
        ChildBufferNumbers = new long[Size + 1];
        Array.Fill(ChildBufferNumbers, NULLBUFFERNUMBER);
        ChildKeys = new string?[Size];
        MaterializedChildNodes = new BplusNode?[Size + 1];
    }

    /// <summary>Makes an unloaded record unusable, so that a stale reference fails rather than changing the tree.</summary>
    private void Destroy()
    {
        parent = null;
        Size = indexInParent = Destroyed;
        Dirty = false;
        myBufferNumber = NULLBUFFERNUMBER;
        ChildBufferNumbers = [];
        ChildKeys = [];
        MaterializedChildNodes = [];
    }
}
