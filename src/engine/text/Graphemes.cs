using System.Globalization;

namespace Zorblers.Engine;

/// <summary>Counts and cuts texts in characters as a reader sees them, so that an accent, a skin tone or a joined emoji stays with what it belongs to.</summary>
public static class Graphemes
{
    /// <summary>How many characters a reader sees in the text.</summary>
    public static int Count(string text) => new StringInfo(text).LengthInTextElements;

    /// <summary>The characters of the text, in order.</summary>
    public static IEnumerable<string> Split(string text)
    {
        var elements = StringInfo.GetTextElementEnumerator(text);
        while (elements.MoveNext())
        {
            yield return elements.GetTextElement();
        }
    }
}
