namespace Zorblers.Game.Art;

/// <summary>Where each kind of picture of a character lies, given the name that the character has for it.</summary>
public static class CharacterPaths
{
    /// <summary>The sheet of looks; as a single picture it is the default look.</summary>
    public static string Sheet(string stayimage) => "formed/" + stayimage;

    /// <summary>The close-up, which its bottom edge cuts.</summary>
    public static string Portrait(string portrait) => "Portraits/" + portrait;

    /// <summary>The look that the shop features.</summary>
    public static string Featured(string skin) => "Skins/" + skin;

    /// <summary>The default look in greys.</summary>
    public static string Uncoloured(string nocolor) => "nocolorzorblers/" + nocolor;

    /// <summary>The player icon that mastery wins.</summary>
    public static string SecondIcon(string icon) => icon + "1";

    /// <summary>The face in a round badge.</summary>
    public static string Pin(string id) => $"Pins/{id}_e";
}
