/*
 * Gathers faults in content files and fails once with the full list. A test creates one instance,
 * calls the Require methods for its nodes and finishes with AssertAllHeld, without which the
 * faults would go unnoticed. The instance also remembers texts for the uniqueness rule, so its
 * lifetime decides how far that rule reaches.
 */
using Zorblers.Game.App;
using Zorblers.Game.Localization;

namespace Zorblers.Game.Tests.Content;

/// <summary>Collects everything that is wrong with some content, so that a writer sees all of it in one run.</summary>
internal sealed class ContentRules
{
    private readonly List<string> faults = [];
    private readonly Dictionary<string, ContentNode> seen = [];

    public static TheoryData<string> LanguageCodes => [.. Language.All.Select(language => language.Code)];

    public static ContentNode Texts(string code, string file) => ContentNode.Load($"texts/{code}/{file}.json");

    public void Require(bool holds, ContentNode node, string problem)
    {
        if (!holds)
        {
            // Only the message of the fault is kept. Nothing is thrown here, so the checks go on.
            faults.Add(node.Fault(problem).Message);
        }
    }

    public void RequireKeys(ContentNode node, IEnumerable<string> keys)
    {
        // Checks both directions: keys that the node lacks, then members that are not in the list.
        // The keys are run through repeatedly, so the sequence must allow that.
        var missing = keys.Except(node.Members().Select(member => member.Name)).ToList();
        Require(missing.Count == 0, node, $"lacks {string.Join(", ", missing)}");
        foreach (var member in node.Members())
        {
            Require(keys.Contains(member.Name), member, "is not a key that the game knows");
        }
    }

    public void RequireOneLine(ContentNode node)
    {
        var text = node.Text();
        Require(!string.IsNullOrWhiteSpace(text), node, "is empty");
        // Control characters include line breaks and tabs. Surrogates rule out emoji, and the
        // brackets rule out placeholders and tags.
        Require(!text.Any(letter => char.IsControl(letter) || char.IsSurrogate(letter) || "{}<>".Contains(letter)), node, "must be one plain line");
    }

    /// <summary>
    /// The comparison is exact, so texts that differ in case or spacing count as different.
    /// </summary>
    public void RequireUnique(ContentNode node) =>
        Require(seen.TryAdd(node.Text(), node), node, $"\"{node.Text()}\" is used twice");

    public void RequireAlphabet(ContentNode node, string code, string text)
    {
        const string latin = "abcdefghijklmnopqrstuvwxyz";
        var alphabet = code switch
        {
            "ua" => "абвгґдеєжзиіїйклмнопрстуфхцчшщьюяʼ",
            "ru" => "абвгдеёжзийклмнопрстуфхцчшщъыьэюя",
            "pl" => latin + "ąćęłńóśźż",
            "tur" => latin + "çğıİöşüâîû",
            "port" => latin + "áàâãçéêíóôõúºª",
            "deu" => latin + "äöüßé",
            "it" => latin + "àèéìòù",
            "sp" => latin + "áéíñóúüºª",
            _ => latin,
        };
        // Digits, spaces and punctuation pass. A capital is accepted through its lower-case form,
        // so the alphabets need few capitals.
        var strangers = text.Where(letter => char.IsLetter(letter) && !alphabet.Contains(letter) && !alphabet.Contains(char.ToLowerInvariant(letter)));
        Require(!strangers.Any(), node, $"holds letters of another alphabet: {string.Concat(strangers.Distinct())}");
    }

    public void AssertAllHeld() => Assert.True(faults.Count == 0, string.Join('\n', faults));
}
