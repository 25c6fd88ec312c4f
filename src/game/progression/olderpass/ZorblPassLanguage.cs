namespace Zorblers.Game.Progression;

/// <summary>Fills the labels of the older pass's screen.</summary>
public sealed class ZorblPassLanguage : GameScript
{
    public required Label activate { get; init; }

    /// <summary>The plate over the pass's character. It carries the character's name, as the season belongs to the other pass.</summary>
    public required Label season { get; init; }

    /// <summary>The title of the card that offers the premium track: the pass's own name, not the season's.</summary>
    public required Label seasonname { get; init; }

    public required Label free { get; init; }

    protected override void Start()
    {
        activate.Text = Texts.Upper(TextKeys.Activate);
        season.Text = Game.Register.Find(Catalogue.OlderPassCharacter.Id)?.name ?? "";
        seasonname.Text = Texts[PassCaptions.OlderPass];
        free.Text = Texts[TextKeys.FreeBox];
    }
}
