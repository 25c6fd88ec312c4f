namespace Zorblers.Engine.Tests;

public sealed class FlatteningTests
{
    // Each change is made to a flattened card and to a plain twin, after the card has been still long enough to be kept as pictures.
    public static TheoryData<string> Changes => ["nothing", "colour", "text", "hidden", "moved", "turned", "faded", "scrolled", "window", "breathing"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void AFlattenedCardShowsWhatAPlainOneShowsBeforeAndAfterAChange(string change)
    {
        using var flat = new Card(flattened: true);
        using var plain = new Card(flattened: false);
        for (var frame = 0; frame < 8; frame++)
        {
            flat.Step();
            plain.Step();
            AssertSame(plain, flat, $"still, frame {frame}");
        }

        flat.Change(change);
        plain.Change(change);
        for (var frame = 0; frame < 6; frame++)
        {
            AssertSame(plain, flat, $"{change}, frame {frame}");
            flat.Step();
            plain.Step();
        }
    }

    [Fact]
    public void AStillCardCoversFewerPixelsAndAMovingPartLeavesTheStillOnesBelowItFlattened()
    {
        using var flat = new Card(flattened: true);
        using var plain = new Card(flattened: false);
        flat.Step(12);
        plain.Step(12);
        // The clear and the backdrop cover the window twice whatever the card does.
        var window = 2 * 1280 * 720;
        var (flatStill, plainStill) = (flat.Coverage() - window, plain.Coverage() - window);
        Assert.InRange(flatStill, 0, plainStill * 0.65);

        flat.Change("breathing");
        plain.Change("breathing");
        flat.Step(12);
        plain.Step(12);
        AssertSame(plain, flat, "breathing");
        Assert.InRange(flat.Coverage() - window, flatStill, (plain.Coverage() - window) * 0.75);
    }

    [Fact]
    public void APartThatSettlesAfterTheRestJoinsTheirPicture()
    {
        using var flat = new Card(flattened: true);
        using var plain = new Card(flattened: false);
        flat.Step(12);
        plain.Step(12);
        var still = flat.Coverage();

        // The rest of the card is taken into a picture while the new caption is still being drawn; once the caption and
        // the parts after it have stood still too, they go into that picture rather than being drawn beside it.
        flat.Change("text");
        plain.Change("text");
        flat.Step(12);
        plain.Step(12);
        AssertSame(plain, flat, "a new caption");
        Assert.Equal(still, flat.Coverage());
    }

    [Fact]
    public void AFlattenedCardKeepsItsPicturesWhileItsListGlidesAndShowsWhatAPlainOneShows()
    {
        using var flat = new Card(flattened: true);
        using var plain = new Card(flattened: false);
        flat.Step(8);
        plain.Step(8);
        flat.Wheel();
        plain.Wheel();
        var kept = 0;
        for (var frame = 0; frame < 24; frame++)
        {
            flat.Step();
            plain.Step();
            AssertSame(plain, flat, $"gliding, frame {frame}");
            // Drawn from its pictures, the card covers a good part of its area once rather than twice.
            kept += flat.Coverage() < plain.Coverage() - 20_000 ? 1 : 0;
        }

        // The list moves by whole pixels of the window, so the card's pictures stay right as it goes, but for a frame
        // or two in which the rounding of a position leaves some of its parts to be drawn afresh.
        Assert.True(kept >= 16, $"The card was drawn from its pictures in {kept} of 24 frames.");
    }

    [Fact]
    public void ACardWhosePartsLeaveTheListOneByOneKeepsThePicturesOfTheRest()
    {
        using var flat = new Card(flattened: true, rungs: 8);
        using var plain = new Card(flattened: false, rungs: 8);
        flat.Step(8);
        plain.Step(8);
        flat.Wheel();
        plain.Wheel();
        var (kept, left) = (0, 0);
        for (var frame = 0; frame < 24; frame++)
        {
            flat.Step();
            plain.Step();
            // Counted in the frame's own drawing, before anything is drawn again.
            kept += flat.Coverage() < plain.Coverage() - 20_000 ? 1 : 0;
            AssertSame(plain, flat, $"gliding out, frame {frame}");
            left = flat.RungsInView();
        }

        // The rungs at the card's top leave the list's view one after another, each taking a stroke out of the drawing;
        // the rest of the card stays as it was and is drawn from its pictures in the very frame a rung goes.
        Assert.InRange(left, 1, 5);
        Assert.True(kept >= 22, $"The card was drawn from its pictures in {kept} of 24 frames.");
    }

    private static void AssertSame(Card expected, Card actual, string when)
    {
        using var want = expected.Screenshot();
        using var got = actual.Screenshot();
        using var a = want.PeekPixels();
        using var b = got.PeekPixels();
        var (worst, off) = (0, 0);
        for (var y = 0; y < a.Height; y++)
        {
            for (var x = 0; x < a.Width; x++)
            {
                var (p, q) = (a.GetPixelColor(x, y), b.GetPixelColor(x, y));
                var step = Math.Max(Math.Max(Math.Abs(p.Red - q.Red), Math.Abs(p.Green - q.Green)), Math.Abs(p.Blue - q.Blue));
                (worst, off) = (Math.Max(worst, step), off + (step > 2 ? 1 : 0));
            }
        }

        // Parts blended into a picture of their own first may round a colour by a step or two. A part drawn from its
        // picture sits where it was drawn, which may be a few millionths of a pixel from where the sums of a gliding list
        // put it now; along the flat top of a round corner the rasteriser's samples can tip either way over such a hair,
        // so a handful of pixels there may differ more. A part out of place differs along all of its edges.
        Assert.True(off <= 16, $"{when}: {off} pixels differ by more than two steps, the most by {worst}");
    }

    /// <summary>A card of several overlapping parts, one of which breathes, in a list that can scroll.</summary>
    private sealed class Card : IDisposable
    {
        private readonly Bench bench;
        private readonly Box plate = new(SKColors.SteelBlue) { Radius = 20 };
        private readonly Label caption = new("Wicket") { At = Place.TopBand(80), Colour = SKColors.Gold };
        private readonly Picture badge = new("white") { At = Place.BottomRight(120, 60, 20, 20), Tint = SKColors.Salmon };
        private readonly Node card;
        private readonly Scroll list;

        public Card(bool flattened, int rungs = 0)
        {
            Breathing = new Box(SKColors.White.WithAlpha(128)) { At = Place.Centre(100, 100) };
            card = new Node { At = Place.TopLeft(400, 300, 100, 100), Flattened = flattened };

            // Bars down the card's top, a little apart and drawn first, which a list that glides up takes out of its view
            // one by one.
            for (var rung = 0; rung < rungs; rung++)
            {
                card.Children.Add(new Box(SKColors.Khaki) { At = Place.TopLeft(300, 8, 50, 12 + (rung * 14)) });
            }

            Node[] parts =
            [
                plate,
                new Box(SKColors.Black.WithAlpha(90)) { At = Place.Fill.Inset(10) },
                badge,
                caption,
                Breathing,
                new Node { At = Place.BottomBand(100), Clips = true, Children = { new Box(SKColors.Olive) { At = Place.Fill.Inset(-20, 20) } } },
            ];
            foreach (var part in parts)
            {
                card.Children.Add(part);
            }

            list = new Scroll { At = Place.TopLeft(700, 600, 0, 0) };
            list.Content.Children.Add(card);
            bench = new Bench(new Box(SKColors.DarkSlateBlue), list);
        }

        public Node Breathing { get; }

        /// <summary>Runs and draws frames.</summary>
        public void Step(int frames = 1)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                bench.Step();
                using var _ = bench.Screenshot();
            }
        }

