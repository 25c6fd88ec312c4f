/*
 * Checks the sale of character looks in the shop's two stalls, the offer tiles and the featured
 * panels, and how a look chosen in the selector or a character from the review screen is handed to
 * the shop. ShopPlay.InShop starts a game with a given number of gems and an optional arrangement
 * of offers, after which the tests tap tiles and the shared buy window. Results are read from the
 * wallet, the tiles and the stored values, often again after a restart to prove that a purchase
 * was saved. A look's image link is also the key under which its ownership is stored, which is why
 * StarterLook serves both for pictures and for preferences.
 */
using Zorblers.Engine;
using Zorblers.Game.App;
using Zorblers.Game.Art;
using Zorblers.Game.Characters;
using Zorblers.Game.Localization;
using Zorblers.Game.Shop;
using Zorblers.Game.Tests.Characters;
using Zorblers.Testing;

namespace Zorblers.Game.Tests.Shop;

public sealed class LookPurchaseTests
{
    private static readonly string Starter = Catalogue.Starter.Id;

    [Fact]
    public void AnOfferIsBoughtOnceAndWornAfterARestart()
    {
        using var play = ShopPlay.InShop(gems: 400, StoreStarterOffers);
        // Another offer is opened and closed first, so the window has to sell the look it was
        // opened for last.
        play.Tap("offer0");
        play.Tap("close");
        play.Tap("offer2");
        var window = play.Find<BuyWindow>();

        play.Tap("buy");
        // The second tap must not be charged, and the wallet is held to 400 - 149 = 251 gems.
        play.Tap("buy");

        Assert.Equal(400 - 149, play.Game.Wallet[Currency.Gems]);
        Assert.Equal(["shin_background", "shin_background", "done_fone"], play.Script<ShopSkins>().clickers.Select(tile => tile.back.Path));
        Assert.True(play.Host.Played.Last(sound => sound.Path == Sounds.Folder + Starter).IsPlaying);
        play.Until(() => !window.Active);
        play.Tap("offer2");
        Assert.False(window.Buy.IsVisible);

        play.Restart();
        // Only look 3 may be stored as owned. The featured look has its own flag on the
        // character's record, which has to stay false.
        Assert.Equal((false, 0, 1), (play.Stored(Starter).unlockedskin, play.Prefs.GetInt(StarterLook(1)), play.Prefs.GetInt(StarterLook(3))));
        TapInSelector(play, 3);
        AssertSelects(play, StarterLook(3));
    }

    [Fact]
    public void AFeaturedLookIsBoughtAndWornAfterARestart()
    {
        // Exactly the price of the featured look, so the purchase has to succeed with nothing to
        // spare.
        using var play = ShopPlay.InShop(gems: 29);
        play.Reach("featured0");
        play.Buy();

        Assert.Equal(0, play.Game.Wallet[Currency.Gems]);
        Assert.Equal(["BOUGHT", "", ""], play.Scripts<ShopSkinInit>().Select(panel => panel.press.buyed.Text));

        play.Restart();
        play.Review(0);
        play.Tap("next look");
        // The selection has to wait until the review screen has finished changing the look.
        play.Until(() => play.Script<ReviewInit>().canchangeskin);
        AssertSelects(play, StarterLook(1));
    }

