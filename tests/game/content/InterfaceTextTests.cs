/*
 * Tests the translated interface texts, the fame tiers, the opponent nicknames and the choice of a
 * language from a device locale. The tests on files load them as ContentNode cells and state their
 * demands on a ContentRules object, which AssertAllHeld closes. AssertDistinctLines does this for
 * files that are plain lists of rows and hands the rows back for comparison with the loaded
 * tables.
 */
using Zorblers.Game.App;
using Zorblers.Game.Localization;

namespace Zorblers.Game.Tests.Content;

public class InterfaceTextTests
{
    /// <summary>
    /// Reflection reads the public fields, and GetRawConstantValue throws for one that is not a
    /// constant, so TextKeys may expose string constants only.
    /// </summary>
    private static readonly string[] Keys = [.. typeof(TextKeys).GetFields().Select(field => (string)field.GetRawConstantValue()!)];

    [Theory]
    [MemberData(nameof(ContentRules.LanguageCodes), MemberType = typeof(ContentRules))]
    public void EveryKeyHasOnePlainLine(string code)
    {
        var rules = new ContentRules();
        var file = ContentRules.Texts(code, "interface");
        rules.RequireKeys(file, Keys);
        foreach (var cell in file.Members())
        {
            // The digits are joined in reading order, so a goal text must hold 1, 5 and 0 and no
            // others, while the remaining texts may hold none.
            var digits = cell.Name is TextKeys.OpenBoxesGoal or TextKeys.OpenBigBoxesGoal or TextKeys.OpenMegaBoxesGoal ? "150" : "";
            rules.Require(string.Concat(cell.Text().Where(char.IsDigit)) == digits, cell, $"its digits must be \"{digits}\"");
            rules.RequireOneLine(cell);
            rules.RequireAlphabet(cell, code, cell.Text().Replace("ID", ""));
        }

        rules.AssertAllHeld();
        Assert.Equal(152, Language.Find(code)!.InterfaceTexts.Count);
    }

    [Theory]
    [MemberData(nameof(ContentRules.LanguageCodes), MemberType = typeof(ContentRules))]
    public void TextsFitTheScreensThatJoinOrCompareThem(string code)
    {
        var rules = new ContentRules();
        var file = ContentRules.Texts(code, "interface");
        Check(TextKeys.TrophyRoadEnds, text => text == text.TrimEnd() + " ", "must end with one blank");
        Check(TextKeys.Win, text => text != file[TextKeys.Lose].Text(), "must differ from the text for a loss");
        // The count includes the text itself, so 1 means that no other text matches it, even in
        // different case.
        Check(
            TextKeys.TryAgain,
            text => file.Members().Count(other => other.Text().Equals(text, StringComparison.OrdinalIgnoreCase)) == 1,
            "must differ from every other text");
        rules.AssertAllHeld();

        void Check(string key, Func<string, bool> rule, string problem) => rules.Require(rule(file[key].Text()), file[key], problem);
    }

    [Theory]
    [MemberData(nameof(ContentRules.LanguageCodes), MemberType = typeof(ContentRules))]
    public void FameHasSixTiersOfThreeLevels(string code)
    {
        var tiers = AssertDistinctLines(ContentRules.Texts(code, "fame"), 6);

        var names = Language.Find(code)!.FameLevelNames;
        Assert.Equal(19, names.Count);
        // Six tiers of three levels make 18 names, and the 19th repeats the last. Index 4 is tier
        // 4 / 3 = 1 at its second level.
        Assert.Equal([$"{tiers[0]} I", $"{tiers[1]} II", $"{tiers[5]} III", $"{tiers[5]} III"], new[] { names[0], names[4], names[17], names[18] });
    }

    [Fact]
    public void ThereAre65Opponents() => Assert.Equal(AssertDistinctLines(ContentNode.Load("nicknames.json"), 65), OpponentNicknames.All);

    [Theory]
    [InlineData("uk", "ua")]
    [InlineData("PT", "port")]
    [InlineData("es", "sp")]
    [InlineData("ua", "eng")]
    [InlineData("", "eng")]
    public void TheDeviceLocaleChoosesTheLanguage(string locale, string code) => Assert.Equal(code, Language.ForLocale(locale).Code);

    private static string[] AssertDistinctLines(ContentNode file, int count)
    {
        var rules = new ContentRules();
        rules.Require(file.Rows().Count() == count, file, $"must have {count} rows");
        foreach (var row in file.Rows())
        {
            rules.RequireOneLine(row);
            rules.RequireUnique(row);
        }

        // Throws before the rows are returned, so a caller can index up to its count.
        rules.AssertAllHeld();
        return [.. file.Rows().Select(row => row.Text())];
    }
}
