using Zorblers.Game.Loot;

namespace Zorblers.Game.Shop;

/// <summary>Pays the advertisement offers when their advertisement closes, and keeps a chain of boxes going.</summary>
public sealed class ShopVideoBonuses : GameScript
{
    private const string CounterFolder = "ShopActions";

    /// <summary>The stall to come back to when a chain has ended.</summary>
    public required Stall Stall { get; init; }

    /// <summary>The buttons of the offers.</summary>
    public required IReadOnlyList<Button> clickers { get; init; }

    public required IReadOnlyList<Label> watchAddTEXTS { get; init; }

    /// <summary>The line that explains the offers.</summary>
    public required Label boxTITLE { get; init; }

    /// <summary>The confirmation.</summary>
    public required Node advPanel { get; init; }

    public required Button yes { get; init; }

    public required Button no { get; init; }

    public required Button close { get; init; }

    public required Label adverttitle { get; init; }

    public required Label advertdesc { get; init; }

    public required Label yesTEXT { get; init; }

    public required Label noTEXT { get; init; }

    /// <summary>The offer that was confirmed last.</summary>
    public int numberOfAction { get; private set; }

    private BoxChain Chain => Game.ShopVideoBonuses;

    /// <summary>Answers a tap on an offer.</summary>
    public void innerclicking(int position)
    {
        playsound(Sounds.MenuClick);
        if (!Game.Ads.IsLoaded)
        {
            ReportError(TextKeys.TryAgain);
            return;
        }

        advPanel.Active = true;
        yes.OnPress = () => Confirm(position);
        no.OnPress = close.OnPress = () => Answer(position, "Rejected");
    }

    /// <summary>Pays the offer that was confirmed last.</summary>
    public void giveAvard()
    {
        var offer = AdvertOffer.All[numberOfAction];
        switch (CheckRandomPercentage(offer.Chance) ? offer.Best : offer.Plain)
        {
            case Prize.Boxes boxes:
                (Chain.boxtype, Chain.leftBoxesCount) = (boxes.Kind, boxes.Count);
                openboxNtimes(boxes.Kind);
                break;
            case Prize.Grant grant:
                Game.LayGrantOver(grant.Intent, grant.Amount);
                break;
            case Prize.LegendaryDrop:
                Game.LayDropOver(Rarity.Legendary);
                break;
        }
    }

    /// <summary>True so many times in 101.</summary>
    public bool CheckRandomPercentage(int chance) => Random.Between(0, 100) > 100 - chance;

    /// <summary>Opens the chain's next box, or ends the chain when none is left. The box scene counts it down.</summary>
    public void openboxNtimes(string kind)
    {
        Chain.fromShopAction = Chain.leftBoxesCount > 0;
        if (Chain.fromShopAction)
        {
            playsound(Sounds.Safe);
            Game.RequestBox(kind);
        }
        else
        {
            (Chain.boxtype, Chain.leftBoxesCount) = ("", 0);
        }
    }

    public void boxTitleInit() => boxTITLE.Text = Texts[ShopCaptions.BestItem];

    protected override void Start()
    {
        adverttitle.Text = Texts.Upper(TextKeys.Advert);
        advertdesc.Text = Texts[TextKeys.AdvertDescription];
        yesTEXT.Text = Texts.Upper(TextKeys.Yes);
        noTEXT.Text = Texts.Upper(TextKeys.No);
        boxTitleInit();
        foreach (var label in watchAddTEXTS)
        {
            label.Text = Texts.Upper(TextKeys.WatchAds);
        }

        if (Chain.boxtype != "")
        {
            Stall.BringIntoView();
        }

        openboxNtimes(Chain.boxtype);
        Game.InitializeAds();
        foreach (var (position, button) in clickers.Index())
        {
            button.OnPress = () => innerclicking(position);
        }
    }

    private void Confirm(int position)
    {
        // None is loaded while one is open, so one advertisement never pays twice.
        if (!Game.Ads.IsLoaded)
        {
            return;
        }

        numberOfAction = position;
        Game.Ads.InterstitialClosed += OnInterstitialClosed;
        Game.Ads.Show();
        Log.Info($"Clicked pos = {position.ToText()}");
        Answer(position, "Received");
    }

    private void Answer(int position, string outcome)
    {
        playsound(Sounds.MenuClick);
        advPanel.Active = false;
        Game.AnaliticSaver.addCountToAction(CounterFolder, $"Action{position.ToText()}{outcome}");
    }

    private void OnInterstitialClosed()
    {
        Game.Ads.InterstitialClosed -= OnInterstitialClosed;
        giveAvard();
    }
}
