namespace Zorblers.Storage;

// A changed node always goes to a fresh buffer, so the committed tree stays whole in the file until the header
// names the new root. That one small write is the commit point.
public sealed partial class BplusTreeLong
{
    /// <summary>A free buffer's kind and the number of the next free buffer.</summary>
    private const int FreeMarkSize = 1 + BufferFile.LONGSTORAGE;

    /// <summary>Buffers of the committed tree that this transaction has replaced or dropped.</summary>
    private readonly HashSet<long> FreeBuffersOnCommit = [];

    /// <summary>Buffers that this transaction has taken.</summary>
    private readonly HashSet<long> FreeBuffersOnAbort = [];

    private long committedRootSeek = NULLBUFFERNUMBER;
    private int FifoLimit = 100;

    internal NodeCache Cache { get; } = new();

    public void Commit() => Commit(atCommitPoint: null);

    public void Abort()
    {
        FreeAll(FreeBuffersOnAbort);
        ResetBookkeeping();
        var freeHead = freeHeadSeek;
        readHeader();
        freeHeadSeek = freeHead;
        LoadRoot();
        FlushHeader();
    }

    public void SetFootPrintLimit(int limit) =>
        FifoLimit = limit >= 5 ? limit : throw new BplusTreeException("foot print limit less than 5 is too small");

    /// <summary>Unloads the nodes that have been in memory longest, down to the limit.</summary>
    public void ShrinkFootprint() => Cache.InvalidateTerminalNodes(FifoLimit);

    /// <param name="atCommitPoint">Called when the transaction can no longer be relied on to abort.</param>
    internal void Commit(Action? atCommitPoint)
    {
        rootSeek = root?.Invalidate(destroyRoot: false) ?? NULLBUFFERNUMBER;
        var changed = rootSeek != committedRootSeek;
        if (changed)
        {
            FlushToDisk();
        }

        // After a failure from here on the header may name either tree, so an abort must free the buffers of neither.
        long[] replaced = [.. FreeBuffersOnCommit];
        ResetBookkeeping();
        atCommitPoint?.Invoke();
        if (changed)
        {
            setHeader();
            FlushToDisk();
            committedRootSeek = rootSeek;
        }

        // The free list is not forced to disk: it can be rebuilt from what the tree reaches.
        FreeAll(replaced);
        FlushHeader();
    }

    internal void FlushToDisk() => fromfile.FlushToDisk();

    /// <summary>Takes a buffer, which the caller must write before it takes another.</summary>
    internal long allocateBuffer()
    {
        if (freeHeadSeek == NULLBUFFERNUMBER)
        {
            return buffers.nextBufferNumber();
        }

        var taken = freeHeadSeek;
        freeHeadSeek = parseFreeBuffer(taken);
        return taken;
    }

    /// <summary>Notes that the transaction has written a buffer, which an abort frees again.</summary>
    internal void Adopt(long buffernumber) => FreeBuffersOnAbort.Add(buffernumber);

    /// <summary>Gives up a node's buffer: now if this transaction wrote it, otherwise at the commit.</summary>
    internal void Retire(long buffernumber)
    {
        if (FreeBuffersOnAbort.Remove(buffernumber))
        {
            deallocateBuffer(buffernumber);
        }
        else if (buffernumber != NULLBUFFERNUMBER)
        {
            FreeBuffersOnCommit.Add(buffernumber);
        }
    }

    internal void deallocateBuffer(long buffernumber)
    {
        if (IsMarkedFree(buffernumber))
        {
            throw new BplusTreeException("attempt to re-free free buffer not allowed");
        }

        PushFree(buffernumber);
    }

    /// <summary>The buffer that follows a free one on the free list.</summary>
    private long parseFreeBuffer(long buffernumber)
    {
        var mark = new byte[FreeMarkSize];
        buffers.getBuffer(buffernumber, mark, 0, mark.Length);
        return mark[0] == FREE
            ? BufferFile.RetrieveLong(mark, 1)
            : throw new BplusTreeException("free buffer not marked free");
    }

    private bool IsMarkedFree(long buffernumber)
    {
        var kind = new byte[1];
        buffers.getBuffer(buffernumber, kind, 0, kind.Length);
        return kind[0] == FREE;
    }

    private void PushFree(long buffernumber)
    {
        var mark = new byte[FreeMarkSize];
        mark[0] = FREE;
        BufferFile.Store(freeHeadSeek, mark, 1);
        buffers.setBuffer(buffernumber, mark, 0, mark.Length);
        freeHeadSeek = buffernumber;
    }

    /// <summary>Frees from the highest number down, so that the lowest buffers are reused first.</summary>
    private void FreeAll(IEnumerable<long> buffernumbers)
    {
        foreach (var number in buffernumbers.OrderDescending())
        {
            deallocateBuffer(number);
        }
    }

    private void FlushHeader()
    {
        setHeader();
        buffers.Flush();
    }

    private void ResetBookkeeping()
    {
        FreeBuffersOnCommit.Clear();
        FreeBuffersOnAbort.Clear();
        Cache.Clear();
    }
}
