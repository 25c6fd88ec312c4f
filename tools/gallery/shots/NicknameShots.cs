using Zorblers.Game.Progression;

namespace Zorblers.Gallery;

/// <summary>The widest names that a player can choose, wherever a name is shown.</summary>
internal static class NicknameShots
{
    private const string Widest = "WWWWWWWWWWWWWWWWWWWW";

    /// <summary>Twelve families of four, each one picture made of seven characters.</summary>
    private static readonly string Families = string.Concat(Enumerable.Repeat("👨‍👩‍👧‍👦", 12));

    /// <summary>Latin, a joined emoji, Hebrew that runs from right to left, and Hangul, which the game's font lacks.</summary>
    private const string Mixed = "Lior 👩🏽‍🚀 שלום 하늘";

    /// <summary>Hebrew with a time, a score and a name in brackets, whose numbers and brackets read from left to right.</summary>
    private const string RightToLeft = "דנה (Dana) 12:30 2-3";

    /// <summary>Devanagari and Thai, which the game's font lacks, shown as on a machine that has no other fonts.</summary>
    private const string Unscripted = "नमस्ते สวัสดี";

    private static readonly FallbackFonts NoFonts = new([]);

    private static readonly string[] Names =
    [
        Widest,
        "Überraschungsgewinne",
        "ЩЕДРОЖИВЧИКІВСЬКИЙШЇ",
        "Найзвитяжніший Козак",
        "ÇĞÖŞÜÂÎÛÉÈÊËÀÁÃÕÑÅØŁ",
        string.Concat(Enumerable.Repeat("🙂", 20)),
        "Mmmmmmmmmmmmmmmmmmmm",
        "Wilhelmina Wombatson",
        Families,
        string.Concat(Enumerable.Repeat("👍🏽", 20)),
        string.Concat(Enumerable.Repeat("🇺🇦", 10)) + string.Concat(Enumerable.Repeat("🏴‍☠️", 10)),
        Mixed,
        "نجمة الصباح 2026",
        "星空の旅人と하늘빛",
    ];

    /// <summary>Right-to-left names with numbers, times and brackets, which the boards of the right-to-left shots show first.</summary>
    private static readonly string[] RightToLeftNames =
    [
        RightToLeft,
        "علي 12:30 (٣)",
        "Dana (דנה כהן) 3",
        "דנה 1,000.5",
        "سارة [45] 99%",
        "נועה 2027/01/04",
        "(דנה) Dana 7",
        "ليلى ١٢٣ 45",
    ];

    /// <summary>The names that each screen is shown with, by the ending of the shot's name.</summary>
    private static readonly (string Ending, string Name)[] Own =
        [("", Widest), ("-emoji", Families), ("-scripts", Mixed), ("-rtl", RightToLeft), ("-unscripted", Unscripted)];

    public static IEnumerable<Shot> All =>
    [
        .. Own.Select(own => new Shot($"nickname-welcome{own.Ending}", play =>
        {
            play.Tap("nickname");
            play.Type(own.Name);
        }) { Registered = false, Fonts = FontsFor(own.Name) }),
        .. Own.Select(own => new Shot($"nickname-menu{own.Ending}", play => Named(play, SceneNames.MainMenu, own.Name)) { Fonts = FontsFor(own.Name) }),
        .. Own.Select(own => new Shot($"nickname-profile{own.Ending}", play => Named(play, SceneNames.Profile, own.Name)) { Fonts = FontsFor(own.Name) }),
        .. Own.Select(own => new Shot($"nickname-leaders{own.Ending}", play =>
        {
            OnlineShots.Operate(play, database => database.SetPlayers("Leaders", Players(own.Name)));
            play.Prefs.SetFloat(PrefKeys.AllTrophies, 5080);
            Named(play, SceneNames.Leaders, own.Name);
        }) { Fonts = FontsFor(own.Name) }),
        .. Own.Select(own => new Shot($"nickname-friends{own.Ending}", play =>
        {
            OnlineShots.Operate(play, database => database.SetPlayers("Users", Players(own.Name)));
            play.Prefs.SetString(PrefKeys.FriendsList, string.Concat(Players(own.Name).Select(player => $" {player.hash_munber}")));
            Named(play, SceneNames.Friends, own.Name);
        }) { Fonts = FontsFor(own.Name) }),
        .. Own.Select(own => new Shot($"nickname-battle{own.Ending}", play =>
        {
            play.Prefs.SetString(PrefKeys.Nickname, own.Name);
            play.Open(SceneNames.Battle);
            play.Until(() => play.Script<PlayScript>().Result.IsVisible);
        }) { Fonts = FontsFor(own.Name) }),
    ];

    private static FallbackFonts? FontsFor(string name) => name == Unscripted ? NoFonts : null;

    private static void Named(Playtest play, string scene, string name)
    {
        play.Prefs.SetString(PrefKeys.Nickname, name);
        play.Prefs.SetString(PrefKeys.NickColor, "FFE066FF");
        play.Open(scene);
    }

    /// <summary>The other players, led by the right-to-left names or by a name in an unknown script beside such a name of one's own.</summary>
    private static IEnumerable<LeaderItem> Players(string own) => (own == RightToLeft ? [.. RightToLeftNames, .. Names] : own == Unscripted ? [Unscripted, .. Names] : Names)
        .Select((name, index) => new LeaderItem(Catalogue.Characters[index * 3].Icon, 6000 - (index * 211), name, 20_000_000 + index));
}
