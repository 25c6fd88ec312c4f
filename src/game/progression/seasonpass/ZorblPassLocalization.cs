namespace Zorblers.Game.Progression;

/// <summary>Fills the labels of the seasonal pass's screen and of its activation view.</summary>
public sealed class ZorblPassLocalization : GameScript
{
    public required Label seasonName { get; init; }

    public required Label seasonTEXT { get; init; }

    public required Label activateButton { get; init; }

    /// <summary>The caption of the premium track's button.</summary>
    public required Label act2 { get; init; }

    /// <summary>The caption of the plus track's button.</summary>
    public required Label act3 { get; init; }

    public required Label description { get; init; }

    public required Label secondDescription { get; init; }

    public required Label warning { get; init; }

    public required Label plusModeActivated { get; init; }

    protected override void Start()
    {
        seasonName.Text = Texts.Upper(TextKeys.SeasonName);
        seasonTEXT.Text = PassCaptions.Season(Texts, Prefs, between: "");
        plusModeActivated.Text = Texts[PassCaptions.PlusActivated];
        activateButton.Text = Texts[PassCaptions.Activate];
        description.Text = Texts[PassCaptions.SeasonPassPitch];
        secondDescription.Text = Texts[PassCaptions.PlusPassPitch];
        warning.Text = Texts[PassCaptions.PremiumFirst];
        act2.Text = act3.Text = Texts[TextKeys.WatchAds, "Watch an ad"];
    }
}
