/*
 * Trades gems for the premium flag and reloads the pass's scene, so that scripts such as
 * ActivateZorblPass read the flag again in their Start.
 */
namespace Zorblers.Game.Progression;

/// <summary>Sells the older pass's premium track.</summary>
public sealed class BuyZorblPass : ButtonScript
{
    public const int Price = 169;

    public override void ButtonClick()
    {
        if (Wallet.TrySpend(Currency.Gems, Price))
        {
            Prefs.SetInt(PrefKeys.OlderPassPremium, 1);
            Game.LoadScene(SceneNames.OlderPass);
        }
        else
        {
            ReportError(TextKeys.NotEnoughGems);
        }

        playsound(Sounds.MenuClick);
    }
}
