/*
 * Checks what the engine shows: lettering and its fonts, pictures, paintings made by workers, the
 * curtain before a new scene, and layout. A test puts nodes in a Bench, lets frames pass, and then
 * reads a label's measurements, colours at points, or the list of pictures rendered. Points and
 * places are in design pixels, 1920 by 1080 unless the viewport changes. Tests of slow paintings
 * hold the worker with the Gate of a Swatch: it is reset before the scene loads or changes, and
 * set again before the bench closes.
 */
using System.Collections.Concurrent;

namespace Zorblers.Engine.Tests;

public sealed class DrawingTests
{
    /// <summary>
    /// Seen while a new scene waits, and also wherever the cleared window has nothing drawn on it.
    /// </summary>
    private static readonly SKColor Curtain = new(0x1b, 0x16, 0x38);

    /// <summary>
    /// The rows go from no change to giving up: "Play" stays at 40, the two German words shrink to
    /// about 20 on one line but only to the thirties on two, and the single long word, with no
    /// space to break at, stops at 16 and is reported as not fitting.
    /// </summary>
    [Theory]
    [InlineData("Play", 1, 40, 40, true)]
    [InlineData("Errungenschaften freischalten", 1, 17, 22, true)]
    [InlineData("Errungenschaften freischalten", 2, 30, 38, true)]
    [InlineData("Donaudampfschifffahrtsgesellschaftskapitänsmütze", 3, 16, 16, false)]
    public void TextWrapsThenShrinksButNeverBelowSixteen(string text, int lines, float least, float most, bool fits)
    {
        using var bench = new Bench(new Label(text) { At = Place.Centre(300, 100), FontSize = 40, Lines = lines }.As(out var label));

        Assert.InRange(label.ShownFontSize, least, most);
        Assert.Equal(fits, label.Fits);
        Assert.True(label.TextBounds.Width <= 300);
    }

    // A name that does not fit even at the smallest size breaks between letters where it may wrap, and is cut before a whole
    // character where it must; so is one in a script that no font of the machine has.
    [Theory]
    [InlineData("W", 20, 1, 40, 1, true)]
    [InlineData("W", 20, 2, 80, 2, false)]
    [InlineData("W", 40, 2, 80, 2, true)]
    [InlineData("W", 40, 2, 30, 1, true)]
    [InlineData("Wilhelmina Wombatson ", 1, 2, 80, 2, false)]
    [InlineData("👨‍👩‍👧e\u0301", 20, 1, 40, 1, true)]
    [InlineData("👍🏽", 20, 1, 40, 1, true)]
    [InlineData("🇺🇦", 20, 2, 80, 2, false)]
    [InlineData("👨‍👩‍👧‍👦", 12, 1, 40, 1, false)]
    [InlineData("नमस्ते สวัสดี ", 1, 1, 40, 1, false)]
    [InlineData("नमस्ते สวัสดี ", 3, 1, 40, 1, true)]
    [InlineData("नमस्ते สวัสดี ", 6, 2, 80, 2, true)]
    public void ANameIsWrappedOrEndsInAnEllipsisRatherThanSqueezed(string part, int times, int lines, float height, int shownLines, bool cut)
    {
        // The trailing space in some rows parts the repeated words, and the last one is trimmed.
        // Twenty W's are cut on one line but whole on two; forty are cut even on two, and a height
        // of 30 leaves room for one line although two are allowed.
        var text = string.Concat(Enumerable.Repeat(part, times)).TrimEnd();
        // An empty list of fallback fonts makes the Devanagari and Thai rows come out the same
        // whatever fonts the machine has.
        using var bench = new Bench(new FallbackFonts([]), new Label(text) { At = Place.Centre(300, height), FontSize = 40, Lines = lines, Ellipsis = true }.As(out var label));

        var shown = string.Concat(label.ShownLines);
        Assert.Equal((shownLines, cut), (label.ShownLines.Count, shown.EndsWith('…')));
        // Spaces are dropped from both sides because wrapping may swallow them. What is left must
        // be the beginning of the name, character by character as a reader sees them, so a family
        // emoji cut at one of its joiners would not match.
        var kept = Graphemes.Split(shown.TrimEnd('…').Replace(" ", "")).ToList();
        Assert.Equal(string.Concat(Graphemes.Split(text.Replace(" ", "")).Take(kept.Count)), string.Concat(kept));
        // With an ellipsis the text gives way rather than the size, so the label fits even where
        // the name is cut.
        Assert.True(label.Fits && label.ShownFontSize >= 16 && label.TextBounds.Width <= 300, string.Join('|', label.ShownLines));
    }