    // The starter's look 1 is its featured look, 29 gems in the first panel and as the first offer.
    [Theory]
    [InlineData("featured0", "offer0")]
    [InlineData("offer0", "featured0")]
    public void TheFeaturedLookIsOwnedInBothStallsWhicheverSoldItAndIsNeverSoldTwice(string seller, string other)
    {
        const int price = 29;
        using var play = ShopPlay.InShop(gems: 400, StoreStarterOffers);
        play.Reach(seller);
        play.Buy();
        // The first three values are the offer tiles and the last is the first featured panel.
        // Both places for look 1 have to turn owned, whichever of them sold it.
        Assert.Equal(
            [true, false, false, true],
            [.. play.Script<ShopSkins>().clickers.Select(tile => tile.IsOwned), play.Script<ShopSkinInit>().press.IsOwned]);

        play.Reach(other);
        Assert.False(play.Find<BuyWindow>().Buy.IsVisible);
        // The restart repeats the check from stored values, so ownership cannot rest on the
        // running shop alone.
        play.Restart();
        play.Open(SceneNames.Shop);
        play.Reach(other);
        Assert.False(play.Find<BuyWindow>().Buy.IsVisible);
        Assert.Equal(400 - price, play.Game.Wallet[Currency.Gems]);

        play.Review(0);
        play.Tap("skins");
        var cards = play.Find<SkinSelector>().List;
        // Looks 0 and 1 are open and the other three keep their lockers.
        Assert.Equal([false, false, true, true, true], Enumerable.Range(0, 5).Select(look => play.ScrollTo(cards, look).Locker.Active));
        play.TapLook(1);
        AssertSelects(play, StarterLook(1));
    }

    [Theory]
    [InlineData("offer0")]
    [InlineData("featured0")]
    public void TheWindowStaysUntilThePurchaseHasBeenShown(string tile)
    {
        using var play = ShopPlay.InShop(gems: 80, StoreStarterOffers);
        play.Reach(tile);
        var window = play.Find<BuyWindow>();
        play.Tap("buy");

        // Tries the three ways out of the window, its button, a tap outside and Escape, while the
        // purchase is still being shown.
        play.Tap("close");
        play.TapAt(new(40, 60));
        play.Press(Key.Escape);
        play.Wait(1.2);
        Assert.Equal((true, 0), (window.IsVisible, window.Particles.Count));

        // By now about 2.1 seconds have been waited in all: the receipt and the particles are
        // there, but closing is still disabled. After another 0.1 seconds the tap outside has to
        // work.
        play.Wait(0.9);
        Assert.True(window.Particles.Count > 0 && window.Receipt.IsVisible && !window.Close.Enabled);

        play.Wait(0.1);
        play.TapAt(new(40, 60));
        Assert.Equal((false, SceneNames.Shop), (window.Active, play.SceneName));
    }

    [Fact]
    public void AWindowOpenedSoonAfterAPurchaseStaysOpen()
    {
        using var play = ShopPlay.InShop(gems: 400, StoreStarterOffers);
        play.Tap("offer0");
        var window = play.Find<BuyWindow>();
        play.Tap("buy");
        play.Until(() => window.Close.Enabled);
        play.Tap("close");
        play.Tap("offer2");
        // Long enough for anything the first purchase left running to finish, which must not close
        // the window opened for the second offer.
        play.Wait(2);

        Assert.True(window.IsVisible);
    }

    [Fact]
    public void ALookThatCostsNothingSaysSoAndIsHadWithoutGems()
    {
        // With an empty wallet the purchase can only succeed if no gems are asked.
        using var play = ShopPlay.InShop(gems: 0, StoreStarterOffers);
        Assert.Equal(["29", "FREE", "149"], play.Script<ShopSkins>().clickers.Select(tile => tile.notbuyed.Label.Text));

        play.Tap("offer1");
        Assert.Equal("FREE", play.Find<BuyWindow>().Price.Label.Text);
        play.Buy();

        Assert.Equal((1, 0), (play.Prefs.GetInt(StarterLook(2)), play.Game.Wallet[Currency.Gems]));
    }

