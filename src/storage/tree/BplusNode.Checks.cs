/*
 * Walks a subtree depth first, loading children as it goes, and throws a BplusTreeException at the
 * first broken rule. One NodeVisit travels through the whole walk: it collects the nodes and
 * buffer numbers met and carries the last key from one leaf to the next. Each call hands its least
 * key up, where the parent compares it with its separator. SerializationCheck is independent of
 * that walk and round-trips made-up nodes through a byte array, not the files.
 */
using static Zorblers.Storage.BplusTreeLong;

namespace Zorblers.Storage;

// Checking a subtree's links, fill and order, and that a node survives its own format.
internal sealed partial class BplusNode
{
    /// <summary>Loads and checks this subtree, and returns its least key.</summary>
    public string? SanityCheck(NodeVisit visited)
    {
        if (!visited.Nodes.Add(this))
        {
            throw new BplusTreeException($"node visited twice {myBufferNumber}");
        }

        // NULLBUFFERNUMBER means no buffer, so several nodes may carry it without sharing
        // anything.
        if (myBufferNumber != NULLBUFFERNUMBER && !visited.Buffers.Add(myBufferNumber))
        {
            throw new BplusTreeException($"buffer number seen twice {myBufferNumber}");
        }

        CheckPlaceInParent();
        var least = isLeaf ? ChildKeys[0] : CheckChildren(visited);
        for (var i = 1; i < Size; i++)
        {
            RequireNoGapBefore(i);
            if (ChildKeys[i] is { } key && key == ChildKeys[i - 1])
            {
                throw new BplusTreeException($"duplicate key in node {key}");
            }
        }

        // Non-leaves need no order check of their own: their separators have been matched to least
        // keys in the leaves, whose order is checked.
        if (isLeaf)
        {
            CheckOrder(visited);
        }

        return least;
    }

    /// <summary>Writes and reads back a scratch node of this tree's sizes, as a non-leaf and as a leaf.</summary>
    public void SerializationCheck()
    {
        Scratch(asLeaf: false, "k", slotStep: 0x0F0F0F0F0F0F0F01, lastSlot: 7).TestRebuffer();
        Scratch(asLeaf: true, "key", slotStep: unchecked((long)0xFC1C1C1C1C1C199A), lastSlot: -9097).TestRebuffer();
    }

    private void CheckPlaceInParent()
    {
        if (parent is null)
        {
            return;
        }

        if (parent.isLeaf)
        {
            throw new BplusTreeException("parent is leaf");
        }

        if (parent.MaterializeNodeAtIndex(indexInParent) != this)
        {
            throw new BplusTreeException("incorrect index in parent");
        }

        // A root has returned above, so it may hold any number of keys. With Size 6, another leaf
        // needs at least 2 keys and a non-leaf 3.
        if (SizeInUse() < (Size / 2) - (isLeaf ? 1 : 0))
        {
            throw new BplusTreeException("null child in first half");
        }
    }

    private string? CheckChildren(NodeVisit visited)
    {
        // The first child has no separator here, so its least key goes up to the caller. Children
        // must be visited left to right, or LastKey would report false disorder.
        var least = FirstChild().SanityCheck(visited);
        for (var i = 0; KeyAt(i) is { } separator; i++)
        {
            var leastInChild = MaterializeNodeAtIndex(i + 1).SanityCheck(visited)
                ?? throw new BplusTreeException($"null least in child doesn't match node entry {separator}");
            if (leastInChild != separator)
            {
                throw new BplusTreeException($"least in child {leastInChild} doesn't match node entry {separator}");
            }
        }

        return least;
    }

    private void CheckOrder(NodeVisit visited)
    {
        for (var i = 0; KeyAt(i) is { } key; i++)
        {
            // Keys that compare as equal fail too, which catches two spellings that the ordinal
            // test for duplicates lets through.
            visited.LastKey = visited.LastKey is null || owner.Compare(visited.LastKey, key) < 0
                ? key
                : throw new BplusTreeException($"key out of order {key}");
        }
    }

    private BplusNode Scratch(bool asLeaf, string keyStem, long slotStep, long lastSlot)
    {
        var scratch = new BplusNode(owner, parent: null, asLeaf);
        for (var i = 0; i < Size; i++)
        {
            scratch.ChildKeys[i] = keyStem + i;
            // The product may wrap, since only distinctive bit patterns are wanted; with the
            // non-leaf step that starts at i = 9.
            scratch.ChildBufferNumbers[i] = unchecked(i * slotStep);
        }

        scratch.ChildBufferNumbers[Size] = lastSlot;
        return scratch;
    }

    private void TestRebuffer()
    {
        // These are references to the arrays, not copies, so the comparison below relies on Clear
        // replacing the arrays rather than emptying them.
        var (wasLeaf, slots, keys) = (isLeaf, ChildBufferNumbers, ChildKeys);
        var buffer = new byte[owner.buffersize];
        Dump(buffer);
        Clear();
        Load(buffer, buffer.Length);

        // There is one more slot than keys, hence the inclusive bound and the guard on the key
        // comparison.
        for (var i = 0; i <= Size; i++)
        {
            if (ChildBufferNumbers[i] != slots[i])
            {
                throw new BplusTreeException($"didn't get back buffernumber {i} got {ChildBufferNumbers[i]} not {slots[i]}");
            }

            if (i < Size && ChildKeys[i] != keys[i])
            {
                throw new BplusTreeException($"didn't get back key {i} got {ChildKeys[i]} not {keys[i]}");
            }
        }

        if (isLeaf != wasLeaf)
        {
            throw new BplusTreeException($"isLeaf should be {wasLeaf} got {isLeaf}");
        }
    }
}
