/*
 * Hands the three tiles, both re-roll buttons and the buy window to a single ShopSkins script.
 */
namespace Zorblers.Game.Shop;

/// <summary>The rotating offers.</summary>
internal sealed class OffersStall : LookStall
{
    public OffersStall(BuyWindow window)
        : base("offer", Theme.Red, "icons/looks") =>
        Scripts.Add(new ShopSkins { Stall = this, window = window, clickers = Tiles, gemupdate = GemReroll, adupdate = AdvertReroll });
}
