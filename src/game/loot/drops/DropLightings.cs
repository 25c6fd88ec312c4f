namespace Zorblers.Game.Loot;

/// <summary>The backdrops of a drop's results.</summary>
internal static class DropLightings
{
    public const string Motifs = "QuarnDrop/MainMenuItem";

    public static readonly Lighting Gems = new(SKColors.White)
    {
        Picture = Back(Rarity.Rare),
        Pattern = "QuarnDrop/GemItems",
        PatternTint = new(131, 251, 86, 35),
        Core = new(99, 221, 65),
    };

    public static readonly Lighting Coins = new(new(0, 52, 163)) { Pattern = "QuarnDrop/CoinsItems", PatternTint = new(255, 255, 255, 22), Light = new(0, 102, 183) };
    public static readonly Lighting Credits = Coins with { Pattern = "QuarnDrop/CreditsItems", Light = new(0, 102, 183, 120) };
    public static readonly Lighting PowerPoints = new(new(87, 37, 183)) { Rays = Lighting.Faded(SKColors.White, 0.2f), Core = new(224, 173, 255), CoreScale = 1.3f };

    /// <summary>Behind a rare character, which has a sliding pattern where the others have rays.</summary>
    public static readonly Lighting RareZorbler = new(new(24, 154, 31)) { Light = new(115, 224, 99), Core = new(159, 242, 142), Pattern = Motifs, PatternTint = new(196, 253, 175, 15) };

    /// <summary>The picture behind a quarn of a rarity.</summary>
    public static string Back(string rarity) => "QuarnDrop/RarityBacks/" + rarity;

    /// <summary>Behind a character above rare that has lit up.</summary>
    public static Lighting Zorbler(string rarity) => rarity switch
    {
        Rarity.SuperRare => new(new(8, 49, 171)) { Light = new(25, 180, 255), Core = new(67, 242, 255), Rays = new(26, 94, 208) },
        Rarity.Epic => new(new(136, 7, 225)) { Light = new(255, 112, 255), Core = new(248, 137, 248), Rays = new(201, 0, 255) },
        Rarity.Mythic => new(new(153, 0, 31)) { Light = new(245, 104, 57), Core = new(255, 184, 104), Rays = new(197, 38, 51) },
        Rarity.Legendary => new(new(233, 199, 24)) { Light = new(251, 247, 36), Core = new(255, 254, 82), Rays = new(246, 237, 37) },
        _ => RevealLightings.Of(rarity),
    };
}
