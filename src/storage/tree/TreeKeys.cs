using System.Text;

namespace Zorblers.Storage;

internal static class TreeKeys
{
    /// <summary>
    /// The key as it reads back from a file. UTF-8 turns a lone surrogate into U+FFFD, and a key that changed
    /// on its way to disk would be out of order there, and lost.
    /// </summary>
    public static string AsStored(string? key)
    {
        if (key is null)
        {
            throw new BplusTreeBadKeyValue("cannot search for null string");
        }

        return Ascii.IsValid(key) ? key : Encoding.UTF8.GetString(Encoding.UTF8.GetBytes(key));
    }

    /// <summary>Every key of a tree, in the tree's order.</summary>
    public static IEnumerable<string> Keys(this ITreeIndex tree)
    {
        for (var key = tree.FirstKey(); key is not null; key = tree.NextKey(key))
        {
            yield return key;
        }
    }
}
