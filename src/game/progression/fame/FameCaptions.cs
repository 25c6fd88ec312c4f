/*
 * Declares the fame captions, which all name the same caption file, "fame".
 */
namespace Zorblers.Game.Progression;

internal static class FameCaptions
{
    public static readonly Caption Title = new(File);
    public static readonly Caption Word = new(File);
    public static readonly Caption UnlockAll = new(File);

    private const string File = "fame";
}
