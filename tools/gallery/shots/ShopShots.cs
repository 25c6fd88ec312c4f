/*
 * Lists pictures of the shop and of purchases in it. Visit is the base of them: it sets ownership
 * and balances, opens the shop, waits for an advertisement and scrolls to a button. Tap presses
 * that button, and Buy goes one tap further. HandOver visits first, then changes what the shop is
 * given and opens it again.
 */
using Zorblers.Game.Characters;

namespace Zorblers.Gallery;

internal static class ShopShots
{
    public static IEnumerable<Shot> All =>
    [
        new("shop-offers", play => Visit(play, "offer1")),

        // The starter's featured look, bought in the first panel, stands bought among the offers too.
        new("shop-offers-featured-owned", play =>
        {
            play.Own(0, change: record => record.unlockedskin = true);
            // Slots 0, 1 and 2 all offer the starter, with looks 1, 2 and 3.
            for (var slot = 0; slot < 3; slot++)
            {
                play.Prefs.SetString(PrefKeys.OfferZorbler(slot), Catalogue.Starter.Id);
                play.Prefs.SetInt(PrefKeys.OfferLook(slot), slot + 1);
            }

            // Visit changes the records from position 1 on, so the look given to position 0 above
            // survives.
            Visit(play, "offer1");
        }),
        new("shop-featured", play => Visit(play, "featured1")),
        new("shop-bonuses", play => Visit(play, "bonus1")),
        new("shop-exchange", play => Visit(play, "coin_pack2")),
        new("shop-buy", play => Tap(play, "offer1")),
        new("shop-buy-free", play => Tap(play, "offer2")),
        new("shop-buy-locked", play => Tap(play, "featured2")),
        new("shop-bought", Buy) { Settle = 1.6 },
        new("shop-purchase", Buy) { StripSeconds = 3.3 },
        new("shop-question", play => Tap(play, "bonus0")),
        new("shop-handed-look", play => HandOver(play, look: 3)),
        new("shop-handed-character", play => HandOver(play, look: null)),
    ];

    // What is handed over also stands in a later tile and a later panel, which must then show another.
    private static void HandOver(Playtest play, int? look)
    {
        Visit(play, look is null ? "featured1" : "offer1");
        var records = play.Game.Register.Records;
        play.Prefs.SetString(PrefKeys.OfferZorbler(1), records[3].key);
        play.Prefs.SetInt(PrefKeys.OfferLook(1), 3);
        // The slots are fixed, so a handed look repeats an offer only if it is 3, and a handed
        // character repeats this panel through record 4.
        play.Prefs.SetString(PrefKeys.FeaturedZorbler(2), records[4].key);
        play.Game.ReviewInit.ZorblerForShop = records[look is null ? 4 : 3];
        play.Game.SkinViewHolder.SkinForShop = look is { } position ? SkinTable.Of(play.Prefs, records[3].key)[position] : null;
        // The shop is already open from Visit; opening it again makes it start with the values set
        // above.
        play.Open(SceneNames.Shop);
        play.UntilAdvertLoaded();
    }

    private static void Visit(Playtest play, string button)
    {
        // Owns positions 1 to 8 and sets the look flag for position 2 alone, clearing it for the
        // others.
        for (var position = 1; position < 9; position++)
        {
            play.Own(position, change: record => record.unlockedskin = position == 2);
        }

        play.SetBalance(Currency.Gems, 640);
        play.SetBalance(Currency.Coins, 2450);
        play.Open(SceneNames.Shop);
        play.UntilAdvertLoaded();
        play.ScrollTo(play.Find(button));
    }

    private static void Tap(Playtest play, string button)
    {
        Visit(play, button);
        play.Tap(button);
    }

    private static void Buy(Playtest play)
    {
        Tap(play, "offer1");
        play.Tap("buy");
    }
}
