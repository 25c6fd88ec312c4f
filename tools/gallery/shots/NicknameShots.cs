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

    /// <summary>The names that each screen is shown with, by the ending of the shot's name.</summary>
    private static readonly (string Ending, string Name)[] Own = [("", Widest), ("-emoji", Families), ("-scripts", Mixed)];

    public static IEnumerable<Shot> All =>
    [
        .. Own.Select(own => new Shot($"nickname-welcome{own.Ending}", play =>
        {
            play.Tap("nickname");
            play.Type(own.Name);
        }) { Registered = false }),
        .. Own.Select(own => new Shot($"nickname-menu{own.Ending}", play => Named(play, SceneNames.MainMenu, own.Name))),
        .. Own.Select(own => new Shot($"nickname-profile{own.Ending}", play => Named(play, SceneNames.Profile, own.Name))),
        .. Own.Select(own => new Shot($"nickname-leaders{own.Ending}", play =>
        {
            OnlineShots.Operate(play, database => database.SetPlayers("Leaders", Players()));
            play.Prefs.SetFloat(PrefKeys.AllTrophies, 5080);
            Named(play, SceneNames.Leaders, own.Name);
        })),
        new("nickname-friends", play =>
        {
            OnlineShots.Operate(play, database => database.SetPlayers("Users", Players()));
            play.Prefs.SetString(PrefKeys.FriendsList, string.Concat(Players().Select(player => $" {player.hash_munber}")));
            Named(play, SceneNames.Friends, Widest);
        }),
        .. Own.Select(own => new Shot($"nickname-battle{own.Ending}", play =>
        {
            play.Prefs.SetString(PrefKeys.Nickname, own.Name);
            play.Open(SceneNames.Battle);
            play.Until(() => play.Script<PlayScript>().Result.IsVisible);
        })),
    ];

    private static void Named(Playtest play, string scene, string name)
    {
        play.Prefs.SetString(PrefKeys.Nickname, name);
        play.Prefs.SetString(PrefKeys.NickColor, "FFE066FF");
        play.Open(scene);
    }

    private static IEnumerable<LeaderItem> Players() => Names.Select((name, index) => new LeaderItem(Catalogue.Characters[index * 5].Icon, 6000 - (index * 311), name, 20_000_000 + index));
}
