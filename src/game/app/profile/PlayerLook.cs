using System.Globalization;

namespace Zorblers.Game.App;

/// <summary>The icon and the nickname colour that the player has chosen.</summary>
public static class PlayerLook
{
    /// <summary>The icon's picture, or null while none is chosen.</summary>
    public static string? Icon(Preferences preferences) => preferences.GetString(PrefKeys.Icon) is { Length: > 0 } icon ? icon : null;

    /// <summary>The nickname's colour, or null while none is chosen.</summary>
    public static SKColor? Colour(Preferences preferences) => ParseColour(preferences.GetString(PrefKeys.NickColor, "white"));

    /// <summary>The opaque colour of a text that begins with RRGGBB; null for any other text.</summary>
    public static SKColor? ParseColour(string hex) =>
        hex.Length >= 6 && uint.TryParse(hex.AsSpan(0, 6), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgb) ? new SKColor(rgb).WithAlpha(255) : null;
}
