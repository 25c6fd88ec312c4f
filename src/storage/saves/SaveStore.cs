namespace Zorblers.Storage;

/// <summary>The open files of one pair, shared by every <see cref="SaveFile"/> of that name in a folder.</summary>
internal sealed class SaveStore : IDisposable
{
    /// <summary>The longest key, in UTF-8 bytes.</summary>
    public const int MaxKeyLength = 255;

    private readonly Stream treefile;
    private readonly Stream blockfile;
    private BplusTreeBytes? tree;

    /// <summary>Takes over the streams of a pair and checks it. A pair whose creation was cut short is made afresh.</summary>
    /// <param name="checkValue">Given each key and value; it may reject the pair by failing.</param>
    public SaveStore(Stream treefile, Stream blockfile, Action<string, byte[]>? checkValue = null)
    {
        this.treefile = treefile;
        this.blockfile = blockfile;
        IsNew = HoldsNoCommit(treefile) && blockfile.Length <= LinkedFile.headersize + BufferFile.headersize;
        tree = IsNew ? LayOut() : Load(checkValue);
    }

    /// <summary>The number of <see cref="SaveFile"/> objects that were opened on the store and not closed.</summary>
    public long Attached { get; set; }

    /// <summary>The full path of the tree file, under which the process's table of open stores keeps the store.</summary>
    public string TablePath { get; set; } = "";

    /// <summary>The tree, read again from the files if a commit has failed since it was last used.</summary>
    public BplusTreeBytes Tree => tree ??= Load(checkValue: null);

    private bool IsNew { get; }

    /// <summary>Opens a pair, creating it when it does not exist.</summary>
    public static SaveStore Open(SavePair pair, Action<string, byte[]>? checkValue = null) => Disk.OpenBoth(
        () => Disk.Open(pair.Tree, FileMode.OpenOrCreate, FileAccess.ReadWrite),
        treefile => Disk.Open(pair.Block, HoldsNoCommit(treefile) ? FileMode.OpenOrCreate : FileMode.Open, FileAccess.ReadWrite),
        (treefile, blockfile) =>
        {
            var store = new SaveStore(treefile, blockfile, checkValue);
            if (store.IsNew)
            {
                Disk.FlushFolderOf(pair.Tree);
            }

            return store;
        });

    /// <summary>Stores values in one commit. A key that the tree cannot take is refused before anything is stored.</summary>
    public void Write(IReadOnlyCollection<KeyValuePair<string, byte[]>> values)
    {
        foreach (var (key, _) in values)
        {
            Tree.tree.RequireStorable(TreeKeys.AsStored(key));
        }

        Commit(changing =>
        {
            foreach (var (key, value) in values)
            {
                changing[key] = value;
            }
        });
    }

    public void Remove(string key)
    {
        if (Tree.ContainsKey(key))
        {
            Commit(changing => changing.RemoveKey(key));
        }
    }

    /// <summary>Closes both files. Nothing is pending, since every change has committed or been dropped.</summary>
    public void Dispose()
    {
        tree = null;
        treefile.Dispose();
        blockfile.Dispose();
    }

    /// <summary>Whether a tree file ends before its first node and has no header that names a root.</summary>
    private static bool HoldsNoCommit(Stream treefile) =>
        treefile.Length <= BplusTreeLong.headersize + BufferFile.headersize
        && (treefile.Length < BplusTreeLong.headersize
            || treefile.ReadHeader(0, BplusTreeLong.HEADERPREFIX, BplusTreeLong.headersize) is not { } header
            || BufferFile.RetrieveLong(header, BplusTreeLong.RootSeekAt) == BplusTreeLong.NULLBUFFERNUMBER);

    private void Commit(Action<BplusTreeBytes> change)
    {
        // After a failure half-way (a full disk, say) only the files can be trusted, so the tree is kept only on success.
        var changing = Tree;
        tree = null;
        change(changing);
        changing.Commit();
        tree = changing;
    }

    private BplusTreeBytes LayOut()
    {
        treefile.SetLength(0);
        blockfile.SetLength(0);
        return BplusTreeBytes.Initialize(treefile, blockfile, MaxKeyLength);
    }

    private BplusTreeBytes Load(Action<string, byte[]>? checkValue)
    {
        var loaded = BplusTreeBytes.ReOpen(treefile, blockfile);
        loaded.RestoreFreeLists(checkValue);
        return loaded;
    }
}
