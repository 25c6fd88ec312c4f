/*
 * Checks how the stored catalogue is first filled and then brought up to date by a numbered list
 * of steps. The constructor seeds the records, a test damages or removes some of them, and Migrate
 * runs the steps in order, feeding their results back into the same dictionary. The language
 * preference decides which texts and which skin are written, so tests set it before they run the
 * steps.
 */
using Zorblers.Engine;
using Zorblers.Game.App;
using Zorblers.Game.Localization;

namespace Zorblers.Game.Tests.Content;

public class CatalogueSeedTests
{
    /// <summary>
    /// The test framework creates a new instance for each test case, so neither the preferences nor
    /// the records carry over.
    /// </summary>
    private readonly Preferences preferences = new();
    private readonly Dictionary<string, ZorblerObject> stored;

    public CatalogueSeedTests() => stored = CatalogueSeed.Records(preferences).ToDictionary(record => record.key);

    [Fact]
    public void AFreshCatalogueIsCompletedByThreeStepsAndThenLeftAlone()
    {
        Assert.Equal(74, stored.Count);
        // The four texts are joined, so one comparison shows that they are all empty.
        Assert.All(stored.Values, record => Assert.Equal("", record.gadgetname + record.gadgetdesc + record.starname + record.starpowerdesc));
        Assert.Equal(["borealda", "chuffney", "flummox", "latchkin"], DifferingFromTheCatalogue());

        // Three steps write and the count goes from 74 to 76, so the run both adds records and
        // repairs existing ones.
        Assert.Equal([24, 27, 30], Migrate());

        Assert.Equal(76, stored.Count);
        // Exactly one record may have progress that differs from the default, and it has to be the
        // starter.
        var owned = Assert.Single(stored.Values, record => ZorblerProgress.Of(record) != default);
        Assert.Equal((Catalogue.Starter.Id, new ZorblerProgress(1, 1, true)), (owned.key, ZorblerProgress.Of(owned)));
        // A second run must write nothing, otherwise the steps would overwrite records again and
        // again.
        Assert.Empty(Migrate());
    }

    [Fact]
    public void AnOlderCatalogueGetsTheCharactersThatItLacks()
    {
        stored.Clear();

        // From an empty store 32 of the steps 1 to 35 write something. Steps 27, 28 and 31 find
        // nothing to do, because they run after the earlier ones.
        Assert.Equal(Enumerable.Range(1, 35).Except([27, 28, 31]), Migrate());

        Assert.Equal(["borealda", "chuffney", "gloamsby", "latchkin", "squintin"], DifferingFromTheCatalogue());
        Assert.Equal(Catalogue.PassCharacter, Assert.Single(CatalogueSeed.Steps, step => step.AppliesDeviceLanguage).Character);
    }

    [Theory]
    [InlineData("flummox", "flumox_skin", "")]
    [InlineData("pheep", "pheep_skin", "deu")]
    [InlineData("mop", "mop_skin", "ua")]
    public void ARepairKeepsTheProgressAndSpeaksTheChosenLanguage(string id, string repairedSkin, string chosen)
    {
        preferences.SetString(PrefKeys.Language, chosen);
        var progress = new ZorblerProgress(40, 5, Unlocked: true, Gadget: true, Star: false, Skin: true);
        var character = Catalogue.Get(id);
        var texts = (Language.Find(chosen) ?? Language.English).TextsOf(character);
        // Stores a record whose skin is the standing picture, which is the state that the repair
        // has to recognise, with progress that it has to keep.
        stored[id] = (character with { Skin = character.StayImage }).ToRecord(preferences, texts, progress);
        // Cleared so that a name found here afterwards must have been written by a step. Only the
        // Ukrainian case expects one.
        preferences.SetString(id + "name", "");

        Migrate();

        Assert.Equal((repairedSkin, progress, texts), (stored[id].skin, ZorblerProgress.Of(stored[id]), CharacterTexts.Of(stored[id])));
        Assert.Equal(chosen == "ua" ? texts.Name : "", preferences.GetString(id + "name"));
    }

    /// <summary>
    /// No choice and English both give the English text but different skins. German gets the
    /// English text too, with the same skin as a chosen English.
    /// </summary>
    [Theory]
    [InlineData("ru", "ru", "glubbins_skin")]
    [InlineData("", "eng", "glubbins_skin")]
    [InlineData("eng", "eng", "glubbins_f")]
    [InlineData("deu", "eng", "glubbins_f")]
    public void TheLastStepsWriteAVariantForTheChosenLanguage(string chosen, string written, string skin)
    {
        preferences.SetString(PrefKeys.Language, chosen);
        // Without a stored record the steps have to create one, so the result shows their own
        // variant.
        stored.Remove("glubbins");

        Migrate();

        var description = Language.Find(written)!.TextsOf(Catalogue.Get("glubbins")).Description;
        Assert.Equal((description, skin), (stored["glubbins"].description, stored["glubbins"].skin));
        Assert.Equal(chosen == "ru" ? description : "", preferences.GetString("glubbinsdescription"));
    }

    /// <summary>Runs the steps and gives the numbers of those that wrote something.</summary>
    private List<int> Migrate()
    {
        var wrote = new List<int>();
        foreach (var (index, step) in CatalogueSeed.Steps.Index())
        {
            // The pattern matches only a list with at least one record and takes its last one. A
            // step that returns nothing is left out of the numbers.
            if (step.RecordsToWrite(preferences, stored.GetValueOrDefault(step.Character.Id)) is [.., var last])
            {
                // Stored at once, so that later steps see the result. Changing the order of the
                // steps could change which of them write.
                stored[last.key] = last;
                wrote.Add(index + 1);
            }
        }

        return wrote;
    }

    /// <summary>
    /// Compares rarity, skin and the three ratings, but neither texts nor progress. A character
    /// that is missing from the store does not show up here.
    /// </summary>
    private IEnumerable<string> DifferingFromTheCatalogue() =>
        from record in stored.Values
        let character = Catalogue.Get(record.key)
        where (record.rare, record.skin, record.attack_p, record.health_p, record.utility_p)
            != (character.Rare, character.Skin, character.Attack, character.Health, character.Utility)
        orderby record.key
        select record.key;
}
