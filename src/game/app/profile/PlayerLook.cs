namespace Zorblers.Game.App;

/// <summary>The icon and the nickname colour that the player has chosen.</summary>
public static class PlayerLook
{
    /// <summary>The icon's picture, or null while none is chosen.</summary>
    public static string? Icon(Preferences preferences) => preferences.GetString(PrefKeys.Icon) is { Length: > 0 } icon ? icon : null;

    /// <summary>The nickname's colour, or null while none is chosen.</summary>
    public static SKColor? Colour(Preferences preferences) => InfoLanguage.HexToColor(preferences.GetString(PrefKeys.NickColor, "white"));
}
