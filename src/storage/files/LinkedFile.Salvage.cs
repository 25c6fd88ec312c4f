namespace Zorblers.Storage;

// Reading the chunks of a damaged file. One damaged field leaves the rest of a chunk whole: a broken link is made up
// for by its length, which says where the data ends, and by the body that no other buffer leads to; a broken length
// is made up for by the chain, which says in which buffer the data ends, and by the data itself, which knows its end.
public sealed partial class LinkedFile
{
    /// <summary>How many readings of one chunk are tried at most, so that a file of noise costs little.</summary>
    private const int MostReadings = 64;

    /// <summary>The longest chain that is followed without a length to say where it ends: a megabyte.</summary>
    private const int MostBodies = 1024;

    /// <summary>The kind and next number of every buffer, and which buffers lead to each, read once for a salvage.</summary>
    internal ChainMap MapChains()
    {
        var count = BufferCount;
        var kinds = new byte[count];
        var links = new long[count];
        for (long number = 0; number < count; number++)
        {
            kinds[number] = ParseLink(number, out links[number]);
        }

        return new ChainMap(kinds, links);
    }

    /// <summary>
    /// The ways in which the buffers from a head may still hold a whole chunk, likeliest first; each is for the owner
    /// to check. The kind of the head is not tested, since a damaged one is as likely as any other field.
    /// </summary>
    /// <param name="measure">The length of the value at the start of some bytes, or a negative number when none ends there.</param>
    internal IEnumerable<ChunkReading> Readings(long head, ChainMap map, Func<byte[], int> measure)
    {
        if (!map.Holds(head))
        {
            yield break;
        }

        var payload = ParseBuffer(head, out _, out _);
        var length = BufferFile.Retrieve(payload, 0);
        var tried = 0;
        if (length >= 0 && length <= DataCapacity(map.Count))
        {
            // By the length, along the links it needs; whatever the last link says, the data has ended.
            var needed = BuffersFor(length);
            if (ByLength(head, payload, length, needed, map, replacedLink: -1, body: -1) is { } natural)
            {
                tried++;
                yield return natural;
            }

            // By the length, with one link replaced by a body that no buffer leads to.
            for (var link = 0; link < needed - 1 && tried < MostReadings; link++)
            {
                foreach (var body in map.UnreachedBodies.Take(MostReadings - tried))
                {
                    tried++;
                    if (ByLength(head, payload, length, needed, map, link, body) is { } mended)
                    {
                        yield return mended;
                    }
                }
            }
        }

        if (ByChain(head, payload, map, measure) is { } measured)
        {
            yield return measured;
        }
    }

    private int DataCapacity(long buffers) => (int)Math.Clamp((buffers * buffersize) - LengthField, 0, int.MaxValue);

    private int BuffersFor(int length) => 1 + (Math.Max(0, length - (buffersize - LengthField)) + buffersize - 1) / buffersize;

    private ChunkReading? ByLength(long head, byte[] payload, int length, int needed, ChainMap map, int replacedLink, long body)
    {
        // The links first, so that a length that the chain cannot hold costs no memory.
        var buffers = new List<long> { head };
        var seen = new HashSet<long> { head };
        var clean = true;
        for (var next = map.Links[head]; buffers.Count < needed; next = map.Links[buffers[^1]])
        {
            var replaced = buffers.Count - 1 == replacedLink;
            var current = replaced ? body : next;
            if (!map.Holds(current) || !seen.Add(current))
            {
                return null;
            }

            clean &= map.IsOwnBody(current, leadsTo: replaced ? 0 : 1);
            buffers.Add(current);
        }

        var chunk = new byte[length];
        var copied = CopyWhatFits(payload.AsSpan(LengthField), chunk);
        foreach (var current in buffers.Skip(1))
        {
            copied += CopyWhatFits(ParseBuffer(current, out _, out _), chunk.AsSpan(copied));
        }

        return new ChunkReading(chunk, buffers, clean);
    }

    /// <summary>The data along the links to the end of the chain, cut where the value in it ends.</summary>
    private ChunkReading? ByChain(long head, byte[] payload, ChainMap map, Func<byte[], int> measure)
    {
        var buffers = new List<long> { head };
        var seen = new HashSet<long> { head };
        for (var next = map.Links[head]; next != NULLBUFFERPOINTER; next = map.Links[next])
        {
            if (!map.Holds(next) || map.Kinds[next] != BODY || !seen.Add(next) || buffers.Count >= MostBodies)
            {
                return null;
            }

            buffers.Add(next);
        }

        var data = new byte[DataCapacity(buffers.Count)];
        var copied = CopyWhatFits(payload.AsSpan(LengthField), data);
        foreach (var body in buffers.Skip(1))
        {
            copied += CopyWhatFits(ParseBuffer(body, out _, out _), data.AsSpan(copied));
        }

        var length = measure(data);
        return length > 0 && length > DataCapacity(buffers.Count - 1) && length <= data.Length
            ? new ChunkReading(data[..length], buffers, buffers.Skip(1).All(body => map.IsOwnBody(body, leadsTo: 1)))
            : null;
    }
}

/// <summary>A chunk's bytes as a damaged file may hold them.</summary>
/// <param name="Buffers">The buffers that the bytes come from, the head first.</param>
/// <param name="Clean">Whether each of its bodies is marked as one and is led to by its chain alone.</param>
internal sealed record ChunkReading(byte[] Bytes, IReadOnlyList<long> Buffers, bool Clean);

/// <summary>The kind and next number of every buffer of a chunk file.</summary>
internal sealed class ChainMap
{
    private readonly int[] leadingHere;

    public ChainMap(byte[] kinds, long[] links)
    {
        (Kinds, Links) = (kinds, links);
        leadingHere = new int[kinds.Length];
        for (var number = 0; number < kinds.Length; number++)
        {
            // A free buffer leads only along the free list.
            if (kinds[number] != LinkedFile.FREE && Holds(links[number]) && links[number] != number)
            {
                leadingHere[links[number]]++;
            }
        }

        UnreachedBodies = [.. Enumerable.Range(0, kinds.Length).Where(number => IsOwnBody(number, leadsTo: 0)).Select(number => (long)number)];
    }

    public byte[] Kinds { get; }

    public long[] Links { get; }

    public long Count => Kinds.Length;

    /// <summary>The bodies that no buffer leads to: where a chain whose link is broken may go on.</summary>
    public IReadOnlyList<long> UnreachedBodies { get; }

    public bool Holds(long number) => number >= 0 && number < Kinds.Length;

    /// <summary>Whether a buffer is marked as a body and so many buffers lead to it.</summary>
    public bool IsOwnBody(long number, int leadsTo) => Kinds[number] == LinkedFile.BODY && leadingHere[number] == leadsTo;
}
