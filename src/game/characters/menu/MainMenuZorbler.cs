namespace Zorblers.Game.Characters;

/// <summary>Shows the selected character in its selected look, and falls back on the starter when the selection names no picture.</summary>
public sealed class MainMenuZorbler : GameScript
{
    public required Picture portrait { get; init; }

    public void zorblercheck()
    {
        var selected = Catalogue.Find(Prefs.GetString(PrefKeys.SelectedZorbler));
        var look = selected is null ? null : Skin.ImageLink(selected.StayImage, Prefs.GetInt(PrefKeys.SelectedLookPosition));
        if (look is null || !Game.Pictures.Has(look))
        {
            look = Skin.ImageLink(Catalogue.Starter.StayImage, 0);
            Selection.Store(Prefs, Catalogue.Starter.Id, 0, look);
        }

        portrait.Path = look;
    }

    protected override void Start() => zorblercheck();
}
