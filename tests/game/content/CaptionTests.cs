using System.Text.RegularExpressions;
using Zorblers.Game.App;
using Zorblers.Game.Localization;

namespace Zorblers.Game.Tests.Content;

public sealed partial class CaptionTests
{
    /// <summary>
    /// The only wording that two languages may share: the names of the pass tracks, the units of a countdown, and the
    /// words that Portuguese and Spanish, or Ukrainian and Russian, spell alike.
    /// </summary>
    private static readonly HashSet<string> SharedWording =
    [
        "Premium", "Plus", "Плюс", "0h 0m", "{0:D1}h {1:D2}m", "{0}d {1}h",
        "Continuar", "Gemas", "Abrir", "Valor", "fama", "Ключ", "слава", "Кварн-сюрприз",
    ];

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
                rules.RequireAlphabet(cell, cell.Name, Placeholder().Replace(cell.Text(), ""));
            }
        }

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
                var twins = caption.Members().Where(other => other.Name != cell.Name && other.Text().Trim() == cell.Text().Trim()).Select(other => other.Name).ToList();
                rules.Require(twins.Count == 0 || SharedWording.Contains(cell.Text().Trim()), cell, $"reads as in {string.Join(", ", twins)}");
            }
        }

        rules.AssertAllHeld();
    }

    [GeneratedRegex(@"\{\d+(:\w+)?\}")]
    private static partial Regex Placeholder();
}
