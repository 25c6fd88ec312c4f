using static Zorblers.Storage.BplusTreeLong;

namespace Zorblers.Storage;

// Removing a key, and merging the nodes that run low.
internal sealed partial class BplusNode
{
    private bool IsUnderfull => SizeInUse() < Size / 2;

    /// <summary>Removes a key from this subtree.</summary>
    /// <param name="MergeMe">Whether this node is left underfull.</param>
    /// <returns>
    /// The subtree's new least key when a separator above must take it; the deleted key when the subtree is
    /// now empty; otherwise null.
    /// </returns>
    public string? Delete(string key, out bool MergeMe)
    {
        if (isLeaf)
        {
            return DeleteLeaf(key, out MergeMe);
        }

        var child = ChildFor(key, whenMissing: "key not followed by buffer number in non-leaf (del)");
        var position = child.indexInParent;
        var least = child.Delete(key, out var childUnderfull);
        Soil();

        if (least is not null && owner.Compare(least, key) == 0)
        {
            least = DropEmptyChild(child);
            MergeMe = IsUnderfull;
            return least;
        }

        if (least is not null && position > 0)
        {
            ChildKeys[position - 1] = least;
            least = null;
        }

        MergeMe = childUnderfull && MergeAround(separator: Math.Max(position - 1, 0)) && IsUnderfull;
        return least;
    }

    /// <summary>Joins two siblings into the left one if they fit, and evens them out otherwise.</summary>
    /// <returns>The new separator between them; null when the right one is left with nothing.</returns>
    private static string? Merge(BplusNode left, string KeyBetween, BplusNode right)
    {
        if (left.isLeaf != right.isLeaf)
        {
            throw new BplusTreeException("can't merge leaf with non-leaf");
        }

        if (left.isLeaf)
        {
            return MergeLeaves(left, right);
        }

        if (left.ChildBufferNumbers[0] == NULLBUFFERNUMBER || right.ChildBufferNumbers[0] == NULLBUFFERNUMBER)
        {
            throw new BplusTreeException("cannot merge empty non-leaf with non-leaf");
        }

        var run = left.Contents().FollowedBy([KeyBetween], right.Contents());
        return JoinOrShare(run, left, right, leftKeys: run.Keys.Length / 2);
    }

    private static string? MergeLeaves(BplusNode left, BplusNode right)
    {
        var run = left.Contents().FollowedBy([], right.Contents());
        return JoinOrShare(run, left, right, leftKeys: (run.Keys.Length + 1) / 2);
    }

    private static string? JoinOrShare(Run run, BplusNode left, BplusNode right, int leftKeys)
    {
        if (run.Keys.Length > left.Size)
        {
            return Share(run, left, right, leftKeys);
        }

        left.Fill(run, 0, run.Keys.Length);
        return null;
    }

    private static void RemoveAt<T>(T[] array, int index, T vacant)
    {
        Array.Copy(array, index + 1, array, index, array.Length - index - 1);
        array[^1] = vacant;
    }

    private string? DeleteLeaf(string key, out bool MergeMe)
    {
        var position = FindAtOrNextPosition(key, LookPastOnly: false);
        if (!HoldsAt(position, key))
        {
            throw new BplusTreeKeyMissing($"cannot delete missing key: {key}");
        }

        Soil();
        RemoveAt(ChildKeys, position, null);
        RemoveAt(ChildBufferNumbers, position, NULLBUFFERNUMBER);
        MergeMe = IsUnderfull;
        return position == 0 ? ChildKeys[0] ?? key : null;
    }

    /// <summary>Merges the children on both sides of a separator; true when they became one.</summary>
    private bool MergeAround(int separator)
    {
        var left = MaterializeNodeAtIndex(separator);
        var right = MaterializeNodeAtIndex(separator + 1);
        var rightLeastKey = Merge(left, ChildKeys[separator]!, right);
        var DeleteRight = rightLeastKey is null;
        if (DeleteRight)
        {
            RemoveChild(right);
        }
        else
        {
            ChildKeys[separator] = rightLeastKey;
        }

        return DeleteRight;
    }

    /// <summary>Removes a leaf that lost its only key, and returns this node's new least key if that changes it.</summary>
    private string? DropEmptyChild(BplusNode child)
    {
        if (Size > 3)
        {
            throw new BplusTreeException($"assertion error: delete returned delete key for too large node size: {Size}");
        }

        var least = child.indexInParent == 0 ? ChildKeys[0] : null;
        RemoveChild(child);
        return least;
    }

    /// <summary>Takes a child out, with the separator in front of it; the first child takes the one behind it.</summary>
    private void RemoveChild(BplusNode child)
    {
        var position = child.indexInParent;
        RemoveAt(ChildKeys, Math.Max(position - 1, 0), null);
        RemoveAt(ChildBufferNumbers, position, NULLBUFFERNUMBER);
        RemoveAt(MaterializedChildNodes, position, null);
        reParentAllChildren();
        child.Free();
    }
}
