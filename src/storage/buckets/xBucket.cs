namespace Zorblers.Storage;

/// <summary>The keys that share a prefix, in order, with their values. It lives for one operation of its tree.</summary>
/// <remarks>Stored as one entry after another: the key's byte count (4), its UTF-8 bytes, the value's count (4), the value.</remarks>
internal sealed class xBucket(xBplusTreeBytes owner)
{
    private readonly List<string> keys = [];
    private readonly List<byte[]> values = [];

    public int Count => keys.Count;

    public void Load(byte[] serialization)
    {
        if (Count > 0)
        {
            throw new BplusTreeException("load into nonempty xBucket not permitted");
        }

        for (var position = 0; position < serialization.Length;)
        {
            keys.Add(BplusTree.BytesToString(ReadField(serialization, ref position)));
            values.Add(ReadField(serialization, ref position));
        }
    }

    public byte[] dump()
    {
        byte[][] fields = [.. keys.SelectMany((key, i) => new[] { BplusTree.StringToBytes(key), values[i] })];
        var serialization = new byte[fields.Sum(field => BufferFile.INTSTORAGE + field.Length)];
        var written = 0;
        foreach (var field in fields)
        {
            BufferFile.Store(field.Length, serialization, written);
            field.CopyTo(serialization, written + BufferFile.INTSTORAGE);
            written += BufferFile.INTSTORAGE + field.Length;
        }

        return written == serialization.Length
            ? serialization
            : throw new BplusTreeException($"error counting bytes in dump {written}!={serialization.Length}");
    }

    public void Add(string key, byte[] value)
    {
        if (IndexOf(key) is >= 0 and var existing)
        {
            (keys[existing], values[existing]) = (key, value);
            return;
        }

        if (owner.BucketSizeLimit > 0 && Count >= owner.BucketSizeLimit)
        {
            throw new BplusTreeBadKeyValue("bucket size limit exceeded");
        }

        var index = keys.TakeWhile(held => owner.Compare(held, key) < 0).Count();
        keys.Insert(index, key);
        values.Insert(index, value);
    }

    public void Remove(string key)
    {
        var index = IndexOf(key);
        if (index < 0)
        {
            throw new BplusTreeBadKeyValue($"cannot remove missing key: {key}");
        }

        keys.RemoveAt(index);
        values.RemoveAt(index);
    }

    public byte[]? Find(string key) => IndexOf(key) is >= 0 and var index ? values[index] : null;

    public string? FirstKey() => keys.FirstOrDefault();

    public string? NextKey(string after) => keys.Find(held => owner.Compare(held, after) > 0);

    private static byte[] ReadField(byte[] serialization, ref int position)
    {
        var start = position + BufferFile.INTSTORAGE;
        var count = start <= serialization.Length ? BufferFile.Retrieve(serialization, position) : -1;
        if (count < 0 || count > serialization.Length - start)
        {
            throw new BplusTreeException($"bad byte count in serialization {serialization.Length}");
        }

        position = start + count;
        return serialization[start..position];
    }

    private int IndexOf(string key) => keys.FindIndex(held => owner.Compare(held, key) == 0);
}
