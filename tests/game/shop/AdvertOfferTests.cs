/*
 * Checks what the shop's video offers give once their advertisement has closed. Confirm waits for
 * an advertisement, accepts an offer and leaves the advertisement on screen. Close then fixes the
 * random draw and ends the advertisement, so a test can check in between that nothing has been
 * paid yet. Depending on the draw, the prize is a currency, a chain of boxes or a character drop.
 */
using Zorblers.Engine;
using Zorblers.Game.App;
using Zorblers.Game.Art;
using Zorblers.Game.Loot;
using Zorblers.Game.Shop;
using Zorblers.Testing;

namespace Zorblers.Game.Tests.Shop;

public sealed class AdvertOfferTests
{
    /// <summary>
    /// The draw picks the prize within an offer: for offer 1, 90 gives 100 coins and 91 gives 300
    /// gems. For offer 0, 85 is still gems and 86, tested below, starts a chain of boxes.
    /// </summary>
    [Theory]
    [InlineData(0, 85, 10, 0)]
    [InlineData(1, 91, 300, 0)]
    [InlineData(1, 90, 0, 100)]
    public void ACurrencyIsPaidOnceTheAdvertisementHasClosed(int offer, int draw, int gems, int coins)
    {
        using var play = ShopPlay.InShop();
        play.SetBalance(Currency.Coins, 0);
        var shop = play.Stage.Top;

        Confirm(play, offer);
        Assert.Equal((0, 0), Balances(play));
        Close(play, draw);
        play.TapThrough();

        Assert.Equal((gems, coins), Balances(play));
        Assert.Same(shop, play.Stage.Top);
    }

    [Theory]
    [InlineData(0, 86, BoxKinds.Mega, 8)]
    [InlineData(2, 95, BoxKinds.Big, 2)]
    public void AChainOpensItsBoxesWithoutShowingTheShopAndEndsThere(int offer, int draw, string kind, int boxes)
    {
        using var play = ShopPlay.InShop();
        Confirm(play, offer);
        Close(play, draw);

        for (var box = 0; box < boxes; box++)
        {
            // Checked at the start of each round, so the next box has to follow the last one
            // directly, with no stop in the shop.
            Assert.Equal((SceneNames.BoxOpening, kind), (play.SceneName, play.Game.OpenBox.KINDOFOPENEDBOX));
            play.TapThrough();
        }

        var chain = play.Game.ShopVideoBonuses;
        Assert.Equal((SceneNames.Shop, "", 0, false), (play.SceneName, chain.boxtype, chain.leftBoxesCount, chain.fromShopAction));
        Assert.Equal(boxes, play.Host.Played.Count(sound => sound.Path == Sounds.Folder + Sounds.Safe));
        // Boxes won in a chain must not move the counters that are kept for opened boxes.
        Assert.All([kind, PrefKeys.OpenedAllBoxes, PrefKeys.BoxesSinceAdvert], counter => Assert.Equal(0, play.Prefs.GetInt(counter)));
        play.Until(() => play.CanTap(play.Find($"bonus{offer}")));
    }

    [Fact]
    public void TheRarestPrizeIsADropThatGivesACharacter()
    {
        using var play = ShopPlay.InShop();
        Confirm(play, 2);
        Close(play, 96);

        Assert.Equal((SceneNames.QuarnDrop, 'l'), (play.SceneName, play.Game.QuarnDropController.innerRar));
        play.TapThrough();
        // The two unlocked records are the starter and the character just dropped.
        Assert.Equal((SceneNames.Shop, 2), (play.SceneName, play.Game.Register.Records.Count(record => record.unlocked)));
    }

    [Fact]
    public void OnlyTheConfirmedOfferIsPaidAndOnlyOnceAndEveryAnswerIsCounted()
    {
        using var play = ShopPlay.InShop();
        using var database = new DatabaseOperator(play);
        play.UntilAdvertLoaded();
        foreach (var refusal in (string[])["no", "close"])
        {
            play.Reach("bonus2");
            play.Tap(refusal);
        }

        var yes = play.Script<ShopVideoBonuses>().yes;
        Confirm(play, 0);
        // Presses yes a second time while the advertisement is already showing. If that paid as
        // well, the wallet would end at 20 gems instead of 10.
        yes.OnPress!();
        Close(play, 0);
        play.TapThrough();
        play.UntilAdvertLoaded();
        // This advertisement belongs to another button, so closing it must not pay the earlier
        // offer again.
        play.Reach("offer-advert");
        play.CloseAdvert();

        Assert.Equal((SceneNames.Shop, 10), (play.SceneName, play.Game.Wallet[Currency.Gems]));
        var today = Assert.Single(database["ShopActions"].Children);
        Assert.Equal(["Action0Received 1", "Action2Rejected 2"], today.Children.Select(counter => $"{counter.Key} {counter.Integer}").Order());
    }

    private static (int Gems, int Coins) Balances(Playtest play) => (play.Game.Wallet[Currency.Gems], play.Game.Wallet[Currency.Coins]);

    private static void Confirm(Playtest play, int offer)
    {
        play.UntilAdvertLoaded();
        play.Reach($"bonus{offer}");
        play.Tap("yes");
        Assert.Equal(Advertising.SceneName, play.SceneName);
    }

    private static void Close(Playtest play, int draw)
    {
        // Set just before closing, because the prize is drawn only after that and earlier random
        // calls must not use up the draw.
        play.Host.Random = new LoadedRandom(draw);
        play.CloseAdvert();
    }
}
