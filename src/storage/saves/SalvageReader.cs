namespace Zorblers.Storage;

/// <summary>
/// Finds the values that still read in a damaged pair. It trusts neither header, since every save file has the same
/// sizes, and passes over each node, key or chunk that is broken.
/// </summary>
/// <remarks>
/// A value is taken on the best evidence first: a leaf and the record itself that name one key, then the record or
/// its leaf alone, and last a leaf that names a buffer marked free, which is taken only where nothing better claims the
/// key. Each key and each buffer goes to one value at most, so that a damaged record never displaces a sound one.
/// </remarks>
/// <param name="keyMember">The member in which a record repeats its key, or null.</param>
/// <param name="keysRead">
/// The keys that the file's reader asks for, if known: where a record and its leaf disagree, the record goes under the
/// one of their keys that is read.
/// </param>
internal sealed class SalvageReader(Stream treefile, Stream blockfile, string? keyMember, IReadOnlySet<string>? keysRead = null)
{
    private readonly BplusTreeLong tree =
        new(treefile, SaveStore.MaxKeyLength, BplusTreeBytes.DEFAULTNODESIZE, BplusTreeLong.InvariantCultureId);

    private readonly LinkedFile chunks = new(blockfile, BplusTreeBytes.DEFAULTBLOCKSIZE, seekStart: 0);
    private readonly Dictionary<string, byte[]> values = new(StringComparer.InvariantCulture);
    private readonly HashSet<long> visitedNodes = [];
    private readonly HashSet<long> usedBuffers = [];
    private readonly Dictionary<long, Candidate> candidates = [];

    private enum Evidence
    {
        /// <summary>A leaf names the record under the key that the record gives itself, or it gives none.</summary>
        Agreed,

        /// <summary>The record names its key, and no leaf agrees with it.</summary>
        Alone,

        /// <summary>A leaf names a buffer that is marked free or as a body.</summary>
        Doubtful,
    }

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

        // Records that no leaf names any more, and that may know their own key. A free buffer holds an outdated one.
        var map = chunks.MapChains();
        for (long head = 0; head < map.Count; head++)
        {
            if (map.Kinds[head] is not (LinkedFile.FREE or LinkedFile.BODY))
            {
                CandidateAt(head);
            }
        }

        foreach (var evidence in Enum.GetValues<Evidence>())
        {
            // A reading whose bodies another chain also leads to goes after those whose bodies are their own.
            foreach (var clean in new[] { true, false })
            {
                foreach (var candidate in candidates.Values.Where(candidate => !candidate.Placed))
                {
                    Place(candidate, map, evidence, clean);
                }
            }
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
                    && BplusNode.TryReadKey(buffer, i, tree.KeyLength, out var key) && BplusNode.KeyOK(key, tree))
                {
                    CandidateAt(slot).LeafKeys.Add(key);
                }
            }
        }
    }

    private Candidate CandidateAt(long head)
    {
        if (!candidates.TryGetValue(head, out var candidate))
        {
            candidates.Add(head, candidate = new Candidate(head));
        }

        return candidate;
    }

    /// <summary>Puts a candidate under a key that the evidence allows, by the first of its readings that fits.</summary>
    private void Place(Candidate candidate, ChainMap map, Evidence evidence, bool clean)
    {
        var doubtful = !map.Holds(candidate.Head) || map.Kinds[candidate.Head] is LinkedFile.FREE or LinkedFile.BODY;
        if (doubtful != (evidence == Evidence.Doubtful) || (evidence != Evidence.Alone && candidate.LeafKeys.Count == 0))
        {
            return;
        }

        foreach (var reading in candidate.Readings(chunks, map, keyMember))
        {
            if ((reading.Chunk.Clean || !clean) && !reading.Chunk.Buffers.Any(usedBuffers.Contains)
                && KeysFor(candidate, reading.OwnKey, evidence).FirstOrDefault(key => !values.ContainsKey(key)) is { } key
                && Filed(reading, key) is { } value)
            {
                values.Add(key, value);
                usedBuffers.UnionWith(reading.Chunk.Buffers);
                candidate.Placed = true;
                return;
            }
        }
    }

    /// <summary>The keys that a reading may go under, best first.</summary>
    private IEnumerable<string> KeysFor(Candidate candidate, string? ownKey, Evidence evidence)
    {
        var agreed = candidate.LeafKeys.Where(key => ownKey is null || key == ownKey);
        if (evidence != Evidence.Alone)
        {
            return agreed;
        }

        // Only one of the two can be right; a key that nobody reads would leave the record as good as lost.
        return ownKey is null || agreed.Any()
            ? []
            : new[] { ownKey }.Where(key => BplusNode.KeyOK(key, tree)).Concat(candidate.LeafKeys)
                .OrderByDescending(key => keysRead?.Contains(key) ?? false);
    }

    /// <summary>The bytes to keep under a key: those read, their own copy of the key mended where it differs or is missing.</summary>
    private byte[]? Filed(Reading reading, string key)
    {
        if (keyMember is null || !reading.KeyMissing && (reading.OwnKey is null || reading.OwnKey == key))
        {
            return reading.Chunk.Bytes;
        }

        var mended = SaveJson.WithText(reading.Chunk.Bytes, keyMember, key);
        return mended is not null && SaveJson.TryInspect(mended, keyMember, out var ownKey) && ownKey == key ? mended : null;
    }

    /// <summary>A reading of a chunk that is JSON, with the key that it gives itself or whether a record's is missing.</summary>
    private sealed record Reading(ChunkReading Chunk, string? OwnKey, bool KeyMissing);

    /// <summary>A buffer that a leaf names or that may head a record, with its readings, read once as they are asked for.</summary>
    private sealed class Candidate(long head)
    {
        private readonly List<Reading> read = [];
        private IEnumerator<ChunkReading>? unread;

        public long Head => head;

        public List<string> LeafKeys { get; } = [];

        public bool Placed { get; set; }

        public IEnumerable<Reading> Readings(LinkedFile chunks, ChainMap map, string? keyMember)
        {
            for (var index = 0; ; index++)
            {
                while (index == read.Count)
                {
                    unread ??= chunks.Readings(head, map, SaveJson.MeasureValue).GetEnumerator();
                    if (!MoveNext(unread))
                    {
                        yield break;
                    }

                    if (SaveJson.TryInspect(unread.Current.Bytes, keyMember, out var ownKey, out var keyMissing))
                    {
                        read.Add(new Reading(unread.Current, ownKey, keyMissing));
                    }
                }

                yield return read[index];
            }
        }

        private static bool MoveNext(IEnumerator<ChunkReading> readings)
        {
            try
            {
                return readings.MoveNext();
            }
            catch (Exception failure) when (failure.IsDamage())
            {
                return false;
            }
        }
    }
}
