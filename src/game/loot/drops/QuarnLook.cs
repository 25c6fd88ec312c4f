namespace Zorblers.Game.Loot;

/// <summary>How the drop scene looks while its quarn is of one rarity.</summary>
/// <param name="Shiner">The rays that swell around the quarn.</param>
/// <param name="Label">The rarity's name.</param>
internal sealed record QuarnLook(Lighting Lighting, SKColor Shiner, SKColor Label)
{
    /// <summary>The look of a rarity; null for a letter that is on no rung of the ladder.</summary>
    public static QuarnLook? Of(string rarity)
    {
        return rarity switch
        {
            Rarity.Rare => Look(new(196, 253, 175, 15), new(237, 238, 118), new(98, 245, 111), new(253, 253, 130), new(99, 221, 65)),
            Rarity.SuperRare => Look(new(175, 253, 252, 15), new(230, 255, 255), new(102, 127, 233), new(137, 255, 255), new(182, 211, 255)),
            Rarity.Epic => Look(new(253, 175, 238, 18), new(255, 225, 255), new(255, 0, 206), new(255, 198, 248), new(238, 185, 248)),
            Rarity.Mythic => Look(new(255, 126, 132, 15), new(254, 255, 165), new(255, 162, 0), new(255, 211, 112), new(250, 213, 189)),
            Rarity.Legendary => Look(new(255, 254, 0, 35), new(254, 255, 255), new(253, 255, 0), new(245, 255, 112), new(255, 253, 162)),
            _ => null,
        };

        QuarnLook Look(SKColor items, SKColor shiner, SKColor bottom, SKColor top, SKColor label) => new(
            new(SKColors.White) { Picture = DropLightings.Back(rarity), Pattern = DropLightings.Motifs, PatternTint = items, Light = bottom, Core = top },
            shiner,
            label);
    }
}
