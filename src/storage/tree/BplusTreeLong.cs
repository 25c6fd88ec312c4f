using System.Globalization;

namespace Zorblers.Storage;

/// <summary>A B+ tree in one stream that maps strings to 64-bit integers.</summary>
/// <remarks>
/// Header: magic (5 bytes), version (1), node size (4), key width (4), culture (4), root buffer (8), first free
/// buffer (8); a <see cref="BufferFile"/> with one node per buffer follows.
/// </remarks>
public sealed partial class BplusTreeLong : ITreeIndex
{
    public const byte VERSION = 0;
    public const long NULLBUFFERNUMBER = -1;
    public const byte NONLEAF = 0;
    public const byte LEAF = 1;
    public const byte FREE = 2;

    /// <summary>The identifier of the invariant culture, which orders the keys unless another is asked for.</summary>
    public const int InvariantCultureId = 127;

    internal const int headersize = 34;
    internal const int RootSeekAt = 18;

    private const int KeyLengthAt = 10;
    private const int CultureAt = 14;
    private const int FreeHeadSeekAt = 26;

    private readonly Stream fromfile;
    private readonly long seekStart;
    private bool DontUseCulture;
    private CultureInfo? cultureContext;
    private CompareInfo cmp;
    private BplusNode? root;
    private long rootSeek = NULLBUFFERNUMBER;
    private long freeHeadSeek = NULLBUFFERNUMBER;

    /// <summary>Describes an empty tree without touching the stream.</summary>
    /// <param name="KeyLength">The longest key, in UTF-8 bytes.</param>
    public BplusTreeLong(Stream fromfile, int NodeSize, int KeyLength, long StartSeek, int CultureId)
    {
        this.fromfile = fromfile;
        this.NodeSize = NodeSize;
        this.KeyLength = KeyLength + BufferFile.SHORTSTORAGE;
        seekStart = StartSeek;
        cultureContext = CultureById(CultureId);
        cmp = cultureContext.CompareInfo;
        SanityCheck();
        buffers = new BufferFile(fromfile, buffersize, seekStart + headersize);
    }

    /// <summary>Describes an empty tree at the start of the stream. Here the key length comes before the node size.</summary>
    public BplusTreeLong(Stream fromfile, int KeyLength, int NodeSize, int CultureId)
        : this(fromfile, NodeSize, KeyLength, StartSeek: 0, CultureId)
    {
    }

    public static ReadOnlySpan<byte> HEADERPREFIX => "qvXbp"u8;

    /// <summary>The most keys that a node holds.</summary>
    internal int NodeSize { get; private set; }

    /// <summary>The width of a key field: the longest key and its two-byte count.</summary>
    internal int KeyLength { get; private set; }

    internal int buffersize { get; private set; }

    internal BufferFile buffers { get; private set; }

    /// <summary>Whether the tree has a root. Once it has one it keeps one, however many keys are removed.</summary>
    internal bool HasRoot => rootSeek != NULLBUFFERNUMBER;

    /// <summary>Whether the file holds nothing but a root without keys, as a new pair of save files is given.</summary>
    internal bool HoldsOnlyAnEmptyRoot => root is { isLeaf: true } only && only.SizeInUse() == 0 && buffers.nextBufferNumber() == 1;

    /// <summary>Lays out an empty tree at or beyond the end of what the stream holds.</summary>
    /// <param name="KeyLength">The longest key, in UTF-8 bytes.</param>
    public static BplusTreeLong InitializeInStream(
        Stream fromfile, int KeyLength, int NodeSize, int CultureId = InvariantCultureId, long StartSeek = 0)
    {
        if (StartSeek < fromfile.Length)
        {
            throw new BplusTreeException("can't initialize bplus tree inside written area of stream");
        }

        var tree = new BplusTreeLong(fromfile, NodeSize, KeyLength, StartSeek, CultureId);
        tree.setHeader();
        BufferFile.InitializeBufferFileInStream(fromfile, tree.buffersize, StartSeek + headersize);
        return tree;
    }

