/*
 * Declares the captions that the registration view and the save notice show, all built from one
 * shared file name.
 */
namespace Zorblers.Game.App;

internal static class MenuCaptions
{
    public static readonly Caption Continue = new(File);
    public static readonly Caption SaveTitle = new(File);
    public static readonly Caption Salvaged = new(File);
    public static readonly Caption Unreadable = new(File);

    private const string File = "menu";
}
