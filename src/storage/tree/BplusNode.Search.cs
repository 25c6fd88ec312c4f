using static Zorblers.Storage.BplusTreeLong;

namespace Zorblers.Storage;

// Finding a key, and the key after it.
internal sealed partial class BplusNode
{
    public bool FindMatch(string CompareKey, out long ValueFound)
    {
        var position = FindAtOrNextPositionInLeaf(CompareKey, out var leaf, LookPastOnly: false);
        var found = leaf.HoldsAt(position, CompareKey);
        ValueFound = found ? leaf.ChildBufferNumbers[position] : 0;
        return found;
    }

    /// <summary>The least key greater than the given one, or null.</summary>
    public string? FindNextKey(string CompareKey)
    {
        var position = FindAtOrNextPositionInLeaf(CompareKey, out var leaf, LookPastOnly: true);
        return leaf.TraverseToFollowingKey(position);
    }

    /// <summary>The first key at or after a position of this node, in the whole tree; null when there is none.</summary>
    /// <remarks>A leaf without keys, which only a damaged file holds below the root, is passed over like any other.</remarks>
    public string? TraverseToFollowingKey(int atIndex)
    {
        HashSet<long>? entered = null;
        for (var node = this; ;)
        {
            if (node.isLeaf && node.KeyAt(atIndex) is { } key)
            {
                return key;
            }

            if (!node.isLeaf && (atIndex == 0 || node.KeyAt(atIndex - 1) is not null))
            {
                // Where damaged links lead to one node from many places, the walk would go through it again and again.
                var child = node.MaterializeNodeAtIndex(atIndex);
                if (child.myBufferNumber != NULLBUFFERNUMBER && !(entered ??= []).Add(child.myBufferNumber))
                {
                    throw new BplusTreeException($"buffer number seen twice {child.myBufferNumber}");
                }

                (node, atIndex) = (child, 0);
            }
            else if (node.parent is { } parent && node.indexInParent >= 0)
            {
                (node, atIndex) = (parent, node.indexInParent + 1);
            }
            else
            {
                return null;
            }
        }
    }

    private string? KeyAt(int position) => position < Size ? ChildKeys[position] : null;

    private bool HoldsAt(int position, string key) => KeyAt(position) is { } held && owner.Compare(held, key) == 0;

    /// <summary>
    /// The first position whose key is absent or greater than the given one; in a leaf an equal key also ends the
    /// scan, unless <paramref name="LookPastOnly"/>.
    /// </summary>
    private int FindAtOrNextPosition(string CompareKey, bool LookPastOnly)
    {
        var stopAtEqual = isLeaf && !LookPastOnly;
        var position = 0;
        for (; KeyAt(position) is { } key; position++)
        {
            var order = owner.Compare(key, CompareKey);
            if (order > 0 || (order == 0 && stopAtEqual))
            {
                break;
            }
        }

        return position;
    }

    private int FindAtOrNextPositionInLeaf(string CompareKey, out BplusNode inLeaf, bool LookPastOnly)
    {
        inLeaf = this;
        while (!inLeaf.isLeaf)
        {
            inLeaf = inLeaf.ChildFor(CompareKey, whenMissing: "can't search null subtree");
        }

        return inLeaf.FindAtOrNextPosition(CompareKey, LookPastOnly);
    }

    /// <summary>The child of a non-leaf under which a key belongs.</summary>
    private BplusNode ChildFor(string key, string whenMissing)
    {
        var position = FindAtOrNextPosition(key, LookPastOnly: false);
        return ChildBufferNumbers[position] != NULLBUFFERNUMBER
            ? MaterializeNodeAtIndex(position)
            : throw new BplusTreeException(whenMissing);
    }
}
