namespace Zorblers.Storage;

// Checking the chains and the free list, and repairing what an interrupted transaction leaves behind.
public sealed partial class LinkedFile
{
    /// <inheritdoc cref="checkStructure"/>
    public void Recover(IReadOnlyDictionary<long, string> ChunksInUse, bool FixErrors) => checkStructure(ChunksInUse, FixErrors);

    /// <summary>Checks that every buffer is on the free list or belongs to exactly one readable chunk.</summary>
    /// <param name="ChunksInUse">The chunks that should exist, each with a label for messages; null accepts any.</param>
    /// <param name="FixErrors">Whether chunks that are not in use are released rather than reported.</param>
    public void checkStructure(IReadOnlyDictionary<long, string>? ChunksInUse = null, bool FixErrors = false)
    {
        var visited = new HashSet<long>();
        VisitFreeList(visited);

        var count = BufferCount;
        var chunks = new SortedSet<long>();
        for (long number = 0; number < count; number++)
        {
            if (ParseLink(number, out _) == HEAD)
            {
                VisitChunk(number, visited);
                chunks.Add(number);
            }
        }

        if (FreeLists.Unvisited(count, visited) is [.., var lowest])
        {
            throw new LinkedFileException($"buffer not found either as data or free {lowest}");
        }

        if (ChunksInUse is null)
        {
            return;
        }

        foreach (var (head, label) in ChunksInUse)
        {
            if (!chunks.Remove(head))
            {
                throw new LinkedFileException($"buffer in used list not found in linked file {head} {label}");
            }
        }

        if (chunks.Count > 0 && !FixErrors)
        {
            throw new LinkedFileException($"buffer in linked file not in used list {chunks.Min}");
        }

        ReleaseAll(chunks);
    }

    /// <summary>Checks the given chunks and returns their buffers. The free list plays no part.</summary>
    internal HashSet<long> BuffersOf(IEnumerable<long> heads)
    {
        var visited = new HashSet<long>();
        foreach (var head in heads)
        {
            VisitChunk(head, visited);
        }

        return visited;
    }

    /// <summary>Whether the free list holds exactly the buffers that are not in use.</summary>
    internal bool FreeListComplements(HashSet<long> inUse) => FreeLists.Complements(inUse, BufferCount, VisitFreeList);

    /// <summary>Replaces the free list by one of all the buffers that are not in use.</summary>
    internal void RebuildFreeList(HashSet<long> inUse)
    {
        FreeListHead = NULLBUFFERPOINTER;
        headerDirty = true;
        FreeLists.Unvisited(BufferCount, inUse).ForEach(DeallocateBuffer);
        Flush();
    }

    private void VisitFreeList(HashSet<long> visited)
    {
        for (var number = FreeListHead; number != NULLBUFFERPOINTER;)
        {
            if (!visited.Add(number))
            {
                throw new LinkedFileException($"cycle in freelist {number}");
            }

            number = FollowLink(number, FREE, "free list element not marked free");
        }
    }

    private void VisitChunk(long head, HashSet<long> visited)
    {
        if (!visited.Add(head))
        {
            throw new LinkedFileException($"head buffer already visited {head}");
        }

        for (var body = FollowLink(head, HEAD, "head buffer not marked HEAD"); body != NULLBUFFERPOINTER;)
        {
            if (!visited.Add(body))
            {
                throw new LinkedFileException($"body buffer visited twice {body}");
            }

            body = FollowLink(body, BODY, "body buffer not marked body");
        }

        GetChunk(head);
    }

    private long FollowLink(long number, byte expectedType, string complaint)
    {
        if (number < 0 || number >= BufferCount)
        {
            throw new LinkedFileException($"link to a buffer outside the file {number}");
        }

        return ParseLink(number, out var next) == expectedType ? next : throw new LinkedFileException($"{complaint} {number}");
    }
}
