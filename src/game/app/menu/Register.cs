namespace Zorblers.Game.App;

/// <summary>The main menu's controller: it owns the catalogue.</summary>
public sealed class Register : GameScript
{
    protected override void Start()
    {
        Game.InitializeAds();
        using var database = Game.Saves.Open(CatalogueList.FileName);
        if (!database.HasKey(Catalogue.Starter.Id))
        {
            var language = Language.ForLocale(Stage.Host.DeviceLanguage);
            Prefs.SetString(PrefKeys.Language, language.Code);
            Prefs.SetInt(PrefKeys.PowerPoints, 100);
            Prefs.SetInt(PrefKeys.Season, 23);
            Prefs.SetString(PrefKeys.GameMode, "lastring");
            Prefs.SetString(PrefKeys.BattleZorbler, Catalogue.Starter.Id);
            foreach (var (key, text) in language.InterfaceTexts)
            {
                Texts.Store.SetString(key, text);
            }

            database.SetMany(Catalogue.Characters.Select(character => KeyValuePair.Create(
                character.Id,
                character.ToRecord(Prefs, language.TextsOf(character), character == Catalogue.Starter ? new(1, 1, true, false, false, false) : default))));
        }

        Game.Register.allzorblers = [.. Catalogue.Characters.Select(character => database.Get<ZorblerObject>(character.Id)!)];
        Game.Register.allzorblers.ForEach(record => record.correctRarity(record.key));
    }
}
