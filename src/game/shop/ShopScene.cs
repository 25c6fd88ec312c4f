/*
 * Builds the shop's node tree and attaches the scripts that run it to the root. The buy window,
 * the advertisement question and the skin saver are made first, because stalls take them in their
 * constructors while the tree or the root holds the same instances. Nodes that the scripts need
 * are caught with As as the tree is written, so the scripts can only be created after it.
 */
namespace Zorblers.Game.Shop;

/// <summary>The sky market: a row of stalls to scroll along, and the two dialogs that they open.</summary>
internal static class ShopScene
{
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
                Patterns.Moving().As(out var background),
                new Market
                {
                    Stalls =
                    {
                        new OffersStall(window).As(out var offers),
                        new FeaturedStall(window, saver).As(out var featured),
                        new AdvertStall(question),
                        new ExchangeStall().As(out var exchange),
                        new CommunityStall().As(out var community),
                    },
                }.As(out var market),
                new TopBar(SceneNames.MainMenu, Currency.Coins, Currency.Gems).As(out var bar),
                new Signposts(market) { At = Place.Top(640, 84, y: 22) },
                window,
                question,
                new Toast(),
            },
        };
        // The tracker sits on the root and not on the background, which it switches off and must
        // later be able to switch on again. ShopLanguage receives labels from several stalls and
        // the window, so their wording is set in one place.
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
}
