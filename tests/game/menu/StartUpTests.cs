/*
 * Starts the game over save files in many states, from none at all to half seeded, damaged, locked
 * or out of date, and checks what the start makes of them. A test usually brings a game to the
 * menu, gives it some progress, changes its files or preferences, starts it again and reads the
 * result. Results are read from the stored records, from the register in memory and from the
 * preferences, which can go wrong separately. The language is checked as well, because some
 * repairs must keep the player's choice while others return to the device's language.
 */
using Zorblers.Engine;
using Zorblers.Game.App;
using Zorblers.Game.Localization;
using Zorblers.Testing;

namespace Zorblers.Game.Tests.Menu;

public sealed class StartUpTests
{
    private const string PreferenceFiles = PreferenceFile.FileName + "*";
    /// <summary>
    /// The catalogue lies in more than one file under the same name; the tests below damage its
    /// .save and its .block.
    /// </summary>
    private const string CatalogueFiles = CatalogueList.FileName + ".*";

    /// <summary>
    /// The game's codes differ from the locale's, as with uk and ua, and a locale without a
    /// translation, here ja, falls back to English.
    /// </summary>
    [Theory]
    [InlineData("en", "eng")]
    [InlineData("uk", "ua")]
    [InlineData("de", "deu")]
    [InlineData("ja", "eng")]
    public void AFirstLaunchSeedsTheGameInTheDevicesLanguage(string locale, string code)
    {
        using var play = new Playtest(locale).Launch();
        var records = play.Game.Register.Records;

        play.AssertSpeaks(Language.Find(code)!);
        // The values are count, level and unlocked: the first character starts owned at level 1
        // with a count of 1, and the rest start with nothing.
        Assert.Equal(new(1, 1, true), ZorblerProgress.Of(records[0]));
        Assert.All(records.Skip(1), record => Assert.Equal(default, ZorblerProgress.Of(record)));
        Assert.Equal(Catalogue.Characters.Select(each => (each.Id, each.FinalRare, each.Skin, each.Attack)), records.Select(each => (each.key, each.rare, each.skin, each.attack_p)));
        // Counted in the stored records, whereas the lines above look at the register, so the file
        // is checked as well as the memory.
        Assert.Equal(21, play.StoredRecords().Count(record => record.rare == Rarity.Chromatic));
        Assert.Equal((100, 75, "lastring", 23), Seeds(play));
    }

    [Fact]
    public void AStartToTheMenuAndTheShopLogsNothingForAnythingThatWentAsItShould()
    {
        using var play = Playtest.InMenu();
        // This start runs over files that an earlier one has left, so finding them must not be
        // logged as something unusual.
        play.Restart();
        play.Tap(SceneNames.Shop);
        play.UntilScene(SceneNames.Shop);

        Assert.Empty(play.Host.Logged);
    }

    /// <summary>
    /// The number is how many records had reached the catalogue when the start was cut off, and the
    /// flag tells whether the preferences had been written by then.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(40, false)]
    [InlineData(74, false)]
    [InlineData(0, true)]
    [InlineData(40, true)]
    [InlineData(74, true)]
    public void AFirstStartThatWasKilledEndsLikeOneThatWasNot(int seededRecords, bool preferencesWritten)
    {
        // Both games share a locale, since the seeded texts depend on it and the two are compared
        // record by record.
        using var whole = Playtest.InMenu("ru");
        using var killed = Playtest.InMenu("ru");
        killed.DeleteFiles(CatalogueFiles);
        if (!preferencesWritten)
        {
            killed.DeleteFiles(PreferenceFiles);
        }

        // The unlocked starter sorts first and the rest keep their order, because the sort is
        // stable. One seeded record therefore means the starter alone, and 74 leave the end of the
        // catalogue missing.
        var seeds = CatalogueSeed.Records(new()).OrderByDescending(record => record.unlocked).Take(seededRecords);
        killed.EditCatalogue(file => file.SetMany(seeds.ToDictionary(record => record.key)));
        killed.LaunchRegistered();

        killed.AssertSpeaks(Language.Russian);
        Assert.Equal(whole.StoredRecords().Select(MenuPlay.Json), killed.StoredRecords().Select(MenuPlay.Json));
        Assert.Equal(whole.Game.Register.Records.Select(MenuPlay.Json), killed.Game.Register.Records.Select(MenuPlay.Json));
        Assert.Equal(Seeds(whole), Seeds(killed));
    }

