/*
 * Checks how the shop chooses its six tiles: three offers, stored as a character and a look
 * number, and three featured characters, stored by key. Tests prepare the preferences, the owned
 * records or the random source before the shop opens, since that is when missing or unusable
 * choices are filled in. They then compare what is stored, through StoredOffers and
 * StoredFeatured, with the pictures from ShownLooks, where the first three are offers and the rest
 * are featured panels. Offer slots count from 0 and featured panels from 1.
 */
using Zorblers.Engine;
using Zorblers.Game.App;
using Zorblers.Game.Characters;
using Zorblers.Game.Shop;
using Zorblers.Testing;

namespace Zorblers.Game.Tests.Shop;

public sealed class OfferDrawingTests
{
    private static readonly string Starter = Catalogue.Starter.Id;

    [Fact]
    public void TheFirstVisitStocksTheShopAndARestartKeepsIt()
    {
        using var play = ShopPlay.InShop();
        var shown = play.ShownLooks();

        AssertThreeStarterLooks(play);
        // A first visit gives the featured panels fixed defaults, the characters at positions 0, 2
        // and 9, while the offers are drawn.
        Assert.Equal(Catalogue.At(0, 2, 9).Select(character => character.Id), play.StoredFeatured());

        play.Restart(SceneNames.Shop);
        play.UntilScene(SceneNames.Shop);
        Assert.Equal(shown, play.ShownLooks());
    }

    /// <summary>
    /// Each row spoils one slot of an otherwise good set: an unknown key, an empty key, a look
    /// number the starter lacks, and a repeat, where slot 2 becomes look 1 just like slot 0.
    /// Attributes take only constants, so null stands for the starter's id, which is known at run
    /// time.
    /// </summary>
    [Theory]
    [InlineData(0, "nobody", 1)]
    [InlineData(0, "", 2)]
    [InlineData(1, null, 99)]
    [InlineData(2, null, 1)]
    public void StoredOffersThatCannotBeShownAreRedrawn(int slot, string? id, int look)
    {
        (string, int)[] offers = [(Starter, 1), (Starter, 2), (Starter, 3)];
        offers[slot] = (id ?? Starter, look);

        using var play = ShopPlay.InShop(prepare: play => play.StoreOffers(offers));

        AssertThreeStarterLooks(play);
    }

