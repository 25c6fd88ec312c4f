/*
 * Checks the wording of the interface captions, where a caption is a node with one cell per
 * language code. The captions are loaded once and shared by the tests, which walk through their
 * cells and collect faults in a ContentRules before asserting, so one run reports the lot. Counted
 * currency names get closer checks, because one cell holds several forms split by a bar and the
 * language picks one by the number.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Zorblers.Game.App;
using Zorblers.Game.Localization;

namespace Zorblers.Game.Tests.Content;

public sealed partial class CaptionTests
{
    /// <summary>
    /// The only wording that two languages may share: the names of the pass tracks, the units of a countdown, and the
    /// words that Portuguese and Spanish, or Ukrainian and Russian, spell alike, and the credits that German names in English.
    /// </summary>
    private static readonly HashSet<string> SharedWording =
    [
        "Premium", "Plus", "Плюс", "0h 0m", "{0:D1}h {1:D2}m", "{0}d {1}h",
        "Continuar", "Gemas", "Abrir", "Valor", "fama", "Ключ", "слава", "Кварн-сюрприз",
        "gema|gemas", "crédito|créditos", "crédito croma|créditos croma", "Credit|Credits",
    ];

    /// <summary>
    /// Joins the members of the caption files into one list, so a fault has to name its place
    /// through its node.
    /// </summary>
    private static readonly List<ContentNode> Captions = [.. ContentFiles.Below("captions").SelectMany(file => ContentNode.Load(file).Members())];

    [Fact]
    public void EveryCaptionStandsInAllNineLanguagesInTheirOwnAlphabets()
    {
        var rules = new ContentRules();
        foreach (var caption in Captions)
        {
            rules.RequireKeys(caption, Language.All.Select(language => language.Code));
            foreach (var cell in caption.Members())
            {
                rules.Require(!string.IsNullOrWhiteSpace(cell.Text()), cell, "is empty");
                // Placeholders are cut out first, because the D in "{0:D1}" would count as a
                // foreign letter in Russian or Ukrainian.
                rules.RequireAlphabet(cell, cell.Name, Placeholder().Replace(cell.Text(), ""));
            }
        }

        // With no captions the loop would check nothing and pass, so an empty list has to fail by
        // itself.
        Assert.NotEmpty(Captions);
        rules.AssertAllHeld();
    }

    [Fact]
    public void NoCaptionIsLeftInTheWordingOfAnotherLanguage()
    {
        var rules = new ContentRules();
        foreach (var caption in Captions)
        {
            foreach (var cell in caption.Members())
            {
                // Compares trimmed texts with the other languages of the same caption. Equal
                // wording is therefore reported at both cells, unless the shared list has it.
                var twins = caption.Members().Where(other => other.Name != cell.Name && other.Text().Trim() == cell.Text().Trim()).Select(other => other.Name).ToList();
                rules.Require(twins.Count == 0 || SharedWording.Contains(cell.Text().Trim()), cell, $"reads as in {string.Join(", ", twins)}");
            }
        }

        rules.AssertAllHeld();
    }

    [Fact]
    public void ACurrencyHasOneCountedFormForEachThatItsLanguageTellsApart()
    {
        var rules = new ContentRules();
        foreach (var currency in Currency.All)
        {
            foreach (var language in Language.All)
            {
                var cell = ContentNode.Load("captions/currencies.json")[currency.Counted.Name][language.Code];
                var forms = cell.Text().Split('|');
                // The language's counting rule fixes the number of forms: "gema|gemas" has two,
                // while a language that tells more cases apart needs more.
                rules.Require(forms.Length == language.Counts.Forms.Count, cell, $"needs a form {string.Join(", a form ", language.Counts.Forms)}, split by |");
                // An empty form comes from a doubled or trailing bar. Outer spaces would show up
                // in the finished amount.
                rules.Require(forms.All(form => form != "" && form == form.Trim()), cell, "has a blank form");
            }
        }

        rules.AssertAllHeld();
    }

    /// <summary>
    /// Ukrainian uses the form of 1 again at 21, Polish does not. Zero takes the singular in
    /// Portuguese and the plural in German.
    /// </summary>
    [Theory]
    [InlineData("ua", "1 монета, 3 монети, 11 монет, 12 монет, 21 монета, 24 монети, 111 монет, 300 монет, 1000 монет")]
    [InlineData("pl", "1 moneta, 3 monety, 11 monet, 12 monet, 21 monet, 24 monety, 111 monet, 300 monet, 1000 monet")]
    [InlineData("port", "0 moeda, 1 moeda, 2 moedas, 300 moedas")]
    [InlineData("deu", "0 Münzen, 1 Münze, 2 Münzen, 300 Münzen")]
    [InlineData("tur", "1 Altın, 300 Altın")]
    public void AnAmountTakesTheFormThatItsNumberAsksFor(string code, string expected)
    {
        var language = Language.Find(code)!;
        // The expected text also supplies the input: the number before the first space of each
        // part is parsed and then rebuilt with its form.
        var numbers = expected.Split(", ").Select(each => int.Parse(each.Split(' ')[0], CultureInfo.InvariantCulture));
        var forms = Currency.Coins.Counted.In(language);

        Assert.Equal(expected, string.Join(", ", numbers.Select(number => $"{number} {language.Counts.After(number, forms)}")));
    }

    [Fact]
    public void EveryLanguageFillsThePlaceholdersOfTheEnglishPattern()
    {
        var rules = new ContentRules();
        foreach (var caption in Captions)
        {
            var english = Placeholders(caption["eng"].Text());
            foreach (var cell in caption.Members())
            {
                // Sorted lists are compared, so a translation may change the order of placeholders
                // but must use each number as often as English does.
                rules.Require(Placeholders(cell.Text()).SequenceEqual(english), cell, $"must hold {string.Join(" ", english)} as English does");
            }
        }

        rules.AssertAllHeld();

        // Cuts a match before the colon or the closing brace, so "{0:D1}" and "{0}" both become
        // "{0" and the format may differ between languages.
        static IEnumerable<string> Placeholders(string text) => Placeholder().Matches(text).Select(match => match.Value[..match.Value.IndexOfAny([':', '}'])]).Order();
    }

    /// <summary>
    /// Matches a number in braces with an optional format of word characters, such as "{1:D2}".
    /// </summary>
    [GeneratedRegex(@"\{\d+(:\w+)?\}")]
    private static partial Regex Placeholder();
}
