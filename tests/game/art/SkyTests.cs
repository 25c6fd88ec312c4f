/*
 * Paints the sky at several window sizes and checks that no star falls in the rows of the top bar.
 */
using SkiaSharp;
using Zorblers.Game.Art;

namespace Zorblers.Game.Tests.Art;

public sealed class SkyTests
{
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    [InlineData(1920, 1440)]
    [InlineData(1920, 3413)]
    public void NoStarShinesInTheTitleBand(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        using (var canvas = new SKCanvas(bitmap))
        {
            new OpenSky().PaintInto(canvas, new(0, 0, width, height));
        }

        // The gradient runs top to bottom, so a row of bare sky is one colour from end to end.
        bool IsBare(int row) => Enumerable.Range(0, width).All(x => bitmap.GetPixel(x, row) == bitmap.GetPixel(0, row));
        Assert.DoesNotContain(Enumerable.Range(0, (int)TopBar.Height), row => !IsBare(row));
        // Without some row below the bar that is not bare, a sky with no stars at all would pass
        // the check above.
        Assert.Contains(Enumerable.Range((int)TopBar.Height, height - (int)TopBar.Height), row => !IsBare(row));
    }

    /// <summary>
    /// Paint is not reachable from the test, so this subclass passes the call on, with the sky's
    /// own colours.
    /// </summary>
    private sealed class OpenSky() : Sky(SkyColours.Dusk)
    {
        public void PaintInto(SKCanvas canvas, SKRect area) => Paint(canvas, area, Colours);
    }
}
