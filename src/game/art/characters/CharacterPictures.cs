/*
 * Answers for character pictures by path, in two stages that each run once, on first need. The
 * catalogue is turned into a table from path to character, look and kind, which is all that
 * listing and checking paths use. Only drawing loads the wardrobe: it finds the path's entry,
 * takes the recipe for that character and look, and has a new framing turn it into SVG.
 */
using Zorblers.Game.Characters;

namespace Zorblers.Game.Art;

/// <summary>Every picture of every character, put together on request from the parts and recipes in <c>content/figures</c>.</summary>
public sealed class CharacterPictures : IPictureSource
{
    private readonly Lazy<Wardrobe> wardrobe = new(Wardrobe.Load);
    private readonly Lazy<Dictionary<string, Subject>> pictures = new(List);

    private enum Kind
    {
        Whole,
        Grey,
        Portrait,
        Icon,
        SecondIcon,
        Pin,
    }

    public IEnumerable<string> Paths => pictures.Value.Keys;

    public bool Has(string path) => pictures.Value.ContainsKey(path);

    /// <inheritdoc />
    /// <exception cref="KeyNotFoundException">The path names no character picture.</exception>
    public string Svg(string path)
    {
        var (id, look, kind) = pictures.Value[path];
        var recipe = wardrobe.Value.RecipeOf(id, look);
        var framing = new Framing(wardrobe.Value.Kit);
        // Whole and Grey share the last arm, so a new kind without an arm of its own would come
        // out as a whole figure in colour.
        return kind switch
        {
            Kind.Portrait => framing.Portrait(recipe),
            Kind.Icon => framing.Icon(recipe),
            Kind.SecondIcon => framing.SecondIcon(recipe),
            Kind.Pin => framing.Pin(recipe),
            _ => framing.Whole(recipe, grey: kind == Kind.Grey),
        };
    }

    private static Dictionary<string, Subject> List()
    {
        // Entries are assigned, not added, so a path met twice keeps its last subject instead of
        // throwing.
        Dictionary<string, Subject> pictures = [];
        foreach (var character in Catalogue.Characters)
        {
            var (id, looks) = (character.Id, SkinTable.Count(character.Id));
            pictures[character.Icon] = new(id, 0, Kind.Icon);
            // With three looks the positions run from 0 to 2, so this icon takes look 2, the last.
            pictures[CharacterPaths.SecondIcon(character.Icon)] = new(id, looks - 1, Kind.SecondIcon);
            pictures[CharacterPaths.Portrait(character.Portrait)] = new(id, 0, Kind.Portrait);
            pictures[CharacterPaths.Pin(id)] = new(id, 0, Kind.Pin);
            pictures[CharacterPaths.Uncoloured(character.NoColor)] = new(id, 0, Kind.Grey);
            pictures[CharacterPaths.Featured(character.Skin)] = new(id, Skin.FeaturedPosition, Kind.Whole);
            pictures[CharacterPaths.Sheet(character.StayImage)] = new(id, 0, Kind.Whole);
            for (var position = 0; position < looks; position++)
            {
                pictures[Skin.ImageLink(character.StayImage, position)] = new(id, position, Kind.Whole);
            }
        }

        return pictures;
    }

    private sealed record Subject(string Id, int Look, Kind Kind);
}
