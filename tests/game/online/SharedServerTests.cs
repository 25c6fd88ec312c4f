/*
 * Runs several games against one real server, once for each store engine, to check how players
 * share boards, friends and codes and how their numbers survive clashes and losses. Start opens
 * the server on a database of the test's own, Player launches a game pointed at its address, and
 * an operator's handle reads or seeds the records directly. A screen shows what its last visit or
 * submit read, so a player has to visit again to see what another has written since. The order of
 * visits also decides who holds a number first.
 */
using Zorblers.Engine;
using Zorblers.Game.App;
using Zorblers.Game.Localization;
using Zorblers.Online;
using Zorblers.Online.Tests;
using Zorblers.Server;
using Zorblers.Testing;
using StoreEngine = Zorblers.Online.Tests.Engine;

namespace Zorblers.Game.Tests.Online;

public sealed class SharedServerTests : IDisposable
{
    private const string OperatorKey = "lamplighter";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zorblers-server-");
    /// <summary>
    /// Set by Start for Postgres alone. A second Start replaces it, so a test that starts twice
    /// must keep the earlier schema and dispose of it itself.
    /// </summary>
    private PostgresSchema? schema;

    /// <summary>
    /// The test bodies have closed their servers by the time this runs, so the schema and the
    /// folder are no longer in use.
    /// </summary>
    public void Dispose()
    {
        schema?.Dispose();
        folder.Delete(recursive: true);
    }

    [SkippableTheory, EachEngine]
    public async Task TwoGamesMeetOnTheBoardBecomeFriendsAndShareACode(StoreEngine engine)
    {
        // Disposal runs in reverse order of declaration, so the games and the operator's handle
        // close before the server they talk to.
        await using var server = await Start(engine);
        using var database = new DatabaseOperator(HostedDatabase.OpenAsOperator(server.Address, OperatorKey));
        using var ann = Player("Ann", seed: 1, server);
        using var ben = Player("Ben", seed: 2, server);

        ann.Visit(SceneNames.Leaders, trophies: 100);
        ben.Visit(SceneNames.Leaders, trophies: 250);
        Assert.Equal(["1 Ben 250*", "2 Ann 100"], ben.Ranking);

        // The record must still be hers after a restart.
        ann.Restart();
        // The higher count must land in the record that Ann wrote before, or the board would show
        // two rows for her.
        ann.Visit(SceneNames.Leaders, trophies: 300);
        ben.Visit(SceneNames.Leaders);
        Assert.Equal(["1 Ann 300*", "2 Ben 250"], ann.Ranking);
        Assert.Equal(["1 Ann 300", "2 Ben 250*"], ben.Ranking);

        // Both visit before either adds, because a number without a record under Users is refused
        // as unknown. Adding works one way, so each has to add the other.
        ann.Visit(SceneNames.Friends);
        ben.Visit(SceneNames.Friends);
        ann.Submit(ShownNumber(ben), "add");
        ben.Submit(ShownNumber(ann), "add");
        Assert.Equal(["1 Ann 300*", "2 Ben 250"], ann.Ranking);
        Assert.Equal(["1 Ann 300", "2 Ben 250*"], ben.Ranking);

        // Two activations use the code up, after which its record is gone.
        database.Issue(new("PAIR", gems: 7, 0, 0, 0, 0, activation_count: 2));
        using var late = Player("Cy", seed: 3, server);
        // The games try the code in array order, so Cy comes third, gets nothing and sees the
        // toast for an unknown code.
        Assert.Equal([7, 7, 0], new[] { ann, ben, late }.Select(GemsFromCode));
        Assert.True(late.Toasts(TextKeys.UnknownCode));
        Assert.False(database["AuthorCodes/PAIR"].Exists);
    }

