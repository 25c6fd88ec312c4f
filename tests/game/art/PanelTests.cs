using SkiaSharp;
using Zorblers.Engine;
using Zorblers.Game.Art;
using Zorblers.Testing;

namespace Zorblers.Game.Tests.Art;

public sealed class PanelTests
{
    // What two ways of blending the same colours may differ by in a channel.
    private const int Rounding = 2;

    // The pixels of a star's rim that the edge of a picture may cut.
    private const int MostAstray = 4;

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1080, 1920)]
    [InlineData(2560, 1080)]
    public void AWellPaintedOverItsSkyLooksAsTheWellDrawnOverTheSkyDoes(int width, int height)
    {
        using var play = new Playtest { Window = new(width, height) }.LaunchRegistered();
        var sky = new Sky(SkyColours.Lagoon);

        // Off the grid of design and window pixels, so that the two pictures meet only if both are placed as drawn.
        Place place = Place.TopLeft(713.3f, 901.7f, 420.6f, 170.2f);
        var drawnOver = new Panel { At = place, Style = PanelStyle.Well, Radius = Theme.LargeRadius };
        var paintedOver = new Panel { At = place, Style = PanelStyle.Well, Radius = Theme.LargeRadius, Over = sky, Active = false };
        play.Stage.Top!.Root.Children.Add(new Node { At = Place.Screen, Children = { sky, drawnOver, paintedOver } });

        // Once the menu's curtain is open.
        play.Step(30);
        using var expected = Pixels(play);

        (drawnOver.Active, paintedOver.Active) = (false, true);
        play.Step();
        using var seen = Pixels(play);

        // A star's rim that the picture's edge cuts may come out a little brighter or darker; a star or a band of the
        // gradient out of place would differ in hundreds.
        var astray = 0;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var (a, b) = (expected.GetPixel(x, y), seen.GetPixel(x, y));
                astray += Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))) > Rounding ? 1 : 0;
            }
        }

        Assert.InRange(astray, 0, MostAstray);
    }

    private static SKBitmap Pixels(Playtest play)
    {
        using var image = play.Screenshot();
        return SKBitmap.FromImage(image);
    }
}
