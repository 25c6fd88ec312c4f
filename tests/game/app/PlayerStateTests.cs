/*
 * Checks that the credits balance and the translated word for credits are kept apart, though both
 * go by the name of credits.
 */
using Zorblers.Game.App;
using Zorblers.Game.Localization;
using Zorblers.Game.Tests.Menu;
using Zorblers.Testing;

namespace Zorblers.Game.Tests.App;

public sealed class PlayerStateTests : IDisposable
{
    private readonly Playtest play = Playtest.InMenu();

    public void Dispose() => play.Dispose();

    [Fact]
    public void TheCreditsBalanceAndTheCreditsLabelAreTwoEntriesThatNeverTouch()
    {
        play.SetBalance(Currency.Credits, 35);
        play.ChooseLanguage(Language.German);
        play.ChooseLanguage(Language.English);
        Assert.Equal((35, Language.English.InterfaceTexts[TextKeys.Credits]), (play.Game.Wallet[Currency.Credits], play.Game.Texts[TextKeys.Credits]));

        // After the restart the sum must be 35 + 1000 = 1035, so neither the language changes nor
        // the new launch may have put the label's text in its place.
        play.Game.Wallet.Add(Currency.Credits, 1000);
        play.Restart();

        Assert.Equal((1035, Language.English.InterfaceTexts[TextKeys.Credits]), (play.Game.Wallet[Currency.Credits], play.Game.Texts[TextKeys.Credits]));
    }
}
