namespace Zorblers.Game.Art;

/// <summary>How a shape is drawn.</summary>
internal enum Brush
{
    /// <summary>Filled, shaded and thickly outlined.</summary>
    Solid,

    /// <summary>Filled and thinly outlined.</summary>
    Flat,

    /// <summary>Filled only.</summary>
    Paint,

    /// <summary>A stroke.</summary>
    Line,

    /// <summary>A stroke with an outline of its own.</summary>
    Rod,

    /// <summary>A fill that fades out from its middle.</summary>
    Glow,
}

/// <summary>The planes of a figure, from back to front.</summary>
internal enum Layer
{
    Aura,
    Back,
    Behind,
    Limbs,
    Body,

    /// <summary>On the body and cut to its outline.</summary>
    Worn,
    Face,

    /// <summary>Before the face, casting a shadow on the body.</summary>
    Over,
    Held,
    Front,
}

/// <summary>One coloured outline in its final place in a figure.</summary>
/// <param name="Width">The width of its stroke, or of its outline when it is filled.</param>
internal sealed record Shape(Brush Brush, SKColor Colour, SKPath Path, float Width, Layer Layer = Layer.Body)
{
    /// <summary>The width of the ink line around a solid shape at its natural size.</summary>
    public const float Outline = 6.5f;

    /// <summary>The width of the ink line around a flat shape or a rod.</summary>
    public const float ThinOutline = 4.5f;

    /// <summary>The shapes that are drawn on this one and cut to its outline.</summary>
    public List<Shape> Details { get; } = [];

    /// <summary>The room that the shapes take, outlines included.</summary>
    public static SKRect Bounds(IEnumerable<Shape> shapes) =>
        shapes.Select(shape => SKRect.Inflate(shape.Path.TightBounds, shape.Reach, shape.Reach)).Aggregate(SKRect.Union);

    private float Reach => (Width / 2) + (Brush == Brush.Rod ? ThinOutline : 0);
}
