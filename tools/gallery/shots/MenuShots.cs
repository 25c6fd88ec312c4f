namespace Zorblers.Gallery;

internal static class MenuShots
{
    public static IEnumerable<Shot> All =>
    [
        new("menu", _ => { }),
        new("menu-arriving", _ => { }) { StripSeconds = 0.7 },
        new("menu-welcome", play => play.Type("Marigold")) { Registered = false },
        new("menu-settings", play => play.Tap("settings")) { Settings = new() { StorePage = "https://example.org/store", PolicyPage = "https://example.org/policy" } },
        new("menu-bonus", OfferCoins),
        new("menu-salvaged", LoseTreeFile),
    ];

    private static void OfferCoins(Playtest play)
    {
        play.UntilAdvertLoaded();
        play.Tap("more coin");
    }

    private static void LoseTreeFile(Playtest play)
    {
        play.Close();
        File.WriteAllText(Path.Combine(play.Host.DataFolder, CatalogueList.FileName + ".save"), "damaged");
        play.Launch();
    }
}