    [SkippableTheory, EachEngine]
    public async Task TwoGamesThatDrewTheSameNumbersEachEndWithRecordsOfTheirOwnAndSeeEachOther(StoreEngine engine)
    {
        const int Board = 4242, Friends = 777;
        await using var server = await Start(engine);
        using var database = new DatabaseOperator(HostedDatabase.OpenAsOperator(server.Address, OperatorKey));
        using var ann = Player("Ann", seed: 1, server, Board, Friends);
        using var ben = Player("Ben", seed: 2, server, Board, Friends);

        // Ann writes first and keeps 4242. Ben's game finds that number taken and has to write
        // under a new one, which his visit waits for. Ann visits again to see his row.
        ann.Visit(SceneNames.Leaders, trophies: 100);
        ben.Visit(SceneNames.Leaders, trophies: 250);
        ann.Visit(SceneNames.Leaders);
        Assert.Equal(["1 Ben 250*", "2 Ann 100"], ben.Ranking);
        Assert.Equal(["1 Ben 250", "2 Ann 100*"], ann.Ranking);

        // Ben leaves before the answer comes, and his record still finds a number of its own.
        ann.Visit(SceneNames.Friends);
        // With this off, frames go on without waiting for answers, so Escape can leave the screen
        // while the request is pending. It is turned on again before UntilAnswered lets the
        // remaining work finish.
        ben.WaitsForDatabase = false;
        ben.Open(SceneNames.Friends);
        ben.Press(Key.Escape);
        ben.UntilScene(SceneNames.MainMenu);
        ben.WaitsForDatabase = true;
        ben.UntilAnswered();
        ben.Visit(SceneNames.Friends);
        // Ann keeps the number both had drawn, and Ben's screen must show the one that his
        // preferences now hold.
        Assert.Equal(($"#{Friends}", $"#{ben.Prefs.GetInt(PrefKeys.FriendsNumber)}"), (ShownNumber(ann), ShownNumber(ben)));
        ann.Submit(ShownNumber(ben), "add");
        ben.Submit(ShownNumber(ann), "add");
        Assert.Equal(["1 Ben 250", "2 Ann 100*"], ann.Ranking);
        Assert.Equal(["1 Ben 250*", "2 Ann 100"], ben.Ranking);

        // Each pair holds the board number and then the friends number, with Ann's pair first.
        var numbers = new[] { ann, ben }.Select(play => (play.Prefs.GetInt(PrefKeys.LeaderNumber), play.Prefs.GetInt(PrefKeys.FriendsNumber))).ToList();
        Assert.Equal((Board, Friends), numbers[0]);
        Assert.True(numbers[1].Item1 != Board && numbers[1].Item2 != Friends);
        // The paths run through both board records and then both friends records, hence Ann, Ben,
        // Ann, Ben.
        Assert.Equal(
            ["Ann", "Ben", "Ann", "Ben"],
            numbers.Select(pair => $"Leaders/{pair.Item1}").Concat(numbers.Select(pair => $"Users/{pair.Item2}")).Select(path => database[path].Child("name").Text));
    }

    [SkippableTheory, EachEngine]
    public async Task APlayerWhoLostTheirProgressButKeptTheirIdentityTakesTheirNumbersBack(StoreEngine engine)
    {
        await using var server = await Start(engine);
        using var database = new DatabaseOperator(HostedDatabase.OpenAsOperator(server.Address, OperatorKey));
        using var ann = Player("Ann", seed: 1, server);
        using var ben = Player("Ben", seed: 2, server);
        ann.Visit(SceneNames.Leaders, trophies: 100);
        ann.Visit(SceneNames.Friends);
        ben.Visit(SceneNames.Leaders, trophies: 250);
        // Read now, as deleting the preferences below loses the numbers that the end of the test
        // compares with.
        var (board, friends) = (ann.Prefs.GetInt(PrefKeys.LeaderNumber), ann.Prefs.GetInt(PrefKeys.FriendsNumber));

        // The preferences are gone and the identity file is kept, so the game draws numbers that the token does not hold.
        ann.Close();
        // The game must be closed first, so that it neither holds these files nor writes them
        // again. The pattern also takes files whose names go on after preferences.json.
        Array.ForEach(Directory.GetFiles(ann.Host.DataFolder, "preferences.json*"), File.Delete);
        ann.Launch(prepare: prefs =>
        {
            prefs.SetString(PrefKeys.Nickname, "Ann");
            prefs.SetInt(PrefKeys.LeaderNumber, 1111);
            prefs.SetInt(PrefKeys.FriendsNumber, 2222);
        });
        // The server still holds Ann's record under her first number, so the game must go back to
        // that number and raise the count from 100 to 300, with nothing written under 1111.
        ann.Visit(SceneNames.Leaders, trophies: 300);
        Assert.Equal(["1 Ann 300*", "2 Ben 250"], ann.Ranking);
        ann.Visit(SceneNames.Friends);
        Assert.Equal($"#{friends}", ShownNumber(ann));

        Assert.Equal((board, friends), (ann.Prefs.GetInt(PrefKeys.LeaderNumber), ann.Prefs.GetInt(PrefKeys.FriendsNumber)));
        Assert.Equal([300, 300], new[] { $"Leaders/{board}", $"Users/{friends}" }.Select(path => database[path].Child("count").Integer));
        Assert.False(database["Leaders/1111"].Exists || database["Users/2222"].Exists);
        // One warning belongs to the board number and one to the friends number.
        Assert.Equal(2, ann.Host.Logged.Count(entry => entry.Level == LogLevel.Warning && entry.Message.StartsWith("The database holds")));

        ben.Visit(SceneNames.Friends);
        ben.Submit(ShownNumber(ann), "add");
        Assert.Equal(["1 Ann 300", "2 Ben 250*"], ben.Ranking);
    }

