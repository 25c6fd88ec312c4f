namespace Zorblers.Storage;

// Searching, storing and removing keys.
public sealed partial class BplusTreeLong
{
    /// <summary>The value under a key. Reading a missing key fails with <see cref="BplusTreeKeyMissing"/>.</summary>
    public long this[string key]
    {
        get => ContainsKey(key, out var value) ? value : throw new BplusTreeKeyMissing($"no such key found: {key}");
        set
        {
            RequireStorable(key);
            var top = root ?? new BplusNode(this, parent: null, isLeaf: true);
            if (top.Insert(TreeKeys.AsStored(key), value) is { } split)
            {
                top = BplusNode.BinaryRoot(top, split.Key, split.Right, this);
            }

            if (top != root)
            {
                rootSeek = top.DumpToFreshBuffer();
                root = top;
            }

            ShrinkFootprint();
        }
    }

    public int Compare(string left, string right) => DontUseCulture || cultureContext is null
        ? Math.Sign(string.CompareOrdinal(left, right))
        : cmp.Compare(left, right);

    public bool ContainsKey(string key) => ContainsKey(key, out _);

    /// <summary>Looks a key up; the value found is 0 when the key is missing.</summary>
    public bool ContainsKey(string key, out long valueFound)
    {
        key = TreeKeys.AsStored(key);
        valueFound = 0;
        var found = root is not null && root.FindMatch(key, out valueFound);
        ShrinkFootprint();
        return found;
    }

    /// <summary>The key's value, or the default when the key is missing.</summary>
    public long Get(string key, long defaultValue) => ContainsKey(key, out var value) ? value : defaultValue;

    public object? Get(string key, object? defaultValue) => ContainsKey(key, out var value) ? value : defaultValue;

    public void Set(string key, object? map) => this[key] = map as long?
        ?? throw new BplusTreeBadKeyValue($"only longs may be used as values in a BplusTreeLong: {map}");

    public string? FirstKey()
    {
        var first = root?.TraverseToFollowingKey(0);
        ShrinkFootprint();
        return first;
    }

    public string? NextKey(string AfterThisKey)
    {
        var after = TreeKeys.AsStored(AfterThisKey);
        var next = root?.FindNextKey(after);
        ShrinkFootprint();

        // A walk over the keys of a damaged tree could otherwise go round for ever.
        return next is null || Compare(next, after) > 0 ? next : throw new BplusTreeException($"key out of order {next}");
    }

    public void RemoveKey(string key)
    {
        key = TreeKeys.AsStored(key);
        var top = root ?? throw new BplusTreeKeyMissing("tree is empty: cannot delete");
        top.Delete(key, out var mergeMe);
        if (mergeMe && !top.isLeaf && top.SizeInUse() == 0)
        {
            root = top.FirstChild();
            rootSeek = root.makeRoot();
            top.Free();
        }
    }

    /// <summary>Gives a tree that has no root an empty leaf as its root, written at once and committed with the rest.</summary>
    internal void PlantRoot()
    {
        if (root is null)
        {
            root = new BplusNode(this, parent: null, isLeaf: true);
            rootSeek = root.DumpToFreshBuffer();
        }
    }

    /// <summary>Refuses a key that the tree cannot hold.</summary>
    internal void RequireStorable(string? key)
    {
        if (!BplusNode.KeyOK(key, this))
        {
            throw new BplusTreeBadKeyValue($"null or too large key cannot be inserted into tree: {key}");
        }
    }
}
