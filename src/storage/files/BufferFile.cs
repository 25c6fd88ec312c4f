using System.Buffers.Binary;

namespace Zorblers.Storage;

/// <summary>
/// Divides a stream, from a start position, into a header and equally sized, numbered buffers.
/// It caches nothing, and it leaves closing the stream to its owner.
/// </summary>
/// <remarks>Header: magic (5 bytes), version (1), buffer size (4). Every stored integer is little-endian.</remarks>
public sealed class BufferFile
{
    public const byte VERSION = 0;
    public const int SHORTSTORAGE = 2;
    public const int INTSTORAGE = 4;
    public const int LONGSTORAGE = 8;
    public const int MINBUFFERSIZE = 16;

    /// <summary>The largest buffer that trees and chunk files accept, so that a damaged size cannot exhaust memory.</summary>
    internal const int MaxBufferSize = 1 << 24;

    internal const int headersize = 10;

    /// <summary>Where the fields of every header of the package begin: after the magic and the version.</summary>
    internal const int HeaderFieldsAt = 6;

    private readonly Stream fromfile;
    private readonly long seekStart;

    /// <summary>Describes a buffer file without touching the stream.</summary>
    public BufferFile(Stream fromfile, int buffersize, long seekStart = 0)
    {
        this.fromfile = fromfile;
        this.buffersize = buffersize;
        this.seekStart = seekStart;
        sanityCheck();
    }

    public static ReadOnlySpan<byte> HEADERPREFIX => "qvXbf"u8;

    /// <summary>The length of every buffer, in bytes.</summary>
    public int buffersize { get; private set; }

    /// <summary>Writes a new header. Whatever the stream holds beyond it counts as buffers.</summary>
    public static BufferFile InitializeBufferFileInStream(Stream fromfile, int buffersize, long StartSeek = 0)
    {
        var file = new BufferFile(fromfile, buffersize, StartSeek);
        file.setHeader();
        return file;
    }

    /// <summary>Opens the buffer file whose header stands at the given position.</summary>
    public static BufferFile SetupFromExistingStream(Stream fromfile, long StartSeek = 0)
    {
        var file = new BufferFile(fromfile, buffersize: 100, StartSeek);
        file.readHeader();
        return file;
    }

    /// <summary>Reads the first <paramref name="length"/> bytes of a buffer.</summary>
    /// <returns>The number of bytes delivered: fewer than asked when the stream ends inside the buffer.</returns>
    public int getBuffer(long buffernumber, byte[] toArray, int startingAt, int length)
    {
        var next = nextBufferNumber();
        if (buffernumber >= next)
        {
            throw new BufferFileException($"last buffer is {next} not {buffernumber}");
        }

        if (length > buffersize)
        {
            throw new BufferFileException($"buffer size too small for retrieval {buffersize} need {length}");
        }

        return fromfile.ReadAt(bufferSeek(buffernumber), toArray.AsSpan(startingAt, length));
    }

    /// <summary>Writes over the first <paramref name="length"/> bytes of a buffer; the next unused number appends one.</summary>
    public void setBuffer(long buffernumber, byte[] fromArray, int startingAt, int length)
    {
        if (length > buffersize)
        {
            throw new BufferFileException($"buffer size too small for assignment {buffersize} need {length}");
        }

        var next = nextBufferNumber();
        if (buffernumber > next)
        {
            throw new BufferFileException($"cannot skip buffer numbers from {next} to {buffernumber}");
        }

        fromfile.WriteAt(bufferSeek(buffernumber), fromArray.AsSpan(startingAt, length));
    }

    /// <summary>The number of buffers in the file; a partial last buffer counts.</summary>
    public long nextBufferNumber() => (Math.Max(0, fromfile.Length - seekStart - headersize) + buffersize - 1) / buffersize;

    /// <summary>The stream position of a buffer.</summary>
    public long bufferSeek(long bufferNumber) => bufferNumber < 0
        ? throw new BufferFileException("buffer number cannot be negative")
        : seekStart + headersize + (bufferNumber * buffersize);

    /// <summary>Hands buffered writes to the operating system.</summary>
    public void Flush() => fromfile.Flush();

    public static void Store(short value, byte[] array, int atIndex) =>
        BinaryPrimitives.WriteInt16LittleEndian(Field(array, atIndex, SHORTSTORAGE), value);

    public static void Store(int value, byte[] array, int atIndex) =>
        BinaryPrimitives.WriteInt32LittleEndian(Field(array, atIndex, INTSTORAGE), value);

    public static void Store(long value, byte[] array, int atIndex) =>
        BinaryPrimitives.WriteInt64LittleEndian(Field(array, atIndex, LONGSTORAGE), value);

    public static short RetrieveShort(byte[] array, int atIndex) =>
        BinaryPrimitives.ReadInt16LittleEndian(Field(array, atIndex, SHORTSTORAGE));

    public static int Retrieve(byte[] array, int atIndex) =>
        BinaryPrimitives.ReadInt32LittleEndian(Field(array, atIndex, INTSTORAGE));

    public static long RetrieveLong(byte[] array, int atIndex) =>
        BinaryPrimitives.ReadInt64LittleEndian(Field(array, atIndex, LONGSTORAGE));

    /// <summary>A header of the given size with its magic and version filled in.</summary>
    internal static byte[] NewHeader(ReadOnlySpan<byte> magic, byte version, int size)
    {
        var header = new byte[size];
        magic.CopyTo(header);
        header[magic.Length] = version;
        return header;
    }

    private static Span<byte> Field(byte[] array, int atIndex, int width) => atIndex < 0 || atIndex > array.Length - width
        ? throw new BufferFileException("can't access beyond end of array")
        : array.AsSpan(atIndex, width);

    private byte[] makeHeader()
    {
        var header = NewHeader(HEADERPREFIX, VERSION, headersize);
        Store(buffersize, header, HeaderFieldsAt);
        return header;
    }

    private void setHeader() => fromfile.WriteAt(seekStart, makeHeader());

    private void readHeader()
    {
        var header = fromfile.ReadHeader(seekStart, HEADERPREFIX, headersize)
            ?? throw new BufferFileException("invalid header prefix");
        buffersize = Retrieve(header, HeaderFieldsAt);
        sanityCheck();
    }

    private void sanityCheck()
    {
        if (buffersize < MINBUFFERSIZE)
        {
            throw new BufferFileException($"buffer size too small {buffersize}");
        }

        if (seekStart < 0)
        {
            throw new BufferFileException($"can't start at negative position {seekStart}");
        }
    }
}
