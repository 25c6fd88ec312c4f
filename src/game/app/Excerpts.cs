namespace Zorblers.Game.App;

/// <summary>Makes texts that the game did not write fit for a one-line label.</summary>
internal static class Excerpts
{
    /// <summary>The start of a text, with blanks for its control characters and an ellipsis for whatever is cut off; it never parts a character.</summary>
    public static string Excerpt(this string text, int mostCharacters)
    {
        var characters = Graphemes.Split(text).Take(mostCharacters + 1).Select(character => char.IsControl(character[0]) ? " " : character).ToList();
        return characters.Count > mostCharacters ? string.Concat(characters[..(mostCharacters - 1)]) + "…" : string.Concat(characters);
    }
}
