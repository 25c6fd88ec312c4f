using System.Text;
using static Zorblers.Storage.BplusTreeBytes;
using static Zorblers.Storage.BplusTreeLong;

namespace Zorblers.Storage;

/// <summary>Maps strings to strings, which it keeps as UTF-8 in a <see cref="BplusTreeBytes"/>.</summary>
public class BplusTree : TreeWrapper<ITreeIndex>, IStringTree
{
    public BplusTree(ITreeIndex tree)
        : base(tree)
    {
        if (tree is not BplusTreeBytes && checkTree())
        {
            throw new BplusTreeException("Bplustree (superclass) can only wrap BplusTreeBytes, not other ITreeIndex implementations");
        }
    }

    public string this[string key]
    {
        get => (string?)Get(key, null) ?? throw new BplusTreeKeyMissing($"key not found {key}");
        set => Set(key, value);
    }

    /// <inheritdoc cref="BplusTreeBytes.Initialize(string, string, int, int, int, int)"/>
    public static BplusTree Initialize(
        string treefileName, string blockfileName, int KeyLength,
        int CultureId = InvariantCultureId, int nodesize = DEFAULTNODESIZE, int buffersize = DEFAULTBLOCKSIZE) =>
        new(BplusTreeBytes.Initialize(treefileName, blockfileName, KeyLength, CultureId, nodesize, buffersize));

    /// <inheritdoc cref="BplusTreeBytes.Initialize(Stream, Stream, int, int, int, int)"/>
    public static BplusTree Initialize(
        Stream treefile, Stream blockfile, int KeyLength,
        int CultureId = InvariantCultureId, int nodesize = DEFAULTNODESIZE, int buffersize = DEFAULTBLOCKSIZE) =>
        new(BplusTreeBytes.Initialize(treefile, blockfile, KeyLength, CultureId, nodesize, buffersize));

    /// <inheritdoc cref="BplusTreeBytes.ReOpen(string, string, FileAccess)"/>
    public static BplusTree ReOpen(string treefileName, string blockfileName) =>
        new(BplusTreeBytes.ReOpen(treefileName, blockfileName));

    /// <inheritdoc cref="BplusTreeBytes.ReOpen(Stream, Stream)"/>
    public static BplusTree ReOpen(Stream treefile, Stream blockfile) =>
        new(BplusTreeBytes.ReOpen(treefile, blockfile));

    /// <inheritdoc cref="BplusTreeBytes.ReadOnly"/>
    public static BplusTree ReadOnly(string treefileName, string blockfileName) =>
        new(BplusTreeBytes.ReadOnly(treefileName, blockfileName));

    /// <summary>Decodes UTF-8; an invalid sequence becomes U+FFFD.</summary>
    public static string BytesToString(byte[] bytes) => Encoding.UTF8.GetString(bytes);

    /// <summary>Encodes as UTF-8; a lone surrogate becomes U+FFFD.</summary>
    public static byte[] StringToBytes(string text) => Encoding.UTF8.GetBytes(text);

    public override object? Get(string key, object? defaultValue) =>
        tree.Get(key, null) is byte[] bytes ? BytesToString(bytes) : defaultValue;

    public override void Set(string key, object? map) =>
        tree.Set(key, StringToBytes(map as string ?? throw new BplusTreeException("BplusTree only stores strings as values")));

    /// <inheritdoc cref="BplusTreeBytes.toHtml"/>
    public virtual string toHtml() =>
        (tree as BplusTreeBytes ?? throw new BplusTreeException("the wrapped tree has no dump")).toHtml();

    /// <summary>Whether the wrapped tree has to be a <see cref="BplusTreeBytes"/>. Asked during construction.</summary>
    protected virtual bool checkTree() => true;
}
