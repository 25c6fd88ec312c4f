using Zorblers.Game.App;
using Zorblers.Game.Art;
using Zorblers.Game.Characters;
using Zorblers.Game.Shop;
using Zorblers.Game.Tests.Shop;
using Zorblers.Testing;

namespace Zorblers.Game.Tests.Characters;

public sealed class LookOwnershipTests
{
    // The starter's looks 1 to 4 cost 29, 0, 149 and 0 gems; look 1 is also the one that the first featured panel sells.
    private static readonly int[] Prices = [0, 29, 0, 149, 0];

    /// <summary>
    /// A look had in one of three ways, bought now or kept by a save from before each look was judged by itself: such a
    /// save set the record's flag with every purchase, and wrote the key of a look bought among the offers.
    /// </summary>
    [Theory]
    [InlineData("offer1", false, new[] { 0, 2 })]
    [InlineData("offer2", false, new[] { 0, 3 })]
    [InlineData("featured0", false, new[] { 0, 1 })]
    [InlineData("offer1", true, new[] { 0, 1, 2 })]
    [InlineData("offer2", true, new[] { 0, 1, 3 })]
    [InlineData("featured0", true, new[] { 0, 1 })]
    public void EveryScreenJudgesEachLookByItself(string tile, bool earlierSave, int[] owned)
    {
        var isOwned = Enumerable.Range(0, Prices.Length).Select(owned.Contains).ToArray();
        using var play = ShopPlay.InShop(gems: 400, StoreStarterOffers);
        if (earlierSave)
        {
            play.Own(0, change: starter => starter.unlockedskin = true);
            if (tile.StartsWith("offer", StringComparison.Ordinal))
            {
                play.Prefs.SetInt(Look(play, TileLook(tile)), 1);
            }
        }
        else
        {
            play.Reach(tile);
            play.Buy();
            AssertStalls();
        }

        play.Restart();

        play.OpenReview(0);
        var arrows = new List<(bool, bool)>();
        foreach (var _ in Prices)
        {
            play.Tap("next look");
            play.Until(() => play.Review.canchangeskin);
            arrows.Add((!play.Review.stand.Locker.IsVisible, play.CanTap(play.Review.controls.Select)));
        }

        Assert.Equal([.. isOwned[1..].Append(true).Select(open => (open, open))], arrows);

        play.Tap("skins");
        var cards = play.Find<SkinSelector>().List;
        Assert.Equal(isOwned, Enumerable.Range(0, Prices.Length).Select(look => !play.ScrollTo(cards, look).Locker.Active));

        play.Open(SceneNames.Shop);
        AssertStalls();

        // What is not owned is still sold, at its own price.
        var (forSale, gems) = (Array.IndexOf(isOwned, false), play.Game.Wallet[Currency.Gems]);
        play.Reach($"offer{forSale - 1}");
        play.Buy();
        Assert.Equal(gems - Prices[forSale], play.Game.Wallet[Currency.Gems]);
        Assert.Equal(isOwned[1] || forSale == 1, play.Script<ShopSkinInit>().press.IsOwned);

        void AssertStalls()
        {
            Assert.Equal(isOwned[1..4], play.Script<ShopSkins>().clickers.Select(offer => offer.IsOwned));
            Assert.Equal(isOwned[1], play.Script<ShopSkinInit>().press.IsOwned);
        }
    }

    // A selection that only the record's flag once opened goes back to the character's default look.
    [Theory]
    [InlineData(true, 0, 3, 0)]
    [InlineData(true, 0, 1, 1)]
    [InlineData(false, 3, 3, 3)]
    [InlineData(false, 1, 1, 1)]
    public void TheMainMenuWearsOnlyASelectedLookThatIsOwned(bool flag, int key, int selected, int worn)
    {
        using var play = Playtest.InMenu();
        var starter = play.Own(0, change: record => record.unlockedskin = flag);
        if (key > 0)
        {
            play.Prefs.SetInt(starter.LookPath(key), 1);
        }

        play.Prefs.SetString(PrefKeys.SelectedZorbler, starter.key);
        play.Prefs.SetInt(PrefKeys.SelectedLookPosition, selected);
        play.Prefs.SetString(PrefKeys.SelectedLook, starter.LookPath(selected));
        play.Restart();

        Assert.Equal(starter.LookPath(worn), play.Script<MainMenuZorbler>().portrait.Path);
        Assert.Equal((worn, starter.LookPath(worn)), (play.Prefs.GetInt(PrefKeys.SelectedLookPosition), play.Prefs.GetString(PrefKeys.SelectedLook)));
    }

    private static int TileLook(string tile) => tile == "featured0" ? 1 : tile[^1] - '0' + 1;

    private static string Look(Playtest play, int position) => play.Game.Register.Records[0].LookPath(position);

    private static void StoreStarterOffers(Playtest play) => play.StoreOffers((Catalogue.Starter.Id, 1), (Catalogue.Starter.Id, 2), (Catalogue.Starter.Id, 3));
}
