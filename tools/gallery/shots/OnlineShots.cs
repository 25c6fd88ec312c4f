/*
 * Lists the shots of the leaders, friends, creator code and community links. Operate changes the
 * online database before the scene opens, for instance with the invented entries of Players; the
 * offline shots skip it and take the Offline settings instead. A shot's settings are fixed before
 * its arranging runs, which is why Offline and Linked are given beside the shots and not in
 * EnterCode or OpenLinked. NicknameShots calls Operate too.
 */
namespace Zorblers.Gallery;

internal static class OnlineShots
{
    // Nothing listens on the discard port.
    private static readonly GameSettings Offline = new() { Database = new("http://127.0.0.1:9") };

    private static readonly GameSettings Linked = new() { FirstChannel = "https://example.org/channel", ProfileSite = "https://example.org/" };

    public static IEnumerable<Shot> All =>
    [
        new("online-leaders", OpenFullBoard),
        new("online-leaders-arriving", OpenFullBoard) { StripSeconds = 0.9 },
        new("online-leaders-local", play =>
        {
            play.Prefs.SetString(PrefKeys.Nickname, "WILHELMINA WOMBATSON");
            play.Prefs.SetFloat(PrefKeys.AllTrophies, 123_456);
            play.Open(SceneNames.Leaders);
            play.Wait(0.5);
            play.Tap("switch");
        }),
        new("online-leaders-offline", play => play.Open(SceneNames.Leaders)) { Settings = Offline },
        new("online-leaders-unusable", play =>
        {
            // Puts a word where a count belongs, to show the leaders with an option that is not a
            // number.
            Operate(play, database => database.SetText("Options/MaxCount", "many"));
            play.Open(SceneNames.Leaders);
        }),
        new("online-machine", play =>
        {
            Operate(play, database => database.SetPlayers("Leaders", Players(100)));
            play.Open(SceneNames.LeadersMachine);
            play.Tap("read");
        }),
        new("online-friends", play =>
        {
            Operate(play, database => database.SetPlayers("Users", Players(3)));
            // The three friends have 5230, 4869 and 4507, so 4700 falls between the last two.
            play.Prefs.SetFloat(PrefKeys.AllTrophies, 4700);
            // Players gives the same numbers on each call, so these match the database. A space
            // leads each one: " 10482913 11214270 11945627".
            play.Prefs.SetString(PrefKeys.FriendsList, string.Concat(Players(3).Select(player => $" {player.hash_munber}")));
            play.Open(SceneNames.Friends);
        }),
        new("online-friends-offline", play =>
        {
            // Here a friend is listed but cannot be fetched; the next shot has no friend listed at
            // all.
            play.Prefs.SetString(PrefKeys.FriendsList, " 1234");
            play.Open(SceneNames.Friends);
        }) { Settings = Offline },
        new("online-friends-alone-offline", play => play.Open(SceneNames.Friends)) { Settings = Offline },
        new("online-code", play => play.Open(SceneNames.CreatorCode)),
        new("online-code-offline", EnterCode) { Settings = Offline },
        new("online-code-paid", play =>
        {
            // Issued before EnterCode types the same word; the two must match.
            Operate(play, database => database.Issue(new("LANTERN", 30, 2500, 45, 0, 120, 3)));
            EnterCode(play);
        }) { Settle = 0.7 },
        new("online-community-menu", play => OpenLinked(play, SceneNames.MainMenu)) { Settings = Linked },
        new("online-community-shop", play =>
        {
            OpenLinked(play, SceneNames.Shop);
            play.ScrollTo(play.Find("photos"));
        }) { Settings = Linked },
    ];

    /// <summary>
    /// Works everything out from the index, so the result is the same on each run. Trophies fall
    /// from 5230 in nearly even steps: of 100 players, index 99 has 5230 - 465300 / 110 = 1000.
    /// Where the index leaves 1 when divided by 3 the icon goes by number, such as icon_2 for index
    /// 1; the others take a character's, such as character 19 for index 2.
    /// </summary>
    private static IEnumerable<LeaderItem> Players(int count) => Enumerable.Range(0, count).Select(index => new LeaderItem(
        index % 3 == 1 ? $"icon_{1 + (index % 18)}" : Catalogue.Characters[(5 + (index * 7)) % 76].Icon,
        5230 - (index * 47 * 100 / (count + 10)),
        OpponentNicknames.All[index % OpponentNicknames.All.Count],
        10_482_913 + (index * 731_357)));

    internal static void Operate(Playtest play, Action<DatabaseOperator> work)
    {
        play.Step();
        // Disposed as soon as work returns, so work must not keep it for later.
        using var database = new DatabaseOperator(play);
        work(database);
    }

    private static void OpenFullBoard(Playtest play)
    {
        Operate(play, database =>
        {
            database.SetPlayers("Leaders", Players(100));
            database.SetText("Clean/Cleandate", "03-17-2027 14:30");
        });
        // Falls between index 3 with 5102 and index 4 with 5060, so the player's own count lies
        // inside the board's range.
        play.Prefs.SetFloat(PrefKeys.AllTrophies, 5080);
        play.Open(SceneNames.Leaders);
    }

    private static void EnterCode(Playtest play)
    {
        play.Open(SceneNames.CreatorCode);
        play.Wait(0.5);
        play.Type("LANTERN");
        play.Tap("activate");
    }

    private static void OpenLinked(Playtest play, string scene)
    {
        Operate(play, database => database.Set("Bonuses", """{"Bonus":1,"Instagram":"zorblers"}"""));
        play.Open(scene);
    }
}