    // The table lists look 1 at 29 gems for the starter, at none for the fourth character and at 149 for the third.
    [Fact]
    public void EveryStallAsksOnePriceForALookAndNoneAsksGemsForALookThatIsFree()
    {
        var (starter, free, dear) = (Catalogue.Characters[0].Id, Catalogue.Characters[3].Id, Catalogue.Characters[2].Id);
        // The 80 gems cover just the one look priced at 80, so the wallet reaches 0 only if the
        // free look was not charged.
        using var play = ShopPlay.InShop(gems: 80, play =>
        {
            play.Own(2);
            play.Own(3);
            play.StoreOffers((starter, 1), (free, 1), (dear, 1));
            foreach (var (panel, id) in new[] { starter, free, dear }.Index())
            {
                play.Prefs.SetString(PrefKeys.FeaturedZorbler(panel + 1), id);
            }
        });
        string[] asked = ["29", "FREE", "80"];
        // The same three prices are expected twice, once for the offer tiles and once for the
        // featured panels.
        Assert.Equal([.. asked, .. asked], play.Stage.Top!.Root.SelfAndDescendants().OfType<LookTile>().Select(tile => tile.notbuyed.Label.Text));

        play.Reach("featured1");
        Assert.Equal("FREE", play.Find<BuyWindow>().Price.Label.Text);
        play.Buy();
        play.Reach("offer2");
        Assert.Equal("80", play.Find<BuyWindow>().Price.Label.Text);
        play.Buy();

        Assert.Equal(0, play.Game.Wallet[Currency.Gems]);
        // The free look was bought in a panel and the dear one as an offer, yet both show as owned
        // in both stalls.
        Assert.Equal([false, true, true, false, true, true], play.Stage.Top!.Root.SelfAndDescendants().OfType<LookTile>().Select(tile => tile.IsOwned));
    }

    [Fact]
    public void ADoubleClickOnATileNeitherBuysNorCloses()
    {
        using var play = ShopPlay.InShop(gems: 400, StoreStarterOffers);
        play.Tap("offer2");
        // Only 0.15 seconds pass before the next taps, so one on the buy button and one outside
        // the window both have to be ignored.
        play.Wait(0.15);
        var window = play.Find<BuyWindow>();

        play.TapAt(new(window.Buy.ScreenBounds.MidX, window.Buy.ScreenBounds.MidY));
        play.TapAt(new(100, 600));

        Assert.Equal((400, true), (play.Game.Wallet[Currency.Gems], window.Active));
    }

    /// <summary>
    /// A balance of 28 is one gem short of the 29 asked for look 1. The second tile and the second
    /// panel show a look of a character the player does not own, which is refused even with 999
    /// gems. Rows without a confirmation are refused on the first tap.
    /// </summary>
    [Theory]
    [InlineData(28, TextKeys.NotEnoughGems, "offer0", "buy")]
    [InlineData(28, TextKeys.NotEnoughGems, "featured0", "buy")]
    [InlineData(999, TextKeys.SkinNeedsZorbler, "offer1", "buy")]
    [InlineData(999, TextKeys.SkinNeedsZorbler, "featured1", "buy")]
    [InlineData(39, TextKeys.NotEnoughGems, "offer-gems")]
    [InlineData(39, TextKeys.NotEnoughGems, "featured-gems")]
    [InlineData(19, TextKeys.NotEnoughGems, "coin_pack")]
    [InlineData(999, TextKeys.NotEnoughCoins, "gem_pack0")]
    public void ARefusalShowsItsToastAndChangesNothing(int gems, string toast, string button, string? confirmation = null)
    {
        using var play = ShopPlay.InShop(gems, play => play.StoreOffers((Starter, 1), (Catalogue.Characters[1].Id, 1), (Starter, 3)));
        play.SetBalance(Currency.Coins, 299);
        // Taken after the balances are set, so any difference found later comes from the refused
        // purchase.
        var before = State(play);

        play.Reach(button);
        if (confirmation is not null)
        {
            play.Tap(confirmation);
        }

        Assert.True(play.Toasts(toast));
        Assert.Equal(before, State(play));
    }

