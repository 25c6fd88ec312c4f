using System.Globalization;
using Zorblers.Game.Progression;
using Zorblers.Storage;

namespace Zorblers.Game.App;

// The save file commits at once and the preferences a moment later, so a kill can leave either ahead of the other.
// Each step here therefore asks the store that it writes to whether it is due, and is harmless when repeated.
public sealed partial class Register
{
    /// <summary>The season that this version of the game plays.</summary>
    public const int Season = 23;

    private const int SeasonTiers = 80;

    /// <summary>Opens the catalogue and tells whether it had to be salvaged.</summary>
    private bool OpenCatalogue()
    {
        SalvageReport? salvage = null;
        try
        {
            database = Game.Saves.OpenOrSalvage(
                CatalogueList.FileName, nameof(ZorblerObject.key), out salvage, Catalogue.Characters.Select(character => character.Id));
        }
        catch (UnauthorizedAccessException failure)
        {
            Log.Error($"The catalogue could not be opened: {failure.Message}");
        }

        if (salvage is not null)
        {
            Log.Warning($"The catalogue was damaged ({salvage.Cause}). {salvage.CarriedOver} records were carried over; kept: {string.Join(", ", salvage.KeptFiles)}");
            Game.Register.UntoldSalvage = salvage;
        }

        if (database?.IsOpen() != true)
        {
            // Playing on with blank records could save them over the real ones.
            database = null;
            Notice.TellUnreadable();
        }
        else if (Game.Register.UntoldSalvage is { } untold)
        {
            Notice.TellSalvaged(Math.Min(untold.CarriedOver, Catalogue.Characters.Count));
        }

        return salvage is not null;
    }

    private void firstInitOfDataBase(bool salvaged)
    {
        SeedPreferences();
        var upkeep = new CatalogueUpkeep(database, Prefs, salvaged);
        Store(upkeep.Changes);
        fill(upkeep);
    }

    /// <summary>Writes a new player's values, but never over one that the player already has.</summary>
    private void SeedPreferences()
    {
        Seed(PrefKeys.PowerPoints, 100);
        Seed(PrefKeys.OpenedAllBoxes, 0);
        Seed(PrefKeys.RatePromptFinished, 0);
        Seed(PrefKeys.OpenedToRate, 75);
        Prefs.SetString(PrefKeys.GameMode, Prefs.GetString(PrefKeys.GameMode, GameMode.LastRing.Id));

        void Seed(string key, int value) => Prefs.SetInt(key, Prefs.GetInt(key, value));
    }

    private void fill(CatalogueUpkeep upkeep)
    {
        List<ZorblerObject> records = [.. upkeep.Records];
        Game.Register.allzorblers = records;
        firstOpen(upkeep.DeviceLanguageDue);
        records.ForEach(record => record.correctRarity(record.key));
        ShowTexts();
        records.ForEach(record => record.RestoreMirroredTexts(Prefs));
    }

    private void firstOpen(bool deviceLanguageDue)
    {
        if (Prefs.GetInt(PrefKeys.Season) != Season)
        {
            ResetSeason();
            deviceLanguageDue = true;
        }

        var records = Game.Register.Records;
        var isOldFirstRun = records[1].rare == Rarity.Common;
        if (isOldFirstRun)
        {
            Prefs.SetInt(PrefKeys.DailyGiftSlot, 0);
            Prefs.SetString(PrefKeys.DailyGiftKind, "coins");
            Prefs.SetString(PrefKeys.DailyGiftDue, Clock.GetUtcNow().ToUnixTimeMilliseconds().ToString(CultureInfo.InvariantCulture));
        }

        if (isOldFirstRun || Prefs.GetString(PrefKeys.SelectedZorbler) == "")
        {
            Prefs.SetString(PrefKeys.BattleZorbler, Catalogue.Starter.Id);
            deviceLanguageDue = true;
        }

        if (deviceLanguageDue)
        {
            Apply(Language.ForLocale(Stage.Host.DeviceLanguage));
        }
        else if (CharacterTexts.Of(records[0]) != Texts.Language.TextsOf(Catalogue.Starter))
        {
            // A pack is one commit, so the starter speaks for all: the file and the preferences disagree on the language.
            Apply(Texts.Language);
        }
        else if (!Texts.AreWritten(Texts.Language))
        {
            // A later version mended some of the language's texts, which the preferences still hold as they were.
            Texts.Write(Texts.Language);
        }
    }

    private void ResetSeason()
    {
        Prefs.SetInt(PrefKeys.SeasonTokens, 0);
        Prefs.SetInt(PrefKeys.Season, Season);
        Prefs.SetInt(PrefKeys.SeasonPremium, 0);
        Prefs.SetInt(PrefKeys.SeasonPlus, 0);
        for (var tier = 0; tier < SeasonTiers; tier++)
        {
            Prefs.SetInt(PrefKeys.SeasonFreeTaken(tier), 0);
            Prefs.SetInt(PrefKeys.SeasonPremiumTaken(tier), 0);
            Prefs.SetInt(PrefKeys.SeasonPlusTaken(tier), 0);
        }
    }
}
