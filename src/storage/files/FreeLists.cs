namespace Zorblers.Storage;

/// <summary>The bookkeeping that the free lists of the tree file and the chunk file have in common.</summary>
internal static class FreeLists
{
    /// <summary>The buffers of a file that were not visited, highest first: the order in which to free them.</summary>
    public static List<long> Unvisited(long bufferCount, HashSet<long> visited)
    {
        var unvisited = new List<long>();
        for (var number = bufferCount - 1; number >= 0; number--)
        {
            if (!visited.Contains(number))
            {
                unvisited.Add(number);
            }
        }

        return unvisited;
    }

    /// <summary>Whether a free list is whole and holds exactly the buffers that are not in use.</summary>
    /// <param name="visitFreeList">Adds the list's buffers to a set; fails on a broken link or a buffer already there.</param>
    public static bool Complements(HashSet<long> inUse, long bufferCount, Action<HashSet<long>> visitFreeList)
    {
        var visited = new HashSet<long>(inUse);
        try
        {
            visitFreeList(visited);
            return visited.Count == bufferCount;
        }
        catch (Exception failure) when (failure.IsDamage())
        {
            return false;
        }
    }
}
