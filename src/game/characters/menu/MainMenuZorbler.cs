namespace Zorblers.Game.Characters;

/// <summary>
/// Shows the selected character in its selected look. A selection that names no picture falls back on the starter, and
/// a look that is not the player's on its character's default look.
/// </summary>
public sealed class MainMenuZorbler : GameScript
{
    public required Picture portrait { get; init; }

    public void zorblercheck()
    {
        var selected = Catalogue.Find(Prefs.GetString(PrefKeys.SelectedZorbler));
        var position = Prefs.GetInt(PrefKeys.SelectedLookPosition);
        var look = selected is null ? null : Skin.ImageLink(selected.StayImage, position);
        if (look is null || !Game.Pictures.Has(look))
        {
            look = Skin.ImageLink(Catalogue.Starter.StayImage, 0);
            Selection.Store(Prefs, Catalogue.Starter.Id, 0, look);
        }
        else if (position != 0 && Game.Register.Find(selected!.Id) is { } record && !record.Owns(SkinTable.Of(Prefs, record.key)[position], Prefs))
        {
            // Saves from before each look was judged by itself may have selected one that only the record's flag opened.
            look = Skin.ImageLink(selected.StayImage, 0);
            Selection.Store(Prefs, selected.Id, 0, look);
        }

        portrait.Path = look;
    }

    protected override void Start() => zorblercheck();
}
