namespace Zorblers.Game.Localization.Packs;

/// <summary>The rows that a language pack writes into the catalogue, on first run and from the settings alike.</summary>
public static class PackTable
{
    /// <summary>The characters in the order in which the packs write them.</summary>
    internal static IReadOnlyList<Character> Order { get; } =
    [
        .. Catalogue.Characters.Take(31),
        .. Catalogue.At(
            32, 43, 44, 45, 46, 47, 48, 49, 51, 50, 52, 53, 54, 66, 67, 68, 69, 70, 33, 73, 34, 55, 56,
            35, 57, 36, 71, 72, 37, 31, 58, 59, 60, 61, 38, 62, 39, 63, 40, 74, 75, 41, 42, 64, 65),
    ];

    private static readonly IReadOnlyList<Character> ItalianOrder = [.. Order.Take(40), .. Catalogue.At(52, 53, 54, 50), .. Order.Skip(44)];

    /// <summary>Every character with its texts in the language, in the order of that language's pack.</summary>
    public static IEnumerable<(Character Character, CharacterTexts Texts)> Rows(Language language) =>
        (language == Language.Italian ? ItalianOrder : Order).Select(character => (character, language.TextsOf(character)));
}
