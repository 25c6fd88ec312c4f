/*
 * Tests the table of looks against looks.json and the character catalogue: how many looks each
 * character has, what they cost, how they are named and which of them the shop offers. The file
 * holds only the further looks, grouped by character id, while SkinTable puts a default look in
 * front of each group. Counts taken from the table are therefore one higher per character than
 * counts of rows.
 */
using Zorblers.Engine;
using Zorblers.Game.App;
using Zorblers.Game.Characters;
using Zorblers.Game.Localization;

namespace Zorblers.Game.Tests.Content;

public class SkinTableTests
{
    private readonly Preferences preferences = new();

    [Fact]
    public void EveryCharacterKeepsItsLooksAndThePricesTheirBalance()
    {
        // One digit per character in catalogue order, counting the default look, so a new
        // character needs its digit at the same position. The digits add up to 342 looks for 76
        // characters, which leaves 266 rows in the file.
        const string looksByPosition = "5797895655845575825455544752563334343544432544755346322525325333227673343435";
        var rules = new ContentRules();
        var file = ContentNode.Load("looks.json");
        rules.RequireKeys(file, Catalogue.Characters.Select(character => character.Id));
        foreach (var (character, looks) in Catalogue.Characters.Zip(looksByPosition.Select(digit => digit - '0')))
        {
            rules.Require(SkinTable.Count(character.Id) == looks, file[character.Id], $"must have {looks - 1} rows");
        }

        var prices = file.Members().SelectMany(group => group.Rows()).Select(row => row["price"].Number());
        // Sorting first lists the groups by rising price. An entry such as 29:37 means 37 rows at
        // price 29, and the counts add up to the 266 rows.
        var tally = string.Join(' ', prices.Order().CountBy(price => price).Select(entry => $"{entry.Key}:{entry.Value}"));
        rules.Require(tally == "0:47 29:37 49:13 79:62 80:8 149:86 199:4 299:6 300:3", file, $"the prices have changed to {tally}");
        rules.AssertAllHeld();
    }

    [Fact]
    public void EveryFurtherLookIsNamedInThreeLanguages()
    {
        var rules = new ContentRules();
        foreach (var row in ContentNode.Load("looks.json").Members().SelectMany(group => group.Rows()))
        {
            // Only the English name has to be unique; the other two are checked for form and
            // alphabet.
            rules.RequireUnique(row["eng"]);
            foreach (var code in new[] { "eng", "ru", "ua" })
            {
                rules.RequireOneLine(row[code]);
                rules.RequireAlphabet(row[code], code, row[code].Text());
            }
        }

        rules.AssertAllHeld();
    }

    [Fact]
    public void NoLookNameRepeatsAWordOfTheNameThatFollowsIt()
    {
        var rules = new ContentRules();
        foreach (var language in new[] { Language.English, Language.Russian, Language.Ukrainian })
        {
            foreach (var group in ContentNode.Load("looks.json").Members())
            {
                var name = language.TextsOf(Catalogue.Get(group.Name)).Name;
                foreach (var cell in group.Rows().Select(row => row[language.Code]))
                {
                    // Both names are split at blanks and compared word by word without regard to
                    // case, so a shared part of a word is allowed.
                    rules.Require(!cell.Text().Split(' ').Intersect(name.Split(' '), StringComparer.OrdinalIgnoreCase).Any(), cell, $"repeats a word of \"{name}\"");
                }
            }
        }

        rules.AssertAllHeld();
    }

    [Fact]
    public void TheShopKnowsEveryLookButOne()
    {
        var all = Catalogue.Characters.SelectMany(character => SkinTable.Of(preferences, character.Id));
        // Emptying one returned list must leave the next one full, so ForShop may not hand out a
        // list that it goes on using.
        SkinTable.ForShop(preferences).Clear();
        var shop = SkinTable.ForShop(preferences);

        Assert.Equal(341, shop.Count);
        // Looks are matched by image link. The shop's 341 are one short of the 342 in the whole
        // table.
        var leftOut = Assert.Single(all.ExceptBy(shop.Select(skin => skin.imagelink), skin => skin.imagelink));
        Assert.Equal((Catalogue.Characters[62].StayImage, 2, 149), (leftOut.zorbler, leftOut.skinpos, leftOut.price));
    }

    /// <summary>
    /// The second row shows that the link cannot be built from the id, since the two are spelled
    /// differently.
    /// </summary>
    [Theory]
    [InlineData("dogear", "formed/dogear_f_0")]
    [InlineData("dribbet", "formed/driblet_f_0")]
    public void TheDefaultLookIsFreeNamelessAndOnTheCharactersSheet(string id, string link)
    {
        var look = SkinTable.Of(preferences, id)[0];
        Assert.Equal((link, 0, ""), (look.imagelink, look.price, look.engname + look.runame + look.uaname + look.plname));
    }

    [Fact]
    public void OnlyUkrainianAndRussianHaveNamesOfTheirOwn()
    {
        var look = new Skin(preferences, 1, 29, "wicket", "english", "russian", "ukrainian");
        Language?[] languages = [Language.Ukrainian, Language.Russian, Language.Polish, null];
        Assert.Equal(["ukrainian", "russian", "english", "english"], languages.Select(look.NameIn));
    }
}