    [Fact]
    public void AFeaturedKeyThatNamesNobodyGetsItsDefaultAndTheOthersStay()
    {
        var other = Catalogue.Characters[5].Id;
        using var play = ShopPlay.InShop(prepare: play =>
        {
            play.Prefs.SetString(PrefKeys.FeaturedZorbler(1), other);
            play.Prefs.SetString(PrefKeys.FeaturedZorbler(2), "nobody");
        });

        // Panel 1 keeps its stored character. Panel 2 falls back to the default for its own
        // position, and panel 3, which was never stored, gets its default too.
        Assert.Equal([other, Catalogue.Characters[2].Id, Catalogue.Characters[9].Id], play.Scripts<ShopSkinInit>().Select(panel => panel.zorbler!.key));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheDrawingEndsWhenChanceOrTheCatalogueGivesNothing(bool starterOwned)
    {
        using var play = Playtest.InMenu();
        play.Game.Register.Records[0].unlocked = starterOwned;

        // The first candidate every time and, when that is owned, its first look.
        play.Host.Random = new LoadedRandom(Enumerable.Range(0, 100_000).Select(draw => starterOwned ? draw % 2 : 0));

        play.Open(SceneNames.Shop);

        Assert.Equal([(Starter, 1), (Starter, 2), (Starter, 3)], play.StoredOffers());
        AssertThreeStarterLooks(play);
    }

    [Fact]
    public void OffersComeFromOwnedCharactersButTheLastAndNeverShowADefaultLook()
    {
        const int Rerolls = 60;
        using var play = ShopPlay.InShop(gems: Rerolls * 40);
        var owned = new[] { play.Own(0), play.Own(17), play.Own(74) };
        // This one is owned but left out of the expected set, so an offer of any of its looks
        // fails the comparison at the end.
        play.Own(75);
        var offered = new HashSet<string>();

        for (var reroll = 0; reroll < Rerolls; reroll++)
        {
            play.Tap("offer-gems");
            Assert.Distinct(play.Script<ShopSkins>().curskinlist.Select(look => look.engname));
            offered.UnionWith(play.ShownLooks()[..3]);
        }

        // Equal sets prove both directions: nothing foreign was offered, and every alternate look
        // of the three turned up. Skip(1) drops the default look.
        Assert.Equal(owned.SelectMany(record => SkinTable.Of(play.Prefs, record.key).Skip(1)).Select(look => look.imagelink).Order(), offered.Order());
        // The player began with 60 * 40 = 2400 gems, so an empty wallet shows that each reroll was
        // charged 40.
        Assert.Equal(0, play.Game.Wallet[Currency.Gems]);
    }

    [Fact]
    public void FeaturedPanelsShowThreeDifferentCharactersOfThoseWithAnAlternateLook()
    {
        const int Rerolls = 300;
        using var play = ShopPlay.InShop(gems: Rerolls * 40);
        var button = play.Find("featured-gems");
        play.ScrollTo(button);
        var featured = new HashSet<string>();

        for (var reroll = 0; reroll < Rerolls; reroll++)
        {
            play.Tap(button);
            Assert.Distinct(play.StoredFeatured());
            featured.UnionWith(play.StoredFeatured());
        }

        // Three positions are left out by number, and a character whose skin is the same picture
        // as its usual one has no alternate look to feature.
        var eligible = Catalogue.Characters.Except(Catalogue.At(29, 49, 70)).Where(character => character.Skin != character.StayImage);
        Assert.Equal(eligible.Select(character => character.Id).Order(), featured.Order());
        Assert.Equal(play.StoredFeatured().Select(id => $"Skins/{Catalogue.Get(id).Skin}"), play.ShownLooks()[3..]);
        Assert.Equal(0, play.Game.Wallet[Currency.Gems]);
    }

    [Theory]
    [InlineData("offer-advert", true)]
    [InlineData("featured-advert", false)]
    public void AnAdvertisementRerollsItsOwnStallAsSoonAsItIsShown(string button, bool offers)
    {
        // The second character is not owned, so no drawing can repeat these offers.
        using var play = ShopPlay.InShop(gems: 40, play => play.StoreOffers((Starter, 1), (Starter, 2), (Catalogue.Characters[1].Id, 1)));
        var (offersBefore, featuredBefore) = (play.StoredOffers(), play.StoredFeatured());
        play.UntilAdvertLoaded();

        play.Reach(button);

        Assert.Equal((Advertising.SceneName, 40), (play.SceneName, play.Game.Wallet[Currency.Gems]));
        // Each flag says whether that stall stayed the same. For "offer-advert" the pair must be
        // (false, true): the offers changed and the featured panels did not. The 40 gems would
        // have paid for a reroll, so their staying in the wallet shows that the advertisement paid
        // instead.
        Assert.Equal((!offers, offers), (offersBefore.SequenceEqual(play.StoredOffers()), featuredBefore.SequenceEqual(play.StoredFeatured())));
    }

    private static void AssertThreeStarterLooks(Playtest play)
    {
        var offers = play.StoredOffers();
        Assert.Distinct(offers);
        // Look 0 is the default and is never a valid offer, hence the check for a number above
        // zero.
        Assert.All(offers, offer => Assert.True(offer.Id == Starter && offer.Look > 0));
        Assert.Equal(offers.Select(offer => Skin.ImageLink(Catalogue.Starter.StayImage, offer.Look)), play.ShownLooks()[..3]);
    }
}
