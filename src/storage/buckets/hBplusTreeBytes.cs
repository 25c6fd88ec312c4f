using System.Net;
using System.Security.Cryptography;
using System.Text;
using static Zorblers.Storage.BplusTreeBytes;
using static Zorblers.Storage.BplusTreeLong;

namespace Zorblers.Storage;

/// <summary>
/// A bucket tree whose prefixes are digests, so that keys which begin alike still spread over the buckets.
/// Keys are visited in the order of their digests.
/// </summary>
public sealed class hBplusTreeBytes : xBplusTreeBytes
{
    /// <param name="hashLength">The length of a prefix.</param>
    public hBplusTreeBytes(BplusTreeBytes tree, int hashLength)
        : base(tree, hashLength) => tree.NoCulture();

    private hBplusTreeBytes(BplusTreeBytes tree)
        : this(tree, tree.MaxKeyLength())
    {
    }

    /// <inheritdoc cref="BplusTreeBytes.Initialize(string, string, int, int, int, int)"/>
    public static new hBplusTreeBytes Initialize(
        string treefileName, string blockfileName, int PrefixLength,
        int CultureId = InvariantCultureId, int nodesize = DEFAULTNODESIZE, int buffersize = DEFAULTBLOCKSIZE) =>
        new(BplusTreeBytes.Initialize(treefileName, blockfileName, PrefixLength, CultureId, nodesize, buffersize));

    /// <inheritdoc cref="BplusTreeBytes.Initialize(Stream, Stream, int, int, int, int)"/>
    public static new hBplusTreeBytes Initialize(
        Stream treefile, Stream blockfile, int PrefixLength,
        int CultureId = InvariantCultureId, int nodesize = DEFAULTNODESIZE, int buffersize = DEFAULTBLOCKSIZE) =>
        new(BplusTreeBytes.Initialize(treefile, blockfile, PrefixLength, CultureId, nodesize, buffersize));

    /// <inheritdoc cref="BplusTreeBytes.ReOpen(string, string, FileAccess)"/>
    public static new hBplusTreeBytes ReOpen(string treefileName, string blockfileName) =>
        new(BplusTreeBytes.ReOpen(treefileName, blockfileName));

    /// <inheritdoc cref="BplusTreeBytes.ReOpen(Stream, Stream)"/>
    public static new hBplusTreeBytes ReOpen(Stream treefile, Stream blockfile) =>
        new(BplusTreeBytes.ReOpen(treefile, blockfile));

    /// <inheritdoc cref="BplusTreeBytes.ReadOnly"/>
    public static new hBplusTreeBytes ReadOnly(string treefileName, string blockfileName) =>
        new(BplusTreeBytes.ReadOnly(treefileName, blockfileName));

    /// <summary>One character from "(" to "v" per byte of the key's MD5 digest, which only spreads keys.</summary>
    public override string PrefixForByteCount(string s, int maxbytecount) =>
        string.Create(maxbytecount, MD5.HashData(BplusTree.StringToBytes(s)), static (prefix, digest) =>
        {
            for (var i = 0; i < prefix.Length; i++)
            {
                var magnitude = Math.Abs((int)(sbyte)digest[i % digest.Length]);
                prefix[i] = (char)('(' + (magnitude % 79));
            }
        });

    /// <summary>The inner tree's dump, then every key with its prefix and whether its value reads.</summary>
    public string toHtml()
    {
        var html = new StringBuilder(tree.toHtml()).Append("\r\n<br><b>key / hash / value dump</b><br>");
        foreach (var key in this.Keys())
        {
            html.Append($"\r\n<br>{WebUtility.HtmlEncode(key)} / {BplusNode.PrintableString(PrefixForByteCount(key, prefixLength))}")
                .Append(ValueReads(key) ? " / value found " : " !!!!!!! FAILED TO GET VALUE");
        }

        return html.ToString();
    }

    private bool ValueReads(string key)
    {
        try
        {
            return ContainsKey(key);
        }
        catch (Exception failure) when (failure.IsDamage())
        {
            return false;
        }
    }
}
