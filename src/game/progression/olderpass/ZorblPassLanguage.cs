namespace Zorblers.Game.Progression;

/// <summary>Fills the labels of the older pass's screen.</summary>
public sealed class ZorblPassLanguage : GameScript
{
    public required Label activate { get; init; }

    public required Label season { get; init; }

    public required Label seasonname { get; init; }

    public required Label free { get; init; }

    protected override void Start()
    {
        activate.Text = Texts.Upper(TextKeys.Activate);
        season.Text = PassCaptions.Season(Texts, Prefs);
        seasonname.Text = Texts[TextKeys.SeasonName];
        free.Text = Texts[TextKeys.FreeBox];
    }
}
