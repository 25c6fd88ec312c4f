namespace Zorblers.Game.Localization;

/// <summary>The interface texts that were last written to their key space, and the captions, in the chosen language.</summary>
public sealed class InterfaceTexts(Preferences store, Preferences state)
{
    /// <summary>The key space that holds the texts.</summary>
    public Preferences Store => store;

    /// <summary>The chosen language; English while none is.</summary>
    public Language Language => Language.Chosen(state) ?? Language.English;

    /// <summary>The text of one of the <see cref="TextKeys"/>.</summary>
    public string this[string key, string fallback = ""] => store.GetString(key, fallback);

    /// <summary>A caption in the chosen language.</summary>
    public string this[Caption caption] => caption.In(Language);

    /// <summary>A currency's name as it follows an amount of it: "300 очок сили", where the title reads "Очки сили".</summary>
    public string CountedName(Currency currency, int amount) => Language.Counts.After(amount, this[currency.Counted]);

    /// <summary>Replaces every text by the language's.</summary>
    public void Write(Language language)
    {
        foreach (var (key, text) in language.InterfaceTexts)
        {
            store.SetString(key, text);
        }
    }

    /// <summary>Whether every text of the language stands in the key space as the language has it now.</summary>
    public bool AreWritten(Language language)
    {
        foreach (var (key, text) in language.InterfaceTexts)
        {
            if (store.GetString(key) != text)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The text of one of the <see cref="TextKeys"/> in capitals.</summary>
    public string Upper(string key) => ToUpper(this[key]);

    /// <summary>A text in capitals, by the rules of the chosen language.</summary>
    public string ToUpper(string text) =>
        (Language == Language.Turkish ? text.Replace('i', 'İ').Replace('ı', 'I') : text).Replace("ß", "SS").ToUpperInvariant();
}