    [SkippableTheory, EachEngine]
    public async Task AFriendsRecordThatTheServerDidNotTakeOrHasLostIsWrittenOnceItAnswers(StoreEngine engine)
    {
        // Not declared with await using, since the test stops this server halfway. Its address is
        // kept because Ann's and Ben's games go on using it.
        var server = await Start(engine);
        var address = server.Address;
        using var ann = Player("Ann", seed: 1, server);
        using var ben = Player("Ben", seed: 2, server);
        ann.Visit(SceneNames.Friends, trophies: 40);
        var number = ShownNumber(ann);

        // While the server is down, the screen says so, and nothing is noted as written.
        await server.DisposeAsync();
        ann.Visit(SceneNames.Friends, trophies: 50);
        // The saved value stays at 40 although the player has 50, which leaves the difference to
        // be written at a later visit.
        Assert.Equal((Connection.Unreachable, 40), (ann.Connection, ann.Prefs.GetFloat(PrefKeys.LastSavedTrophy)));

        // It comes back without its database.
        using var lost = schema;
        // The stopped server has let go of its file, so moving it makes the next start begin
        // empty. For Postgres, Start makes a new schema instead.
        if (engine == StoreEngine.Sqlite)
        {
            File.Move(Path.Combine(folder.FullName, "server.db"), Path.Combine(folder.FullName, "lost.db"));
        }

        await using var back = await Start(engine, address);
        ann.Visit(SceneNames.Friends);
        ben.Visit(SceneNames.Friends);
        ben.Submit(number, "add");
        Assert.Equal(["1 Ann 50", "2 Ben 0*"], ben.Ranking);
        // The record comes back under the number Ann had before, so the one Ben was given still
        // finds her.
        Assert.Equal((50, number), (ann.Prefs.GetFloat(PrefKeys.LastSavedTrophy), ShownNumber(ann)));
    }

    /// <summary>
    /// A board or friends number of zero lets the game draw its own at the first visit. Tests pass
    /// equal numbers to make two games clash.
    /// </summary>
    private static Playtest Player(string name, int seed, DatabaseServer server, int board = 0, int friends = 0) =>
        new Playtest(seed: seed, settings: new() { Database = server.Address }).Launch(prepare: prefs =>
        {
            prefs.SetString(PrefKeys.Nickname, name);
            prefs.SetInt(PrefKeys.LeaderNumber, board);
            prefs.SetInt(PrefKeys.FriendsNumber, friends);
        });

    /// <summary>
    /// Without an address, port 0 lets the system pick a free one, which server.Address then
    /// reports. Passing an earlier address brings a new server up where running games expect it.
    /// </summary>
    private Task<DatabaseServer> Start(StoreEngine engine, Uri? address = null) => DatabaseServer.Start(new()
    {
        Urls = address?.ToString() ?? "http://127.0.0.1:0",
        SqliteFile = Path.Combine(folder.FullName, "server.db"),
        Postgres = engine == StoreEngine.Postgres ? (schema = new()).ConnectionString : null,
        OperatorKey = OperatorKey,
    });

    /// <summary>
    /// Takes the last word of a text such as "Your ID: #777", giving "#777". The sign can stay, as
    /// the add field accepts it.
    /// </summary>
    private static string ShownNumber(Playtest play) => play.Script<FriendsRecycler>().yourid.Text.Split(' ')[^1];

    /// <summary>
    /// Returns the whole balance of gems, which equals the code's gift only for a player who had
    /// none before.
    /// </summary>
    private static int GemsFromCode(Playtest play)
    {
        play.Visit(SceneNames.CreatorCode);
        play.Submit("PAIR", "activate");
        return play.Game.Wallet[Currency.Gems];
    }
}
