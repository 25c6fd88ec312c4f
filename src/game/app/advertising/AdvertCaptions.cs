/*
 * Holds the captions of the advertising texts, all built on one file name; AdvertCards uses the
 * four pitches.
 */
namespace Zorblers.Game.App;

internal static class AdvertCaptions
{
    public static readonly Caption TestHint = new(File);
    public static readonly Caption WheelPitch = new(File);
    public static readonly Caption CollectionPitch = new(File);
    public static readonly Caption ShopPitch = new(File);
    public static readonly Caption PassPitch = new(File);

    /// <summary>
    /// Being a constant, it is usable by the initialisers above despite its later position.
    /// </summary>
    private const string File = "advertising";
}
