namespace Zorblers.Game.Loot;

/// <summary>When the main menu starts, shows the interstitial that is owed, or one that enough boxes or battles have brought due.</summary>
internal sealed class AdvertPacing : GameScript
{
    protected override void Start()
    {
        Game.InitializeAds();
        if (Game.OpenBox.openvieobox)
        {
            Game.Ads.Show();
            Game.OpenBox.openvieobox = false;
        }

        advert(PrefKeys.BoxesSinceAdvert, 5);
        advert(PrefKeys.BattlesSinceAdvert, 7);
    }

    private void advert(string counter, int threshold)
    {
        if (Prefs.GetInt(counter) >= threshold && Game.Ads.IsLoaded)
        {
            Game.Ads.Show();
            Prefs.SetInt(counter, 0);
        }
    }
}
