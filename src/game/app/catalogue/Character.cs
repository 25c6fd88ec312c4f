namespace Zorblers.Game.App;

/// <summary>What is fixed about one character in every language. The picture names are those of <see cref="ZorblerObject"/>.</summary>
/// <param name="Rare">The rarity letter as it is stored, which may be chromatic.</param>
/// <param name="FinalRare">The rarity letter that the screens see, which never is.</param>
public sealed record Character(
    string Id,
    string Rare,
    string FinalRare,
    int Attack,
    int Health,
    int Utility,
    string Icon,
    string Portrait,
    string NoColor,
    string StayImage,
    string Skin,
    string Gadget,
    string StarPower)
{
    /// <summary>The ending that makes an id the name of its sheet of looks.</summary>
    internal const string SheetSuffix = "_f";

    /// <summary>Builds a record of this character, which mirrors the texts if the chosen language asks for it.</summary>
    public ZorblerObject ToRecord(Preferences preferences, CharacterTexts texts, ZorblerProgress progress = default) => new(
        preferences,
        Id, progress.Count, progress.Level, progress.Unlocked, progress.Gadget, progress.Star, progress.Skin,
        texts.Name, Icon, Portrait, NoColor, StayImage, Skin, Gadget, StarPower, Rare,
        texts.Description, texts.GadgetName, texts.GadgetDescription, texts.StarName, texts.StarDescription,
        Attack, Health, Utility, texts.SuperName);

    internal static Character Read(ContentNode row)
    {
        var id = row["id"].Text();
        var rare = row["rare"].Text();
        var final = row[rare == Rarity.Chromatic ? "final" : "rare"];
        if (!Rarity.Ascending.Contains(final.Text()))
        {
            throw final.Fault($"must be one of {string.Join(' ', Rarity.Ascending)}");
        }

        return new(
            id,
            rare,
            final.Text(),
            row["attack"].Number(),
            row["health"].Number(),
            row["utility"].Number(),
            Image(nameof(ZorblerObject.icon), "_i"),
            Image(nameof(ZorblerObject.portrait), "_p"),
            Image(nameof(ZorblerObject.nocolor), "_nc"),
            Image(nameof(ZorblerObject.stayimage), SheetSuffix),
            Image(nameof(ZorblerObject.skin), "_skin"),
            Image(nameof(ZorblerObject.gadget), "_gadget"),
            Image(nameof(ZorblerObject.starpower), "_star"));

        string Image(string column, string suffix) => row.Find(column)?.Text() ?? id + suffix;
    }
}