    [Fact]
    public void LostPreferencesAreSeededAgainAroundTheCataloguesProgress()
    {
        using var play = Playtest.InMenu("pl");
        // Progress lives in the catalogue and not in the preferences, so level 6 must outlast the
        // loss of the latter.
        play.Own(40, level: 6);
        play.DeleteFiles(PreferenceFiles);
        play.Launch();

        play.AssertSpeaks(Language.Polish);
        Assert.Equal((100, 75, "lastring", 23), Seeds(play));
        Assert.Equal(6, play.Stored(Catalogue.Characters[40].Id).lvl);
    }

    /// <summary>
    /// Null stands for a catalogue that opens normally but lacks one record and holds another that
    /// is unreadable. The other cases also break the .save file, so that the records have to be
    /// recovered without it.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("header lost")]
    [InlineData("root cleared")]
    [InlineData("tree cut back to an empty header")]
    public void LostRecordsComeBackWithoutCostingAnythingElse(string? damage)
    {
        var damaged = damage is not null;
        using var play = Playtest.InMenu();
        play.ChooseLanguage(Language.Ukrainian);
        var kept = play.Own(5, level: 7).key;
        play.SetBalance(Currency.PowerPoints, 4321);
        play.EditCatalogue(file =>
        {
            file.Delete(Catalogue.Starter.Id);
            file.Set(Catalogue.Characters[3].Id, "not a record");
            // A missing pass character in a healthy catalogue brings back the device's language,
            // as the test of an older catalogue shows. It is removed only along with the damage,
            // where the chosen Ukrainian must stay.
            if (damaged)
            {
                file.Delete(Catalogue.PassCharacter.Id);
            }
        });
        if (damaged)
        {
            // The way to every record is lost: with the header, with the root that it names, or with every node.
            using var tree = File.OpenWrite(Path.Combine(play.Host.DataFolder, CatalogueList.FileName + ".save"));
            if (damage == "header lost")
            {
                tree.Write(new byte[8]);
            }
            else
            {
                tree.Position = 18;
                // Eight bytes of 0xFF read as the 64-bit number -1. Clearing the root overwrites
                // bytes 18 to 25, and the cut-back tree has bytes 18 to 33 overwritten and ends at
                // byte 44.
                tree.Write(Enumerable.Repeat(byte.MaxValue, damage == "root cleared" ? 8 : 16).ToArray());
                tree.SetLength(damage == "root cleared" ? tree.Length : 44);
            }
        }

        play.Launch();

        play.AssertSpeaks(Language.Ukrainian);
        Assert.Equal((7, true, 4321), (play.Stored(kept).lvl, play.Stored(Catalogue.Starter.Id).unlocked, play.Game.Wallet[Currency.PowerPoints]));
        Assert.Equal(damaged, play.Script<Register>().Notice.Active);
        // Both catalogue files are set aside when the tree is damaged. Single lost records are put
        // back without a notice and without such copies.
        Assert.Equal(damaged ? 2 : 0, Directory.GetFiles(play.Host.DataFolder, "*.damaged-1").Length);
        if (damaged)
        {
            // Once dismissed, the notice must not return when the player comes back to the menu
            // from another screen.
            play.Open(SceneNames.MainMenu);
            play.Tap("continue");
            play.Tap(SceneNames.Profile);
            play.Tap("back");
            Assert.False(play.Script<Register>().Notice.Active);
        }
    }

