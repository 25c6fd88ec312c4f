namespace Zorblers.Game.App;

/// <summary>The test screen's button: it shows an interstitial when one is loaded.</summary>
public sealed class AdsparoTry : ButtonScript
{
    public override void ButtonClick() => buttonclicker();

    public void buttonclicker() => Game.Ads.Show();

    protected override void Awake()
    {
        Game.InitializeAds();
        Game.Ads.Cache(AdTypes.Interstitial);
        base.Awake();
    }
}