    // On a machine with no font for a script, its characters are boxes as tall as a capital, so that the line keeps its height.
    [Theory]
    [InlineData("नमस्ते สวัสดี")]
    [InlineData("HH नमस्ते")]
    [InlineData("שלום 12")]
    public void ACharacterThatNoFontHasIsABoxAsTallAsACapital(string text)
    {
        // Both labels have the same font size and lie in separate halves of one image, so their
        // heights can be compared directly in rows of pixels.
        using var bench = new Bench(
            new FallbackFonts([]),
            new Box(SKColors.Black),
            new Label(text) { At = Place.TopBand(300), FontSize = 120 }.As(out var missing),
            new Label("HH") { At = Place.BottomBand(300), FontSize = 120 });
        bench.Wait(0.5f);
        using var image = bench.Screenshot();

        // Makes sure that boxes are what is measured; with a font for the script the comparison
        // would prove nothing about them.
        Assert.True(missing.MissingGlyphs > 0);
        Assert.InRange(InkHeight(image, 0, image.Height / 2) - InkHeight(image, image.Height / 2, image.Height), -1, 1);
    }

    // The game's own fonts bring the first line; the second also takes Hebrew, Hangul, Arabic and Chinese from the system's.
    [SkippableTheory]
    [InlineData("Lior 👩🏽‍🚀 👨‍👩‍👧‍👦 🇺🇦 👍🏽 e\u0301", 2)]
    [InlineData("Lior 👩🏽‍🚀 שלום 하늘 👨‍👩‍👧‍👦 🇺🇦 👍🏽 مرحبا 星 e\u0301", 4)]
    public void EachCharacterIsDrawnByAFontThatHasIt(string text, int families)
    {
        SystemFonts.Require(text);
        using var bench = new Bench(new Label(text) { At = Place.Centre(1800, 100), FontSize = 40 }.As(out var label));

        Assert.Equal(0, label.MissingGlyphs);
        // Families come in the order in which the line first uses them: Inter for "Lior", then the
        // emoji font.
        Assert.Equal(["Inter", "Noto Color Emoji"], label.FontFamilies.Take(2));
        // Only a lower bound, since one system font may cover several of the scripts on one
        // machine and a single one on another.
        Assert.True(label.FontFamilies.Count() >= families, string.Join(", ", label.FontFamilies));
    }

    // The game's own emoji win over a system font's sign for the same character, unless the text asks for the sign.
    [SkippableTheory]
    [InlineData("☀\uFE0F", true)]
    [InlineData("1\uFE0F\u20E3", true)]
    [InlineData("☀\uFE0E", false)]
    [InlineData("1", false)]
    public void AnEmojiIsDrawnInColourUnlessTheTextAsksForASign(string text, bool colour)
    {
        // Only the rows without colour look to the machine's fonts; the colour rows must pass with
        // what the game brings.
        if (!colour)
        {
            SystemFonts.Require(text);
        }

        using var bench = new Bench(new Label(text).As(out var label));

        Assert.Equal(0, label.MissingGlyphs);
        // Single throws if the text is split between fonts, so the keycap's digit, selector and
        // frame have to be drawn by one font together.
        Assert.Equal(colour, label.FontFamilies.Single() == "Noto Color Emoji");
    }

    // A joined emoji is one picture, and joiners and variation selectors take no room of their own.
    [SkippableTheory]
    [InlineData("👨‍👩‍👧‍👦", "👨")]
    [InlineData("👍🏽", "👍")]
    [InlineData("🇺🇦", "👍")]
    [InlineData("🏴‍☠️", "👍")]
    [InlineData("W\u200DW\uFE0FW\u2060\u200B", "WWW")]
    [InlineData("שלום\u200F", "שלום")]
    public void WhatJoinsOrSelectsDrawsNothing(string text, string alike)
    {
        SystemFonts.Require(text);

        using var bench = new Bench(
            new Label(text) { At = Place.TopBand(100), FontSize = 40 }.As(out var label),
            new Label(alike) { At = Place.BottomBand(100), FontSize = 40 }.As(out var other));

        Assert.Equal(0, label.MissingGlyphs);
        // Equal widths show that nothing extra was drawn: the family is as wide as one man, the
        // flag's two letters as one thumb, and the W's with joiners between them as plain "WWW".
        Assert.Equal(other.TextBounds.Width, label.TextBounds.Width, 0.5f);
    }

