/*
 * Checks the character texts of the languages: completeness, length, alphabet, naming and copies.
 * The tests read a characters file through ContentRules, look at its rows by character id and
 * assert once at the end. Polish has naming rules of its own, so the general name test lets it
 * through and a separate test covers it.
 */
using Zorblers.Game.App;
using Zorblers.Game.Localization;

namespace Zorblers.Game.Tests.Content;

public class CharacterTextTests
{
    /// <summary>
    /// Stays in Latin letters in every language but Polish, so it is cut out before the alphabet is
    /// checked.
    /// </summary>
    private const string LatinName = "MOP-9";

    /// <summary>
    /// Allowed length of each text in characters, both ends included. The keys also serve as the
    /// list of texts that a row must have.
    /// </summary>
    private static readonly Dictionary<string, (int Min, int Max)> Lengths = new()
    {
        ["name"] = (2, 14),
        ["description"] = (37, 264),
        ["gadgetname"] = (3, 31),
        ["gadgetdesc"] = (23, 213),
        ["starname"] = (2, 26),
        ["starpowerdesc"] = (27, 189),
        ["super_attack_p"] = (3, 31),
    };

    [Theory]
    [MemberData(nameof(ContentRules.LanguageCodes), MemberType = typeof(ContentRules))]
    public void EveryCharacterHasSevenTextsOfItsOwnThatFit(string code)
    {
        var rules = new ContentRules();
        var file = ContentRules.Texts(code, "characters");
        rules.RequireKeys(file, Catalogue.Characters.Select(character => character.Id));
        foreach (var row in file.Members())
        {
            rules.RequireKeys(row, Lengths.Keys);
            // Unknown cells are left out, since RequireKeys has already reported them and looking
            // up their length would throw.
            foreach (var cell in row.Members().IntersectBy(Lengths.Keys, cell => cell.Name))
            {
                var (text, (min, max)) = (cell.Text(), Lengths[cell.Name]);
                rules.Require(text.Length >= min && text.Length <= max, cell, $"has {text.Length} characters, not {min} to {max}");
                rules.RequireOneLine(cell);
                // One ContentRules serves the whole file, so a text may not return in another row
                // or another column either.
                rules.RequireUnique(cell);
                rules.RequireAlphabet(cell, code, text.Replace(LatinName, ""));
            }
        }

        rules.AssertAllHeld();
    }

    [Theory]
    [MemberData(nameof(ContentRules.LanguageCodes), MemberType = typeof(ContentRules))]
    public void NamesAreEnglishExceptInCyrillicAndPolish(string code)
    {
        var rules = new ContentRules();
        var file = ContentRules.Texts(code, "characters");
        foreach (var character in Catalogue.Characters)
        {
            var cell = file[character.Id]["name"];
            var english = Language.English.TextsOf(character).Name;
            // Both Cyrillic languages may write names their own way, except for the Latin one,
            // which must stay as it is.
            var mayDiffer = code is "ua" or "ru" && english != LatinName;
            rules.Require(mayDiffer || code == "pl" || cell.Text() == english, cell, $"must be \"{english}\"");
        }

        rules.AssertAllHeld();
    }

    [Fact]
    public void PolishNamesInCapitalsCarryTheirAbilitiesInCapitals()
    {
        var rules = new ContentRules();
        var file = ContentRules.Texts("pl", "characters");
        var kinds = new List<string>();
        foreach (var character in Catalogue.Characters)
        {
            var (row, english) = (file[character.Id], Language.English.TextsOf(character).Name);
            var name = row["name"].Text();
            // The order of the tests matters: MOP-9 equals its own capital form and so counts as
            // English. A name that fits none of the three kinds gives an empty text and a fault.
            var kind = name == english ? "English" : name == english.ToUpperInvariant() ? "English in capitals" : name == name.ToUpperInvariant() ? "Polish in capitals" : "";
            rules.Require(kind != "" && name.All(char.IsAscii), row["name"], $"must be \"{english}\", in capitals or not, or a name of its own in ASCII capitals");
            foreach (var ability in (string[])["gadgetname", "starname", "super_attack_p"])
            {
                var text = row[ability].Text();
                // Asks for the letters and not for the kind, so MOP-9 also needs its abilities in
                // capitals.
                var capitals = name == name.ToUpperInvariant();
                rules.Require(capitals == (text == text.ToUpperInvariant()), row[ability], capitals ? "must be in capitals like the name" : "must not be in capitals");
            }

            kinds.Add(kind);
        }

        // Comes before the tally, so that a wrong name is reported by its place and not just as a
        // changed count.
        rules.AssertAllHeld();
        // The three kinds add up to the 76 characters. A renamed character can shift these numbers
        // without breaking a rule above.
        Assert.Equal("English:33 English in capitals:38 Polish in capitals:5", string.Join(' ', kinds.Order().CountBy(kind => kind).Select(each => $"{each.Key}:{each.Value}")));
    }

    [Fact]
    public void NoSentenceIsSharedByTwoLanguages()
    {
        var rules = new ContentRules();
        // The languages share one ContentRules, so a sentence left untranslated is found as a copy
        // of the other language. Names are not compared, as many of them are meant to be equal.
        foreach (var row in Language.All.SelectMany(language => ContentRules.Texts(language.Code, "characters").Members()))
        {
            rules.RequireUnique(row["description"]);
            rules.RequireUnique(row["gadgetdesc"]);
            rules.RequireUnique(row["starpowerdesc"]);
        }

        rules.AssertAllHeld();
    }
}
