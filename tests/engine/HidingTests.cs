namespace Zorblers.Engine.Tests;

public sealed class HidingTests
{
    // Each card is drawn in two scenes: standing still, when it may hide what lies beneath it, and playing a motion that
    // leaves it where it is, when everything beneath it is drawn. Beneath it lie a wash and a pattern, or only the wash.
    public static TheoryData<string, int> Cards => new()
    {
        { "standing", 2 },
        { "half out of its clip", 2 },
        { "grown", 2 },
        { "drawn at half its detail", 2 },
        { "four, in staggered rows", 2 },
        { "painted", 2 },
        { "beneath the pattern", 1 },
        { "faded", 0 },
        { "see-through", 0 },
        { "turned", 0 },
    };

    [Theory]
    [MemberData(nameof(Cards))]
    public void WhatAnOpaqueCardHidesIsNotDrawnBeneathItAndTheWindowLooksTheSame(string cards, int hidden)
    {
        using var still = new Layers(cards, moving: false);
        using var moving = new Layers(cards, moving: true);
        // Past the fade with which a scene comes in.
        still.Bench.Step(12);
        moving.Bench.Step(12);
        Assert.Equal(0, Bench.Differing(moving.Bench, still.Bench));

        // Where the cards hide them, the layers beneath are left out: over most of the cards' shown pixels, for they have
        // round corners, and never more than the pixels that they are shown in.
        var saved = moving.Bench.Coverage() - still.Bench.Coverage();
        var scale = still.Bench.Stage.Viewport.Scale;
        var shown = still.Cards.Sum(card => card.Size.X * card.Size.Y * card.Scale.X * card.Scale.Y) * scale * scale * (cards == "half out of its clip" ? 0.5 : 1);
        Assert.InRange(saved, hidden * shown * 0.5, hidden * shown);
    }

    /// <summary>An opaque wash over the window, a see-through pattern over it, and cards with round corners, pictures or painted, in a clip over both.</summary>
    private sealed class Layers : IDisposable
    {
        public Layers(string cards, bool moving)
        {
            Place[] places = cards == "four, in staggered rows"
                ? [Place.TopLeft(300.3f, 150.2f, 10.2f, 20.7f), Place.TopLeft(300.3f, 150.2f, 360.6f, 90.1f), Place.TopLeft(300.3f, 150.2f, 20.4f, 260.9f), Place.TopLeft(300.3f, 150.2f, 370.8f, 290.5f)]
                : [Place.TopLeft(420.4f, 210.3f, cards == "half out of its clip" ? 700.5f - 210.2f : 130.7f, 90.2f)];
            Node Card(Place place)
            {
                var card = cards == "painted" ? new Plate() : (Node)new Picture("card")
                {
                    Tint = SKColors.White.WithAlpha(cards == "see-through" ? (byte)250 : (byte)255),
                    Detail = cards == "drawn at half its detail" ? 0.5f : 1,
                };
                (card.At, card.Scale, card.Rotation, card.Opacity) = (place, new(cards == "grown" ? 1.37f : 1), cards == "turned" ? 7 : 0, cards == "faded" ? 0.98f : 1);
                card.Motion = moving ? new Motion().X(0).To(0, 1, Ease.Linear).Loop() : null;
                return card;
            }

            Cards = [.. places.Select(Card)];
            var clip = new Node { At = Place.TopLeft(700.5f, 500.5f, 90.5f, 60.5f), Clips = true, Children = { Cards } };
            var pattern = new Tiles("quarters") { At = Place.Screen, TileSize = new(137, 71), Shift = new(0.37f, 0.61f), Tint = SKColors.White.WithAlpha(160) };
            Bench = cards == "beneath the pattern" ? new(new Wash(), clip, pattern) : new(new Wash(), pattern, clip);
        }

        public Bench Bench { get; }

        public Node[] Cards { get; }

        public void Dispose() => Bench.Dispose();
    }

    /// <summary>An opaque plate with round corners and a rim of its own, clear of its edges.</summary>
    private sealed class Plate : Painted<int>
    {
        protected override int Look => 0;

        protected override float Bleed => 9;

        protected override void Paint(SKCanvas canvas, SKRect area, int look)
        {
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.Crimson };
            canvas.DrawRoundRect(SKRect.Inflate(area, -area.Width * 0.03f, -area.Height * 0.06f), 18, 18, paint);
            (paint.Color, paint.IsStroke, paint.StrokeWidth) = (SKColors.Gold, true, 5);
            canvas.DrawRoundRect(SKRect.Inflate(area, -area.Width * 0.08f, -area.Height * 0.16f), 12, 12, paint);
        }
    }

    /// <summary>An opaque gradient over the window.</summary>
    private sealed class Wash : Painted<int>
    {
        public Wash() => At = Place.Screen;

        protected override int Look => 0;

        protected override bool IsOpaque => true;

        protected override void Paint(SKCanvas canvas, SKRect area, int look)
        {
            using var gradient = SKShader.CreateLinearGradient(default, new(area.Width, area.Height), [SKColors.Navy, SKColors.Orchid], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = gradient };
            canvas.DrawPaint(paint);
        }
    }
}
