using System.Text;

namespace Zorblers.Game.App;

/// <summary>Makes texts that the game did not write fit for a one-line label.</summary>
internal static class Excerpts
{
    /// <summary>The start of a text, with blanks for its control characters and an ellipsis for whatever is cut off.</summary>
    public static string Excerpt(this string text, int mostCharacters)
    {
        var runes = text.EnumerateRunes().Take(mostCharacters + 1).Select(rune => Rune.IsControl(rune) ? new Rune(' ') : rune).ToList();
        return runes.Count > mostCharacters ? string.Concat(runes[..(mostCharacters - 1)]) + "…" : string.Concat(runes);
    }
}
