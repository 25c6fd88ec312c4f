using static Zorblers.Storage.BplusTreeBytes;
using static Zorblers.Storage.BplusTreeLong;

namespace Zorblers.Storage;

/// <summary>Maps keys of any length to strings, which it keeps in an <see cref="xBplusTreeBytes"/>.</summary>
public sealed class xBplusTree(xBplusTreeBytes byteTree) : BplusTree(byteTree)
{
    private xBplusTreeBytes xtree => (xBplusTreeBytes)tree;

    /// <inheritdoc cref="BplusTreeBytes.Initialize(string, string, int, int, int, int)"/>
    public static new xBplusTree Initialize(
        string treefileName, string blockfileName, int PrefixLength,
        int CultureId = InvariantCultureId, int nodesize = DEFAULTNODESIZE, int buffersize = DEFAULTBLOCKSIZE) =>
        new(xBplusTreeBytes.Initialize(treefileName, blockfileName, PrefixLength, CultureId, nodesize, buffersize));

    /// <inheritdoc cref="BplusTreeBytes.Initialize(Stream, Stream, int, int, int, int)"/>
    public static new xBplusTree Initialize(
        Stream treefile, Stream blockfile, int PrefixLength,
        int CultureId = InvariantCultureId, int nodesize = DEFAULTNODESIZE, int buffersize = DEFAULTBLOCKSIZE) =>
        new(xBplusTreeBytes.Initialize(treefile, blockfile, PrefixLength, CultureId, nodesize, buffersize));

    /// <inheritdoc cref="BplusTreeBytes.ReOpen(string, string, FileAccess)"/>
    public static new xBplusTree ReOpen(string treefileName, string blockfileName) =>
        new(xBplusTreeBytes.ReOpen(treefileName, blockfileName));

    /// <inheritdoc cref="BplusTreeBytes.ReOpen(Stream, Stream)"/>
    public static new xBplusTree ReOpen(Stream treefile, Stream blockfile) =>
        new(xBplusTreeBytes.ReOpen(treefile, blockfile));

    /// <inheritdoc cref="BplusTreeBytes.ReadOnly"/>
    public static new xBplusTree ReadOnly(string treefileName, string blockfileName) =>
        new(xBplusTreeBytes.ReadOnly(treefileName, blockfileName));

    /// <inheritdoc cref="xBplusTreeBytes.LimitBucketSize"/>
    public void LimitBucketSize(int limit) => xtree.LimitBucketSize(limit);

    protected override bool checkTree() => false;
}
