namespace Zorblers.Engine.Tests;

public sealed class TilesTests
{
    [Fact]
    public void APatternIsNotDrawnBeneathACoverThatStandsInFullAndLooksTheSame()
    {
        using var covered = new Pattern(covered: true);
        using var plain = new Pattern(covered: false);
        covered.Bench.Step(3);
        plain.Bench.Step(3);
        AssertSame(plain, covered, "standing");

        // The pattern is drawn only around the cover, in pieces cut from its tiles, and not once in the pixels it hides.
        var (under, over) = (covered.Bench.Coverage(), plain.Bench.Coverage());
        var scale = covered.Bench.Stage.Viewport.Scale;
        Assert.InRange(over - under, 560 * 320 * scale * scale * 0.97, 560 * 320 * scale * scale * 1.01);

        // While the cover fades or is hidden, the pattern is drawn whole again.
        foreach (var change in (Action<Pattern>[])[pattern => pattern.Cover.Opacity = 0.5f, pattern => pattern.Cover.Active = false])
        {
            change(covered);
            change(plain);
            covered.Bench.Step();
            plain.Bench.Step();
            AssertSame(plain, covered, "uncovered");
            Assert.Equal(plain.Bench.Coverage(), covered.Bench.Coverage());
        }
    }

    [Fact]
    public void APatternCutToAStripShowsInItWhatTheWholePatternShowsThere()
    {
        using var whole = new Pattern(covered: false);
        using var strip = new Pattern(covered: false, strip: true);
        // Past the fade with which a scene comes in.
        whole.Bench.Step(12);
        strip.Bench.Step(12);
        using var want = whole.Bench.Screenshot();
        using var got = strip.Bench.Screenshot();
        using var a = want.PeekPixels();
        using var b = got.PeekPixels();

        // In the strip's rows of pixels the tiles leave no gap, so that none shows the bare ground beneath, and they lie
        // where the whole pattern has them.
        var scale = whole.Bench.Stage.Viewport.Scale;
        var (top, bottom) = ((int)MathF.Ceiling(Pattern.StripTop * scale), (int)MathF.Floor((Pattern.StripTop + Pattern.StripHeight) * scale));
        var (bare, differ) = (0, 0);
        for (var y = top; y < bottom; y++)
        {
            for (var x = 0; x < a.Width; x++)
            {
                bare += b.GetPixelColor(x, y) == SKColors.DarkSlateBlue ? 1 : 0;
                differ += a.GetPixelColor(x, y) == b.GetPixelColor(x, y) ? 0 : 1;
            }
        }

        Assert.True(bare == 0 && differ == 0, $"Of the strip's pixels {bare} show the ground and {differ} differ from the whole pattern's.");
    }

    private static void AssertSame(Pattern expected, Pattern actual, string when)
    {
        var differ = Bench.Differing(expected.Bench, actual.Bench);
        Assert.True(differ == 0, $"{when}: {differ} pixels differ");
    }

    /// <summary>
    /// A see-through pattern of odd tiles, slid part of a tile, under an opaque panel at an odd place; or the same pattern
    /// seen only through a strip of the window across its middle, which the panel does not reach.
    /// </summary>
    private sealed class Pattern : IDisposable
    {
        public const float StripTop = 611.3f;
        public const float StripHeight = 23.5f;

        public Pattern(bool covered, bool strip = false)
        {
            Cover = new Box(SKColors.Teal) { At = Place.TopLeft(560.4f, 320.3f, 230.7f, 170.2f) };
            var tiles = new Tiles("quarters") { At = Place.Screen, TileSize = new(137, 71), Shift = new(0.37f, 0.61f), Tint = SKColors.White.WithAlpha(160), Covers = covered ? [Cover] : [] };
            var shown = strip ? new Node { At = Place.TopBand(StripHeight, StripTop), Clips = true, Children = { tiles } } : tiles;
            Bench = new Bench(new Box(SKColors.DarkSlateBlue), shown, Cover);
        }

        public Bench Bench { get; }

        public Box Cover { get; }

        public void Dispose() => Bench.Dispose();
    }
}
