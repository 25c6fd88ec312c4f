using Zorblers.Game.App;
using Zorblers.Game.Localization;
using Zorblers.Online;
using Zorblers.Server;
using Zorblers.Testing;

namespace Zorblers.Game.Tests.Online;

public sealed class SharedServerTests : IDisposable
{
    private const string OperatorKey = "lamplighter";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zorblers-server-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public async Task TwoGamesMeetOnTheBoardBecomeFriendsAndShareACode()
    {
        await using var server = await DatabaseServer.Start(new() { SqliteFile = Path.Combine(folder.FullName, "server.db"), OperatorKey = OperatorKey });
        using var database = new DatabaseOperator(HostedDatabase.OpenAsOperator(server.Address, OperatorKey));
        using var ann = Player("Ann", seed: 1, server);
        using var ben = Player("Ben", seed: 2, server);

        ann.Visit(SceneNames.Leaders, trophies: 100);
        ben.Visit(SceneNames.Leaders, trophies: 250);
        Assert.Equal(["1 Ben 250*", "2 Ann 100"], ben.Ranking);

        // The record must still be hers after a restart.
        ann.Restart();
        ann.Visit(SceneNames.Leaders, trophies: 300);
        ben.Visit(SceneNames.Leaders);
        Assert.Equal(["1 Ann 300*", "2 Ben 250"], ann.Ranking);
        Assert.Equal(["1 Ann 300", "2 Ben 250*"], ben.Ranking);

        ann.Visit(SceneNames.Friends);
        ben.Visit(SceneNames.Friends);
        ann.Submit(ShownNumber(ben), "add");
        ben.Submit(ShownNumber(ann), "add");
        Assert.Equal(["1 Ann 300*", "2 Ben 250"], ann.Ranking);
        Assert.Equal(["1 Ann 300", "2 Ben 250*"], ben.Ranking);

        database.Issue(new("PAIR", gems: 7, 0, 0, 0, 0, activation_count: 2));
        using var late = Player("Cy", seed: 3, server);
        Assert.Equal([7, 7, 0], new[] { ann, ben, late }.Select(GemsFromCode));
        Assert.True(late.Toasts(TextKeys.UnknownCode));
        Assert.False(database["AuthorCodes/PAIR"].Exists);
    }

    private static Playtest Player(string name, int seed, DatabaseServer server) =>
        new Playtest(seed: seed, settings: new() { Database = server.Address }).Launch(prepare: prefs => prefs.SetString(PrefKeys.Nickname, name));

    private static string ShownNumber(Playtest play) => play.Script<FriendsRecycler>().yourid.Text.Split(' ')[^1];

    private static int GemsFromCode(Playtest play)
    {
        play.Visit(SceneNames.CreatorCode);
        play.Submit("PAIR", "activate");
        return play.Game.Wallet[Currency.Gems];
    }
}
