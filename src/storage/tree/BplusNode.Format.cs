using System.Buffers;
using System.Text;
using static Zorblers.Storage.BplusTreeLong;

namespace Zorblers.Storage;

// A node's buffer: the kind (1 byte), slot 0 (8), then for each key position the key's byte count (2; -1 for no
// key), its UTF-8 bytes padded with zeros, and the next slot (8). The rest of the buffer is zero.
internal sealed partial class BplusNode
{
    private const short NoKey = -1;

    /// <summary>Where slot <paramref name="index"/> stands in a buffer; the key of the same index follows it.</summary>
    public static int SlotOffset(int index, int keyLength) => 1 + (index * (keyLength + BufferFile.LONGSTORAGE));

    /// <summary>Reads one key position of a buffer, giving null for no key; false when its byte count is damaged.</summary>
    public static bool TryReadKey(byte[] buffer, int index, int keyLength, out string? key)
    {
        var at = SlotOffset(index, keyLength) + BufferFile.LONGSTORAGE;
        var count = BufferFile.RetrieveShort(buffer, at);
        var valid = count >= NoKey && count <= keyLength - BufferFile.SHORTSTORAGE;
        key = valid && count != NoKey ? Encoding.UTF8.GetString(buffer, at + BufferFile.SHORTSTORAGE, count) : null;
        return valid;
    }

    public void LoadFromBuffer(long bufferNumber)
    {
        // A partial last buffer delivers the bytes that exist; the rest reads as zeros.
        var buffer = ArrayPool<byte>.Shared.Rent(owner.buffersize);
        try
        {
            buffer.AsSpan(0, owner.buffersize).Clear();
            owner.buffers.getBuffer(bufferNumber, buffer, 0, owner.buffersize);
            Load(buffer, owner.buffersize);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }

        Dirty = false;
        myBufferNumber = bufferNumber;
    }

    private void DumpToBuffer(long buffernumber)
    {
        var buffer = new byte[owner.buffersize];
        Dump(buffer);
        owner.buffers.setBuffer(buffernumber, buffer, 0, buffer.Length);
        Dirty = false;
        myBufferNumber = buffernumber;

        if (parent is not null && indexInParent >= 0 && parent.ChildBufferNumbers[indexInParent] != buffernumber)
        {
            if (parent.MaterializedChildNodes[indexInParent] != this)
            {
                throw new BplusTreeException($"invalid parent connection {parent.myBufferNumber} at {indexInParent}");
            }

            parent.ChildBufferNumbers[indexInParent] = buffernumber;
            parent.Soil();
        }
    }

    /// <summary>Writes the node into a zero-filled buffer.</summary>
    private void Dump(byte[] buffer)
    {
        RequireBufferSize(buffer.Length);
        buffer[0] = isLeaf ? LEAF : NONLEAF;
        BufferFile.Store(ChildBufferNumbers[0], buffer, SlotOffset(0, owner.KeyLength));
        for (var i = 0; i < Size; i++)
        {
            DumpKey(ChildKeys[i], buffer, SlotOffset(i, owner.KeyLength) + BufferFile.LONGSTORAGE);
            RequireNoGapBefore(i);
            if (HasChildWithoutKey(i))
            {
                throw new BplusTreeException($"null key paired with non-null location {i}");
            }

            BufferFile.Store(ChildBufferNumbers[i + 1], buffer, SlotOffset(i + 1, owner.KeyLength));
        }
    }

    private void DumpKey(string? key, byte[] buffer, int at)
    {
        var count = key is null ? NoKey : Encoding.UTF8.GetByteCount(key);
        if (count > owner.MaxKeyLength())
        {
            throw new BplusTreeException($"string bytes to large for use as key {count}>{owner.MaxKeyLength()}");
        }

        BufferFile.Store((short)count, buffer, at);
        Encoding.UTF8.GetBytes(key, buffer.AsSpan(at + BufferFile.SHORTSTORAGE));
    }

    /// <summary>Fills a cleared node from the first <paramref name="length"/> bytes of an array.</summary>
    private void Load(byte[] buffer, int length)
    {
        RequireBufferSize(length);
        isLeaf = buffer[0] switch
        {
            LEAF => true,
            NONLEAF => false,
            var kind => throw new BplusTreeException($"bad indicator, not leaf or nonleaf in tree {kind}"),
        };

        ChildBufferNumbers[0] = BufferFile.RetrieveLong(buffer, SlotOffset(0, owner.KeyLength));
        for (var i = 0; i < Size; i++)
        {
            if (!TryReadKey(buffer, i, owner.KeyLength, out var key))
            {
                throw new BplusTreeException("invalid keylength decoded");
            }

            ChildKeys[i] = key;
            ChildBufferNumbers[i + 1] = BufferFile.RetrieveLong(buffer, SlotOffset(i + 1, owner.KeyLength));
            if (HasChildWithoutKey(i))
            {
                throw new BplusTreeException($"key is null but position is not {i}");
            }

            if (!isLeaf)
            {
                RequireNoGapBefore(i);
            }
        }
    }

    private bool HasChildWithoutKey(int index) =>
        !isLeaf && ChildKeys[index] is null && ChildBufferNumbers[index + 1] != NULLBUFFERNUMBER;

    private void RequireNoGapBefore(int index)
    {
        if (index > 0 && ChildKeys[index] is not null && ChildKeys[index - 1] is null)
        {
            throw new BplusTreeException($"null key followed by non-null key {index}");
        }
    }

    private void RequireBufferSize(int length)
    {
        if (length != owner.buffersize)
        {
            throw new BplusTreeException($"bad buffer size {length} should be {owner.buffersize}");
        }
    }
}
