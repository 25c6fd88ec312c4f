/*
 * Lists the shots of the main menu and the profile. A registered player is already in the main
 * menu when the arranging starts, so the plain shots do nothing; only the welcome shot is not
 * registered and meets the nickname field. Seasoned fills in the account of a longer game and
 * reopens the main menu, and the profile shot goes on from there. LoseTreeFile restarts the game
 * on a damaged save.
 */
namespace Zorblers.Gallery;

internal static class MenuShots
{
    public static IEnumerable<Shot> All =>
    [
        new("menu", _ => { }),
        new("menu-arriving", _ => { }) { StripSeconds = 0.7 },
        new("menu-welcome", EnterNickname) { Registered = false },
        new("menu-settings", play => play.Tap("settings")) { Settings = new() { StorePage = "https://example.org/store", PolicyPage = "https://example.org/policy" } },
        new("menu-bonus", OfferCoins),
        new("menu-salvaged", LoseTreeFile),
        new("menu-seasoned", Seasoned),
        new("profile", play =>
        {
            Seasoned(play);
            play.Tap(SceneNames.Profile);
        }),
        new("profile-plain-icons", play =>
        {
            play.Open(SceneNames.Profile);
            play.Tap(play.ScrollTo(play.Find<RecyclingList<IconCell>>(), 160));
        }),
        new("profile-older-picker", play => play.Open(SceneNames.IconPicker)),
    ];

    private static void EnterNickname(Playtest play)
    {
        play.Tap("nickname");
        // The name is typed but not confirmed, so the shot stays on the welcome screen.
        play.Type(Playtest.Nickname);
    }

    /// <summary>A player some weeks into the game.</summary>
    private static void Seasoned(Playtest play)
    {
        foreach (var position in (int[])[0, 1, 2, 4, 5, 7, 9, 10, 13, 16, 22])
        {
            // Counts rise with the position, from 0 at position 0 to 220 at 22, so that the
            // characters differ.
            play.Own(position, level: 4, record => record.count = 10 * position);
        }

        (string, int)[] counts =
        [
            (PrefKeys.Coins, 2450), (PrefKeys.Gems, 128), (PrefKeys.PowerPoints, 340), (PrefKeys.Credits, 115), (PrefKeys.ChromaCredits, 12),
            (PrefKeys.FreeBoxes, 143), (PrefKeys.BigBoxes, 37), (PrefKeys.MegaBoxes, 6), (PrefKeys.VideoBoxes, 21),
            (PrefKeys.SeasonTokens, 380), (PrefKeys.BattlesWon, 3),
        ];
        foreach (var (key, count) in counts)
        {
            play.Prefs.SetInt(key, count);
        }

        var favourite = Catalogue.Characters[22];
        play.Prefs.SetString(PrefKeys.Icon, Catalogue.Characters[7].Icon);
        play.Prefs.SetString(PrefKeys.NickColor, "8AF0A8FF");
        play.Prefs.SetString(PrefKeys.SelectedZorbler, favourite.Id);
        play.Prefs.SetString(PrefKeys.BattleZorbler, favourite.Id);
        play.Prefs.SetFloat(PrefKeys.Trophies(favourite.Id), 215);
        play.Prefs.SetFloat(PrefKeys.AllTrophies, 1284);
        // Opened last, so that the menu starts from the values written above.
        play.Open(SceneNames.MainMenu);
    }

    private static void OfferCoins(Playtest play)
    {
        play.UntilAdvertLoaded();
        play.Tap("more coin");
    }

    private static void LoseTreeFile(Playtest play)
    {
        // The game closes first, so that it cannot write its own save over the damaged one; Launch
        // then starts it again within the same Playtest.
        play.Close();
        File.WriteAllText(Path.Combine(play.Host.DataFolder, CatalogueList.FileName + ".save"), "damaged");
        play.Launch();
    }
}