    // The fonts from left to right, each given by a sample that only it draws: a line reads in the direction of its first letter.
    [SkippableTheory]
    [InlineData("שלום 123", "1|ש")]
    [InlineData("Lior שלום 하늘", "L|ש|하")]
    [InlineData("שלום 하늘 👍", "👍|하|ש")]
    [InlineData("مرحبا 하늘", "하|م")]
    public void RightToLeftScriptsRunFromRightToLeft(string text, string samples)
    {
        SystemFonts.Require(text);

        // System fonts differ between machines, so each sample is laid out alone to learn which
        // family draws it. Where these labels stand does not matter.
        var alone = samples.Split('|').Select(sample => new Label(sample) { At = Place.TopBand(100) }).ToList();
        using var bench = new Bench([new Label(text) { At = Place.BottomBand(100) }.As(out var label), .. alone]);
        // Evaluated only inside the assertion, after the bench has laid the samples out.
        var expected = alone.Select(sample => sample.FontFamilies.Single());

        // "Lior שלום 하늘" starts with a Latin letter and keeps its order, while "שלום 하늘 👍" starts
        // with a Hebrew one, so the thumb comes out leftmost and the Hebrew rightmost.
        Assert.Equal(expected, label.FontFamilies);
    }

    /// <summary>How many rows of pixels there are from the first to the last between the two that have some of the white of lettering.</summary>
    private static int InkHeight(SKImage image, int top, int bottom)
    {
        using var pixels = image.PeekPixels();
        // Rows run from top up to but not including bottom, so the two halves of an image share
        // none. Asking for more than 128 in all three channels leaves out the faint edges of
        // letters.
        var inked = Enumerable.Range(top, bottom - top).Where(y => Enumerable.Range(0, image.Width).Any(x => pixels.GetPixelColor(x, y) is { Red: > 128, Green: > 128, Blue: > 128 })).ToList();
        // Empty rows between the first and the last count too: ink in rows 40 and 99 alone gives
        // 60. No ink gives 0, since an empty list has no first row.
        return inked.Count == 0 ? 0 : inked[^1] - inked[0] + 1;
    }

    [Fact]
    public void APictureKeepsItsShapeAndTakesTintGroupOpacityAndClipping()
    {
        using var bench = new Bench(
            new Box(SKColors.Black),
            new Node { At = Place.LeftBand(300), Clips = true, Opacity = 0.5f, Children = { new Picture("sheet") { At = Place.TopLeft(400, 400), Tint = SKColors.Red } } });
        bench.Wait(1);

        // Full red at half opacity over black gives 127.5, and the tint leaves no green.
        Assert.Equal(127, bench.ColourAt(200, 200).Red, 1f);
        Assert.Equal(0, bench.ColourAt(200, 200).Green);
        // Inside the 400 by 400 place but above the picture, which is fitted without stretching.
        Assert.Equal(SKColors.Black, bench.ColourAt(200, 80));
        // Inside the picture's place but to the right of the parent's 300, where it is clipped.
        Assert.Equal(SKColors.Black, bench.ColourAt(320, 200));
    }

    [Fact]
    public void APictureThatCoversItsNodeIsCutAtTheNodesEdges()
    {
        // The node spans 400 to 600 across and 300 to 700 down. The probes at 390 and 610
        // therefore lie ten pixels outside it, and the other four lie one in each quarter around
        // its middle at (500, 500).
        using var bench = new Bench(new Box(SKColors.Black), new Picture("quarters") { At = Place.TopLeft(200, 400, 400, 300), Fit = Fit.Cover });
        bench.Wait(1);

        // Eight times its size, the picture's middle fills the node: its quarters meet in the node's middle.
        Assert.Equal(
            [SKColors.Black, new(0xee, 0x33, 0x33), new(0x33, 0xee, 0x33), new(0x33, 0x33, 0xee), new(0xee, 0xee, 0x33), SKColors.Black],
            [bench.ColourAt(390, 400), bench.ColourAt(450, 400), bench.ColourAt(550, 400), bench.ColourAt(450, 600), bench.ColourAt(550, 600), bench.ColourAt(610, 600)]);
    }

