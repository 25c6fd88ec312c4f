using static Zorblers.Storage.BplusTreeLong;

namespace Zorblers.Storage;

/// <summary>
/// Maps strings to byte arrays of any length, in two files: a tree that maps each key to a chunk, and the chunks.
/// A value is never overwritten in place, so an interrupted write leaves the old value or the new one.
/// </summary>
/// <remarks>While a pair is open by name, others can open it for reading but not for writing.</remarks>
public sealed class BplusTreeBytes : IByteTree
{
    /// <summary>Keys per tree node, unless another number is asked for.</summary>
    public const int DEFAULTNODESIZE = 32;

    /// <summary>Payload bytes per chunk buffer, unless another number is asked for.</summary>
    public const int DEFAULTBLOCKSIZE = 1024;

    private readonly LinkedFile archive;

    /// <summary>Committed chunks that this transaction has replaced or removed.</summary>
    private readonly HashSet<long> FreeChunksOnCommit = [];

    /// <summary>Chunks that this transaction has stored.</summary>
    private readonly HashSet<long> FreeChunksOnAbort = [];

    private BplusTreeBytes(BplusTreeLong tree, LinkedFile archive)
    {
        this.tree = tree;
        this.archive = archive;
    }

    internal BplusTreeLong tree { get; }

    public byte[] this[string key]
    {
        get => archive.GetChunk(tree[key]);
        set => Set(key, value);
    }

    /// <summary>Creates a pair of files, neither of which may exist yet.</summary>
    /// <param name="KeyLength">The longest key, in UTF-8 bytes.</param>
    public static BplusTreeBytes Initialize(
        string treefileName, string blockfileName, int KeyLength,
        int CultureId = InvariantCultureId, int nodesize = DEFAULTNODESIZE, int buffersize = DEFAULTBLOCKSIZE) =>
        OpenFiles(treefileName, blockfileName, FileMode.CreateNew, FileAccess.ReadWrite, (treefile, blockfile) =>
        {
            var created = Initialize(treefile, blockfile, KeyLength, CultureId, nodesize, buffersize);
            Disk.FlushFolderOf(treefileName);
            Disk.FlushFolderOf(blockfileName);
            return created;
        });

    /// <summary>Lays out an empty tree in two empty streams, which it then owns.</summary>
    public static BplusTreeBytes Initialize(
        Stream treefile, Stream blockfile, int KeyLength,
        int CultureId = InvariantCultureId, int nodesize = DEFAULTNODESIZE, int buffersize = DEFAULTBLOCKSIZE)
    {
        var created = new BplusTreeBytes(
            InitializeInStream(treefile, KeyLength, nodesize, CultureId),
            LinkedFile.InitializeLinkedFileInStream(blockfile, buffersize));

        // Otherwise a power cut in the first transaction could keep its data and lose the headers.
        treefile.FlushToDisk();
        blockfile.FlushToDisk();
        return created;
    }

    /// <summary>Opens an existing pair of files.</summary>
    public static BplusTreeBytes ReOpen(string treefileName, string blockfileName, FileAccess access = FileAccess.ReadWrite) =>
        OpenFiles(treefileName, blockfileName, FileMode.Open, access, ReOpen);

    /// <summary>Opens the tree in two streams, which it then owns.</summary>
    public static BplusTreeBytes ReOpen(Stream treefile, Stream blockfile) =>
        new(SetupFromExistingStream(treefile), LinkedFile.SetupFromExistingStream(blockfile));

    /// <summary>Opens an existing pair of files for reading only.</summary>
    public static BplusTreeBytes ReadOnly(string treefileName, string blockfileName) =>
        ReOpen(treefileName, blockfileName, FileAccess.Read);

    /// <summary>The longest key, in UTF-8 bytes.</summary>
    public int MaxKeyLength() => tree.MaxKeyLength();

    /// <summary>Orders keys by code unit. The files do not record this: ask again after every opening.</summary>
    public void NoCulture() => tree.NoCulture();

    public int Compare(string left, string right) => tree.Compare(left, right);

    public bool ContainsKey(string key) => tree.ContainsKey(key);

    public string? FirstKey() => tree.FirstKey();

    public string? NextKey(string AfterThisKey) => tree.NextKey(AfterThisKey);

    public void SetFootPrintLimit(int limit) => tree.SetFootPrintLimit(limit);

    public object? Get(string key, object? defaultValue) =>
        tree.ContainsKey(key, out var head) ? archive.GetChunk(head) : defaultValue;

