/*
 * Gives the menu tests shared steps for switching language, comparing texts and altering files.
 * EditCatalogue and DeleteFiles close the game first, so a test has to launch it again before
 * playing on.
 */
using System.Text.Json;
using Zorblers.Game.App;
using Zorblers.Game.Localization;
using Zorblers.Storage;
using Zorblers.Testing;

namespace Zorblers.Game.Tests.Menu;

internal static class MenuPlay
{
    /// <summary>
    /// The serializer skips public fields by default, so without this option they would be missing
    /// from the Json text.
    /// </summary>
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    public static string Json(ZorblerObject record) => JsonSerializer.Serialize(record, WithFields);

    extension(Playtest play)
    {
        public IEnumerable<ZorblerObject> StoredRecords() => Catalogue.Characters.Select(character => play.Stored(character.Id));

        /// <summary>Changes the catalogue save file while the game is closed.</summary>
        public void EditCatalogue(Action<SaveFile> edit)
        {
            play.Close();
            using var folder = new SaveFolder(play.Host.DataFolder, Assert.Fail);
            edit(folder.Open(CatalogueList.FileName));
        }

        public void DeleteFiles(string pattern)
        {
            play.Close();
            Array.ForEach(Directory.GetFiles(play.Host.DataFolder, pattern), File.Delete);
        }

        public void ChooseLanguage(Language language)
        {
            // The settings button toggles, so tapping it with the panel open would close the panel
            // and hide the language buttons.
            if (play.Game.SettingButton.state == SettingsState.Closed)
            {
                play.Tap("settings");
            }

            play.Tap(language.Code);
        }

        /// <summary>Checks the code, the interface texts, the list and the save file.</summary>
        public void AssertSpeaks(Language language)
        {
            // Kept in catalogue order, so the comparisons below also fail if the list in memory is
            // ordered differently.
            var expected = Catalogue.Characters.Select(language.TextsOf).ToList();
            Assert.Equal(language.Code, play.Prefs.GetString(PrefKeys.Language));
            Assert.All(language.InterfaceTexts, text => Assert.Equal(text.Value, play.Game.Texts[text.Key]));
            Assert.Equal(expected, play.Game.Register.Records.Select(CharacterTexts.Of));
            Assert.Equal(expected, play.StoredRecords().Select(CharacterTexts.Of));
        }
    }
}
