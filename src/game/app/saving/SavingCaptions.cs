/*
 * Holds the two captions that the saving banner's script looks up.
 */
namespace Zorblers.Game.App;

internal static class SavingCaptions
{
    public static readonly Caption SaveFailed = new(File);
    public static readonly Caption SavedAgain = new(File);

    private const string File = "saving";
}