    [Theory]
    [InlineData("its last link names itself")]
    [InlineData("its last link names a buffer past the end")]
    [InlineData("a letter of its own key is another")]
    [InlineData("a letter of its own key is no ASCII")]
    [InlineData("a letter of its key's name is another")]
    public void ARecordWhoseBytesAreWholeComesBackAtItsLevelThoughOneFieldOfItIsDamaged(string damage)
    {
        // The first buffer starts at byte 28. Each takes 1033 bytes: one for its mark, eight for
        // the link to the next buffer and 1024 for content.
        const int Buffers = 28;
        const int BufferBytes = 1033;
        using var play = Playtest.InMenu();
        var kept = play.Own(5, level: 4).key;
        play.Close();
        var path = Path.Combine(play.Host.DataFolder, CatalogueList.FileName + ".block");
        var block = File.ReadAllBytes(path);

        // The record's first buffer is the one marked as a head that holds its key; outdated ones are marked free.
        var member = System.Text.Encoding.ASCII.GetBytes($"\"key\":\"{kept}\"");
        // The division rounds an offset down to the start of its buffer. For offset 2100, (2100 -
        // 28) / 1033 is 2, so the mark is read at 28 + 2 * 1033 = 2094.
        var keyAt = Enumerable.Range(0, block.Length)
            .First(at => block.AsSpan(at).StartsWith(member) && block[Buffers + ((at - Buffers) / BufferBytes * BufferBytes)] == 1);
        var last = (long)(keyAt - Buffers) / BufferBytes;
        // Follows the links until a negative one, which ends the chain. A record that fits in one
        // buffer keeps its head as the last.
        while (BitConverter.ToInt64(block, Buffers + ((int)last * BufferBytes) + 1) is >= 0 and var next)
        {
            last = next;
        }

        var linkAt = Buffers + ((int)last * BufferBytes) + 1;
        switch (damage)
        {
            case "its last link names itself":
                // The chain now runs in a circle, so a reader that follows links without a check
                // would never finish.
                BitConverter.TryWriteBytes(block.AsSpan(linkAt), last);
                break;
            case "its last link names a buffer past the end":
                // The file's length divided by the buffer size is at least the number of buffers,
                // so one more lies past the end.
                BitConverter.TryWriteBytes(block.AsSpan(linkAt), (long)(block.Length / BufferBytes) + 1);
                break;
            case "a letter of its key's name is another":
                // Offset 0 is the quotation mark and 2 is the e of "key". Flipping its lowest bit
                // turns it into d, so the record has no member of that name.
                block[keyAt + 2] ^= 0x01;
                break;
            default:
                // The last byte of the member is the closing quotation mark, so this is the key's
                // last letter. Flipping 0x01 gives another ASCII character, and 0x80 sets the high
                // bit, which no ASCII character has.
                block[keyAt + member.Length - 2] ^= damage.EndsWith("another") ? (byte)0x01 : (byte)0x80;
                break;
        }

        File.WriteAllBytes(path, block);

        play.Launch();

        Assert.True(play.Script<Register>().Notice.Active);
        Assert.Equal((kept, 4, true), (play.Stored(kept).key, play.Stored(kept).lvl, play.Stored(kept).unlocked));
        using (var file = play.Game.Saves.Open(CatalogueList.FileName))
        {
            // The keys must match the catalogue exactly, so the record may neither be missing nor
            // turn up a second time under its garbled key.
            Assert.Equal(Catalogue.Characters.Select(character => character.Id).Order(), file.GetKeys()!.Order());
        }

        // A second start finds the repaired file in order: it shows no notice and sets no further
        // copy aside.
        play.Restart();
        Assert.False(play.Script<Register>().Notice.Active);
        Assert.Single(Directory.GetFiles(play.Host.DataFolder, "*.block.damaged-*"));
    }

    [Fact]
    public void ACatalogueThatLostOnlyThePaddingOfItsLastBufferOpensWhole()
    {
        using var play = Playtest.InMenu();
        // ToList reads the records now. Left lazy, the query would run after the file was cut and
        // compare the result with itself.
        var stored = play.StoredRecords().Select(MenuPlay.Json).ToList();
        play.Close();
        using (var block = File.OpenWrite(Path.Combine(play.Host.DataFolder, CatalogueList.FileName + ".block")))
        {
            // Eight bytes are less than the content of one buffer, so just the last buffer ends
            // early.
            block.SetLength(block.Length - 8);
        }

        play.Launch();

        Assert.False(play.Script<Register>().Notice.Active);
        Assert.Empty(Directory.GetFiles(play.Host.DataFolder, "*.damaged-1"));
        Assert.Equal(stored, play.StoredRecords().Select(MenuPlay.Json));
    }

