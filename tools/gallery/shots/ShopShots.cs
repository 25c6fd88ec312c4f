namespace Zorblers.Gallery;

internal static class ShopShots
{
    public static IEnumerable<Shot> All =>
    [
        new("shop-offers", play => Visit(play, "offer1")),
        new("shop-featured", play => Visit(play, "featured1")),
        new("shop-bonuses", play => Visit(play, "bonus1")),
        new("shop-exchange", play => Visit(play, "coin_pack2")),
        new("shop-buy", play => Tap(play, "offer1")),
        new("shop-buy-free", play => Tap(play, "offer2")),
        new("shop-buy-locked", play => Tap(play, "featured2")),
        new("shop-bought", Buy) { Settle = 1.6 },
        new("shop-purchase", Buy) { StripSeconds = 3.3 },
        new("shop-question", play => Tap(play, "bonus0")),
    ];

    private static void Visit(Playtest play, string button)
    {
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