    public void Set(string key, object? map)
    {
        var bytes = map as byte[] ?? throw new BplusTreeBadKeyValue("BplusTreeBytes can only archive byte array as value");
        var replaces = tree.ContainsKey(key, out var oldHead);
        tree.RequireStorable(key);

        var head = archive.StoreNewChunk(bytes, 0, bytes.Length);
        FreeChunksOnAbort.Add(head);
        if (replaces)
        {
            Retire(oldHead);
        }

        tree[key] = head;
    }

    public void RemoveKey(string key)
    {
        Retire(tree[key]);
        tree.RemoveKey(key);
    }

    /// <inheritdoc/>
    /// <remarks>Waits for the disk three times: for the chunks, for the nodes, and for the header that names them.</remarks>
    public void Commit()
    {
        archive.FlushChunksToDisk();
        long[] replaced = [.. FreeChunksOnCommit];
        tree.Commit(atCommitPoint: ForgetTransaction);
        archive.ReleaseAll(replaced);
        archive.Flush();
    }

    public void Abort()
    {
        archive.ReleaseAll(FreeChunksOnAbort);
        ForgetTransaction();
        tree.Abort();
        archive.Flush();
    }

    public void Recover(bool CorrectErrors)
    {
        tree.Recover(CorrectErrors);
        var inUse = KeysByHead();
        foreach (var head in FreeChunksOnCommit)
        {
            inUse[head] = "awaiting commit";
        }

        archive.Recover(inUse, CorrectErrors);
    }

    /// <summary>
    /// Checks everything that the committed tree reaches, then rebuilds the free lists unless they hold exactly the
    /// rest. An interrupted transaction leaves them wrong, so call this after opening and before the first change.
    /// A damaged pair fails before anything is written.
    /// </summary>
    /// <param name="checkValue">Given each key and value; it may reject the pair by failing.</param>
    public void RestoreFreeLists(Action<string, byte[]>? checkValue = null)
    {
        var nodes = tree.VisitNodes();
        var keys = KeysByHead();
        var chunks = archive.BuffersOf(keys.Keys);
        if (checkValue is not null)
        {
            foreach (var (head, key) in keys)
            {
                checkValue(key, archive.GetChunk(head));
            }
        }

        if (!tree.FreeListComplements(nodes) || !archive.FreeListComplements(chunks))
        {
            tree.RequireTrueRoot(nodes);

            // The header that was read must be the one on disk before anything that an older one names is freed.
            tree.FlushToDisk();
            tree.RebuildFreeList(nodes);
            archive.RebuildFreeList(chunks);
        }
    }

    /// <summary>Whether the tree names no root while the chunk file holds chunks that are not free.</summary>
    internal bool HoldsChunksWithoutRoot() => !tree.HasRoot && !archive.FreeListComplements([]);

    /// <summary>Gives a tree that has no root an empty one, and commits it. Only between transactions.</summary>
    internal void PlantRoot()
    {
        if (!tree.HasRoot)
        {
            tree.PlantRoot();
            Commit();
        }
    }

    public void Shutdown()
    {
        try
        {
            tree.Shutdown();
        }
        finally
        {
            archive.Shutdown();
        }
    }

    /// <summary>The tree's state as an HTML fragment, for inspection.</summary>
    public string toHtml() => tree.toHtml() + PendingAsHtml("commit", FreeChunksOnCommit) + PendingAsHtml("abort", FreeChunksOnAbort);

    private static BplusTreeBytes OpenFiles(
        string treefileName, string blockfileName, FileMode mode, FileAccess access, Func<Stream, Stream, BplusTreeBytes> build) =>
        Disk.OpenBoth(() => Disk.Open(treefileName, mode, access), _ => Disk.Open(blockfileName, mode, access), build);

    /// <summary>Gives up a chunk: now if this transaction stored it, otherwise at the commit.</summary>
    private void Retire(long head)
    {
        if (FreeChunksOnAbort.Remove(head))
        {
            archive.ReleaseBuffers(head);
        }
        else
        {
            FreeChunksOnCommit.Add(head);
        }
    }

    private void ForgetTransaction()
    {
        FreeChunksOnCommit.Clear();
        FreeChunksOnAbort.Clear();
    }

    private Dictionary<long, string> KeysByHead()
    {
        var keys = new Dictionary<long, string>();
        foreach (var key in tree.Keys())
        {
            var head = tree[key];
            if (!keys.TryAdd(head, key))
            {
                throw new BplusTreeException($"buffer number {head} associated with more than one key '{key}' and '{keys[head]}'");
            }
        }

        return keys;
    }
}
