using Zorblers.Game.App;
using Zorblers.Game.Localization;

namespace Zorblers.Game.Tests.Content;

public sealed class CaptionTests
{
    [Fact]
    public void EveryCaptionStandsInAllNineLanguages()
    {
        var captions = ContentFiles.Below("captions").SelectMany(file => ContentNode.Load(file).Members()).ToList();

        Assert.NotEmpty(captions);
        Assert.All(captions, caption => Assert.All(Language.All, language => caption[language.Code].Text()));
    }
}
