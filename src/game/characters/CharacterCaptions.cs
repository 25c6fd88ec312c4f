/*
 * Holds the character captions, which are all made from one file name.
 */
namespace Zorblers.Game.Characters;

internal static class CharacterCaptions
{
    public static readonly Caption Mastery = new(File);
    public static readonly Caption NewIcon = new(File);

    private const string File = "characters";
}
