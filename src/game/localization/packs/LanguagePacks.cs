using Zorblers.Storage;

namespace Zorblers.Game.Localization.Packs;

/// <summary>
/// The language packs, one for each of <see cref="Language.All"/>, which the main menu's start and the settings panel
/// both carry. A pack stores its language's code, writes its interface texts, and rewrites the stored records around the
/// progress in the list.
/// </summary>
public abstract class LanguagePacks : GameScript
{
    /// <summary>The catalogue save file, from the script's start on.</summary>
    public SaveFile? database { get; protected set; }

    public void engclick() => RunPack(Language.English, englUI);

    public void uaclick() => RunPack(Language.Ukrainian, uaUI);

    public void ruclick() => RunPack(Language.Russian, ruUI);

    public void plclick() => RunPack(Language.Polish, plUI);

    public void turclick() => RunPack(Language.Turkish, turUI);

    public void portclick() => RunPack(Language.Portuguese, portUI);

    public void deuclick() => RunPack(Language.German, deuUI);

    public void itclick() => RunPack(Language.Italian, itUI);

    public void spclick() => RunPack(Language.Spanish, spUI);

    public void englUI() => Texts.Write(Language.English);

    public void uaUI() => Texts.Write(Language.Ukrainian);

    public void ruUI() => Texts.Write(Language.Russian);

    public void plUI() => Texts.Write(Language.Polish);

    public void turUI() => Texts.Write(Language.Turkish);

    public void portUI() => Texts.Write(Language.Portuguese);

    public void deuUI() => Texts.Write(Language.German);

    public void itUI() => Texts.Write(Language.Italian);

    public void spUI() => Texts.Write(Language.Spanish);

    /// <summary>Writes the two leader-board texts in their wording of four languages. The game itself never asks for it.</summary>
    public void leaders()
    {
        var (players, board) = Prefs.GetString(PrefKeys.Language) switch
        {
            "ua" => ("Лідери", "Таблиця лідерів"),
            "ru" => ("Лидеры", "Таблица лидеров"),
            "pl" => ("Liderzy", "Tablica liderów"),
            _ => ("Leaders", "Leaderboard"),
        };
        Texts.Store.SetString(TextKeys.Leaders, players);
        Texts.Store.SetString(TextKeys.Leaderboard, board);
    }

    /// <summary>
    /// Runs a language's pack and then brings the list up to date, which the pack leaves alone:
    /// otherwise the next screen to save a record would write its old texts back.
    /// </summary>
    protected void Apply(Language language)
    {
        RunPack(language, () => Texts.Write(language));
        foreach (var (character, texts) in PackTable.Rows(language))
        {
            Game.Register.Find(character.Id)?.TakeContent(character, texts);
        }
    }

    /// <summary>Called by a pack between the interface texts and the records.</summary>
    protected virtual void TextsWritten()
    {
    }

    /// <summary>Stores records in one commit. What a full disk refuses, the save file keeps and tries again.</summary>
    protected void Store(IReadOnlyCollection<ZorblerObject> records)
    {
        if (records.Count > 0)
        {
            database?.SetMany(records.ToDictionary(record => record.key));
        }
    }

    private void RunPack(Language language, Action writeTexts)
    {
        // The code comes first: a new record decides by it whether to mirror its texts.
        Prefs.SetString(PrefKeys.Language, language.Code);
        writeTexts();
        TextsWritten();

        var records = new List<ZorblerObject>();
        foreach (var (character, texts) in PackTable.Rows(language))
        {
            if (Game.Register.Find(character.Id) is { } current)
            {
                records.Add(character.ToRecord(Prefs, texts, ZorblerProgress.Of(current)));
            }
        }

        Store(records);
    }
}