    /// <summary>Opens the tree whose header stands at the given position. Nothing is written.</summary>
    public static BplusTreeLong SetupFromExistingStream(Stream fromfile, long StartSeek = 0)
    {
        // The header replaces these sizes.
        var tree = new BplusTreeLong(fromfile, NodeSize: 2, KeyLength: 3, StartSeek, InvariantCultureId);
        tree.readHeader();
        tree.buffers = BufferFile.SetupFromExistingStream(fromfile, StartSeek + headersize);
        if (tree.buffers.buffersize != tree.buffersize)
        {
            throw new BplusTreeException("inner and outer buffer sizes should match");
        }

        tree.LoadRoot();
        return tree;
    }

    /// <summary>The longest key, in UTF-8 bytes.</summary>
    public int MaxKeyLength() => KeyLength - BufferFile.SHORTSTORAGE;

    /// <summary>Checks the sizes, and works out the size of a node's buffer from them.</summary>
    public void SanityCheck()
    {
        if (NodeSize < 2)
        {
            throw new BplusTreeException("node size must be larger than 2");
        }

        if (KeyLength < 5)
        {
            throw new BplusTreeException("Key length must be larger than 5");
        }

        if (seekStart < 0)
        {
            throw new BplusTreeException("start seek may not be negative");
        }

        var size = (NodeSize * (KeyLength + 10L)) + 9;
        buffersize = size <= BufferFile.MaxBufferSize && MaxKeyLength() <= short.MaxValue
            ? (int)size
            : throw new BplusTreeException($"nodes of {NodeSize} keys of {MaxKeyLength()} bytes are too large");
    }

    public void Shutdown() => fromfile.Dispose();

    /// <summary>Orders keys by code unit from now on. The file does not record this.</summary>
    internal void NoCulture()
    {
        DontUseCulture = true;
        cultureContext = null;
    }

    private static CultureInfo CultureById(int id) =>
        id == InvariantCultureId ? CultureInfo.InvariantCulture : CultureInfo.GetCultureInfo(id);

    private byte[] makeHeader()
    {
        var header = BufferFile.NewHeader(HEADERPREFIX, VERSION, headersize);
        BufferFile.Store(NodeSize, header, BufferFile.HeaderFieldsAt);
        BufferFile.Store(KeyLength, header, KeyLengthAt);
        BufferFile.Store(cultureContext?.LCID ?? InvariantCultureId, header, CultureAt);
        BufferFile.Store(rootSeek, header, RootSeekAt);
        BufferFile.Store(freeHeadSeek, header, FreeHeadSeekAt);
        return header;
    }

    private void setHeader() => fromfile.WriteAt(seekStart, makeHeader());

    private void readHeader()
    {
        var header = fromfile.ReadHeader(seekStart, HEADERPREFIX, headersize)
            ?? throw new BufferFileException("invalid header prefix");
        NodeSize = BufferFile.Retrieve(header, BufferFile.HeaderFieldsAt);
        KeyLength = BufferFile.Retrieve(header, KeyLengthAt);
        rootSeek = BufferFile.RetrieveLong(header, RootSeekAt);
        freeHeadSeek = BufferFile.RetrieveLong(header, FreeHeadSeekAt);

        var cultureId = BufferFile.Retrieve(header, CultureAt);
        try
        {
            cultureContext = CultureById(cultureId);
            cmp = cultureContext.CompareInfo;
        }
        catch (ArgumentException)
        {
            throw new BplusTreeException($"unknown culture in header {cultureId}");
        }

        SanityCheck();
    }

    /// <summary>Replaces the loaded nodes by the root that the header names.</summary>
    private void LoadRoot()
    {
        committedRootSeek = rootSeek;
        root = rootSeek == NULLBUFFERNUMBER ? null : LoadAsRoot(rootSeek);
    }

    private BplusNode LoadAsRoot(long buffernumber)
    {
        var node = new BplusNode(this, parent: null, isLeaf: true);
        node.LoadFromBuffer(buffernumber);
        return node;
    }
}