        public SKImage Screenshot() => bench.Screenshot();

        /// <summary>Turns the mouse wheel over the list, which then glides a notch on.</summary>
        public void Wheel()
        {
            bench.Hover(card);
            bench.Send(new InputEvent.Wheeled(1));
        }

        public void Dispose() => bench.Dispose();

        public long Coverage() => bench.Coverage();

        public int RungsInView() => card.Children.OfType<Box>().Count(box => box.Colour == SKColors.Khaki && box.Transform.Translation.Y + (8 * box.Transform.M22) > 0);

        public void Change(string change)
        {
            switch (change)
            {
                case "colour":
                    plate.Colour = SKColors.Crimson;
                    break;
                case "text":
                    caption.Text = "Puddock";
                    break;
                case "hidden":
                    badge.Active = false;
                    break;
                case "moved":
                    card.Offset = new(37.3f, 11);
                    break;
                case "turned":
                    card.Rotation = 3;
                    break;
                case "faded":
                    card.Opacity = 0.6f;
                    break;
                case "scrolled":
                    list.Fraction = 0.1f;
                    break;
                case "window":
                    bench.Stage.Viewport = new(1000, 800);
                    break;
                case "breathing":
                    Breathing.Motion = new Motion().Scale(1).To(1.2f, 0.5f).To(1, 0.5f).Loop();
                    break;
            }
        }
    }

    private sealed class Scroll : Scroller
    {
        protected override float ContentLength => 2000;
    }
}
