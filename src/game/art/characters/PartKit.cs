namespace Zorblers.Game.Art;

/// <summary>A drawing that figures are put together from: its heading with the defaults, and one row per shape.</summary>
internal sealed record Part(string Name, FigureRow Head, IReadOnlyList<FigureRow> Rows);

/// <summary>A part as a row asks for it, with the colours that replace its own.</summary>
internal sealed record PartChoice(Part Part, string[] Colours, FigureRow Row);

/// <summary>All parts under <c>content/figures/parts</c>, named like <c>hat/beret</c> after their folder or file.</summary>
internal sealed class PartKit
{
    private readonly Dictionary<string, Part> parts = [];

    public PartKit()
    {
        foreach (var (head, rows) in FigureRow.Blocks(FigureRow.Below("parts")))
        {
            var name = $"{Path.GetFileNameWithoutExtension(head.File.Split('/')[2])}/{head.Words[0]}";
            if (!parts.TryAdd(name, new Part(name, head, rows)))
            {
                throw head.Mistake($"there already is a part \"{name}\"");
            }
        }
    }

    public Dyes Palette { get; } = Dyes.LoadPalette();

    /// <summary>Reads a choice such as <c>hat/beret</c> or <c>hat/beret:red,gold</c>.</summary>
    public PartChoice Choose(string text, FigureRow row)
    {
        var halves = text.Split(':');
        return parts.TryGetValue(halves[0], out var part)
            ? new PartChoice(part, halves is [_, var colours] ? colours.Split(',') : [], row)
            : throw row.Mistake($"there is no part \"{halves[0]}\"");
    }
}
