/*
 * Plays the shop's market the way a player would: swapping coins and gems, jumping between stalls
 * by signpost, reading names in four languages and scrolling to the end. Each test runs on its own
 * Playtest, which the using declaration disposes. ShopPlay.InShop sets the gems, runs any
 * preparation and only then walks from the menu into the shop. After that, taps and scrolls drive
 * the live nodes, and waits come before reads that depend on movement or a change of scene.
 */
using Zorblers.Engine;
using Zorblers.Game.App;
using Zorblers.Game.Art;
using Zorblers.Game.Characters;
using Zorblers.Game.Shop;
using Zorblers.Testing;

namespace Zorblers.Game.Tests.Shop;

public sealed class MarketTests
{
    [Theory]
    [InlineData("gem_pack0", 300, 0, 0, 20)]
    [InlineData("coin_pack3", 0, 150, 1500, 0)]
    public void AnExchangeIsPaidByADropThatHidesTheMovingBackground(string pack, int coins, int gems, int coinsAfter, int gemsAfter)
    {
        // Both flags are set in the preparation, which InShop runs before it taps its way into the
        // shop.
        using var play = ShopPlay.InShop(gems, play => play.Game.ShoopMoovingBackTracker.quarnDropWasOpened = play.Game.ShoopMoovingBackTracker.makesomeactions = true);
        var background = play.Script<ShoopMoovingBackTracker>().moovingBackground;
        play.SetBalance(Currency.Coins, coins);
        play.ScrollTo(play.Find(pack));
        Assert.True(background.Active);

        play.Tap(pack);
        Assert.Equal((SceneNames.QuarnDrop, false), (play.SceneName, background.Active));
        play.TapThrough();

        play.Until(() => background.IsVisible);
        Assert.Equal((SceneNames.Shop, coinsAfter, gemsAfter), (play.SceneName, play.Game.Wallet[Currency.Coins], play.Game.Wallet[Currency.Gems]));
    }

    [Fact]
    public void NoRoundTripThroughTheExchangeGains()
    {
        using var play = ShopPlay.InShop();
        // Groups the packs by the currency they give, with the amount received per unit paid. The
        // cast keeps the fraction: 300 coins for 20 gems is about 0.067, and 150 gems for 1500
        // coins is 10, so that round trip returns about 0.67 of the stake. Multiplying the best
        // rate of each direction covers the worst case.
        var packs = play.Scripts<ShopGiveResource>().ToLookup(pack => pack.givevalute, pack => (double)pack.givevalue / pack.cost);

        Assert.True(packs[PrefKeys.Coins].Max() * packs[PrefKeys.Gems].Max() < 1);
    }

    [Fact]
    public void TheSignpostsLeadToEveryOpenStallAndLightTheOneInView()
    {
        using var play = ShopPlay.InShop();
        var market = play.Find<Market>();
        play.Wait(0.5);
        var stalls = market.Stalls.OfType<Stall>().Where(stall => stall.Active).ToList();
        var posts = play.Visible.OfType<IconButton>().Where(button => !button.IsWayBack).ToList();
        Assert.Equal(stalls.Select(stall => stall.Icon), posts.Select(post => post.Icon.Path));

        // Zip pairs by position, which the check above has shown to match. Going from the last
        // stall to the first means the market must also scroll back.
        foreach (var (stall, post) in stalls.Zip(posts).Reverse())
        {
            play.Tap(post);
            play.Until(() => !market.IsMoving);

            Assert.True(stall.ScreenBounds.Left >= 0 && stall.ScreenBounds.Right <= market.ScreenBounds.Right);
            Assert.Equal([post], posts.Where(each => each.Face.Rim == Theme.Cream));
        }
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    [InlineData("uk")]
    [InlineData("pl")]
    public void EveryLooksNameFitsItsTileAndTheBuyWindow(string locale)
    {
        using var play = Playtest.InMenu(locale);
        play.Open(SceneNames.Shop);
        play.Tap("offer0");
        Label[] titles = [play.Find<LookTile>().Title, play.Find<BuyWindow>().Title];
        // Every record is taken, owned or not, with all the looks in its table, because any of
        // these names may have to fit.
        var names = play.Game.Register.Records.SelectMany(record => SkinTable.Of(play.Prefs, record.key).Select(look => look.TitleIn(play.Game.Texts.Language, record)));

        Assert.All(names, name => Assert.All(titles, title =>
        {
            title.Text = name;
            Assert.True(title.Fits && title.ShownFontSize >= Theme.Text.Tiny, name);
        }));
    }

    [Fact]
    public void TheMarketIsAsLongAsItsOpenStalls()
    {
        using var play = ShopPlay.InShop();
        var market = play.Find<Market>();
        var extra = new Stall(700, Theme.Gold, "icons/news");
        var last = play.Find<Stall>();
        // The right edge on screen at the end of the scroll is the reference: whichever open stall
        // comes last must stop there, within one unit.
        var edge = RightEdgeAtTheEnd(last);

        market.Stalls.Add(extra);
        Assert.Equal(edge, RightEdgeAtTheEnd(extra), 1f);

        extra.Active = false;
        Assert.Equal(edge, RightEdgeAtTheEnd(last), 1f);

        float RightEdgeAtTheEnd(Node stall)
        {
            play.Scroll(market, 100);
            return stall.ScreenBounds.Right;
        }
    }
}
