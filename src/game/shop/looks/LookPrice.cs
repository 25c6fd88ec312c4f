using Zorblers.Game.Characters;

namespace Zorblers.Game.Shop;

/// <summary>
/// What a look costs, which every stall asks: the price in the table of looks, except that the featured look never
/// costs more than the featured panels have always asked. So no stall asks more for a look than another asks for it,
/// and none asks gems for a look that another gives away.
/// </summary>
public static class LookPrice
{
    /// <summary>The most that a featured look costs.</summary>
    public const int FeaturedMost = 80;

    /// <summary>The price of a look.</summary>
    public static int Of(Skin look) => Of(look.skinpos, look.price);

    /// <summary>The price of a character's featured look.</summary>
    public static int OfFeatured(ZorblerObject record) => Of(Skin.FeaturedPosition, SkinTable.PriceOf(record.key, Skin.FeaturedPosition));

    private static int Of(int position, int listed) => position == Skin.FeaturedPosition ? Math.Min(listed, FeaturedMost) : listed;
}
