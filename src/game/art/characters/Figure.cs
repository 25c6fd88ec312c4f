/*
 * Composes a recipe into one list of shapes sorted by layer. Arms are posed and the sleeve dye is
 * mixed before tracing, because the parts are drawn with both. The body is first traced alone,
 * since the rig is built from its outline, and then again with the rest. Worn shapes and the
 * shadow of overhanging ones end up in the trunk's details, which are drawn clipped to it.
 */
namespace Zorblers.Game.Art;

/// <summary>A recipe put together: all shapes of one look, back to front.</summary>
/// <param name="EyeLevel">The height of the eyes, which close-ups centre on.</param>
internal sealed record Figure(IReadOnlyList<Shape> Shapes, float EyeLevel)
{
    public static Figure Compose(Recipe recipe, PartKit kit)
    {
        recipe = Posed(recipe, kit);
        var tracer = new PartTracer(kit);
        var dyes = recipe.Dyes.With("sleeve", Sleeve(recipe));
        var rig = new Rig(recipe, Trunk(tracer.Trace(recipe["body"][0], SKMatrix.Identity, Layer.Body, dyes)).Path);
        // The sort is stable, so shapes of one layer keep the order of slots, choices, places and
        // rows.
        var shapes = (
            from slot in Slot.All
            from choice in recipe[slot.Name]
            from place in rig.Places(AnchorOf(choice.Part) ?? slot.Anchor)
            from shape in tracer.Trace(choice, place, slot.Layer, dyes)
            orderby shape.Layer
            select shape).ToList();

        var trunk = Trunk(shapes);
        trunk.Details.AddRange(shapes.Where(shape => shape.Layer == Layer.Worn));
        var overhang = shapes.Where(shape => shape is { Layer: Layer.Over, Brush: Brush.Solid, Colour.Alpha: 255 }).Select(shape => shape.Path).ToList();
        // Union cannot start from an empty sequence. The shadow is added after the clothes so that
        // it falls on them too.
        if (overhang.Count > 0)
        {
            trunk.Details.Add(new Shape(Brush.Paint, Dyes.ShadowOn(trunk.Colour), Contours.Union(overhang).Shifted(2, 10), 0));
        }

        return new Figure([.. shapes.Where(shape => shape.Layer != Layer.Worn)], rig.EyeLevel);
    }

    /// <summary>The main outline of the body, which clothes are cut to.</summary>
    private static Shape Trunk(List<Shape> shapes) => shapes.First(shape => shape.Layer == Layer.Body);

    /// <summary>A hand that holds something takes the pose which that prop asks for.</summary>
    private static Recipe Posed(Recipe recipe, PartKit kit)
    {
        return recipe with { Parts = recipe.Parts.SetItem("arm", Pose("arm", "hold")).SetItem("offarm", Pose("offarm", "off")) };

        // The first prop decides: its heading's arm setting, or grip without one. An empty hand
        // keeps the recipe's own arm, or gets arm/rest.
        PartChoice[] Pose(string arm, string hand) =>
            recipe[hand] is [var prop, ..] ? [kit.Choose($"arm/{prop.Part.Head.Setting("arm") ?? "grip"}", prop.Part.Head)]
            : recipe[arm] is [] ? [kit.Choose("arm/rest", recipe["body"][0].Row)]
            : recipe[arm];
    }

    /// <summary>
    /// The last garment with a sleeve setting wins. Its own dyes are used, so sleeve=a means that
    /// garment's first colour.
    /// </summary>
    private static SKColor Sleeve(Recipe recipe) =>
        recipe["wear"].LastOrDefault(garment => garment.Part.Head.Setting("sleeve") is not null) is { Part.Head: var head } outermost
            ? PartTracer.DyesOf(outermost, recipe.Dyes).Mix(head.Setting("sleeve")!, head)
            : recipe.Dyes.Mix("limb", recipe["body"][0].Row);

    private static Anchor? AnchorOf(Part part) =>
        part.Head.Setting("on") is not { } name ? null
        : Enum.TryParse<Anchor>(name, ignoreCase: true, out var anchor) ? anchor
        : throw part.Head.Mistake($"there is no anchor \"{name}\"");
}
