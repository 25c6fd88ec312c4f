using static Zorblers.Game.Art.Contours;

namespace Zorblers.Game.Art;

/// <summary>
/// Finds where parts sit on one figure, from the heights that its body states and the widths measured on its outline.
/// The origin lies on the ground between the feet, and y grows downward.
/// </summary>
internal sealed class Rig
{
    // Parts are drawn for a body of these measures and stretched to fit the others.
    private const float UsualHalfWidth = 100;
    private const float UsualNeck = -92;
    private const float UsualSeat = -24;

    /// <summary>How much a body is drawn out upward unless it states its own <c>tall</c>.</summary>
    private const float UsualTallness = 1.14f;

    /// <summary>How far legs lift a body.</summary>
    private const float Lift = 10;

    /// <summary>Faces sit a little off the middle, which turns a figure toward what it holds.</summary>
    private const float Glance = 5;

    private readonly Recipe recipe;
    private readonly FigureRow body;
    private readonly SKMatrix stature;
    private readonly SKPath outline;
    private readonly float seat;
    private readonly float neck;
    private readonly (float Y, float Scale) face;
    private readonly (float Y, float Scale) hat;

    /// <param name="drawn">The outline of the body as its part draws it.</param>
    public Rig(Recipe recipe, SKPath drawn)
    {
        this.recipe = recipe;
        body = recipe["body"][0].Part.Head;
        seat = UsualSeat - (recipe["legs"] is [] ? 0 : Lift);
        var tall = body.Numbers("tall") is [var own] ? own : UsualTallness;
        stature = Stretched(seat - (UsualSeat * tall), 1, tall);
        outline = drawn.Moved(stature);
        (face, hat) = (Stated("face"), Stated("hat"));

        // The neck keeps its distance from the face, so the added height goes to the clothes.
        neck = face.Y + body.Numbers("neck").FirstOrDefault(UsualNeck) - body.Numbers("face")[0];
    }

    /// <summary>The height of the eyes.</summary>
    public float EyeLevel => face.Y;

    /// <summary>Where a part on the anchor is drawn: once, or on both sides of the head.</summary>
    public SKMatrix[] Places(Anchor anchor)
    {
        var lean = SKMatrix.CreateRotationDegrees(recipe.Lean, 0, seat);
        return anchor switch
        {
            Anchor.Ground => [SKMatrix.Identity],
            Anchor.Stage => [Place(0, UsualNeck - Lift, 1.06f)],
            Anchor.Middle => [Place(0, -198, 1.08f)],
            Anchor.Beside => [Place(-Edge(seat - 30) - 54, 0)],
            Anchor.Aloft => [Place(-Edge(face.Y - 30) - 62, face.Y - 70)],
            Anchor.Temple or Anchor.Cheek => [lean.PreConcat(Mirror).PreConcat(Upright(anchor)), lean.PreConcat(Upright(anchor))],
            _ => [lean.PreConcat(Upright(anchor))],
        };
    }

    private SKMatrix Upright(Anchor anchor) => anchor switch
    {
        Anchor.Torso => Stretched(neck, float.Clamp(Edge(neck + 20) / UsualHalfWidth, 0.9f, 1.2f), float.Min(1.25f, (seat - neck) / (UsualSeat - UsualNeck))),
        Anchor.Neck => Stretched(neck, Edge(neck) / UsualHalfWidth, 1),
        Anchor.Spine => Stretched(neck, float.Clamp(Edge(neck - 30) / UsualHalfWidth, 0.94f, 1.1f), 1.1f),
        Anchor.Drape => Stretched(neck, float.Clamp(Edge(neck - 30) / UsualHalfWidth, 0.94f, 1.1f), neck / (UsualNeck - Lift)),
        Anchor.Rump => Mirror.PreConcat(Place(Edge(seat - 30) - 12, seat - 30)),
        Anchor.Face => Place(Glance, face.Y, face.Scale),
        Anchor.Mouth => Place(Glance, face.Y + (42 * face.Scale), face.Scale),
        Anchor.Cheek => Place(Edge(face.Y), face.Y),
        Anchor.Temple => Place(float.Min(Edge(hat.Y + 8), 72 * hat.Scale) - 12, hat.Y + 8),
        Anchor.Hat => Place(0, hat.Y + 3, hat.Scale, body.Numbers("slope").FirstOrDefault()),
        Anchor.Crest => Place(0, Peak()),
        Anchor.Shoulder => Place(Edge(neck + 4) - 10, neck + 4),
        Anchor.OffShoulder => Mirror.PreConcat(Upright(Anchor.Shoulder)),
        Anchor.Hand => Grip("arm"),
        Anchor.OffHand => Mirror.PreConcat(Grip("offarm")),
        _ => stature,
    };

    /// <summary>The top of the head, or of a hat that lets a crest grow through.</summary>
    private float Peak() =>
        recipe["hat"] is [var worn, ..] && worn.Part.Head.Numbers("peak") is [var peak]
            ? float.Min(outline.TightBounds.Top, hat.Y + 3 + (peak * hat.Scale))
            : outline.TightBounds.Top;

    private SKMatrix Grip(string slot) =>
        recipe[slot][0].Part.Head.Numbers("grip") is [var x, var y, var degrees]
            ? Upright(Anchor.Shoulder).PreConcat(Place(x, y, 1, degrees))
            : throw recipe[slot][0].Row.Mistake($"{recipe[slot][0].Part.Name} cannot hold anything");

    private (float Y, float Scale) Stated(string key) =>
        body.Numbers(key) is [var y, var scale] ? (stature.MapPoint(0, y).Y, scale) : throw body.Mistake($"a body needs {key}=height,scale");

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
