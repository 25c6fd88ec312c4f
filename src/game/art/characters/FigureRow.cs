using System.Globalization;

namespace Zorblers.Game.Art;

/// <summary>One line of a file under <c>content/figures</c>, which knows where it stands so that a mistake can be found.</summary>
internal sealed record FigureRow(string File, int Number, bool Indented, string[] Words)
{
    /// <summary>The rows of all files in a subfolder of <c>content/figures</c>.</summary>
    public static IEnumerable<FigureRow> Below(string folder) => ContentFiles.Below($"figures/{folder}").SelectMany(Load);

    public static IEnumerable<FigureRow> Load(string file) => Split(file, ContentFiles.ReadText(file));

    /// <summary>The rows of a text, without blank lines and <c>//</c> comments.</summary>
    public static IEnumerable<FigureRow> Split(string file, string text) =>
        text.Split('\n')
            .Select((line, index) => new FigureRow(file, index + 1, line.StartsWith(' '), line.Split("//")[0].Split([' ', '\r'], StringSplitOptions.RemoveEmptyEntries)))
            .Where(row => row.Words.Length > 0);

    /// <summary>Pairs each unindented row with the indented rows under it.</summary>
    public static List<(FigureRow Head, List<FigureRow> Rows)> Blocks(IEnumerable<FigureRow> rows)
    {
        List<(FigureRow Head, List<FigureRow> Rows)> blocks = [];
        foreach (var row in rows)
        {
            if (!row.Indented)
            {
                blocks.Add((row, []));
            }
            else if (blocks.Count > 0)
            {
                blocks[^1].Rows.Add(row);
            }
            else
            {
                throw row.Mistake("an indented row needs a name above it");
            }
        }

        return blocks;
    }

    /// <summary>The words of the form <c>key=value</c>.</summary>
    public IEnumerable<(string Key, string Value)> Settings =>
        Words.Select(word => word.Split('=')).Where(halves => halves.Length == 2).Select(halves => (halves[0], halves[1]));

    public string? Setting(string key) => Settings.FirstOrDefault(setting => setting.Key == key).Value;

    /// <summary>The comma-separated numbers of a setting; none when the row lacks it.</summary>
    public float[] Numbers(string key) => [.. Setting(key)?.Split(',').Select(ToNumber) ?? []];

    public float ToNumber(string word) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : throw Mistake($"\"{word}\" is not a number");

    public InvalidDataException Mistake(string what) => new($"content/{File}, row {Number}: {what}.");
}
