/*
 * Holds the captions that the online screens share, all made from one file name.
 */
namespace Zorblers.Game.App;

internal static class OnlineCaptions
{
    public static readonly Caption Loading = new(File);
    public static readonly Caption Unreachable = new(File);
    public static readonly Caption DaysAndHours = new(File);
    public static readonly Caption YourPlace = new(File);
    public static readonly Caption FreePlace = new(File);
    public static readonly Caption RoomForFriend = new(File);
    public static readonly Caption ReadBoard = new(File);

    /// <summary>
    /// Being a constant, it can stand below the fields that use it; a static field here would still
    /// be null when they are initialised.
    /// </summary>
    private const string File = "online";
}
