/*
 * Names the captions of captions/loot.json; each field's own name is passed in as its key there,
 * so renaming a field means renaming its entry too.
 */
namespace Zorblers.Game.Loot;

internal static class LootCaptions
{
    public static readonly Caption TapToContinue = new(File);
    public static readonly Caption UpgradeChances = new(File);
    public static readonly Caption TapToOpen = new(File);
    public static readonly Caption NextGift = new(File);
    public static readonly Caption NoTimeLeft = new(File);
    public static readonly Caption TimeLeftFormat = new(File);
    public static readonly Caption Gems = new(File);
    public static readonly Caption OmegaBox = new(File);

    private const string File = "loot";
}
