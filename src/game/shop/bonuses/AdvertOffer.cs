using Zorblers.Game.Loot;

namespace Zorblers.Game.Shop;

/// <summary>What watching an advertisement pays: the best prize by a chance in 101, otherwise the plain one.</summary>
public sealed record AdvertOffer(int Chance, Prize Best, Prize Plain)
{
    public static IReadOnlyList<AdvertOffer> All { get; } =
    [
        new(15, new Prize.Boxes(BoxKinds.Mega, 8), new Prize.Grant(Grants.Gems, 10, "gem_pack0")),
        new(10, new Prize.Grant(Grants.Gems, 300, "gem_pack5"), new Prize.Grant(Grants.Coins, 100, "coin_pack")),
        new(5, new Prize.LegendaryDrop(), new Prize.Boxes(BoxKinds.Big, 2)),
    ];
}
