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
            ChildAsHtml(0, LoadToShow(0, shown), sb, shown);
        }

        for (var i = 0; KeyAt(i) is { } key; i++)
        {
            sb.Append($"<tr><th>'{PrintableString(key)}'</th><td></td><td></td></tr>\r\n");

            // Only the loading is passed over: a failure further down would leave this node's table half written.
            BplusNode? child;
            try
            {
                child = LoadToShow(i + 1, shown);
            }
            catch (BplusTreeException)
            {
                child = null;
            }

            if (child is null)
            {
                sb.Append($"<tr><td></td><th>COULDN'T MATERIALIZE NODE {i + 1}</th></tr>");
            }
            else
            {
                ChildAsHtml(i + 1, child, sb, shown);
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

    private BplusNode LoadToShow(int position, HashSet<long> shown)
    {
        var child = MaterializeNodeAtIndex(position);
        return shown.Add(child.myBufferNumber)
            ? child
            : throw new BplusTreeException($"buffer number seen twice {child.myBufferNumber}");
    }

    private void ChildAsHtml(int position, BplusNode child, StringBuilder sb, HashSet<long> shown)
    {
        sb.Append($"<tr><td></td><td>{ChildBufferNumbers[position]}</td><td>\r\n");
        child.AsHtml(sb, shown);
        sb.Append("</td></tr>\r\n");
    }
}
