namespace Zorblers.Game.Art;

/// <summary>The points of a figure that parts are hung on.</summary>
internal enum Anchor
{
    Ground,
    Body,
    Middle,
    Torso,
    Neck,
    Spine,
    Drape,
    Stage,
    Rump,
    Face,
    Mouth,
    Cheek,
    Temple,
    Hat,
    Crest,
    Shoulder,
    OffShoulder,
    Hand,
    OffHand,
    Beside,
    Aloft,
}

/// <summary>A place for parts in a recipe.</summary>
/// <param name="Name">The key in a recipe.</param>
/// <param name="Kind">The folder or file of the parts that fit.</param>
internal sealed record Slot(string Name, string Kind, Anchor Anchor, Layer Layer)
{
    /// <summary>Every slot, in the order of drawing within a layer.</summary>
    public static IReadOnlyList<Slot> All { get; } =
    [
        new("aura", "aura", Anchor.Middle, Layer.Aura),
        new("back", "back", Anchor.Spine, Layer.Back),
        new("tail", "tail", Anchor.Rump, Layer.Back),
        new("ears", "ears", Anchor.Temple, Layer.Behind),
        new("crest", "crest", Anchor.Crest, Layer.Behind),
        new("legs", "legs", Anchor.Ground, Layer.Limbs),
        new("body", "body", Anchor.Body, Layer.Body),
        new("marks", "marks", Anchor.Body, Layer.Worn),
        new("wear", "clothes", Anchor.Torso, Layer.Worn),
        new("neck", "neck", Anchor.Neck, Layer.Over),
        new("mouth", "mouth", Anchor.Mouth, Layer.Face),
        new("eyes", "eyes", Anchor.Face, Layer.Face),
        new("nose", "nose", Anchor.Mouth, Layer.Over),
        new("face", "face", Anchor.Face, Layer.Over),
        new("hair", "hair", Anchor.Hat, Layer.Over),
        new("brows", "brows", Anchor.Face, Layer.Over),
        new("hat", "hat", Anchor.Hat, Layer.Over),
        new("hold", "prop", Anchor.Hand, Layer.Held),
        new("off", "prop", Anchor.OffHand, Layer.Held),
        new("arm", "arm", Anchor.Shoulder, Layer.Limbs),
        new("offarm", "arm", Anchor.OffShoulder, Layer.Limbs),
        new("pet", "pet", Anchor.Beside, Layer.Front),
    ];
}
