using System.Diagnostics.CodeAnalysis;
using System.Text;
using static Zorblers.Storage.BplusTreeLong;

namespace Zorblers.Storage;

// Storing a key, and splitting the nodes that overflow.
internal sealed partial class BplusNode
{
    /// <summary>Whether a key can be stored in a tree.</summary>
    public static bool KeyOK([NotNullWhen(true)] string? key, BplusTreeLong owner) =>
        key is not null && Encoding.UTF8.GetByteCount(key) <= owner.MaxKeyLength();

    /// <summary>A new root over the two halves of the old one.</summary>
    public static BplusNode BinaryRoot(BplusNode LeftNode, string key, BplusNode RightNode, BplusTreeLong owner)
    {
        var root = new BplusNode(owner, parent: null, isLeaf: false);
        root.ChildKeys[0] = key;
        LeftNode.Reparent(root, 0);
        RightNode.Reparent(root, 1);
        LeftNode.CheckIfTerminal();
        RightNode.CheckIfTerminal();
        return root;
    }

    /// <summary>Stores or replaces a value in this subtree. When this node splits, the caller attaches the new half.</summary>
    public Split? Insert(string key, long value)
    {
        if (isLeaf)
        {
            return InsertLeaf(key, value);
        }

        var child = ChildFor(key, whenMissing: "key not followed by buffer number in non-leaf");
        if (child.Insert(key, value) is not { } split)
        {
            return null;
        }

        Soil();
        var position = child.indexInParent;
        var overflows = MakeRoom();
        InsertAt(ChildKeys, position, split.Key);
        InsertAt(ChildBufferNumbers, position + 1, split.Right.myBufferNumber);
        InsertAt(MaterializedChildNodes, position + 1, split.Right);
        reParentAllChildren();
        return overflows ? SplitOff(keysKept: Size / 2) : null;
    }

    private static void InsertAt<T>(T[] array, int index, T item)
    {
        Array.Copy(array, index, array, index + 1, array.Length - index - 1);
        array[index] = item;
    }

    private Split? InsertLeaf(string key, long value)
    {
        if (!isLeaf)
        {
            throw new BplusTreeException("bad call to InsertLeaf: this is not a leaf");
        }

        Soil();
        var position = FindAtOrNextPosition(key, LookPastOnly: false);
        if (HoldsAt(position, key))
        {
            if (position == 0 && ChildKeys[0] != key)
            {
                RespellSeparator(key);
            }

            ChildKeys[position] = key;
            ChildBufferNumbers[position] = value;
            return null;
        }

        var overflows = MakeRoom();
        InsertAt(ChildKeys, position, key);
        InsertAt(ChildBufferNumbers, position, value);
        return overflows ? SplitOff(keysKept: (Size + 1) / 2) : null;
    }

    /// <summary>
    /// A culture can find two spellings equal. When a leaf's least key takes another one, so must the separator
    /// that repeats it.
    /// </summary>
    private void RespellSeparator(string key)
    {
        var node = this;
        while (node is { indexInParent: 0, parent: { } above })
        {
            node = above;
        }

        node.parent?.ChildKeys[node.indexInParent - 1] = key;
    }

    /// <summary>Makes room for one more key; true when the node was full and has to split afterwards.</summary>
    private bool MakeRoom()
    {
        var full = ChildKeys[Size - 1] is not null;
        if (full)
        {
            PrepareForSplit();
        }

        return full;
    }

    private void PrepareForSplit()
    {
        if (ChildKeys.Length > Size)
        {
            throw new BplusTreeException("can't split twice!!");
        }

        ChildKeys = [.. ChildKeys, null];
        ChildBufferNumbers = [.. ChildBufferNumbers, NULLBUFFERNUMBER];
        MaterializedChildNodes = [.. MaterializedChildNodes, null];
    }

    private Split SplitOff(int keysKept)
    {
        var right = new BplusNode(owner, parent, isLeaf);
        var separator = Share(Contents(), this, right, keysKept);

        // The parent needs a buffer number to link the new node by.
        right.DumpToFreshBuffer();
        right.Soil();
        return new Split(separator, right);
    }

    /// <summary>The new right half of a node that split, and the least key under it.</summary>
    public readonly record struct Split(string Key, BplusNode Right);
}
