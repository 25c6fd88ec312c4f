/*
 * Checks that a change of language reaches the interface texts, the characters in memory and the
 * save file, and leaves the player's progress alone. Most tests press a language button through
 * ChooseLanguage and let AssertSpeaks compare those places with the language's own texts. Others
 * put storage into a state that the buttons alone would not leave, such as old preferences beside
 * a newer catalogue, and look at what the next launch makes of it.
 */
using Zorblers.Engine;
using Zorblers.Game.App;
using Zorblers.Game.Art;
using Zorblers.Game.Localization;
using Zorblers.Testing;

namespace Zorblers.Game.Tests.Menu;

public sealed class LanguageTests : IDisposable
{
    private readonly Playtest play = Playtest.InMenu();

    public void Dispose() => play.Dispose();

    [Fact]
    public void EveryButtonAppliesItsLanguageAndKeepsEachCharactersOwnProgress()
    {
        // From position 31 on, the packs' order differs from the catalogue's.
        play.Own(31, level: 3, record => (record.count, record.unlockedgadget) = (40, true));
        play.Own(63, level: 9, record => (record.unlockedstar, record.unlockedskin) = (true, true));
        // Taken into a list at once, because the records are changed in place; a lazy query would
        // read the later state and compare it with itself.
        var before = play.Game.Register.Records.Select(record => (ZorblerProgress.Of(record), record.rare)).ToList();

        foreach (var language in Language.All.Reverse())
        {
            play.ChooseLanguage(language);

            var panel = play.Script<LanguageChange>();
            play.AssertSpeaks(language);
            Assert.Equal(language, Assert.Single(panel.Buttons, button => button.Value.Colour == Theme.Green).Key);
            Assert.Equal(language.InterfaceTexts[TextKeys.Music], panel.music.Text);
            Assert.Contains(language.InterfaceTexts[TextKeys.CloseGame], play.ShownTexts);
            Assert.Equal(before, play.Game.Register.Records.Select(record => (ZorblerProgress.Of(record), record.rare)));
            Assert.Equal(before.Select(each => each.Item1), play.StoredRecords().Select(ZorblerProgress.Of));
        }
    }

    [Fact]
    public void TheWholeMenuSpeaksTheNewLanguageAtOnceUnderThePanelThatStaysOpen()
    {
        using var native = Playtest.InMenu("uk");
        var menu = play.Stage.Top;
        play.ChooseLanguage(Language.Ukrainian);
        // The menu is rebuilt as a new scene, and the settings panel must be fully opaque there
        // from the start, without fading in again.
        play.Until(() => play.Stage.Top != menu);
        Assert.True(play.Visible.Single(node => node.Name == "settings panel").Opacity == 1);

        // Every start of the menu draws another daily gift, so both menus start twice.
        native.Open(SceneNames.MainMenu);
        native.Tap("settings");
        play.Wait(1);
        native.Wait(1);
        Assert.Equal(Words(native), Words(play));

        play.Tap("close");
        play.Wait(1);
        Assert.Equal(SettingsState.Closed, play.Game.SettingButton.state);
        Assert.DoesNotContain(play.Visible, node => node.Name == "settings panel");

        // Texts with a digit are left out, as countdowns and amounts may differ between two games
        // that ran for different times.
        static IEnumerable<string> Words(Playtest game) => game.ShownTexts.Where(text => !text.Any(char.IsDigit));
    }

    [Fact]
    public void APackSkipsWhatTheListLacksAndLeavesTheListAlone()
    {
        var absent = play.Game.Register.Records[40];
        var starter = play.Game.Register.Records[0];
        play.Game.Register.allzorblers!.Remove(absent);

        play.Script<Register>().deuclick();

        Assert.Equal(Language.German.TextsOf(Catalogue.Starter), CharacterTexts.Of(play.Stored(starter.key)));
        // The pack writes German to the save file, while the record in memory keeps its English
        // texts. The record that was taken out of the list is passed over, so its stored
        // description stays as it was.
        Assert.Equal(Language.English.TextsOf(Catalogue.Starter), CharacterTexts.Of(starter));
        Assert.Equal(absent.description, play.Stored(absent.key).description);
    }

    [Fact]
    public void APressWhosePreferencesWereLostToAKillLeavesNoMixOfLanguages()
    {
        var preferences = Path.Combine(play.Host.DataFolder, PreferenceFile.FileName);
        play.Close();
        // Copied while the game is closed, so the file is complete. Putting it back after the
        // Spanish session leaves a Spanish catalogue beside preferences that still say English,
        // and the launch has to bring both to English.
        var beforePress = File.ReadAllBytes(preferences);
        play.Launch().ChooseLanguage(Language.Spanish);
        play.Close();
        File.WriteAllBytes(preferences, beforePress);

        play.Launch();

        play.AssertSpeaks(Language.English);
    }

    [Fact]
    public void AWordingThatALaterVersionMendedReachesAPlayerWhoChoseTheLanguageBefore()
    {
        play.ChooseLanguage(Language.German);
        play.Close();

        // Plants an outdated wording in the text store before the game starts. The launch must
        // replace it with the current German text although the language itself has not changed.
        play.Launch(prepare: _ => play.Game.Texts.Store.SetString(TextKeys.WatchAds, "Werbung ansehen (alt)"));

        play.AssertSpeaks(Language.German);
        Assert.Contains(Language.German.InterfaceTexts[TextKeys.WatchAds], play.ShownTexts);
        Assert.DoesNotContain("Werbung ansehen (alt)", play.ShownTexts);
    }

    [Fact]
    public void ATextThatWasNeverMirroredStaysAsStored()
    {
        play.Prefs.SetString(PrefKeys.Language, Language.Polish.Code);
        play.Prefs.SetString(PrefKeys.CatalogueText(Catalogue.Starter.Id, "name"), "Knotek");
        var record = play.Stored(Catalogue.Starter.Id);

        record.RestoreMirroredTexts(play.Prefs);

        // The name alone has a mirrored text, so it alone is replaced. The other texts stay
        // English even though the preference says Polish.
        Assert.Equal(Language.English.TextsOf(Catalogue.Starter) with { Name = "Knotek" }, CharacterTexts.Of(record));
    }

    [Fact]
    public void TheRestoreListFollowsTheLanguage()
    {
        foreach (var language in (Language[])[Language.German, Language.Turkish, Language.Russian, Language.Spanish, Language.English])
        {
            play.ChooseLanguage(language);

            var restored = play.Game.LanguageCorrector.listofZorblers!;
            // The list is filled for some languages and empty for the rest. The check below passes
            // on an empty list, so this count is what proves that it was cleared.
            Assert.Equal(language.UsesRestoreList ? 76 : 0, restored.Count);
            Assert.All(restored, record => Assert.Equal(language.TextsOf(Catalogue.Get(record.key)), CharacterTexts.Of(record)));
        }
    }
}
