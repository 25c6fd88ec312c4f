using System.Text;

namespace Zorblers.Storage;

// Checking, repairing and showing the tree. All of it reads the whole file.
public sealed partial class BplusTreeLong
{
    public void Recover(bool CorrectErrors)
    {
        var visited = VisitNodes();
        VisitFreeList(visited);
        visited.UnionWith(FreeBuffersOnCommit);
        var lost = FreeLists.Unvisited(buffers.nextBufferNumber(), visited);
        if (CorrectErrors)
        {
            // A commit that was killed may have left its header in the system's cache only. What the header on
            // disk still names must not be freed.
            FlushToDisk();

            // Some may be marked free already, by a commit that never got to store the head of the list.
            lost.ForEach(PushFree);
        }
        else if (lost.Count > 0)
        {
            throw new BplusTreeException($"found {lost.Count} unreachable buffers.{Spaced(lost)}");
        }
    }

    /// <summary>Checks the sizes and, if <paramref name="strong"/>, the structure and the transaction's bookkeeping.</summary>
    public void SanityCheck(bool strong)
    {
        SanityCheck();
        if (strong)
        {
            Recover(CorrectErrors: false);
            RequireNoneFree(FreeBuffersOnAbort, "abort");
            RequireNoneFree(FreeBuffersOnCommit, "commit");
        }
    }

    /// <summary>Checks that nodes of this tree's sizes survive being written and read. The file is not touched.</summary>
    public void SerializationCheck() =>
        (root ?? throw new BplusTreeException("serialization check requires initialized root, sorry")).SerializationCheck();

    /// <summary>The tree's state as an HTML fragment, for inspection.</summary>
    public string toHtml()
    {
        var html = new StringBuilder("<h1>BplusTree</h1>\r\n")
            .Append($"\r\n<br> nodesize={NodeSize}\r\n<br> seekstart={seekStart}\r\n<br> rootseek={rootSeek}")
            .Append(PendingAsHtml("commit", FreeBuffersOnCommit))
            .Append($"\r\n<br> Freebuffers : freehead={freeHeadSeek} :: ")
            .Append(Spaced(WalkFreeList([], "cycle in freelist")))
            .Append(Spaced(FreeBuffersOnCommit))
            .Append(PendingAsHtml("abort", FreeBuffersOnAbort))
            .Append("\r\n<br>\r\n");
        if (root is null)
        {
            html.Append("<br><b>NULL ROOT</b>\r\n");
        }
        else
        {
            root.AsHtml(html, shown: []);
        }

        return html.ToString();
    }

    /// <summary>The line of a dump that lists what waits for one outcome of the transaction.</summary>
    internal static string PendingAsHtml(string outcome, HashSet<long> numbers) =>
        $"\r\n<br> free on {outcome} {numbers.Count} ::{Spaced(numbers)}";

    /// <summary>Checks every node and returns the buffers they occupy. The free list plays no part.</summary>
    internal HashSet<long> VisitNodes() => VisitNodes(root);

    /// <summary>Whether the free list holds exactly the buffers that are not in use.</summary>
    internal bool FreeListComplements(HashSet<long> inUse) =>
        FreeLists.Complements(inUse, buffers.nextBufferNumber(), VisitFreeList);

    /// <summary>
    /// Fails when the header names a node in the middle of the tree as its root. What hangs from that node is sound,
    /// and the rest would pass for leftovers and be freed. The true root gives it away: unlike any leftover, it
    /// accounts for every buffer that is not on the free list.
    /// </summary>
    /// <remarks>
    /// One leftover does so too: the new root that a transaction writes at once when it splits the root, and that
    /// is all that is left of it when the transaction is cut off. It is passed over, at the price of not telling a
    /// damaged header from it when the true root holds a single key.
    /// </remarks>
    internal void RequireTrueRoot(HashSet<long> inUse)
    {
        foreach (var candidate in FreeLists.Unvisited(buffers.nextBufferNumber(), inUse))
        {
            if (SoundTreeAt(candidate) is { } reached && reached.Contains(rootSeek) && FreeListComplements(reached)
                && !IsSplitOfRoot(candidate))
            {
                throw new BplusTreeException($"header names buffer {rootSeek} as the root, which lies under buffer {candidate}");
            }
        }
    }

    /// <summary>Replaces the free list by one of all the buffers that are not in use. Only between transactions.</summary>
    internal void RebuildFreeList(HashSet<long> inUse)
    {
        freeHeadSeek = NULLBUFFERNUMBER;
        FreeLists.Unvisited(buffers.nextBufferNumber(), inUse).ForEach(PushFree);
        FlushHeader();
    }

    private static string Spaced(IEnumerable<long> numbers) => string.Concat(numbers.Select(number => $" {number}"));

    private static HashSet<long> VisitNodes(BplusNode? top)
    {
        var visit = new NodeVisit();
        top?.SanityCheck(visit);
        return visit.Buffers;
    }

    /// <summary>The buffers of the tree that hangs from a buffer; null when there is no sound one.</summary>
    private HashSet<long>? SoundTreeAt(long buffernumber)
    {
        try
        {
            return IsMarkedFree(buffernumber) ? null : VisitNodes(LoadAsRoot(buffernumber));
        }
        catch (Exception failure) when (failure.IsDamage())
        {
            return null;
        }
    }

    /// <summary>
    /// Whether a buffer holds a node as a split of the root writes it: one key, and as its first child the root that
    /// the header names, or another such node that leads to it.
    /// </summary>
    private bool IsSplitOfRoot(long buffernumber)
    {
        for (var node = LoadAsRoot(buffernumber); !node.isLeaf && node.SizeInUse() == 1; node = node.FirstChild())
        {
            if (node.FirstChildBuffer == rootSeek)
            {
                return true;
            }
        }

        return false;
    }

    private void VisitFreeList(HashSet<long> visited) => WalkFreeList(visited, "free buffer visited twice");

    private List<long> WalkFreeList(HashSet<long> visited, string whenMetAgain)
    {
        var free = new List<long>();
        for (var number = freeHeadSeek; number != NULLBUFFERNUMBER; number = parseFreeBuffer(number))
        {
            free.Add(visited.Add(number) ? number : throw new BplusTreeException($"{whenMetAgain} {number}"));
        }

        return free;
    }

    private void RequireNoneFree(HashSet<long> pending, string outcome)
    {
        foreach (var number in pending)
        {
            if (IsMarkedFree(number))
            {
                throw new BplusTreeException($"free on {outcome} buffer already marked free {number}");
            }
        }
    }
}
