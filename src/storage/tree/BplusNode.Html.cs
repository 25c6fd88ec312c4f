using System.Text;
using static Zorblers.Storage.BplusTreeLong;

namespace Zorblers.Storage;

// Showing a subtree as nested HTML tables.
internal sealed partial class BplusNode
{
    private string Hygiene => Dirty ? "dirty" : "clean";

    /// <summary>Keeps letters, digits and punctuation, and writes any other code unit as its number in brackets.</summary>
    public static string PrintableString(string? s) => s is null
        ? "[NULL]"
        : string.Concat(s.Select(unit => char.IsLetterOrDigit(unit) || char.IsPunctuation(unit) ? $"{unit}" : $"[{(int)unit}]"));

    /// <param name="shown">The buffers shown so far. Damaged links that meet again would multiply the dump at every level.</param>
    public void AsHtml(StringBuilder sb, HashSet<long> shown)
    {
        if (isLeaf)
        {
            LeafAsHtml(sb);
            return;
        }

        sb.Append($"<table border>\r\n<tr><td colspan=2>nonleaf {indexInParent} at {myBufferNumber} {Hygiene}</td></tr>\r\n");
        if (ChildBufferNumbers[0] != NULLBUFFERNUMBER)
        {
            ChildAsHtml(0, sb, shown);
        }

        for (var i = 0; KeyAt(i) is { } key; i++)
        {
            sb.Append($"<tr><th>'{PrintableString(key)}'</th><td></td><td></td></tr>\r\n");
            try
            {
                ChildAsHtml(i + 1, sb, shown);
            }
            catch (BplusTreeException)
            {
                sb.Append($"<tr><td></td><th>COULDN'T MATERIALIZE NODE {i + 1}</th></tr>");
            }
        }

        sb.Append($"<tr><td colspan=2> #keys=={SizeInUse()}</td></tr>\r\n</table>\r\n");
    }

    private void LeafAsHtml(StringBuilder sb)
    {
        var count = 0;
        for (var i = 0; i < Size; i++)
        {
            if (ChildKeys[i] is { } key)
            {
                sb.Append($"'{PrintableString(key)}' : {ChildBufferNumbers[i]}<br>\r\n");
                count++;
            }
        }

        sb.Append($"leaf {indexInParent} at {myBufferNumber} #keys=={count} {Hygiene}\r\n");
    }

    private void ChildAsHtml(int position, StringBuilder sb, HashSet<long> shown)
    {
        var child = MaterializeNodeAtIndex(position);
        if (!shown.Add(child.myBufferNumber))
        {
            throw new BplusTreeException($"buffer number seen twice {child.myBufferNumber}");
        }

        sb.Append($"<tr><td></td><td>{ChildBufferNumbers[position]}</td><td>\r\n");
        child.AsHtml(sb, shown);
        sb.Append("</td></tr>\r\n");
    }
}
