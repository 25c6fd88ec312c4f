namespace Zorblers.Game.Art;

/// <summary>The recipes of every character and look.</summary>
internal sealed class Wardrobe
{
    private readonly Dictionary<string, List<Recipe>> looks = [];

    /// <param name="rows">A row for each bare character, and under it an indented row for each look, numbered from 0.</param>
    public Wardrobe(PartKit kit, IEnumerable<FigureRow> rows)
    {
        Kit = kit;
        foreach (var (head, costumes) in FigureRow.Blocks(rows))
        {
            var bare = new Recipe([], kit.Palette, 0).Changed(head, kit);
            if (bare["body"] is [] || head.Setting("skin") is null || head.Setting("tile") is null)
            {
                throw head.Mistake("a character needs a body, a skin and a tile");
            }

            List<Recipe> recipes = [];
            foreach (var row in costumes)
            {
                recipes.Add(row.ToNumber(row.Words[0]) == recipes.Count ? bare.Changed(row, kit) : throw row.Mistake($"look {recipes.Count} comes next"));
            }

            if (!looks.TryAdd(head.Words[0], recipes))
            {
                throw head.Mistake($"\"{head.Words[0]}\" already has a recipe");
            }
        }
    }

    public PartKit Kit { get; }

    /// <summary>The recipe of a character's look; position 0 is its usual one.</summary>
    public Recipe RecipeOf(string id, int position) =>
        looks.GetValueOrDefault(id)?.ElementAtOrDefault(position) ?? throw new InvalidDataException($"content/figures/cast has no look {position} of \"{id}\".");

    public static Wardrobe Load() => new(new PartKit(), FigureRow.Below("cast"));
}
