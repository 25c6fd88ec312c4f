/*
 * Checks the cast in characters.json: how broken rows are reported, and whether the real rows keep
 * their order, ratings, pictures and balance. The reader is tested with small JSON texts, while
 * the other tests go through the loaded catalogue or the raw rows. Positions, tallies and
 * preference keys are fixed on purpose, so adding or changing a character means adjusting the
 * expected numbers too.
 */
using System.Text.RegularExpressions;
using Zorblers.Game.App;
using Zorblers.Game.Localization;
using Zorblers.Game.Localization.Packs;

namespace Zorblers.Game.Tests.Content;

public class CatalogueTests
{
    /// <summary>
    /// A valid row that the first two cases reuse, so that the fault lies only in what they add.
    /// </summary>
    private const string Row = """{ "id": "pip", "rare": "r", "attack": 2, "health": 2, "utility": 2 }""";

    /// <summary>
    /// Rows are counted from 1. The chromatic row "h" lacks its ratings as well as "final", yet
    /// "final" is named, so it is read before them.
    /// </summary>
    [Theory]
    [InlineData($"[{Row}, {Row}]", "content/cast.json, row 2: the id \"pip\" is taken")]
    [InlineData($$"""[{{Row}}, { "id": "pop", "rare": "r" }]""", "content/cast.json, row 2: \"attack\" is missing")]
    [InlineData("""[{ "id": "pop", "rare": "h" }]""", "content/cast.json, row 1: \"final\" is missing")]
    [InlineData("""[{ "id": "pop", "rare": "x" }]""", "content/cast.json, row 1, rare: must be one of")]
    [InlineData("""[{ "id": 7 }]""", "content/cast.json, row 1, id: must be a text")]
    [InlineData("[{", "content/cast.json: ")]
    public void BrokenContentNamesTheFileAndTheRow(string json, string complaint) =>
        Assert.StartsWith(complaint, Assert.Throws<InvalidDataException>(() => Catalogue.Read(ContentNode.Parse("cast.json", json))).Message);

    [Fact]
    public void AKeyThatStandsTwiceIsRefused()
    {
        var file = ContentNode.Parse("words.json", """{ "yes": "Yes", "no": "No", "yes": "Aye" }""");
        // Parsing accepts the text. The complaint comes when the members are listed, which is why
        // that happens inside the assertion.
        Assert.Equal("content/words.json, yes: stands twice.", Assert.Throws<InvalidDataException>(() => file.Members().ToList()).Message);
    }

    [Fact]
    public void TheCastRisesInRarityAndEveryRowIsSound()
    {
        var rules = new ContentRules();
        var file = ContentNode.Load("characters.json");
        // Number of characters for each final rarity, from lowest to highest, 76 together.
        int[] counts = [1, 8, 10, 24, 23, 10];
        HashSet<string> images = [];
        // Needed because the Zip below stops at the shortest sequence and would pass over missing
        // or extra rows.
        rules.Require(Catalogue.Characters.Count == counts.Sum(), file, $"must have {counts.Sum()} rows");
        // Repeats each rarity as often as its count says: one of the first, then eight of the
        // second and so on, which gives the expected rarity for every position.
        foreach (var (row, character, rare) in file.Rows().Zip(Catalogue.Characters, Rarity.Ascending.Zip(counts, Enumerable.Repeat).SelectMany(run => run)))
        {
            rules.Require(character.FinalRare == rare, row, $"the final rarity at this position is \"{rare}\"");
            rules.Require(Regex.IsMatch(character.Id, "^[a-z_-]{2,9}$"), row, "an id is 2 to 9 of a-z, _ and -");
            rules.Require(character.Attack + character.Health + character.Utility is >= 6 and <= 10, row, "the ratings must add up to 6 to 10");
            // A set, because a character may use one picture twice. Those without a skin of their
            // own have the standing picture there.
            HashSet<string> own = [character.Icon, character.Portrait, character.NoColor, character.StayImage, character.Skin, character.Gadget, character.StarPower];
            // Stops at the first picture that an earlier row has taken, so a row gets one fault
            // however many it shares.
            rules.Require(own.All(images.Add), row, "shares a picture with an earlier row");
        }

        rules.AssertAllHeld();
    }

    [Fact]
    public void TheCastKeepsItsBalance()
    {
        AssertTally("rare", "e:15 f:1 h:21 l:8 m:13 r:8 s:10", character => character.Rare);
        // Only chromatic rows have a value here, the others give null and are not counted. The 21
        // add to the tally above: 15 and 9 make the 24 "e" of the rarity order, 13 and 10 the 23
        // "m", 8 and 2 the 10 "l".
        AssertTally("final", "e:9 l:2 m:10", character => character.Rare == Rarity.Chromatic ? character.FinalRare : null);
        AssertTally("attack", "2:17 3:28 4:31", character => $"{character.Attack}");
        AssertTally("health", "1:7 2:39 3:20 4:10", character => $"{character.Health}");
        AssertTally("utility", "1:12 2:25 3:22 4:17", character => $"{character.Utility}");
        AssertTally("skin", "none:10 own:66", character => character.Skin == character.StayImage ? "none" : "own");
    }

    [Fact]
    public void NoIdMakesAPreferenceKeyThatIsTaken()
    {
        var rules = new ContentRules();
        string[] texts = ["name", "description", "gadgetdesc", "starpowerdesc", "super_attack_p", "gadgetname", "starname"];
        // Starts with the fixed keys, read by reflection from the public string fields of
        // PrefKeys.
        var taken = typeof(PrefKeys).GetFields().Select(field => field.GetValue(null)).OfType<string>().ToHashSet();
        foreach (var row in ContentNode.Load("characters.json").Rows())
        {
            var id = row["id"].Text();
            string[] keys = [PrefKeys.Trophies(id), PrefKeys.MasteryPoints(id), PrefKeys.MasteryTaken(id, 0), .. texts.Select(text => PrefKeys.CatalogueText(id, text))];
            foreach (var key in keys)
            {
                // Every key joins the set, so a clash between two characters is found as well as
                // one with a fixed key.
                rules.Require(taken.Add(key), row, $"the preference \"{key}\" is taken");
            }
        }

        rules.AssertAllHeld();
    }

    /// <summary>
    /// Both lists are sorted and compared whole, so a missing, an extra and a doubled character all
    /// fail, while the order in the pack is free.
    /// </summary>
    [Theory]
    [MemberData(nameof(ContentRules.LanguageCodes), MemberType = typeof(ContentRules))]
    public void EveryPackHoldsEveryCharacterOnce(string code) => Assert.Equal(
        Catalogue.Characters.Select(character => character.Id).Order(),
        PackTable.Rows(Language.Find(code)!).Select(row => row.Character.Id).Order());

    private static void AssertTally(string column, string expected, Func<Character, string?> value)
    {
        // Nulls drop out, and sorting before counting fixes the order of the entries, so the
        // result can be compared as one text.
        var tally = string.Join(' ', Catalogue.Characters.Select(value).OfType<string>().Order().CountBy(key => key).Select(entry => $"{entry.Key}:{entry.Value}"));
        Assert.True(tally == expected, $"content/characters.json: the column \"{column}\" counts {tally}, not {expected}.");
    }
}
