namespace Zorblers.Game.Characters;

/// <summary>The character and the look that stand on the main menu and go into battle.</summary>
internal static class Selection
{
    public static void Store(Preferences preferences, string id, int position, string imagelink)
    {
        preferences.SetString(PrefKeys.BattleZorbler, id);
        preferences.SetString(PrefKeys.SelectedZorbler, id);
        preferences.SetInt(PrefKeys.SelectedLookPosition, position);
        preferences.SetString(PrefKeys.SelectedLook, imagelink);
    }
}
