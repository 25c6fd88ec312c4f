namespace Zorblers.Game.Localization;

/// <summary>One of the nine languages and its texts. Each file under <c>content/texts</c> is parsed when it is first needed.</summary>
public sealed class Language
{
    private readonly Lazy<Dictionary<string, string>> interfaceTexts;
    private readonly Lazy<Dictionary<string, CharacterTexts>> characterTexts;
    private readonly Lazy<string[]> fameLevelNames;

    private Language(string code, string locale, string name, Counting counting)
    {
        Counts = counting;
        Code = code;
        Name = name;
        Locale = locale;
        interfaceTexts = new(() => Load("interface").Members().ToDictionary(row => row.Name, row => row.Text()));
        characterTexts = new(ReadCharacterTexts);
        fameLevelNames = new(ReadFameLevelNames);
    }

    public static Language English { get; } = new("eng", "en", "English", Counting.OneOther);

    public static Language Ukrainian { get; } = new("ua", "uk", "Українська", Counting.EastSlavic) { MirrorsTexts = true };

    public static Language Russian { get; } = new("ru", "ru", "Русский", Counting.EastSlavic) { MirrorsTexts = true };

    public static Language Polish { get; } = new("pl", "pl", "Polski", Counting.Polish) { MirrorsTexts = true };

    public static Language Turkish { get; } = new("tur", "tr", "Türkçe", Counting.Singular);

    public static Language Portuguese { get; } = new("port", "pt", "Português", Counting.ZeroOneOther);

    public static Language German { get; } = new("deu", "de", "Deutsch", Counting.OneOther);

    public static Language Italian { get; } = new("it", "it", "Italiano", Counting.OneOther);

    public static Language Spanish { get; } = new("sp", "es", "Español", Counting.OneOther);

    /// <summary>The nine languages, English first.</summary>
    public static IReadOnlyList<Language> All { get; } = [English, Ukrainian, Russian, Polish, Turkish, Portuguese, German, Italian, Spanish];

    /// <summary>The code that the preferences store; also the name of the language's content folder.</summary>
    public string Code { get; }

    /// <summary>The two letters that a device names the language by.</summary>
    public string Locale { get; }

    /// <summary>What the language calls itself.</summary>
    public string Name { get; }

    /// <summary>Whether records keep a copy of their texts in the preferences.</summary>
    public bool MirrorsTexts { get; private init; }

    /// <summary>Whether the screens take character descriptions from the restore list instead.</summary>
    public bool UsesRestoreList => !MirrorsTexts && this != English;

    /// <summary>The text of each of the <see cref="TextKeys"/>.</summary>
    public IReadOnlyDictionary<string, string> InterfaceTexts => interfaceTexts.Value;

    /// <summary>How the language's nouns change after a number.</summary>
    public Counting Counts { get; }

    /// <summary>The name of each fame level from 0 to 18: a tier word and I, II or III. The last repeats the one before.</summary>
    public IReadOnlyList<string> FameLevelNames => fameLevelNames.Value;

    /// <summary>The language with this code, or null.</summary>
    public static Language? Find(string code) => All.FirstOrDefault(language => language.Code == code);

    /// <summary>The language that the player's preferences name, or null before one has been applied.</summary>
    public static Language? Chosen(Preferences preferences) => Find(preferences.GetString(PrefKeys.Language));

    /// <summary>The language that the catalogue speaks: the chosen one, and English before one has been applied.</summary>
    public static Language Current(Preferences preferences) => Chosen(preferences) ?? English;

    /// <summary>
    /// The language that the player reads: the one that the preferences name, else the one that a first launch on this
    /// device picks.
    /// </summary>
    public static Language Spoken(Preferences? preferences, string deviceLanguage) =>
        (preferences is null ? null : Chosen(preferences)) ?? ForLocale(deviceLanguage);

    /// <summary>The language for a device's two-letter locale, such as "uk"; English for any that the game does not speak.</summary>
    public static Language ForLocale(string twoLetters) =>
        All.FirstOrDefault(language => language.Locale.Equals(twoLetters, StringComparison.OrdinalIgnoreCase)) ?? English;

    /// <summary>The character's seven texts in this language.</summary>
    public CharacterTexts TextsOf(Character character) => characterTexts.Value[character.Id];

    public override string ToString() => Code;

    private ContentNode Load(string file) => ContentNode.Load($"texts/{Code}/{file}.json");

    private Dictionary<string, CharacterTexts> ReadCharacterTexts()
    {
        var file = Load("characters");
        return Catalogue.Characters.ToDictionary(character => character.Id, character => CharacterTexts.Read(file[character.Id]));
    }

    private string[] ReadFameLevelNames()
    {
        string[] numerals = ["I", "II", "III"];
        string[] names = [.. Load("fame").Rows().SelectMany(_ => numerals, (tier, numeral) => $"{tier.Text()} {numeral}")];
        return [.. names, names[^1]];
    }
}
