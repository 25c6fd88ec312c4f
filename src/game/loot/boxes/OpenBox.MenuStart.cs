namespace Zorblers.Game.Loot;

// What the boxes opened so far bring about when the main menu starts: an interstitial, or the rate prompt.
internal sealed partial class OpenBox
{
    private const int BoxesPerAdvert = 5;
    private const int BattlesPerAdvert = 7;
    private const int BoxesAfterLater = 50;

    /// <summary>The rate prompt. Only the button that holds it runs the start sequence, so that this happens once.</summary>
    public RatePrompt? rateApp { get; init; }

    private bool IsRatingFinished => Prefs.GetInt(PrefKeys.RatePromptFinished) != 0;

    protected override void Start()
    {
        if (rateApp is null)
        {
            return;
        }

        Game.InitializeAds();
        if (Game.OpenBox.openvieobox)
        {
            Game.Ads.Show();
            Game.OpenBox.openvieobox = false;
        }

        advert(PrefKeys.BoxesSinceAdvert, BoxesPerAdvert);
        advert(PrefKeys.BattlesSinceAdvert, BattlesPerAdvert);
        if (Prefs.GetInt(PrefKeys.OpenedToRate) != 0 && Game.Settings.StorePage != "")
        {
            chackratevindow(rateApp);
            rateApp.never.OnPress = neverClick;
            rateApp.later.OnPress = rateApp.Close.OnPress = laterClick;
            rateApp.ratenow.OnPress = ratenowClick;
        }
    }

    /// <summary>Shows an interstitial if a counter has brought one due.</summary>
    private void advert(string counter, int threshold)
    {
        if (Prefs.GetInt(counter) >= threshold && Game.Ads.IsLoaded)
        {
            Game.Ads.Show();
            Prefs.SetInt(counter, 0);
        }
    }

    /// <summary>Shows the rate prompt if it is due.</summary>
    private void chackratevindow(RatePrompt prompt) => prompt.Active = !IsRatingFinished && Prefs.GetInt(PrefKeys.OpenedAllBoxes) >= Prefs.GetInt(PrefKeys.OpenedToRate);

    private void neverClick()
    {
        Prefs.SetInt(PrefKeys.RatePromptFinished, 1);
        HideRatePrompt();
    }

    private void laterClick()
    {
        Prefs.SetInt(PrefKeys.OpenedAllBoxes, 0);
        Prefs.SetInt(PrefKeys.OpenedToRate, BoxesAfterLater);
        HideRatePrompt();
    }

    private void ratenowClick()
    {
        if (!IsRatingFinished)
        {
            Game.OpenLink(Game.Settings.StorePage);
        }

        neverClick();
    }

    private void HideRatePrompt()
    {
        playsound(Sounds.MenuClick);
        rateApp?.Active = false;
    }
}
