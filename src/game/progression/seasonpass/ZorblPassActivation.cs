/*
 * Runs the activation of the paid tracks, from the card on the main view to the saved preference.
 * The activate button opens a second view, where checkActivation has left one button usable:
 * premium first, then plus. Pressing it starts an advertisement, and closing that advertisement
 * saves the track's preference and loads the scene again, which is how the other scripts come to
 * see the change. needToGivePlus carries the choice of track from the press to the close.
 */
namespace Zorblers.Game.Progression;

/// <summary>Turns the premium track on, and then the plus track, each for one advertisement.</summary>
public sealed class ZorblPassActivation : GameScript
{
    public const string PlusFrame = "ZorblPass/newActivationRamka_1";
    public const string PlusLogo = "ZorblPass/zorblpassiconunlockedPLUS";

    public static readonly SKColor PlusFrameTint = new(255, 209, 243);
    public static readonly SKColor PlusTitleColour = new(80, 225, 233);
    public static readonly SKColor MainPatternTint = new(255, 255, 255, 5);

    private static readonly SKColor ActivationPatternTint = new(255, 0, 0, 25);

    /// <summary>The frame of the card that offers the next track.</summary>
    public required Picture ramka { get; init; }

    public required Picture logo { get; init; }

    public required StandingFigure character { get; init; }

    public required Label title { get; init; }

    public required Node activationDone { get; init; }

    public required TitledPattern movingBackground { get; init; }

    /// <summary>The activate button, which opens the activation view.</summary>
    public required TicketButton activationClick { get; init; }

    public required Node mainBack { get; init; }

    public required Node mainUI { get; init; }

    public required Node mainTopPanel { get; init; }

    public required Node activationBackground { get; init; }

    public required Node activationUI { get; init; }

    public required Button closeActivation { get; init; }

    /// <summary>The premium track's button.</summary>
    public required Button zolpActivator { get; init; }

    /// <summary>Stands in for the premium track's button once that track is on.</summary>
    public required Node premiumDone { get; init; }

    /// <summary>Says that premium comes before plus.</summary>
    public required Node zolpPlusMessage { get; init; }

    public required Button zolpPlusActivator { get; init; }

    /// <summary>Whether the advertisement on the screen is for the plus track.</summary>
    public bool needToGivePlus { get; private set; }

    protected override void Start()
    {
        title.Text = Texts[PassCaptions.SeasonPass];
        activationDone.Active = false;
        if (Prefs.GetInt(PrefKeys.SeasonPremium, 1) != 0)
        {
            ShowPlusLook();
        }

        activationClick.OnPress = showActivation;
        checkActivation();
    }

    /// <summary>
    /// Appends to the title that Start has just set, so it must run after that assignment and once
    /// only; a second call would add the word twice.
    /// </summary>
    private void ShowPlusLook()
    {
        activationClick.Face.Path = TicketButton.Pink;
        (ramka.Path, ramka.Tint, logo.Path) = (PlusFrame, PlusFrameTint, PlusLogo);
        character.Path = ZorblPassData.Look(ZorblPassData.secondSkinPosition);
        (title.Text, title.Colour) = (title.Text + " Plus", PlusTitleColour);
        // The done notice replaces the activate button, so with plus on there is no button left
        // that opens the activation view.
        activationDone.Active = Prefs.GetInt(PrefKeys.SeasonPlus) != 0;
        activationClick.Active = !activationDone.Active;
    }

    private void checkActivation()
    {
        // Each offer shows either its button or its notice. Without premium that is the premium
        // button and the message that premium comes first; with it, the done notice and the plus
        // button.
        var hasPremium = Prefs.GetInt(PrefKeys.SeasonPremium) != 0;
        zolpActivator.Active = zolpPlusMessage.Active = !hasPremium;
        zolpPlusActivator.Active = premiumDone.Active = hasPremium;
        zolpActivator.OnPress = () => showADV(plus: false);
        zolpPlusActivator.OnPress = () => showADV(plus: true);
    }

    private void showActivation()
    {
        Game.InitializeAds();
        playsound(Sounds.MenuClick);
        hiderAndShower(main: false, activation: true);
        movingBackground.Tint = ActivationPatternTint;
        closeActivation.OnPress = () =>
        {
            playsound(Sounds.MenuCancel);
            // The pattern stays on in both views, so its tint has to be put back by hand.
            movingBackground.Tint = MainPatternTint;
            hiderAndShower(main: true, activation: false);
        };
    }

    private void hiderAndShower(bool main, bool activation)
    {
        mainBack.Active = mainUI.Active = mainTopPanel.Active = main;
        activationBackground.Active = activationUI.Active = activation;
    }

    /// <summary>Shows the advertisement that pays for a track.</summary>
    private void showADV(bool plus)
    {
        if (!Game.Ads.IsLoaded)
        {
            Refuse(TextKeys.TryAgain);
            return;
        }

        // Set before the advertisement shows, because the close handler reads it to choose the
        // preference to write.
        needToGivePlus = plus;
        playsound(Sounds.MenuClick);
        Game.Ads.InterstitialClosed += OnInterstitialClosed;
        Game.Ads.Show();
    }

    private void OnInterstitialClosed()
    {
        // Unsubscribing first keeps a later advertisement from running this handler again for the
        // same press.
        Game.Ads.InterstitialClosed -= OnInterstitialClosed;
        Game.AnaliticSaver.addCountToAction("ZorblPassActivation", needToGivePlus ? "Plus" : "Premium");
        Prefs.SetInt(needToGivePlus ? PrefKeys.SeasonPlus : PrefKeys.SeasonPremium, 1);
        playsound(Sounds.Upgrade);
        // The preference is saved by now, so the reloaded scene's scripts start with the new track
        // on.
        Game.LoadScene(SceneNames.SeasonPass);
    }
}
