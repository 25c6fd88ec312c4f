using Zorblers.Game.Loot;

namespace Zorblers.Game.Shop;

/// <summary>An exchange button: it takes coins or gems, and a drop laid over the shop pays the other.</summary>
public sealed class ShopGiveResource : ButtonScript
{
    /// <summary>The wallet key of the currency that is paid.</summary>
    public required string givevalute { get; init; }

    public required int cost { get; init; }

    /// <summary>The amount of the other currency.</summary>
    public required int givevalue { get; init; }

    public override void ButtonClick()
    {
        var paysCoins = givevalute == PrefKeys.Coins;
        if (Wallet.TrySpend(paysCoins ? Currency.Coins : Currency.Gems, cost))
        {
            Game.LayGrantOver(paysCoins ? Grants.Gems : Grants.Coins, givevalue);
        }
        else
        {
            Refuse(paysCoins ? TextKeys.NotEnoughCoins : TextKeys.NotEnoughGems);
        }
    }
}
