using static Zorblers.Storage.BplusTreeBytes;
using static Zorblers.Storage.BplusTreeLong;

namespace Zorblers.Storage;

/// <summary>Maps keys of any length to strings, which it keeps in an <see cref="hBplusTreeBytes"/>.</summary>
public sealed class hBplusTree(hBplusTreeBytes byteTree) : BplusTree(byteTree)
{
    private hBplusTreeBytes xtree => (hBplusTreeBytes)tree;

    /// <inheritdoc cref="BplusTreeBytes.Initialize(string, string, int, int, int, int)"/>
    public static new hBplusTree Initialize(
        string treefileName, string blockfileName, int PrefixLength,
        int CultureId = InvariantCultureId, int nodesize = DEFAULTNODESIZE, int buffersize = DEFAULTBLOCKSIZE) =>
        new(hBplusTreeBytes.Initialize(treefileName, blockfileName, PrefixLength, CultureId, nodesize, buffersize));

    /// <inheritdoc cref="BplusTreeBytes.Initialize(Stream, Stream, int, int, int, int)"/>
    public static new hBplusTree Initialize(
        Stream treefile, Stream blockfile, int PrefixLength,
        int CultureId = InvariantCultureId, int nodesize = DEFAULTNODESIZE, int buffersize = DEFAULTBLOCKSIZE) =>
        new(hBplusTreeBytes.Initialize(treefile, blockfile, PrefixLength, CultureId, nodesize, buffersize));

    /// <inheritdoc cref="BplusTreeBytes.ReOpen(string, string, FileAccess)"/>
    public static new hBplusTree ReOpen(string treefileName, string blockfileName) =>
        new(hBplusTreeBytes.ReOpen(treefileName, blockfileName));

    /// <inheritdoc cref="BplusTreeBytes.ReOpen(Stream, Stream)"/>
    public static new hBplusTree ReOpen(Stream treefile, Stream blockfile) =>
        new(hBplusTreeBytes.ReOpen(treefile, blockfile));

    /// <inheritdoc cref="BplusTreeBytes.ReadOnly"/>
    public static new hBplusTree ReadOnly(string treefileName, string blockfileName) =>
        new(hBplusTreeBytes.ReadOnly(treefileName, blockfileName));

    /// <inheritdoc cref="xBplusTreeBytes.LimitBucketSize"/>
    public void LimitBucketSize(int limit) => xtree.LimitBucketSize(limit);

    /// <inheritdoc cref="hBplusTreeBytes.toHtml"/>
    public override string toHtml() => xtree.toHtml();

    protected override bool checkTree() => false;
}
