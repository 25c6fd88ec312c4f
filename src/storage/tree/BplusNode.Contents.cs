namespace Zorblers.Storage;

// Moving keys between siblings, which splits and merges both come down to.
internal sealed partial class BplusNode
{
    /// <summary>Shares a run out between two siblings and returns the separator that belongs between them.</summary>
    private static string Share(Run run, BplusNode left, BplusNode right, int leftKeys)
    {
        // A leaf's separator is a copy of the right one's first key; that of non-leaves moves up and out of both.
        var firstRight = left.isLeaf ? leftKeys : leftKeys + 1;
        left.Fill(run, 0, leftKeys);
        right.Fill(run, firstRight, run.Keys.Length - firstRight);
        return run.Keys[leftKeys];
    }

    private int SlotsFor(int keyCount) => isLeaf ? keyCount : keyCount + 1;

    private Run Contents()
    {
        var keys = SizeInUse();
        return new Run(ChildKeys[..keys]!, ChildBufferNumbers[..SlotsFor(keys)], MaterializedChildNodes[..SlotsFor(keys)]);
    }

    /// <summary>Replaces the node's contents by a stretch of a run.</summary>
    private void Fill(Run run, int first, int keyCount)
    {
        Clear();
        Array.Copy(run.Keys, first, ChildKeys, 0, keyCount);
        Array.Copy(run.Slots, first, ChildBufferNumbers, 0, SlotsFor(keyCount));
        Array.Copy(run.Children, first, MaterializedChildNodes, 0, SlotsFor(keyCount));
        reParentAllChildren();
        Soil();
    }

    /// <summary>Consecutive keys with their slots and loaded children, of any length.</summary>
    private readonly record struct Run(string[] Keys, long[] Slots, BplusNode?[] Children)
    {
        public Run FollowedBy(ReadOnlySpan<string> between, Run next) =>
            new([.. Keys, .. between, .. next.Keys], [.. Slots, .. next.Slots], [.. Children, .. next.Children]);
    }
}
