/*
 * Checks that the emblem source offers exactly one gadget and one star picture per catalogue
 * character, no two with the same SVG text, and that they all parse.
 */
using System.Text.RegularExpressions;
using Svg.Skia;
using Zorblers.Game.App;
using Zorblers.Game.Art;

namespace Zorblers.Game.Tests.Art;

public sealed class EmblemPicturesTests
{
    [Fact]
    public void EveryCharacterHasTwoEmblemsOfItsOwn()
    {
        var emblems = new EmblemPictures();
        var paths = Catalogue.Characters.SelectMany(character => new[] { $"gadgets/{character.Id}_gadget", $"starPower/{character.Id}_star" }).ToList();

        Assert.Equal(paths.Order(), emblems.Paths.Order());
        Assert.Distinct(paths.Select(emblems.Svg));
        Assert.All(paths, path =>
        {
            var text = emblems.Svg(path);
            using var svg = new SKSvg();

            Assert.NotNull(svg.FromSvg(text));
            // A paint such as url(#glow) needs an element with id="glow" in the same text, which a
            // successful parse alone does not show.
            Assert.All(Regex.Matches(text, @"url\(#(\w+)\)"), paint => Assert.Contains($"id=\"{paint.Groups[1]}\"", text));
        });
    }
}
