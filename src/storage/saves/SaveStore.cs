namespace Zorblers.Storage;

/// <summary>The open files of one pair, shared by every <see cref="SaveFile"/> of that name in a folder.</summary>
internal sealed class SaveStore : IDisposable
{
    /// <summary>The longest key, in UTF-8 bytes.</summary>
    public const int MaxKeyLength = 255;

    private readonly Stream treefile;
    private readonly Stream blockfile;
    private BplusTreeBytes? tree;

    /// <summary>Changes that the disk refused, by key, with null for a removal; they are read as written and go with the next commit.</summary>
    private Dictionary<string, byte[]?> unsaved = new(StringComparer.Ordinal);

    /// <summary>Takes over the streams of a pair and checks it. A pair whose creation was cut short is made afresh.</summary>
    /// <param name="checkValue">Given each key and value; it may reject the pair by failing.</param>
    public SaveStore(Stream treefile, Stream blockfile, Action<string, byte[]>? checkValue = null)
    {
        this.treefile = treefile;
        this.blockfile = blockfile;
        IsNew = HoldsNoValue(treefile) && blockfile.Length <= LinkedFile.headersize + BufferFile.headersize;
        tree = IsNew ? LayOut() : Load(checkValue);
    }

    /// <summary>The number of <see cref="SaveFile"/> objects that were opened on the store and not closed.</summary>
    public long Attached { get; set; }

    /// <summary>The full path of the tree file, under which the process's table of open stores keeps the store.</summary>
    public string TablePath { get; set; } = "";

    /// <summary>The tree, read again from the files if a commit has failed since it was last used.</summary>
    public BplusTreeBytes Tree => tree ??= Load(checkValue: null);

    /// <summary>Whether the disk has refused a change that no commit has carried since: the files hold an older state.</summary>
    public bool IsBehind => unsaved.Count > 0;

    private bool IsNew { get; }

    /// <summary>Opens a pair, creating it when it does not exist.</summary>
    public static SaveStore Open(SavePair pair, Action<string, byte[]>? checkValue = null) => Disk.OpenBoth(
        () => Disk.Open(pair.Tree, FileMode.OpenOrCreate, FileAccess.ReadWrite),
        treefile => Disk.Open(pair.Block, HoldsNoValue(treefile) ? FileMode.OpenOrCreate : FileMode.Open, FileAccess.ReadWrite),
        (treefile, blockfile) =>
        {
            var store = new SaveStore(treefile, blockfile, checkValue);
            if (store.IsNew)
            {
                Disk.FlushFolderOf(pair.Tree);
            }

            return store;
        });

    /// <summary>
    /// Stores values in one commit. A key that the tree cannot take is refused before anything is stored. When the
    /// disk refuses the commit, it fails with an <see cref="IOException"/> and keeps the values, which are read as
    /// written from then on and go with the next commit.
    /// </summary>
    public void Write(IReadOnlyCollection<KeyValuePair<string, byte[]>> values) =>
        Apply([.. values.Select(value => KeyValuePair.Create(value.Key, (byte[]?)value.Value))]);

    /// <summary>Stores values and removes the keys whose value is null, in one commit, as <see cref="Write"/> does.</summary>
    public void Apply(IReadOnlyCollection<KeyValuePair<string, byte[]?>> changes)
    {
        foreach (var (key, value) in changes)
        {
            if (value is not null)
            {
                Tree.tree.RequireStorable(TreeKeys.AsStored(key));
            }
        }

        Commit(changes);
    }

    /// <inheritdoc cref="Write"/>
    public void Remove(string key)
    {
        if (Contains(key))
        {
            Commit([KeyValuePair.Create(key, (byte[]?)null)]);
        }
    }

    /// <summary>Commits the changes that the disk refused; false when it refuses them again.</summary>
    public bool Retry()
    {
        try
        {
            Commit([]);
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }

    /// <summary>The value under a key, or null; a change that the disk refused counts as made.</summary>
    public byte[]? Read(string key) => unsaved.TryGetValue(key, out var value) ? value : Tree.Get(key, null) as byte[];

    /// <inheritdoc cref="Read"/>
    public bool Contains(string key) => unsaved.TryGetValue(key, out var value) ? value is not null : Tree.ContainsKey(key);

    /// <summary>All keys in the tree's order; a change that the disk refused counts as made.</summary>
    public IEnumerable<string> Keys() => IsBehind
        ? Tree.Keys().Where(key => !unsaved.ContainsKey(key)).Concat(unsaved.Where(change => change.Value is not null).Select(change => change.Key))
            .Order(Comparer<string>.Create(Tree.Compare))
        : Tree.Keys();

    /// <summary>Closes both files. Nothing is pending, since every change has committed or been dropped.</summary>
    public void Dispose()
    {
        tree = null;
        treefile.Dispose();
        blockfile.Dispose();
    }

    /// <summary>
    /// Whether a tree file is what the creation of a pair leaves at some point: it ends before its first node and has
    /// no header that names a root, or it holds the empty root alone.
    /// </summary>
    private static bool HoldsNoValue(Stream treefile)
    {
        if (treefile.Length > BplusTreeLong.headersize + BufferFile.headersize)
        {
            try
            {
                return BplusTreeLong.SetupFromExistingStream(treefile).HoldsOnlyAnEmptyRoot;
            }
            catch (Exception failure) when (failure.IsDamage())
            {
                return false;
            }
        }

        return treefile.Length < BplusTreeLong.headersize
            || treefile.ReadHeader(0, BplusTreeLong.HEADERPREFIX, BplusTreeLong.headersize) is not { } header
            || BufferFile.RetrieveLong(header, BplusTreeLong.RootSeekAt) == BplusTreeLong.NULLBUFFERNUMBER;
    }

    private void Commit(IEnumerable<KeyValuePair<string, byte[]?>> changes)
    {
        var carried = new Dictionary<string, byte[]?>(unsaved, StringComparer.Ordinal);
        foreach (var (key, value) in changes)
        {
            carried[key] = value;
        }

        if (carried.Count == 0)
        {
            return;
        }

        // After a failure half-way (a full disk, say) only the files can be trusted, so the tree is kept only on success.
        var changing = Tree;
        tree = null;
        try
        {
            foreach (var (key, value) in carried)
            {
                if (value is not null)
                {
                    changing[key] = value;
                }
                else if (changing.ContainsKey(key))
                {
                    changing.RemoveKey(key);
                }
            }

            changing.Commit();
        }
        catch (IOException)
        {
            unsaved = carried;
            throw;
        }

        tree = changing;
        unsaved.Clear();
    }

    // A pair has a root from the start, before any value is stored, so that a header without one beside values is
    // damage and never a first commit that was cut short.
    private BplusTreeBytes LayOut()
    {
        treefile.SetLength(0);
        blockfile.SetLength(0);
        var created = BplusTreeBytes.Initialize(treefile, blockfile, MaxKeyLength);
        created.PlantRoot();
        return created;
    }

    private BplusTreeBytes Load(Action<string, byte[]>? checkValue)
    {
        var loaded = BplusTreeBytes.ReOpen(treefile, blockfile);
        if (loaded.HoldsChunksWithoutRoot())
        {
            throw new BplusTreeException("header names no root, while the chunk file holds values");
        }

        loaded.RestoreFreeLists(checkValue);

        // A pair laid out before pairs had a root from the start.
        loaded.PlantRoot();
        return loaded;
    }
}
