/*
 * Draws the characters' pictures onto a small bitmap and judges them by the pixels they cover.
 * Covered turns a path into a set of opaque points, which the tests measure for placement, for a
 * solid middle and for overlap between characters; Looks lists the paths of a character's looks.
 * The tests share one CharacterPictures, also across the threads of Parallel.ForEach, while SVG,
 * bitmap and canvas are made anew for each call. The last test draws nothing and checks the
 * messages for faulty recipes.
 */
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;
using Zorblers.Game.App;
using Zorblers.Game.Art;
using Zorblers.Game.Characters;

namespace Zorblers.Game.Tests.Art;

public sealed class CharacterPicturesTests
{
    private const int Size = 100;

    private static readonly CharacterPictures Pictures = new();

    [Fact]
    public void EveryLookStandsOnTheGroundLineWithNothingCutOff() =>
        Parallel.ForEach(Catalogue.Characters.SelectMany(Looks), path =>
        {
            var covered = Covered(path);

            // Y grows downwards. With the edge rows 0 and 99 ruled out here, the two checks below
            // leave the lowest pixel in rows 88 to 98 and the highest in rows 1 to 33.
            Assert.False(covered.Any(pixel => pixel.X is 0 or Size - 1 || pixel.Y is 0 or Size - 1), $"{path} touches the edge");
            Assert.True(covered.Max(pixel => pixel.Y) >= 88, $"{path} floats");
            Assert.True(covered.Min(pixel => pixel.Y) <= 33, $"{path} is too small");
        });

    [Fact]
    public void EveryCharacterHasItsOtherPictures() =>
        Parallel.ForEach(Catalogue.Characters, character =>
        {
            string[] paths =
            [
                character.Icon, $"{character.Icon}1", $"Portraits/{character.Portrait}", $"Pins/{character.Id}_e",
                $"Skins/{character.Skin}", $"nocolorzorblers/{character.NoColor}", $"formed/{character.StayImage}",
            ];

            Assert.Distinct(paths.Select(Pictures.Svg));
            // The point (50, 70) must be opaque in all seven pictures, so a blank or badly shifted
            // one fails.
            Assert.All(paths, path => Assert.Contains((Size / 2, 70), Covered(path)));
            // Looks are numbered from 0, so the count itself is one past the last look and must
            // have no picture.
            Assert.False(Pictures.Has(Skin.ImageLink(character.StayImage, SkinTable.Count(character.Id))));
        });

    /// <summary>
    /// Attributes that hold a hex colour or an opacity are cut from the SVG text before comparing,
    /// so two looks that differ only in fill="#..." become equal and fail. The last quote of the
    /// pattern stands in brackets because a raw string can't have a quote right before its closing
    /// delimiter.
    /// </summary>
    [Fact]
    public void NoLookIsOnlyARecolouring() =>
        Assert.All(Catalogue.Characters, character =>
            Assert.Distinct(Looks(character).Select(path => Regex.Replace(Pictures.Svg(path), """ [\w-]+="#\w+"| [\w-]+-opacity="[\d.]+["]""", ""))));

    [Fact]
    public void AnyTwoCharactersDifferInSilhouette()
    {
        var cast = Catalogue.Characters.Select(character => (character.Id, Pixels: Covered($"formed/{character.StayImage}"))).ToList();

        // Two silhouettes clash when the shared pixels exceed 90% of the union. With 3000 pixels
        // each and 2850 shared, the union is 3150 and the limit 2835, so that pair is reported.
        Assert.Empty(
            from one in cast.Index()
            from other in cast.Skip(one.Index + 1)
            let shared = one.Item.Pixels.Count(other.Pixels.Contains)
            where shared > 0.9 * (one.Item.Pixels.Count + other.Pixels.Count - shared)
            select $"{one.Item.Id} and {other.Id}");
    }

    [Theory]
    [InlineData("  1 hat=kettle", "there is no part \"hat/kettle\"")]
    [InlineData("  1 hat=beret:puce", "there is no colour \"puce\"")]
    [InlineData("  1 cap=beret", "there is no slot \"cap\"")]
    [InlineData("  1 beret", "\"beret\" is not of the form key=value")]
    [InlineData("  2 hat=beret", "look 1 comes next")]
    [InlineData("other skin=red tile=red", "a character needs a body, a skin and a tile")]
    public void AMistakeInARecipeNamesItsFileAndRow(string row, string complaint)
    {
        // The row under test comes fourth, after the comment, the character and its look 0, hence
        // "row 4" below. Split runs outside the Throws call, so it must accept these rows; the
        // complaint has to come from the later steps.
        var rows = FigureRow.Split("figures/cast/new.txt", $"// A newcomer.\nnew body=bean skin=red tile=sky\n  0 hold=lantern\n{row}");
        var kit = new PartKit();

        var mistake = Assert.Throws<InvalidDataException>(() => Figure.Compose(new Wardrobe(kit, rows).RecipeOf("new", 1), kit));

        Assert.Equal($"content/figures/cast/new.txt, row 4: {complaint}.", mistake.Message);
    }

    private static IEnumerable<string> Looks(Character character) =>
        Enumerable.Range(0, SkinTable.Count(character.Id)).Select(position => Skin.ImageLink(character.StayImage, position));

    /// <summary>The pixels that the picture covers opaquely; glows do not count.</summary>
    private static HashSet<(int X, int Y)> Covered(string path)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(Pictures.Svg(path))!;
        using var bitmap = new SKBitmap(Size, Size);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(Size / picture.CullRect.Width);
        canvas.DrawPicture(picture);
        // Pixels come row by row, so index 7050 is the point (50, 70).
        return [.. bitmap.Pixels.Index().Where(pixel => pixel.Item.Alpha > 230).Select(pixel => (pixel.Index % Size, pixel.Index / Size))];
    }
}
