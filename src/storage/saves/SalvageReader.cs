namespace Zorblers.Storage;

/// <summary>
/// Finds the values that still read in a damaged pair. It trusts neither header, since every save file has the same
/// sizes, and passes over each node, key or chunk that is broken.
/// </summary>
/// <param name="keyMember">The member in which a record repeats its key, or null.</param>
internal sealed class SalvageReader(Stream treefile, Stream blockfile, string? keyMember)
{
    private readonly BplusTreeLong tree =
        new(treefile, SaveStore.MaxKeyLength, BplusTreeBytes.DEFAULTNODESIZE, BplusTreeLong.InvariantCultureId);

    private readonly LinkedFile chunks = new(blockfile, BplusTreeBytes.DEFAULTBLOCKSIZE, seekStart: 0);
    private readonly Dictionary<string, byte[]> values = new(StringComparer.InvariantCulture);
    private readonly HashSet<long> visitedNodes = [];
    private readonly HashSet<long> takenChunks = [];

    /// <summary>Reads the best evidence first; a key keeps the first value found for it.</summary>
    public Dictionary<string, byte[]> ReadValues()
    {
        // What the committed root reaches.
        var header = new byte[BplusTreeLong.headersize];
        treefile.ReadAt(0, header);
        VisitFrom(BufferFile.RetrieveLong(header, BplusTreeLong.RootSeekAt));

        // Leaves that a broken link has cut off. Replaced ones are marked free, and stay out.
        for (long node = 0; node < tree.buffers.nextBufferNumber(); node++)
        {
            VisitFrom(node);
        }

        // Records that no leaf names any more, and that know their own key.
        for (long head = 0; head < chunks.BufferCount; head++)
        {
            Take(head, key: null);
        }

        return values;
    }

    private void VisitFrom(long start)
    {
        var pending = new Stack<long>([start]);
        while (pending.TryPop(out var node))
        {
            if (node < 0 || node >= tree.buffers.nextBufferNumber() || !visitedNodes.Add(node))
            {
                continue;
            }

            // Where the file is cut off, the filling reads as "no key" and "no child".
            var buffer = new byte[tree.buffersize];
            Array.Fill(buffer, byte.MaxValue);
            tree.buffers.getBuffer(node, buffer, 0, buffer.Length);

            for (var i = 0; i <= tree.NodeSize; i++)
            {
                var slot = BufferFile.RetrieveLong(buffer, BplusNode.SlotOffset(i, tree.KeyLength));
                if (buffer[0] == BplusTreeLong.NONLEAF)
                {
                    pending.Push(slot);
                }
                else if (buffer[0] == BplusTreeLong.LEAF && i < tree.NodeSize
                    && BplusNode.TryReadKey(buffer, i, tree.KeyLength, out var key) && key is not null)
                {
                    Take(slot, key);
                }
            }
        }
    }

    /// <summary>Takes a chunk under the key that a leaf gives it or, when that is null, under its own.</summary>
    private void Take(long head, string? key)
    {
        if (takenChunks.Contains(head) || ReadChunk(head) is not { } value || !SaveJson.TryInspect(value, keyMember, out var ownKey))
        {
            return;
        }

        // A record that disagrees with its leaf waits until the leaves are done, and is then taken at its word.
        key ??= ownKey;
        if ((ownKey ?? key) == key && BplusNode.KeyOK(key, tree) && values.TryAdd(key, value))
        {
            takenChunks.Add(head);
        }
    }

    private byte[]? ReadChunk(long head)
    {
        try
        {
            return chunks.GetChunk(head);
        }
        catch (Exception failure) when (failure.IsDamage())
        {
            return null;
        }
    }
}
