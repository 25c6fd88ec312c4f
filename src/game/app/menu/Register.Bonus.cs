/*
 * Offers a bonus of gems, coins or power points in return for an advertisement. A plus button in
 * the header calls resbutton, which remembers the kind in tipe and opens the panel if an
 * advertisement is loaded. The panel's yes button then leads to yesbut, which looks tipe up again
 * and pays into the wallet.
 */
namespace Zorblers.Game.App;

public sealed partial class Register
{
    /// <summary>
    /// Holds both what the panel offers and what yesbut pays, so the two agree: for coins the panel
    /// shows 20 and the wallet gains 20. A kind passed to resbutton must have an entry, because the
    /// indexer there throws on a missing key.
    /// </summary>
    private static readonly Dictionary<string, Bonus> Bonuses = new()
    {
        [PrefKeys.Gems] = new(Currency.Gems, 2, "gem_pack0"),
        [PrefKeys.Coins] = new(Currency.Coins, 20, "coin_pack"),
        [PrefKeys.PowerPoints] = new(Currency.PowerPoints, 30, "QuarnDrop/powerPoints"),
    };

    public required BonusDialog advertPanel { get; init; }

    public required Button gembut { get; init; }

    public required Button coinbut { get; init; }

    /// <summary>The button that offers power points.</summary>
    public required Button quarnbut { get; init; }

    public Button yesBut => advertPanel.Yes;

    public Button noBut => advertPanel.No;

    /// <summary>The wallet key of the bonus last asked for.</summary>
    public string tipe { get; private set; } = "";

    private void BindBonusPanel()
    {
        // The no button, the close button and the veil around the panel all count as a refusal.
        noBut.OnPress = advertPanel.Close.OnPress = advertPanel.Veil.OnPress = nobut;
        yesBut.OnPress = yesbut;
        gembut.OnPress = () => resbutton(PrefKeys.Gems);
        coinbut.OnPress = () => resbutton(PrefKeys.Coins);
        quarnbut.OnPress = () => resbutton(PrefKeys.PowerPoints);
    }

    private void resbutton(string kind)
    {
        playsound(Sounds.MenuClick);
        // Set before the check for an advertisement, so it also changes when the player only gets
        // the error.
        tipe = kind;
        if (Game.Ads.IsLoaded)
        {
            advertPanel.Offer(Bonuses[kind].Picture, Bonuses[kind].Amount);
        }
        else
        {
            ReportError(TextKeys.TryAgain);
        }
    }

    private void yesbut()
    {
        playsound(Sounds.MenuClick);
        Game.Ads.Show();
        if (Bonuses.TryGetValue(tipe, out var bonus))
        {
            Wallet.Add(bonus.Currency, bonus.Amount);
        }

        advertPanel.Active = false;
    }

    private void nobut()
    {
        playsound(Sounds.MenuClick);
        advertPanel.Active = false;
    }

    private sealed record Bonus(Currency Currency, int Amount, string Picture);
}