    // The window is 1920 by 1080 design pixels; what lies within a third of that beyond its edges is made ready in advance.
    [Fact]
    public void OnlyWhatIsInOrNearTheWindowIsRasterisedAndWhatMovesInShows()
    {
        // The limit to the right is 1920 + 640 = 2560. "far" at 3000 lies beyond it and "ahead" at
        // 2100 within. "clipped" starts 1200 into a parent that shows only 400. "brought" is moved
        // from 3000 back to 500. "stretched" grows twelvefold leftwards from its right edge at
        // 2500, and so reaches from 1300 into the window.
        using var bench = new Bench(
            new Box(SKColors.Black),
            new Picture("white/far") { At = Place.TopLeft(100, 100, 3000, 100) }.As(out var far),
            new Picture("white/ahead") { At = Place.TopLeft(100, 100, 2100, 100) },
            new Node { At = Place.TopLeft(400, 100, 100, 100), Clips = true, Children = { new Picture("white/clipped") { At = Place.TopLeft(100, 100, 1200, 0) } } },
            new Node { At = Place.TopLeft(100, 100, 3000, 300), Children = { new Picture("white/brought") { Offset = new(-2500, 0) } } },
            new Node { At = Place.TopLeft(100, 100, 2400, 600), Scale = new(12, 1), Pivot = new(1, 0), Children = { new Picture("white/stretched") } });
        bench.Wait(0.2f);

        Assert.Equal(SKColors.White, bench.ColourAt(550, 350));
        Assert.Equal(SKColors.White, bench.ColourAt(1600, 650));
        // Sorted, because the order in which the pictures are rendered is not what is tested.
        Assert.Equal(["white/ahead", "white/brought", "white/stretched"], bench.Rendered.Order());

        // Brings the picture to between 1000 and 1100, inside the window; it was not rendered
        // before, and has to show after one step.
        far.Offset = new(-2000, 0);
        bench.Step();
        Assert.Equal(SKColors.White, bench.ColourAt(1050, 150));
        Assert.Equal(SKColors.Black, bench.ColourAt(1050, 250));
    }

    // A clear of the window is left out only when the first thing drawn hides all of it.
    [Theory]
    [InlineData(1920, 1, false)]
    [InlineData(1920, 0.5f, true)]
    [InlineData(1800, 1, true)]
    public void TheWindowIsClearedUnlessWhatIsDrawnFirstCoversItWhole(float width, float opacity, bool cleared)
    {
        var curtain = new SKColor(0x1b, 0x16, 0x38);
        using var bench = new Bench(new Wall { At = Place.TopLeft(width, 1080), Opacity = opacity });
        bench.Wait(0.5f);

        // Counts painted pixels on a surface of 1280 by 720. A wall 1800 wide covers 1200 × 720 =
        // 864,000, and the clear adds 921,600.
        Assert.Equal((cleared ? 1280 * 720 : 0) + (1280 * width / 1920 * 720), bench.Coverage());
        var shown = bench.ColourAt(10, 10);
        // The wall's blue is blended over the cleared colour: at half opacity red is 13.5 and blue
        // 155.5.
        Assert.Equal(0x1b * (1 - opacity), shown.Red, 1.5f);
        Assert.Equal(0x38 + ((0xff - 0x38) * opacity), shown.Blue, 1.5f);
        if (width < 1920)
        {
            Assert.Equal(curtain, bench.ColourAt(1900, 500));
        }
    }

