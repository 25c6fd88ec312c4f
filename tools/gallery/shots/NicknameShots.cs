using Zorblers.Game.Progression;

namespace Zorblers.Gallery;

/// <summary>The widest names that a player can choose, wherever a name is shown.</summary>
internal static class NicknameShots
{
    private const string Widest = "WWWWWWWWWWWWWWWWWWWW";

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
    ];

    public static IEnumerable<Shot> All =>
    [
        new("nickname-welcome", play =>
        {
            play.Tap("nickname");
            play.Type(Widest);
        }) { Registered = false },
        new("nickname-menu", play => Named(play, SceneNames.MainMenu)),
        new("nickname-profile", play => Named(play, SceneNames.Profile)),
        new("nickname-profile-emoji", play =>
        {
            play.Prefs.SetString(PrefKeys.Nickname, Names[5]);
            play.Open(SceneNames.Profile);
        }),
        new("nickname-leaders", play =>
        {
            OnlineShots.Operate(play, database => database.SetPlayers("Leaders", Players()));
            play.Prefs.SetFloat(PrefKeys.AllTrophies, 5080);
            Named(play, SceneNames.Leaders);
        }),
        new("nickname-friends", play =>
        {
            OnlineShots.Operate(play, database => database.SetPlayers("Users", Players()));
            play.Prefs.SetString(PrefKeys.FriendsList, string.Concat(Players().Select(player => $" {player.hash_munber}")));
            Named(play, SceneNames.Friends);
        }),
        new("nickname-battle", play =>
        {
            play.Prefs.SetString(PrefKeys.Nickname, Widest);
            play.Open(SceneNames.Battle);
            play.Until(() => play.Script<PlayScript>().Result.IsVisible);
        }),
    ];

    private static void Named(Playtest play, string scene)
    {
        play.Prefs.SetString(PrefKeys.Nickname, Widest);
        play.Prefs.SetString(PrefKeys.NickColor, "FFE066FF");
        play.Open(scene);
    }

    private static IEnumerable<LeaderItem> Players() => Names.Select((name, index) => new LeaderItem(Catalogue.Characters[index * 9].Icon, 6000 - (index * 311), name, 20_000_000 + index));
}
