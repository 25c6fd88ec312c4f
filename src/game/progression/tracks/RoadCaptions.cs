/*
 * Holds the captions of the roads, all built from one file name.
 */
namespace Zorblers.Game.Progression;

internal static class RoadCaptions
{
    public static readonly Caption Claim = new(File);
    public static readonly Caption UnlockNow = new(File);
    public static readonly Caption Goal = new(File);
    public static readonly Caption NoChromatics = new(File);
    public static readonly Caption EveryoneOwned = new(File);

    /// <summary>
    /// A constant, so the static fields above can use it before its place in the text.
    /// </summary>
    private const string File = "roads";
}
