using SkiaSharp;
using static Zorblers.Game.Art.Contours;

namespace Zorblers.Game.Art;

/// <summary>
/// Finds where parts sit on one figure, from the heights that its body states and the widths measured on its outline.
/// The origin lies on the ground between the feet, and y grows downward.
/// </summary>
internal sealed class Rig(Recipe recipe, SKPath outline)
{
    // Parts are drawn for a body of these measures and stretched to fit the others.
    private const float UsualHalfWidth = 100;
    private const float UsualNeck = -92;
    private const float Seat = -24;

    /// <summary>Faces sit a little off the middle, which turns a figure toward what it holds.</summary>
    private const float Glance = 5;

    private readonly FigureRow body = recipe["body"][0].Part.Head;

    /// <summary>The height of the eyes.</summary>
    public float EyeLevel => Stated("face").Y;

    private float Neck => body.Numbers("neck") is [var y] ? y : UsualNeck;

    private SKMatrix Lean => SKMatrix.CreateRotationDegrees(recipe.Lean, 0, Seat);

    public SKMatrix this[Anchor anchor] => anchor switch
    {
        Anchor.Ground => SKMatrix.Identity,
        Anchor.Middle => Place(0, -180),
        Anchor.Beside => Place(-Edge(-50) - 52, 0),
        _ => Lean.PreConcat(Upright(anchor)),
    };

    private SKMatrix Upright(Anchor anchor)
    {
        var (face, hat) = (Stated("face"), Stated("hat"));
        return anchor switch
        {
            Anchor.Torso => Stretched(Neck, float.Clamp(Edge(Neck + 20) / UsualHalfWidth, 0.8f, 1.2f), (Seat - Neck) / (Seat - UsualNeck)),
            Anchor.Neck => Stretched(Neck, Edge(Neck) / UsualHalfWidth, 1),
            Anchor.Spine => Stretched(Neck, float.Clamp(Edge(Neck - 30) / UsualHalfWidth, 0.9f, 1.12f), Neck / UsualNeck),
            Anchor.Rump => Mirror.PreConcat(Place(Edge(-55) - 12, -55)),
            Anchor.Face => Place(Glance, face.Y, face.Scale),
            Anchor.Mouth => Place(Glance, face.Y + (42 * face.Scale), face.Scale),
            Anchor.Cheek => Place(Edge(face.Y), face.Y),
            Anchor.Temple => Place(float.Min(Edge(hat.Y + 8), 72 * hat.Scale) - 12, hat.Y + 8),
            Anchor.Hat => Place(0, hat.Y, hat.Scale),
            Anchor.Crest => Place(0, Peak(hat)),
            Anchor.Shoulder => Place(Edge(Neck - 4) - 6, Neck - 4),
            Anchor.OffShoulder => Mirror.PreConcat(Upright(Anchor.Shoulder)),
            Anchor.Hand => Grip("arm"),
            Anchor.OffHand => Mirror.PreConcat(Grip("offarm")),
            _ => SKMatrix.Identity,
        };
    }

    /// <summary>The top of the head, or of a hat that lets a crest grow through.</summary>
    private float Peak((float Y, float Scale) hat) =>
        recipe["hat"] is [var worn, ..] && worn.Part.Head.Numbers("peak") is [var peak]
            ? float.Min(outline.TightBounds.Top, hat.Y + (peak * hat.Scale))
            : outline.TightBounds.Top;

    private SKMatrix Grip(string slot) =>
        recipe[slot][0].Part.Head.Numbers("grip") is [var x, var y, var degrees]
            ? Upright(Anchor.Shoulder).PreConcat(Place(x, y, 1, degrees))
            : throw recipe[slot][0].Row.Mistake($"{recipe[slot][0].Part.Name} cannot hold anything");

    private (float Y, float Scale) Stated(string key) =>
        body.Numbers(key) is [var y, var scale] ? (y, scale) : throw body.Mistake($"a body needs {key}=height,scale");

    /// <summary>How far the body reaches to the right at a height.</summary>
    private float Edge(float y)
    {
        var x = outline.TightBounds.Right;
        while (x > 0 && !outline.Contains(x, y))
        {
            x -= 2;
        }

        return x;
    }

    private static SKMatrix Stretched(float y, float scaleX, float scaleY) => SKMatrix.CreateScaleTranslation(scaleX, scaleY, 0, y);
}
