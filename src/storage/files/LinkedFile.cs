namespace Zorblers.Storage;

/// <summary>
/// Keeps byte strings of any length ("chunks") as chains of buffers, and released buffers on a free list.
/// A chunk is named by the number of its first buffer. Transactions are the owner's business.
/// </summary>
/// <remarks>
/// Header: magic (5 bytes), version (1), payload size (4), first free buffer (8); a <see cref="BufferFile"/> follows.
/// Buffer: kind (1), next buffer (8), payload. The payload of a head begins with the chunk's length (4).
/// </remarks>
public sealed partial class LinkedFile
{
    public const byte VERSION = 0;
    public const int MINBUFFERSIZE = 20;
    public const int BUFFEROVERHEAD = 9;
    public const long NULLBUFFERPOINTER = -1;
    public const byte FREE = 0;
    public const byte HEAD = 1;
    public const byte BODY = 2;

    internal const int headersize = 18;

    private const int FreeListHeadAt = 10;
    private const int LengthField = BufferFile.INTSTORAGE;

    private readonly Stream fromfile;
    private readonly long seekStart;
    private readonly int buffersize;
    private readonly BufferFile buffers;
    private long FreeListHead = NULLBUFFERPOINTER;

    /// <summary>The number last handed out past the end of the file, which may not be written yet.</summary>
    private long RecentNewBufferNumber = NULLBUFFERPOINTER;

    private bool headerDirty;
    private bool hasChunksNotOnDisk;

    /// <summary>Describes a chunk file with an empty free list, without touching the stream.</summary>
    internal LinkedFile(Stream fromfile, int buffersize, long seekStart)
    {
        this.fromfile = fromfile;
        this.buffersize = buffersize;
        this.seekStart = seekStart;
        sanityCheck();
        buffers = new BufferFile(fromfile, buffersize + BUFFEROVERHEAD, seekStart + headersize);
    }

    public static ReadOnlySpan<byte> HEADERPREFIX => "qvXlf"u8;

    /// <summary>The number of buffers in the file, free ones included.</summary>
    internal long BufferCount => buffers.nextBufferNumber();

    /// <summary>Lays out an empty chunk file with <paramref name="buffersize"/> payload bytes per buffer.</summary>
    public static LinkedFile InitializeLinkedFileInStream(Stream fromfile, int buffersize, long StartSeek = 0)
    {
        var file = new LinkedFile(fromfile, buffersize, StartSeek);
        file.setHeader();
        BufferFile.InitializeBufferFileInStream(fromfile, file.buffers.buffersize, StartSeek + headersize);
        return file;
    }

    /// <summary>Opens the chunk file whose header stands at the given position.</summary>
    public static LinkedFile SetupFromExistingStream(Stream fromfile, long StartSeek = 0)
    {
        var file = readHeader(fromfile, StartSeek);
        return BufferFile.SetupFromExistingStream(fromfile, StartSeek + headersize).buffersize == file.buffers.buffersize
            ? file
            : throw new LinkedFileException("inner and outer buffer sizes should match");
    }

    /// <summary>Stores a range of an array as a new chunk and returns its head number.</summary>
    public long StoreNewChunk(byte[] fromArray, int startingAt, int length)
    {
        if (startingAt < 0 || length < 0)
        {
            throw new LinkedFileException($"cannot store negative length chunk ({startingAt},{length})");
        }

        if (length > fromArray.Length - startingAt)
        {
            throw new LinkedFileException($"array doesn't have this much data: {(long)startingAt + length}");
        }

        // A store that failed may have reserved a number and never written it.
        RecentNewBufferNumber = NULLBUFFERPOINTER;
        hasChunksNotOnDisk = true;

        var head = AllocateBuffer();
        var work = new byte[buffersize];
        BufferFile.Store(length, work, 0);
        ReadOnlySpan<byte> rest = fromArray.AsSpan(startingAt, length);
        rest = rest[CopyWhatFits(rest, work.AsSpan(LengthField))..];

        var (current, type) = (head, HEAD);
        while (!rest.IsEmpty)
        {
            var next = AllocateBuffer();
            SetBuffer(current, type, work, 0, buffersize, next);
            (current, type) = (next, BODY);
            rest = rest[CopyWhatFits(rest, work)..];
        }

        SetBuffer(current, type, work, 0, buffersize, NULLBUFFERPOINTER);
        return head;
    }

    /// <summary>Reads the chunk that begins at the given buffer.</summary>
    public byte[] GetChunk(long HeadBufferNumber)
    {
        var payload = ParseBuffer(HeadBufferNumber, out var type, out var next);
        var length = BufferFile.Retrieve(payload, 0);
        if (length < 0)
        {
            throw new LinkedFileException($"negative length block? must be garbage: {length}");
        }

        if (type != HEAD)
        {
            throw new LinkedFileException("first buffer not marked HEAD");
        }

        if (length > buffersize && length > fromfile.Length)
        {
            throw new LinkedFileException($"chunk {HeadBufferNumber} is longer than its file: {length}");
        }

        var chunk = new byte[length];
        var copied = CopyWhatFits(payload.AsSpan(LengthField), chunk);
        while (copied < length)
        {
            copied += CopyWhatFits(ParseBuffer(next, out _, out next), chunk.AsSpan(copied));
        }

        return next == NULLBUFFERPOINTER
            ? chunk
            : throw new LinkedFileException($"chain of chunk {HeadBufferNumber} goes on after its data");
    }

