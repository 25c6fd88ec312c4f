namespace Zorblers.Game.Loot;

/// <summary>The backdrops of a reveal.</summary>
public static class RevealLightings
{
    /// <summary>The pale sky that the shadow falls through.</summary>
    public static Lighting Daylight { get; } = new(new(118, 186, 235)) { Light = Lighting.Faded(SKColors.White, 0.6f) };

    /// <summary>The backdrop of a character that has lit up.</summary>
    public static Lighting Of(string rarity) => rarity switch
    {
        Rarity.Rare => new(new(42, 190, 32)) { Light = new(159, 242, 33, 200) },
        Rarity.SuperRare => new(new(0, 83, 195)) { Rays = Lighting.Faded(SKColors.White, 0.07f), Light = new(0, 192, 254) },
        Rarity.Epic => new(new(122, 15, 226)) { Rays = Lighting.Faded(new(201, 0, 255), 0.4f), Light = new(243, 71, 235) },
        Rarity.Mythic => new(new(177, 0, 29)) { Rays = new(197, 38, 51), Light = new(244, 119, 39) },
        Rarity.Legendary => new(new(228, 193, 23)) { Rays = Lighting.Faded(new(246, 237, 37), 0.35f), Light = new(250, 245, 53) },
        Rarity.Chromatic => new(SKColors.White) { Picture = "hromatic", Rays = Lighting.Faded(SKColors.White, 0.1f) },
        _ => Daylight with { Rays = Lighting.Faded(SKColors.White, 0.3f) },
    };
}
