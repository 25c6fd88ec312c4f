/*
 * Holds the lighting for each stage of a box opening, which BoxScene and ChangeBackground hand to
 * the backdrop. The fixed ones are built once as static fields, while the one behind a new
 * character is picked by its rarity on each call.
 */
namespace Zorblers.Game.Loot;

/// <summary>The backdrops of the box scene.</summary>
internal static class BoxLightings
{
    public static readonly Lighting Falling = new(new(52, 58, 190)) { Pattern = Patterns.Motifs, PatternTint = Lighting.Faded(SKColors.White, 0.6f) };
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Falling, whose
    /// pattern and base colour it keeps.
    /// </summary>
    public static readonly Lighting Landed = Falling with { Light = new(18, 153, 244) };
    public static readonly Lighting Coins = Lighting.Chequered(new(2, 56, 165), "coin_back", 0.5f) with { Core = Lighting.Faded(Theme.Gold, 0.7f), CoreScale = 1.3f };
    public static readonly Lighting Gems = Lighting.Chequered(new(0, 149, 33), "gem_back", 0.5f) with { Light = new(48, 208, 86) };
    public static readonly Lighting Ability = Lighting.Chequered(new(1, 16, 147), "star_background", 0.7f) with { Light = new(0, 107, 186), Core = new(1, 18, 172) };
    public static readonly Lighting PowerPoints = new(new(85, 37, 183)) { Rays = Lighting.Faded(SKColors.White, 0.2f), Light = new(244, 134, 253) };
    public static readonly Lighting Summary = RevealLightings.Of(Rarity.SuperRare);

    /// <summary>Behind a new character. Only the rare one differs from the reveal's own.</summary>
    public static Lighting NewZorbler(string rarity) => rarity == Rarity.Rare
        ? Lighting.Chequered(new(41, 209, 28), "background", 0.03f) with { Light = RevealLightings.Of(rarity).Light }
        : RevealLightings.Of(rarity);
}
