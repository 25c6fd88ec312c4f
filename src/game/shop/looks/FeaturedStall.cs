/*
 * Puts one ShopSkinInit on each of the three tiles, all sharing the buy window and the saver, and
 * gives both re-roll buttons the same three panels.
 */
namespace Zorblers.Game.Shop;

/// <summary>The featured panels.</summary>
internal sealed class FeaturedStall : LookStall
{
    public FeaturedStall(BuyWindow window, ShopBuySkinSaver saver)
        : base("featured", Theme.Teal, "icons/star")
    {
        // Each panel needs the full list before all panels exist, so they share this one, filled
        // once ToArray has created them.
        var all = new List<ShopSkinInit>();
        var panels = Tiles
            .Select((tile, index) => new ShopSkinInit { Stall = this, window = window, saver = saver, press = tile, panels = all, folder = PrefKeys.FeaturedZorbler(index + 1) })
            .ToArray();
        all.AddRange(panels);
        Scripts.Add(panels);
        Title.ShowingUpper(ShopCaptions.Featured);
        GemReroll.With(Paying(Reroll.ForGems));
        AdvertReroll.With(Paying(Reroll.ForAdvert));

        UpdateShop Paying(string way) => new() { skin = panels[0], skin2 = panels[1], skin3 = panels[2], typeofbutton = way };
    }
}
