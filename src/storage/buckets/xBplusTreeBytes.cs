using System.Text;
using static Zorblers.Storage.BplusTreeBytes;
using static Zorblers.Storage.BplusTreeLong;

namespace Zorblers.Storage;

/// <summary>
/// Maps keys of any length to byte arrays. Keys that begin alike share a bucket, which an inner tree keeps under
/// their prefix, so that its nodes stay small. Keys are visited bucket by bucket.
/// </summary>
public class xBplusTreeBytes : TreeWrapper<BplusTreeBytes>, IByteTree
{
    /// <param name="prefixLength">The longest prefix, in UTF-8 bytes.</param>
    public xBplusTreeBytes(BplusTreeBytes tree, int prefixLength)
        : base(tree)
    {
        if (prefixLength < 3)
        {
            throw new BplusTreeException($"prefix cannot be smaller than 3 :: {prefixLength}");
        }

        if (prefixLength > tree.MaxKeyLength())
        {
            throw new BplusTreeException("prefix length cannot exceed keylength for internal tree");
        }

        this.prefixLength = prefixLength;
    }

    private xBplusTreeBytes(BplusTreeBytes tree)
        : this(tree, tree.MaxKeyLength())
    {
    }

    /// <summary>When positive, the most keys that a bucket may hold.</summary>
    public int BucketSizeLimit { get; private set; } = -1;

    protected int prefixLength { get; }

    public byte[] this[string key]
    {
        get => (byte[]?)Get(key, null) ?? throw new BplusTreeKeyMissing("no such key in tree");
        set => Set(key, value);
    }

    /// <inheritdoc cref="BplusTreeBytes.Initialize(string, string, int, int, int, int)"/>
    public static xBplusTreeBytes Initialize(
        string treefileName, string blockfileName, int PrefixLength,
        int CultureId = InvariantCultureId, int nodesize = DEFAULTNODESIZE, int buffersize = DEFAULTBLOCKSIZE) =>
        new(BplusTreeBytes.Initialize(treefileName, blockfileName, PrefixLength, CultureId, nodesize, buffersize));

    /// <inheritdoc cref="BplusTreeBytes.Initialize(Stream, Stream, int, int, int, int)"/>
    public static xBplusTreeBytes Initialize(
        Stream treefile, Stream blockfile, int PrefixLength,
        int CultureId = InvariantCultureId, int nodesize = DEFAULTNODESIZE, int buffersize = DEFAULTBLOCKSIZE) =>
        new(BplusTreeBytes.Initialize(treefile, blockfile, PrefixLength, CultureId, nodesize, buffersize));

    /// <inheritdoc cref="BplusTreeBytes.ReOpen(string, string, FileAccess)"/>
    public static xBplusTreeBytes ReOpen(string treefileName, string blockfileName) =>
        new(BplusTreeBytes.ReOpen(treefileName, blockfileName));

    /// <inheritdoc cref="BplusTreeBytes.ReOpen(Stream, Stream)"/>
    public static xBplusTreeBytes ReOpen(Stream treefile, Stream blockfile) =>
        new(BplusTreeBytes.ReOpen(treefile, blockfile));

    /// <inheritdoc cref="BplusTreeBytes.ReadOnly"/>
    public static xBplusTreeBytes ReadOnly(string treefileName, string blockfileName) =>
        new(BplusTreeBytes.ReadOnly(treefileName, blockfileName));

    /// <summary>Bounds the keys per bucket, and so the cost of a write, which rewrites a whole bucket.</summary>
    public void LimitBucketSize(int limit) => BucketSizeLimit = limit;

    /// <summary>The prefix under which a key is kept: its longest beginning that fits in so many UTF-8 bytes.</summary>
    public virtual string PrefixForByteCount(string s, int maxbytecount)
    {
        var length = Math.Min(s.Length, maxbytecount);
        while (Encoding.UTF8.GetByteCount(s.AsSpan(0, length)) > maxbytecount)
        {
            length--;
        }

        return s[..length];
    }

    public override bool ContainsKey(string key) => Get(key, null) is not null;

    public override object? Get(string key, object? defaultValue)
    {
        key = TreeKeys.AsStored(key);
        return FindBucketForPrefix(PrefixOf(key))?.Find(key) ?? defaultValue;
    }

    public override void Set(string key, object? map)
    {
        key = TreeKeys.AsStored(key);
        var prefix = PrefixOf(key);
        var bucket = FindBucketForPrefix(prefix) ?? new xBucket(this);
        bucket.Add(key, map as byte[] ?? throw new BplusTreeBadKeyValue("xBplus only accepts byte array values"));
        tree[prefix] = bucket.dump();
    }

    public override void RemoveKey(string key)
    {
        key = TreeKeys.AsStored(key);
        var prefix = PrefixOf(key);
        var bucket = FindBucketForPrefix(prefix) ?? throw new BplusTreeKeyMissing("no such key to delete");
        bucket.Remove(key);
        if (bucket.Count == 0)
        {
            tree.RemoveKey(prefix);
        }
        else
        {
            tree[prefix] = bucket.dump();
        }
    }

    public override string? FirstKey() => tree.FirstKey() is { } prefix
        ? Placed(prefix, (FindBucketForPrefix(prefix) ?? throw new BplusTreeException("internal tree gave bad first key")).FirstKey())
        : null;

    public override string? NextKey(string AfterThisKey)
    {
        var after = TreeKeys.AsStored(AfterThisKey);
        var prefix = PrefixOf(after);
        return Placed(prefix, FindBucketForPrefix(prefix)?.NextKey(after))
            ?? (tree.NextKey(prefix) is { } next ? Placed(next, LoadBucket(tree[next]).FirstKey()) : null);
    }

    private string PrefixOf(string key) => TreeKeys.AsStored(PrefixForByteCount(key, prefixLength));

    /// <summary>A walk goes on from a key's own prefix, so a damaged key in another bucket could send it round for ever.</summary>
    private string? Placed(string prefix, string? key) => key is null || Compare(PrefixOf(key), prefix) == 0
        ? key
        : throw new BplusTreeException($"key in the wrong bucket {key}");

    private xBucket? FindBucketForPrefix(string prefix) => tree.Get(prefix, null) is byte[] bytes ? LoadBucket(bytes) : null;

    private xBucket LoadBucket(byte[] serialization)
    {
        var bucket = new xBucket(this);
        bucket.Load(serialization);
        return bucket.Count > 0 ? bucket : throw new BplusTreeException("empty bucket loaded");
    }
}
