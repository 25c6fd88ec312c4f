namespace Zorblers.Game.Loot;

/// <summary>
/// Opens, with nothing to show, loot that has been paid for and that the closing game would otherwise lose: a box, the boxes
/// left in the shop's chain, a drop, a grant. It credits what tapping through would have credited, drawing the same chances
/// in the same order.
/// </summary>
internal static class UnseenLoot
{
    /// <summary>Fills and credits a whole box of one of the <see cref="BoxKinds"/>.</summary>
    public static void OpenBox(ZorblersGame game, string kind)
    {
        using var database = game.OpenCatalogue();
        var payout = new BoxPayout(game, database);
        payout.Fill(kind);
        payout.PayCredits();
        payout.PayCoins();
        foreach (var item in payout.Content.Skip(2))
        {
            payout.PayUnseen(item);
        }
    }

    /// <summary>Opens the boxes of the shop's chain that are still to come after the one on the screen, and ends the chain.</summary>
    public static void FinishChain(ZorblersGame game)
    {
        var chain = game.ShopVideoBonuses;
        if (!chain.fromShopAction)
        {
            return;
        }

        for (var left = chain.leftBoxesCount - 1; left > 0; left--)
        {
            OpenBox(game, chain.boxtype);
        }

        (chain.fromShopAction, chain.leftBoxesCount, chain.boxtype) = (false, 0, "");
    }

    /// <summary>Pays the drop that the request holds: its grant, or else the prize of its rarity after the rungs still to climb.</summary>
    /// <param name="climbed">The rungs of the ladder that have been tapped already.</param>
    public static void OpenDrop(ZorblersGame game, int climbed = 0)
    {
        var (request, random) = (game.QuarnDropController, game.Host.Random);
        if (request.intent != "")
        {
            Grant(game, request.intent, request.countOfIntent);
            request.Grant("", 0);
        }
        else
        {
            for (var rung = climbed; rung < QuarnView.Dots; rung++)
            {
                request.innerRar = DropPrize.Climb(request.innerRar, random).Rarity;
            }

            switch (DropPrize.Draw(request.innerRar.ToString(), random, game.Register.Records))
            {
                case { Zorbler: { } zorbler }:
                    game.SaveRecord(zorbler.Unlock());
                    break;
                case { } prize:
                    Grant(game, prize.Intent, prize.Amount);
                    break;
            }
        }

        request.prevScene = "";
        request.StartAt(Rarity.Rare);
    }

    /// <summary>Pays an amount of one of the <see cref="Grants"/>.</summary>
    public static void Grant(ZorblersGame game, string intent, int amount)
    {
        if (Grants.CurrencyOf(intent) is { } currency)
        {
            game.Wallet.Add(currency, amount);
        }
    }
}
