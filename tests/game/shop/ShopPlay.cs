using Zorblers.Game.App;
using Zorblers.Game.Shop;
using Zorblers.Testing;

namespace Zorblers.Game.Tests.Shop;

/// <summary>The steps that the shop's tests share.</summary>
internal static class ShopPlay
{
    /// <summary>A new player with so many gems, who has walked into the shop.</summary>
    public static Playtest InShop(int gems = 0, Action<Playtest>? prepare = null)
    {
        var play = Playtest.InMenu();
        play.SetBalance(Currency.Gems, gems);
        prepare?.Invoke(play);
        play.Tap(SceneNames.Shop);
        play.UntilScene(SceneNames.Shop);
        return play;
    }

    /// <summary>Scrolls the market to a button and taps it.</summary>
    public static void Reach(this Playtest play, string button)
    {
        play.ScrollTo(play.Find(button));
        play.Tap(button);
    }

    /// <summary>Confirms the purchase in the buy window and waits for the window to go.</summary>
    public static void Buy(this Playtest play)
    {
        var window = play.Find<BuyWindow>();
        play.Tap("buy");
        play.Until(() => !window.Active);
    }

    /// <summary>Opens the review screen on the character at a catalogue position.</summary>
    public static void Review(this Playtest play, int position)
    {
        play.Game.ReviewInit.curentzorbler = play.Game.Register.Records[position];
        play.Open(SceneNames.Review);
    }

    public static void StoreOffers(this Playtest play, params (string Id, int Look)[] offers)
    {
        foreach (var (slot, offer) in offers.Index())
        {
            play.Prefs.SetString(PrefKeys.OfferZorbler(slot), offer.Id);
            play.Prefs.SetInt(PrefKeys.OfferLook(slot), offer.Look);
        }
    }

    public static (string Id, int Look)[] StoredOffers(this Playtest play) =>
        [.. Enumerable.Range(0, 3).Select(slot => (play.Prefs.GetString(PrefKeys.OfferZorbler(slot)), play.Prefs.GetInt(PrefKeys.OfferLook(slot))))];

    public static string[] StoredFeatured(this Playtest play) => [.. Enumerable.Range(1, 3).Select(panel => play.Prefs.GetString(PrefKeys.FeaturedZorbler(panel)))];

    /// <summary>The pictures of the six tiles: the offers, then the featured panels.</summary>
    public static string[] ShownLooks(this Playtest play) => [.. play.Stage.Top!.Root.SelfAndDescendants().OfType<LookTile>().Select(tile => tile.skin.Path!)];
}
