namespace Zorblers.Game.Shop;

/// <summary>The sky market: a row of stalls to scroll along, and the two dialogs that they open.</summary>
internal static class ShopScene
{
    private static readonly Motion Cruise = new Motion().X(0).To(500, 50, Ease.Linear).Opacity(0).To(1, 1).Wait(47).To(0, 2).Loop();

    public static Node Build()
    {
        var window = new BuyWindow();
        var question = new AdvertQuestion();
        var saver = new ShopBuySkinSaver();
        var root = new Node
        {
            Children =
            {
                new Sky(SkyColours.Ember),
                MovingBackground().As(out var background),
                new Market
                {
                    Stalls =
                    {
                        new OffersStall(window, saver).As(out var offers),
                        new FeaturedStall(window, saver).As(out var featured),
                        new AdvertStall(question),
                        new ExchangeStall().As(out var exchange),
                        new CommunityStall().As(out var community),
                    },
                },
                new TopBar(SceneNames.MainMenu, Currency.Coins, Currency.Gems).As(out var bar),
                window,
                question,
                new Toast(),
            },
        };
        return root.With(
            saver,
            community.Links,
            new ShoopMoovingBackTracker { moovingBackground = background },
            new ShopLanguage
            {
                shop = bar.Title,
                updateshop = [offers.RerollCaption, featured.RerollCaption],
                skins = offers.Title,
                gempack = exchange.GemCaption,
                coinpack = exchange.CoinCaption,
                locked = window.LockedHint,
                watchads = [offers.AdvertReroll.Caption, featured.AdvertReroll.Caption],
                confirm = window.Question,
                buy = window.Buy.Caption,
                skin = window.Kind,
            });
    }

    private static Node MovingBackground() => new()
    {
        Children =
        {
            Patterns.Moving(),
            new Picture("scenery/balloon") { At = Place.Spot(100, 106, 0.66f, 0.075f), Motion = Motions.Float },
            new Picture("scenery/airship") { At = Place.Spot(190, 118, 0.32f, 0.07f), Motion = Cruise },
        },
    };
}
