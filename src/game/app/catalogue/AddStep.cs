namespace Zorblers.Game.App;

/// <summary>Adds a character that the stored catalogue lacks, in English and without progress.</summary>
/// <param name="Variant">When set, it is written over the first record if the chosen language mirrors its texts or none is chosen yet.</param>
public sealed record AddStep(Character Character, Character? Variant = null) : MigrationStep(Character)
{
    public override IReadOnlyList<ZorblerObject> RecordsToWrite(Preferences preferences, ZorblerObject? stored)
    {
        if (stored is not null)
        {
            return [];
        }

        var english = Character.ToRecord(preferences, Language.English.TextsOf(Character));
        return Variant is not null && VariantLanguage(preferences) is { } language
            ? [english, Variant.ToRecord(preferences, language.TextsOf(Variant))]
            : [english];
    }

    private static Language? VariantLanguage(Preferences preferences) => preferences.GetString(PrefKeys.Language) switch
    {
        "" => Language.English,
        var code => Language.Find(code) is { MirrorsTexts: true } language ? language : null,
    };
}