    /// <summary>Puts every buffer of a chunk on the free list.</summary>
    public void ReleaseBuffers(long HeadBufferNumber)
    {
        if (ParseLink(HeadBufferNumber, out var next) != HEAD)
        {
            throw new LinkedFileException("head buffer not marked HEAD");
        }

        DeallocateBuffer(HeadBufferNumber);
        while (next != NULLBUFFERPOINTER)
        {
            var body = next;
            if (ParseLink(body, out next) != BODY)
            {
                throw new LinkedFileException("body buffer not marked BODY");
            }

            DeallocateBuffer(body);
        }
    }

    /// <summary>Writes the header if the free list changed, and hands everything to the operating system.</summary>
    public void Flush()
    {
        if (headerDirty)
        {
            setHeader();
        }

        buffers.Flush();
    }

    /// <summary>Closes the stream. A changed header is not written: call <see cref="Flush"/> first.</summary>
    public void Shutdown() => fromfile.Dispose();

    /// <summary>Flushes, and forces the file to disk if a chunk was stored since it last was.</summary>
    internal void FlushChunksToDisk()
    {
        Flush();
        if (hasChunksNotOnDisk)
        {
            fromfile.FlushToDisk();
            hasChunksNotOnDisk = false;
        }
    }

    /// <summary>Releases chunks from the highest head down, so that the lowest buffers are reused first.</summary>
    internal void ReleaseAll(IEnumerable<long> heads)
    {
        foreach (var head in heads.OrderDescending())
        {
            ReleaseBuffers(head);
        }
    }

    private static int CopyWhatFits(ReadOnlySpan<byte> source, Span<byte> target)
    {
        var count = Math.Min(source.Length, target.Length);
        source[..count].CopyTo(target);
        return count;
    }

    private static LinkedFile readHeader(Stream fromfile, long seekStart)
    {
        CheckStart(seekStart);
        var header = fromfile.ReadHeader(seekStart, HEADERPREFIX, headersize)
            ?? throw new LinkedFileException("invalid header prefix");
        return new LinkedFile(fromfile, BufferFile.Retrieve(header, BufferFile.HeaderFieldsAt), seekStart)
        {
            FreeListHead = BufferFile.RetrieveLong(header, FreeListHeadAt),
        };
    }

    private static void CheckStart(long seekStart)
    {
        if (seekStart < 0)
        {
            throw new LinkedFileException($"cannot seek negative {seekStart}");
        }
    }

    private void sanityCheck()
    {
        CheckStart(seekStart);
        if (buffersize < MINBUFFERSIZE)
        {
            throw new LinkedFileException($"buffer size too small {buffersize}");
        }

        if (buffersize > BufferFile.MaxBufferSize)
        {
            throw new LinkedFileException($"buffer size too large {buffersize}");
        }
    }

    private byte[] makeHeader()
    {
        var header = BufferFile.NewHeader(HEADERPREFIX, VERSION, headersize);
        BufferFile.Store(buffersize, header, BufferFile.HeaderFieldsAt);
        BufferFile.Store(FreeListHead, header, FreeListHeadAt);
        return header;
    }

    private void setHeader()
    {
        fromfile.WriteAt(seekStart, makeHeader());
        headerDirty = false;
    }

    private byte[] ParseBuffer(long bufferNumber, out byte type, out long nextBufferNumber) =>
        ReadBuffer(bufferNumber, buffersize, out type, out nextBufferNumber)[BUFFEROVERHEAD..];

    /// <summary>Reads only a buffer's kind, which it returns, and its next number.</summary>
    private byte ParseLink(long bufferNumber, out long nextBufferNumber)
    {
        ReadBuffer(bufferNumber, 0, out var type, out nextBufferNumber);
        return type;
    }

    private byte[] ReadBuffer(long bufferNumber, int payloadLength, out byte type, out long nextBufferNumber)
    {
        // A partial last buffer delivers the bytes that exist; the rest reads as zeros.
        var buffer = new byte[BUFFEROVERHEAD + payloadLength];
        buffers.getBuffer(bufferNumber, buffer, 0, buffer.Length);
        type = buffer[0];
        nextBufferNumber = BufferFile.RetrieveLong(buffer, 1);
        return buffer;
    }

    private void SetBuffer(long buffernumber, byte type, byte[]? thebuffer, int start, int length, long NextBufferNumber)
    {
        if (length > buffersize)
        {
            throw new LinkedFileException($"buffer size too small {buffersize}<{length}");
        }

        var buffer = new byte[BUFFEROVERHEAD + length];
        buffer[0] = type;
        BufferFile.Store(NextBufferNumber, buffer, 1);
        thebuffer?.AsSpan(start, length).CopyTo(buffer.AsSpan(BUFFEROVERHEAD));
        buffers.setBuffer(buffernumber, buffer, 0, buffer.Length);
    }

    private long AllocateBuffer()
    {
        if (FreeListHead == NULLBUFFERPOINTER)
        {
            // A chain takes its next buffer before it writes the current one, which may be the first past the end.
            var end = BufferCount;
            return RecentNewBufferNumber = end == RecentNewBufferNumber ? end + 1 : end;
        }

        var taken = FreeListHead;
        if (ParseLink(taken, out var next) != FREE)
        {
            throw new LinkedFileException("free head buffer not marked free");
        }

        FreeListHead = next != taken ? next : throw new LinkedFileException($"cycle in freelist {taken}");
        headerDirty = true;
        RecentNewBufferNumber = NULLBUFFERPOINTER;
        return taken;
    }

    private void DeallocateBuffer(long buffernumber)
    {
        SetBuffer(buffernumber, FREE, null, 0, 0, FreeListHead);
        FreeListHead = buffernumber;
        headerDirty = true;
    }
}