    [Fact]
    public void APaintingIsMadeByAWorkerAndTheLastOneStandsInStretchedUntilTheNextIsThere()
    {
        using var swatch = new Swatch { At = Place.TopLeft(200, 100, 100, 100) };
        using var bench = new Bench(new Box(SKColors.Black), swatch);
        bench.Wait(0.5f);
        Assert.Equal(SKColors.Blue, bench.ColourAt(150, 150));

        // Closed before the colour changes, so that no worker can finish the red painting before
        // the next two checks.
        swatch.Gate.Reset();
        (swatch.Colour, swatch.At) = (SKColors.Red, Place.TopLeft(400, 100, 100, 100));
        bench.Step();
        // Waiting for pictures here would mean waiting for the painting that the gate holds back.
        // The old one was 200 wide and ended at 300, so blue at 450 shows it stretched to the new
        // width of 400.
        Assert.Equal(SKColors.Blue, bench.ColourAt(450, 150, waitForPictures: false));
        Assert.Equal(SKColors.Black, bench.ColourAt(550, 150, waitForPictures: false));

        swatch.Gate.Set();
        Assert.Equal(SKColors.Red, bench.ColourAt(450, 150));
        // The test's own thread steps and draws the frames, so its absence shows that painting was
        // left to others.
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, swatch.Painters);
    }

    [Fact]
    public void ANewSceneWaitsBehindTheCurtainWithItsClockStillUntilWhatItShowsIsDrawn()
    {
        var (taps, updates) = (0, 0);
        using var swatch = new Swatch { At = Place.TopLeft(200, 100, 100, 100) };
        // Declared after the swatch and so disposed before it: the bench is closed while the gate
        // still exists.
        using var bench = new Bench();
        // The button takes up the whole scene, so a tap in the middle would count if the scene
        // received it.
        bench.Scenes["slow"] = () => new() { Children = { new Box(SKColors.Black), swatch, new Button { OnPress = () => taps++ }.With(new Probe { Updated = _ => updates++ }) } };
        swatch.Gate.Reset();
        bench.Stage.LoadScene("slow");
        bench.Step();
        bench.Drawn();
        bench.Step();
        try
        {
            for (var frame = 0; frame < 20; frame++)
            {
                Assert.Equal([Curtain, Curtain], bench.Drawn(new(250, 150), new(550, 150)));
                Assert.True(bench.Stage.IsBehindCurtain);
                bench.TapAt(new(960, 540));
            }

            // The one update is from the frame that loaded the scene; the twenty frames since have
            // neither moved its clock nor passed on a tap.
            Assert.Equal((0, 1), (taps, updates));
        }
        finally
        {
            // In a finally block, so that a failed assertion does not leave a worker waiting at
            // the gate while the bench closes.
            swatch.Gate.Set();
        }

        SKColor[] first;
        // Drawing comes before the question, so the loop ends with the colours of the first frame
        // in which the curtain is no longer closed.
        do
        {
            bench.Step();
            first = bench.Drawn(new(250, 150), new(550, 150));
        }
        while (bench.Stage.IsBehindCurtain);

        // Through the curtain's first step of fading, the swatch shows bluer than the black around it.
        Assert.True(first[0].Blue > first[1].Blue + 20, $"{first[0]} against {first[1]}");
        bench.TapAt(new(960, 540));
        // One update more, not twenty: the clock goes on from where it stood, and the earlier taps
        // are not delivered late.
        Assert.Equal((1, 2), (taps, updates));
    }

    [Fact]
    public void ANewSceneThatLacksNothingFadesInFromTheFrameThatLoadsItAsItsScriptsLeaveIt()
    {
        var box = new Box(SKColors.Black) { At = Place.TopLeft(200, 100, 100, 100) };
        using var bench = new Bench();
        bench.Scenes["quick"] = () => new() { Children = { box }, Scripts = { new Probe { Updated = _ => box.Colour = SKColors.White } } };
        bench.Stage.LoadScene("quick");
        // One step and one draw have to do, as a box needs no worker. The script runs within this
        // step, so the first frame seen already has its white.
        bench.Step();

        // Through the curtain's first step of fading, the box that the script made white shows lighter than the curtain.
        var seen = bench.Drawn(new Vector2(250, 150))[0];
        Assert.False(bench.Stage.IsBehindCurtain);
        Assert.True(seen.Red > Curtain.Red + 20, $"{seen}");
    }

    [Fact]
    public void WhatANewScenesScriptsBringOnTheirFirstFrameIsWaitedForBehindTheCurtain()
    {
        var taps = 0;
        // Inactive at loading, so the scene seems to lack nothing until the probe's first update
        // switches the swatch on.
        using var swatch = new Swatch { At = Place.TopLeft(200, 100, 100, 100), Active = false };
        using var bench = new Bench();
        bench.Scenes["late"] = () => new()
        {
            Children = { new Box(SKColors.Black), swatch, new Button { OnPress = () => taps++ } },
            Scripts = { new Probe { Updated = _ => swatch.Active = true } },
        };
        swatch.Gate.Reset();
        bench.Stage.LoadScene("late");
        bench.Step();
        try
        {
            // Its scripts run in the frame that loads it, and what they bring is waited for; what is tapped while only the
            // curtain is seen meets nothing.
            for (var frame = 0; frame < 10; frame++)
            {
                Assert.Equal([Curtain], bench.Drawn(new Vector2(250, 150)));
                Assert.True(bench.Stage.IsBehindCurtain);
                bench.TapAt(new(960, 540));
            }

            Assert.Equal(0, taps);
        }
        finally
        {
            swatch.Gate.Set();
        }

        // The painting may or may not be ready at this first draw, so the loop steps on only while
        // the curtain is closed.
        var first = bench.Drawn(new(250, 150), new(550, 150));
        while (bench.Stage.IsBehindCurtain)
        {
            bench.Step();
            first = bench.Drawn(new(250, 150), new(550, 150));
        }

        Assert.True(first[0].Blue > first[1].Blue + 20, $"{first[0]} against {first[1]}");
        bench.TapAt(new(960, 540));
        Assert.Equal(1, taps);
    }

    [Fact]
    public void AScreensPaintingsInALargeWindowAreKeptWhileAnotherIsShownSoThatItReturnsWholeAtOnce()
    {
        // The scene factories make new swatches when they run, so they are collected here to be
        // disposed together at the end.
        List<Swatch> made = [];
        Swatch Made(SKColor colour)
        {
            made.Add(new Swatch { At = Place.Screen, Colour = colour });
            return made[^1];
        }

        using var bench = new Bench();
        try
        {
            // Eight paintings the size of the window, some 88 MB at 2560x1080, and another screen's one.
            bench.Stage.Viewport = new(2560, 1080);
            // At four bytes a pixel one painting takes about 11 MB. The differing reds give the
            // eight different looks, so that none can stand in for another.
            bench.Scenes["wide"] = () => new() { Children = { Enumerable.Range(0, 8).Select(index => Made(new((byte)(index * 30), 90, 160))).ToList() } };
            bench.Scenes["other"] = () => new() { Children = { Made(SKColors.Olive) } };
            foreach (var scene in (string[])["wide", "other"])
            {
                bench.Stage.LoadScene(scene);
                // Goes on until the curtain lifts, so that the scene's paintings are finished
                // before the next scene loads.
                do
                {
                    bench.Step();
                    bench.Drawn();
                }
                while (bench.Stage.IsBehindCurtain);
            }

            bench.Stage.LoadScene("wide");
            // Only one step and one draw this time, with no loop: a painting that had to be made
            // again could keep the curtain closed.
            bench.Step();
            bench.Drawn();
            Assert.False(bench.Stage.IsBehindCurtain);
        }
        finally
        {
            made.ForEach(swatch => swatch.Dispose());
        }
    }

    [Fact]
    public void APaintingThatNeverComesHoldsTheCurtainForHalfASecondAtMost()
    {
        var updates = 0;
        using var swatch = new Swatch { At = Place.TopLeft(200, 100, 100, 100) };
        using var bench = new Bench();
        bench.Scenes["stuck"] = () => new() { Children = { swatch }, Scripts = { new Probe { Updated = _ => updates++ } } };
        swatch.Gate.Reset();
        bench.Stage.LoadScene("stuck");
        bench.Step();
        try
        {
            // The extra tenth of a second is leeway. The condition draws each time, so that frames
            // are shown as well as stepped.
            bench.Until(
                () =>
                {
                    bench.Drawn();
                    return !bench.Stage.IsBehindCurtain;
                },
                seconds: 0.6,
                what: "the curtain to lift");
            var held = updates;
            bench.Wait(1);
            // A second is 60 frames, and the scene's clock runs through them although its painting
            // is still held back.
            Assert.Equal(held + 60, updates);
        }
        finally
        {
            swatch.Gate.Set();
        }

        // A painting that comes after the curtain has lifted is still shown.
        Assert.Equal(SKColors.Blue, bench.ColourAt(250, 150));
    }

    [Fact]
    public void APictureThatCouldNotBeMadeIsAskedForAgainAFewTimesWithoutHoldingTheCurtain()
    {
        // The first picture fails once and can then be read; the second fails at each try.
        using var bench = new Bench(new Picture("broken/1") { At = Place.TopLeft(100, 100) }, new Picture("broken/always") { At = Place.TopLeft(100, 100, 200, 0) });
        bench.ExpectedErrors.Add("cannot be drawn");
        SKColor Frame(Vector2 point)
        {
            // Draws before stepping, so the colour returned is that of the frame before the step.
            var colour = bench.Drawn(point)[0];
            bench.Step();
            return colour;
        }

        // The failures come at once, so the curtain lifts as the first frames are drawn, a long while before the next tries.
        bench.Until(
            () =>
            {
                Frame(default);
                return !bench.Stage.IsBehindCurtain;
            },
            seconds: 0.2,
            what: "the curtain to lift");

        // Tries are spaced out in time, so frames are run until the middle of the first picture
        // turns white, with a minute as the limit.
        Assert.True(SpinWait.SpinUntil(() => Frame(new(50, 50)) == SKColors.White, TimeSpan.FromMinutes(1)), "The picture is not read at the second try.");
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    Frame(default);
                    return bench.Host.Logged.Any(line => line.Message.Contains("given up"));
                },
                TimeSpan.FromMinutes(1)),
            "broken/always is tried on and on.");
        // Counted once the giving up is logged; the 600 frames after it, ten seconds of play, must
        // not add a try.
        var tries = bench.Rendered.Count(path => path == "broken/always");
        for (var frame = 0; frame < 600; frame++)
        {
            Frame(default);
        }

        Assert.Equal(tries, bench.Rendered.Count(path => path == "broken/always"));
        Assert.InRange(tries, 3, 5);
        // The place of the picture that never came shows the cleared window.
        Assert.Equal(Curtain, bench.ColourAt(250, 50));
    }

    [Fact]
    public void AFrameThatAsksForNothingNewAllocatesNothing()
    {
        using var swatch = new Swatch { At = Place.TopLeft(200, 100, 100, 100) };
        using var bench = new Bench(new Box(SKColors.Black), swatch, new Picture("white") { At = Place.TopLeft(100, 100, 400, 100) }, new Label("Still"));
        // What is made only once has to be made before measuring: the pictures and text by these
        // frames, and whatever a first draw on this surface needs by the draw below.
        bench.Wait(0.5f);
        bench.Screenshot().Dispose();
        using var surface = SKSurface.Create(new SKImageInfo(bench.Stage.Viewport.Width, bench.Stage.Viewport.Height));
        bench.Stage.Draw(surface.Canvas);

        // Counts this thread's allocations only, so workers do not disturb it. The stage is then
        // called directly, to keep the bench's own work out of the sum.
        var before = GC.GetAllocatedBytesForCurrentThread();
        bench.Stage.Step();
        bench.Stage.Draw(surface.Canvas);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void APictureIsReadOnceForEverySizeAndOneAskedForAheadIsReadBeforeItIsShown()
    {
        // The same picture at sizes 100 and 300 must appear once in the list of what was rendered.
        using var bench = new Bench(
            new Picture("white/twice") { At = Place.TopLeft(100, 100) },
            new Picture("white/twice") { At = Place.TopLeft(300, 300, 200, 0) },
            new Picture("white/later") { At = Place.TopLeft(100, 100, 0, 400), Active = false }.As(out var later));
        bench.Stage.Pictures.ReadAhead(["white/later", "nowhere"]);
        // Frames are drawn while waiting, although the picture is inactive and so not part of
        // them.
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                bench.Screenshot().Dispose();
                return bench.Rendered.Contains("white/later");
            },
            TimeSpan.FromMinutes(1)));

        later.Active = true;
        bench.Wait(0.2f);
        Assert.Equal(SKColors.White, bench.ColourAt(50, 450));
        // "white/later" is listed once, so showing it used what had been read ahead.
        Assert.Equal(["white/later", "white/twice"], bench.Rendered.Order());
    }

    [Fact]
    public void AMissingPictureIsReported()
    {
        using var bench = new Bench(new Picture("white").As(out var picture));
        Assert.Equal(["sheet_0", "sheet_1"], bench.Stage.Pictures.Sheet("sheet"));

        picture.Path = "absent";
        // Setting the path does not throw; the step that follows does, and its message names the
        // picture.
        Assert.Contains("absent", Assert.Throws<DriverException>(() => bench.Step()).Message);
    }

    /// <summary>
    /// The scene's scale is the larger of 1920 / width and 1080 / height, so neither side falls
    /// below the design size. For 1024 by 768 that is 1.875, giving 1920 by 1440; for 4000 by 1000
    /// it is 1.08, giving 4320 by 1080.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1920, 1080)]
    [InlineData(1024, 768, 1920, 1440)]
    [InlineData(600, 1200, 1920, 3840)]
    [InlineData(4000, 1000, 4320, 1080)]
    public void ASceneTakesTheWindowsShapeWithItsBarsAtTheEdgesAndABackdropFillsIt(int width, int height, float sceneWidth, float sceneHeight)
    {
        using var bench = new Bench(
            new Box(SKColors.Lime) { At = Place.Screen },
            new Node().As(out var content),
            new Node { At = Place.TopBand(100), Docked = Edges.TopBar },
            new Node { At = Place.BottomBand(100), Docked = Edges.BottomBar },
            new Node { At = Place.Fill.Inset(0, 100).AtMost(height: 1200) }.As(out var composition));
        bench.Stage.Viewport = new(width, height);
        bench.Wait(1);

        Assert.True(Vector2.Distance(new(sceneWidth, sceneHeight), content.Size) < 0.1f);
        Assert.Equal(SKColors.Lime, bench.ColourAt(0, 0));
        Assert.Empty(bench.Adrift);
        // The composition leaves 100 for each bar and stops at 1200: 880 high in a scene of 1080,
        // but 1200 in one of 1440, where 1240 would be free. It stays centred and keeps the full
        // width.
        Assert.Equal((Math.Min(sceneHeight - 200, 1200), sceneHeight / 2, sceneWidth), (MathF.Round(composition.Size.Y), MathF.Round(composition.ScreenBounds.MidY), MathF.Round(composition.Size.X)));
    }

    [Fact]
    public void ABarThatStopsShortOfItsEdgesIsAdrift()
    {
        // Its parent's lower edge is at 540 + 300 = 840, well above the window's at 1080. The
        // other node also stops short, but names no edges and so is not reported.
        var bar = new Node { At = Place.BottomBand(100), Docked = Edges.BottomBar };
        using var bench = new Bench(new Node { At = Place.Share(0, 0, 1, 0.9f) }, new Node { At = Place.Centre(1000, 600), Children = { bar } });

        Assert.Equal([(bar, Edges.BottomBar)], bench.Adrift);
    }

    [Fact]
    public void ARowGivesFixedChildrenTheirWidthAndSharesTheRestAmongTheActiveOthers()
    {
        // Three active children leave two gaps, so 520 - 20 - 100 = 400 is shared by weights 1 and
        // 3 as 100 and 300. The inactive child takes neither width nor gap.
        Node[] children = [new() { At = Place.LeftBand(100) }, new() { Active = false }, new(), new() { Weight = 3 }];
        using var bench = new Bench(new Row { At = Place.TopLeft(520, 50), Gap = 10, Children = { children } });

        Assert.Equal([(0, 100), (110, 210), (220, 520)], children.Where(child => child.Active).Select(child => (child.ScreenBounds.Left, child.ScreenBounds.Right)));
    }

    /// <summary>Paints its colour: on another thread than the one that made it, once the gate lets it.</summary>
    private sealed class Swatch : Painted<SKColor>, IDisposable
    {
        /// <summary>
        /// Taken when the swatch is made, so it must be made on the thread that runs the frames.
        /// </summary>
        private readonly int frameThread = Environment.CurrentManagedThreadId;

        public SKColor Colour { get; set; } = SKColors.Blue;

        /// <summary>
        /// Open at first, so a swatch paints freely unless a test resets it.
        /// </summary>
        public ManualResetEventSlim Gate { get; } = new(true);

        /// <summary>
        /// Workers add to it while the test's thread may read it.
        /// </summary>
        public ConcurrentBag<int> Painters { get; } = [];

        protected override SKColor Look => Colour;

        public void Dispose() => Gate.Dispose();

        protected override void Paint(SKCanvas canvas, SKRect area, SKColor look)
        {
            Painters.Add(Environment.CurrentManagedThreadId);
            // The frame thread must not wait, because it is the one that opens the gate and would
            // hang here for good.
            if (Environment.CurrentManagedThreadId != frameThread)
            {
                Gate.Wait();
            }

            // Uses the look it was given rather than Colour, which the test may change while a
            // worker is painting.
            canvas.DrawColor(look);
        }
    }
}

/// <summary>An opaque blue plate, as a sky is.</summary>
internal sealed class Wall : Painted<int>
{
    /// <summary>
    /// Constant, so the wall has no change of look that would call for another painting.
    /// </summary>
    protected override int Look => 0;

    /// <summary>
    /// Promises that the painting has no see-through pixels, which lets the clear of the window be
    /// left out; Paint keeps the promise by filling the whole canvas.
    /// </summary>
    protected override bool IsOpaque => true;

    protected override void Paint(SKCanvas canvas, SKRect area, int look) => canvas.Clear(SKColors.Blue);
}
