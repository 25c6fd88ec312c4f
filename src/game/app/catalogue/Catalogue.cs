namespace Zorblers.Game.App;

/// <summary>The fixed cast of the game, from <c>content/characters.json</c>. It holds nothing of the player's.</summary>
public static class Catalogue
{
    /// <summary>Every character in catalogue order. Saved games hold positions in this list.</summary>
    public static IReadOnlyList<Character> Characters { get; } = Read(ContentNode.Load("characters.json"));

    private static readonly Dictionary<string, Character> ById = Characters.ToDictionary(character => character.Id);

    /// <summary>The one character that a new player owns.</summary>
    public static Character Starter => Characters[0];

    /// <summary>The character whose looks the seasonal pass gives.</summary>
    public static Character PassCharacter => Characters[^1];

    /// <summary>The character that the older pass gives, along with its look at position 2.</summary>
    public static Character OlderPassCharacter => Get("ailerona");

    /// <summary>The characters of the shop's three featured panels before the first re-roll.</summary>
    public static IReadOnlyList<Character> FeaturedDefaults { get; } = At(0, 2, 9);

    /// <summary>The characters that a re-roll of the featured panels never draws.</summary>
    public static IReadOnlyList<Character> NeverFeatured { get; } = At(29, 49, 70);

    /// <summary>The eleven reward kinds of the trophy road that give a character; each is that character's id.</summary>
    public static IReadOnlyList<string> RoadRewardNames { get; } = [.. Characters.Skip(1).Take(11).Select(character => character.Id)];

    /// <summary>The character with this id.</summary>
    /// <exception cref="KeyNotFoundException">There is none.</exception>
    public static Character Get(string id) => ById[id];

    /// <summary>The character with this id, or null.</summary>
    public static Character? Find(string id) => ById.GetValueOrDefault(id);

    /// <summary>The characters at these catalogue positions.</summary>
    public static IReadOnlyList<Character> At(params int[] positions) => Array.ConvertAll(positions, position => Characters[position]);

    /// <summary>Reads a list of characters.</summary>
    /// <exception cref="InvalidDataException">A row is incomplete or repeats an id.</exception>
    public static IReadOnlyList<Character> Read(ContentNode file)
    {
        var ids = new HashSet<string>();
        var characters = new List<Character>();
        foreach (var row in file.Rows())
        {
            var character = Character.Read(row);
            characters.Add(ids.Add(character.Id) ? character : throw row.Fault($"the id \"{character.Id}\" is taken"));
        }

        return characters;
    }
}