    [Fact]
    public void ACatalogueThatCannotBeOpenedIsLeftAloneAndTheOnlyWayIsOut()
    {
        using var play = Playtest.InMenu();
        var kept = play.Own(5, level: 7).key;
        // The locked file makes the game log this error, which the test therefore announces
        // beforehand.
        play.ExpectedErrors.Add("Error while opening the save file");
        play.Close();

        // Another program holds the file.
        using (File.Open(Path.Combine(play.Host.DataFolder, CatalogueList.FileName + ".save"), FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            play.Launch().Wait(0.5);
            // Escape must not dismiss the message, and the menu behind it stays out of reach, so
            // "continue" is left, which quits the game.
            play.Press(Key.Escape);
            Assert.False(play.CanTap(play.Find(SceneNames.Shop)));
            play.Tap("continue");
        }

        Assert.True(play.Host.HasQuit);
        play.Restart();
        // Level 7 proves that the start which failed did not seed a new catalogue over the one it
        // could not open.
        Assert.Equal(7, play.Game.Register.Find(kept)!.lvl);
    }

    [Fact]
    public void AnOlderCatalogueIsRepairedAndGainsThePassCharacterInTheDevicesLanguage()
    {
        using var play = Playtest.InMenu("de");
        play.ChooseLanguage(Language.English);
        var broken = play.Game.Register.Find("pheep")!;
        (broken.skin, broken.lvl, broken.count, broken.unlocked, broken.unlockedgadget) = (broken.stayimage, 5, 40, true, true);
        play.Game.SaveRecord(broken);

        play.Restart();
        Assert.Equal((Catalogue.Get("pheep").Skin, new(40, 5, true, true)), (play.Stored("pheep").skin, ZorblerProgress.Of(play.Stored("pheep"))));
        // Repairing a record keeps the chosen English. Adding the missing pass character below
        // applies the device's German.
        play.AssertSpeaks(Language.English);

        play.EditCatalogue(file => file.Delete(Catalogue.PassCharacter.Id));
        play.Launch();
        play.AssertSpeaks(Language.German);
        Assert.Equal(5, play.Stored("pheep").lvl);
    }

    [Theory]
    [InlineData("de")]
    [InlineData("uk")]
    public void ARepairedRecordSpeaksThePlayersLanguageLikeTheOthers(string locale)
    {
        using var play = Playtest.InMenu(locale);
        var broken = play.Game.Register.Find("pheep")!;
        (broken.skin, broken.lvl) = (broken.stayimage, 5);
        play.Game.SaveRecord(broken);

        play.Restart();

        // The repair takes texts from the catalogue again, and they must be in the language of the
        // other records rather than in a fixed one.
        var texts = Language.ForLocale(locale).TextsOf(Catalogue.Get("pheep"));
        Assert.Equal((Catalogue.Get("pheep").Skin, 5), (play.Stored("pheep").skin, play.Stored("pheep").lvl));
        Assert.Equal(texts, CharacterTexts.Of(play.Game.Register.Find("pheep")!));
    }

    [Fact]
    public void ANewSeasonClearsThePassAndAppliesTheDevicesLanguageAgain()
    {
        using var play = Playtest.InMenu("it");
        play.ChooseLanguage(Language.Turkish);
        // The first and last steps, 0 and 79, stand for the 80 that a season clears. Step 80 lies
        // just outside and has to keep its value.
        string[] cleared = [PrefKeys.SeasonTokens, PrefKeys.SeasonPremium, PrefKeys.SeasonPlus, PrefKeys.SeasonFreeTaken(0), PrefKeys.SeasonPremiumTaken(79), PrefKeys.SeasonPlusTaken(79)];
        Array.ForEach([.. cleared, PrefKeys.SeasonFreeTaken(80)], key => play.Prefs.SetInt(key, 1));
        // The season is unchanged here, so a restart alone must clear nothing.
        play.Restart();
        Assert.All(cleared, key => Assert.Equal(1, play.Prefs.GetInt(key)));

        // Any start expects season 23, as the seeded values show, so a stored 22 makes the next
        // one begin a new season.
        play.Prefs.SetInt(PrefKeys.Season, 22);
        play.Restart();

        Assert.All(cleared, key => Assert.Equal(0, play.Prefs.GetInt(key)));
        Assert.Equal(1, play.Prefs.GetInt(PrefKeys.SeasonFreeTaken(80)));
        play.AssertSpeaks(Language.Italian);
    }

    /// <summary>
    /// Gathers the seeded preferences in one tuple, so that they compare by value in a single
    /// assertion.
    /// </summary>
    private static (int, int, string, int) Seeds(Playtest play) =>
        (play.Prefs.GetInt(PrefKeys.PowerPoints), play.Prefs.GetInt(PrefKeys.OpenedToRate), play.Prefs.GetString(PrefKeys.GameMode), play.Prefs.GetInt(PrefKeys.Season));
}
