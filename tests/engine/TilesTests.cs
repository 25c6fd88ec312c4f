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

    private static void AssertSame(Pattern expected, Pattern actual, string when)
    {
        using var want = expected.Bench.Screenshot();
        using var got = actual.Bench.Screenshot();
        using var a = want.PeekPixels();
        using var b = got.PeekPixels();
        var differ = 0;
        for (var y = 0; y < a.Height; y++)
        {
            for (var x = 0; x < a.Width; x++)
            {
                differ += a.GetPixelColor(x, y) == b.GetPixelColor(x, y) ? 0 : 1;
            }
        }

        Assert.True(differ == 0, $"{when}: {differ} pixels differ");
    }

    /// <summary>A see-through pattern of odd tiles, slid part of a tile, under an opaque panel at an odd place.</summary>
    private sealed class Pattern : IDisposable
    {
        public Pattern(bool covered)
        {
            Cover = new Box(SKColors.Teal) { At = Place.TopLeft(560.4f, 320.3f, 230.7f, 170.2f) };
            var tiles = new Tiles("quarters") { TileSize = new(137, 71), Shift = new(0.37f, 0.61f), Tint = SKColors.White.WithAlpha(160), Covers = covered ? [Cover] : [] };
            Bench = new Bench(new Box(SKColors.DarkSlateBlue), tiles, Cover);
        }

        public Bench Bench { get; }

        public Box Cover { get; }

        public void Dispose() => Bench.Dispose();
    }
}
