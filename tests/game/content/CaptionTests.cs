using Zorblers.Game.App;
using Zorblers.Game.Localization;

namespace Zorblers.Game.Tests.Content;

public sealed class CaptionTests
{
    [Fact]
    public void EveryCaptionStandsInAllNineLanguages()
    {
        var rules = new ContentRules();
        var captions = ContentFiles.Below("captions").SelectMany(file => ContentNode.Load(file).Members()).ToList();
        foreach (var caption in captions)
        {
            rules.RequireKeys(caption, Language.All.Select(language => language.Code));
            foreach (var cell in caption.Members())
            {
                rules.Require(!string.IsNullOrWhiteSpace(cell.Text()), cell, "is empty");
            }
        }

        Assert.NotEmpty(captions);
        rules.AssertAllHeld();
    }
}