    [Theory]
    [InlineData("offer-advert")]
    [InlineData("featured-advert")]
    [InlineData("bonus1")]
    public void WithoutALoadedAdvertisementThePlayerIsAskedToTryAgain(string button)
    {
        using var play = ShopPlay.InShop();
        play.UntilAdvertLoaded();
        play.ScrollTo(play.Find(button));
        // Showing and closing the loaded advertisement uses it up. The button was scrolled into
        // view beforehand, so it can be tapped at once, before another advertisement has loaded.
        play.Game.Ads.Show();
        play.CloseAdvert();
        var before = State(play);

        play.Tap(button);

        Assert.True(play.Toasts(TextKeys.TryAgain));
        Assert.Equal(before, State(play));
        Assert.False(play.Script<ShopVideoBonuses>().advPanel.Active);
    }

    [Fact]
    public void ALookFromTheSelectorStandsOnceAndTheTileThatWouldRepeatItGetsAnotherOffer()
    {
        using var play = Playtest.InMenu();
        StoreStarterOffers(play);
        // An unowned look tapped in the selector leads to the shop, where it takes the first tile.
        // It was also stored as the third offer, so that tile has to change.
        TapInSelector(play, 3);

        // Only the starter is owned, and look 4 is the one name neither shown nor stored.
        Assert.Equal([StarterLook(3), StarterLook(2), StarterLook(4)], play.ShownLooks()[..3]);
        // The look that was handed over is not stored itself: the first stored offer is still look
        // 1, which returns to its tile on the next visit.
        Assert.Equal([(Starter, 1), (Starter, 2), (Starter, 4)], play.StoredOffers());
        play.SetBalance(Currency.Gems, 149);
        play.Tap("offer0");
        play.Buy();

        Assert.Equal((0, 1), (play.Game.Wallet[Currency.Gems], play.Prefs.GetInt(StarterLook(3))));
        play.Open(SceneNames.Shop);
        Assert.Equal([StarterLook(1), StarterLook(2), StarterLook(4)], play.ShownLooks()[..3]);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void AfterEitherHandOffTheOffersAndTheFeaturedPanelsAreEachDistinct(int seed)
    {
        using var play = Playtest.InMenu(seed: seed);
        foreach (var position in new[] { 1, 2, 3, 4, 5 })
        {
            play.Own(position);
        }

        play.SetBalance(Currency.Gems, 40);
        play.Tap(SceneNames.Shop);
        play.UntilScene(SceneNames.Shop);
        play.Reach("featured-gems");

        // The look of a later tile and the character of a later panel are handed over, so each would stand twice.
        var (id, look) = play.StoredOffers()[1 + (seed % 2)];
        var character = play.Game.Register.Find(play.StoredFeatured()[1 + (seed % 2)])!;
        TapInSelector(play, look, PositionOf(play, play.Game.Register.Find(id)!));
        var offers = play.Script<ShopSkins>().curskinlist;
        Assert.Equal(Skin.ImageLink(play.Game.Register.Find(id)!.stayimage, look), offers[0].imagelink);
        Assert.Distinct(offers.Select(offer => offer.engname));

        play.Review(PositionOf(play, character));
        play.Tap("shop");
        var featured = play.Scripts<ShopSkinInit>().Select(panel => panel.zorbler).ToList();
        Assert.Equal(character, featured[0]);
        Assert.Distinct(featured);
        // Index 3 is the first featured panel, as ShownLooks lists the three offer tiles before
        // it.
        Assert.Equal(character.SkinPath, play.ShownLooks()[3]);
    }

    [Fact]
    public void ALookFromTheSelectorOutlastsTheRedrawingOfBrokenOffers()
    {
        using var play = Playtest.InMenu();
        var record = play.Own(Catalogue.Characters.Count - 1);
        // A repeated look and an unknown character make these offers unusable, so the shop has to
        // draw new ones. The look handed over must still come first.
        play.StoreOffers((Starter, 1), (Starter, 1), ("nobody", 1));

        TapInSelector(play, 2, character: Catalogue.Characters.Count - 1);

        Assert.Equal(Skin.ImageLink(record.stayimage, 2), play.ShownLooks()[0]);
    }

    [Fact]
    public void ALookThatNoOfferCanNameIsSoldThroughTheSelectorAndWornAfterARestart()
    {
        const int Character = 62;
        using var play = Playtest.InMenu();
        var look = Skin.ImageLink(play.Own(Character).stayimage, 2);
        play.SetBalance(Currency.Gems, 149);

        TapInSelector(play, 2, Character);
        Assert.Equal(look, play.ShownLooks()[0]);
        play.Tap("offer0");
        play.Buy();

        // Ownership is stored under the look's own image link, so it can be kept although no offer
        // names the look.
        Assert.Equal((0, 1), (play.Game.Wallet[Currency.Gems], play.Prefs.GetInt(look)));
        play.Restart();
        TapInSelector(play, 2, Character);
        AssertSelects(play, look);
    }

    [Fact]
    public void TheReviewScreensShopButtonLeadsToTheFirstFeaturedPanelWhateverLookWasTappedBefore()
    {
        using var play = Playtest.InMenu();
        StoreStarterOffers(play);
        play.SetBalance(Currency.Gems, 200);
        var record = play.Own(2);
        TapInSelector(play, 3);

        play.Review(2);
        play.Tap("shop");

        // The look tapped earlier must not return to the first tile when the shop is entered from
        // the review screen.
        Assert.Equal(StarterLook(1), play.ShownLooks()[0]);
        // The shop has to open with the featured panels already in view, the second one centred
        // within ten units of 960.
        Assert.InRange(play.Find("featured1").ScreenBounds.MidX, 950, 970);
        play.Tap("featured0");
        play.Buy();
        Assert.True(play.Stored(record.key).unlockedskin);
        Assert.Equal([true, false, false], play.Scripts<ShopSkinInit>().Select(panel => panel.press.done.Active));
        play.Open(SceneNames.Shop);
        // The reviewed character holds the first panel for that one visit, and on the next opening
        // the starter is back.
        Assert.Equal(Starter, play.Script<ShopSkinInit>().zorbler!.key);
    }

    private static string StarterLook(int position) => Skin.ImageLink(Catalogue.Starter.StayImage, position);

    // They cost 29, 0 and 149 gems.
    private static void StoreStarterOffers(Playtest play) => play.StoreOffers((Starter, 1), (Starter, 2), (Starter, 3));

    /// <summary>
    /// Ends in the shop when the look is not owned. For an owned look it stays in the selector,
    /// where AssertSelects can follow.
    /// </summary>
    private static void TapInSelector(Playtest play, int look, int character = 0)
    {
        play.Review(character);
        play.Tap("skins");
        play.TapLook(look);
    }

    private static int PositionOf(Playtest play, ZorblerObject record) => play.Game.Register.Records.ToList().IndexOf(record);

    /// <summary>
    /// Waits for the menu before reading the preference. The look has to be owned and already
    /// chosen on the current screen.
    /// </summary>
    private static void AssertSelects(Playtest play, string look)
    {
        play.Tap("select");
        play.UntilScene(SceneNames.MainMenu);
        Assert.Equal(look, play.Prefs.GetString(PrefKeys.SelectedLook));
    }

    /// <summary>
    /// Gathers what a refused purchase could change into one flat array, which Assert.Equal
    /// compares item by item. Ownership is included both as the stored value of each shown look and
    /// as the featured flag of each record.
    /// </summary>
    private static object[] State(Playtest play) =>
    [
        play.SceneName!,
        .. Currency.All.Select(currency => play.Game.Wallet[currency]),
        .. play.StoredOffers(),
        .. play.StoredFeatured(),
        .. play.ShownLooks().Select(look => (look, play.Prefs.GetInt(look))),
        .. play.Game.Register.Records.Select(record => record.unlockedskin),
    ];
}
