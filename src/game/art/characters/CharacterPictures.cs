using Zorblers.Game.Characters;

namespace Zorblers.Game.Art;

/// <summary>Every picture of every character, put together on request from the parts and recipes in <c>content/figures</c>.</summary>
public sealed class CharacterPictures : IPictureSource
{
    private readonly Lazy<Wardrobe> wardrobe = new(Wardrobe.Load);
    private readonly Lazy<Dictionary<string, Picture>> pictures = new(List);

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
        return kind switch
        {
            Kind.Portrait => framing.Portrait(recipe),
            Kind.Icon => framing.Icon(recipe),
            Kind.SecondIcon => framing.SecondIcon(recipe),
            Kind.Pin => framing.Pin(recipe),
            _ => framing.Whole(recipe, grey: kind == Kind.Grey),
        };
    }

    private static Dictionary<string, Picture> List()
    {
        Dictionary<string, Picture> pictures = [];
        foreach (var character in Catalogue.Characters)
        {
            var (id, looks) = (character.Id, SkinTable.Count(character.Id));
            pictures[character.Icon] = new(id, 0, Kind.Icon);
            pictures[$"{character.Icon}1"] = new(id, looks - 1, Kind.SecondIcon);
            pictures[$"Portraits/{character.Portrait}"] = new(id, 0, Kind.Portrait);
            pictures[$"Pins/{id}_e"] = new(id, 0, Kind.Pin);
            pictures[$"nocolorzorblers/{character.NoColor}"] = new(id, 0, Kind.Grey);
            pictures[$"Skins/{character.Skin}"] = new(id, 1, Kind.Whole);
            pictures[$"formed/{character.StayImage}"] = new(id, 0, Kind.Whole);
            for (var position = 0; position < looks; position++)
            {
                pictures[Skin.ImageLink(character.StayImage, position)] = new(id, position, Kind.Whole);
            }
        }

        return pictures;
    }

    private sealed record Picture(string Id, int Look, Kind Kind);
}
