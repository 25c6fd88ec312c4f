/*
 * Holds the four battle modes' blurbs, all captions of the same file, for GameMode to attach to
 * its modes.
 */
namespace Zorblers.Game.Progression;

internal static class BattleCaptions
{
    public static readonly Caption OrbSnatchBlurb = new(File);
    public static readonly Caption LastRingBlurb = new(File);
    public static readonly Caption HoldFieldBlurb = new(File);
    public static readonly Caption ZorblballBlurb = new(File);

    private const string File = "battle";
}
