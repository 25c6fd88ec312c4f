namespace Zorblers.Game.Shop;

/// <summary>The two ways to pay for new looks, which are the same for the rotating offers and the featured panels.</summary>
internal static class Reroll
{
    public const string ForGems = "gems";
    public const string ForAdvert = "ads";
    public const int Price = 40;

    /// <summary>Takes the gems or shows an advertisement, whose end nothing waits for; or reports why it cannot.</summary>
    public static bool TryPay(ZorblersGame game, string typeofbutton)
    {
        var forGems = typeofbutton == ForGems;
        var paid = forGems ? game.Wallet.TrySpend(Currency.Gems, Price) : game.Ads.IsLoaded;
        if (!paid)
        {
            game.Init.errortext = game.Texts[forGems ? TextKeys.NotEnoughGems : TextKeys.TryAgain];
        }
        else if (!forGems)
        {
            game.Ads.Show();
        }

        return paid;
    }
}
