/*
 * Runs the server in a sandbox and sends it raw HTTP requests, so that status codes, texts and
 * headers can be checked as a client receives them. The tests cover a race for numbers, a board
 * that does not exist, the request limits and the health check. Those that run on each engine make
 * a PostgresSchema for Postgres and otherwise leave the server on its SQLite file.
 */
using System.Net;
using Microsoft.Data.Sqlite;
using Npgsql;
using Zorblers.Server;
using static Zorblers.Online.Tests.Samples;

namespace Zorblers.Online.Tests;

/// <summary>The server as an operator runs it: the numbers each player may hold, the limits, and the health check.</summary>
public sealed class OperatedServerTests
{
    private const string Board = "db/Options/MaxCount";

    [SkippableTheory, EachEngine]
    public async Task A_token_that_tries_to_take_ten_numbers_at_once_holds_one_of_each_kind(Engine engine)
    {
        // Null for the other engine, which using allows. The sandbox is declared later and so
        // disposed first, which ends its use of the schema before that goes.
        using var schema = engine == Engine.Postgres ? new PostgresSchema() : null;
        await using var sandbox = new Sandbox();
        var address = await sandbox.StartServer(postgres: schema?.ConnectionString);
        var player = $"Bearer {Caller.NewToken()}";
        // The last two entries repeat the first two boards with numbers 9 and 10, so the race is
        // also run between two numbers on one board.
        string[] boards = ["", "eng", "ua", "ru", "pl", "deu", "it", "sp", "", "eng"];

        foreach (var (folder, kind) in new (Func<int, string>, string)[] { (number => $"{boards[number - 1]}Leaders", "board"), (_ => "Users", "friends") })
        {
            var answers = await Task.WhenAll(Enumerable.Range(1, 10).Select(number =>
                RawRequest.Send(address, "PUT", $"db/{folder(number)}/{number}", player, Record(number, 5))));

            // Every refusal names the number that the token took, which the game then takes back.
            var held = 1 + Array.FindIndex(answers, answer => answer.Status == HttpStatusCode.NoContent);
            Assert.Single(answers, answer => answer.Status == HttpStatusCode.NoContent);
            Assert.All(answers.Where(answer => answer.Status != HttpStatusCode.NoContent), answer =>
                Assert.Equal((HttpStatusCode.Forbidden, $"A player has one {kind} number, and this player holds {held}.\n"), (answer.Status, answer.Text)));
        }

        var root = sandbox.Operator(address).Root;
        var records = await Task.WhenAll(new[] { "BoardNumbers", "Users" }.Concat(boards.Distinct().Select(prefix => $"{prefix}Leaders")).Select(path => root.Child(path).Read()));
        // One board number, one friends record and one board record. Distinct keeps the two
        // repeated boards from being counted twice.
        Assert.Equal(3, records.Sum(folder => folder.Children.Count));
    }

    [Fact]
    public async Task A_write_to_a_board_that_the_game_does_not_keep_says_why_it_is_refused()
    {
        await using var sandbox = new Sandbox();
        var address = await sandbox.StartServer();

        // The record itself is in order, so the refusal can only be about the board.
        var answer = await RawRequest.Send(address, "PUT", "db/zzLeaders/1", $"Bearer {Caller.NewToken()}", Record(1, 5));

        Assert.Equal((HttpStatusCode.Forbidden, "There is no such board: records go on the global board or on a language's.\n"), (answer.Status, answer.Text));
    }

    [Fact]
    public async Task Requests_past_a_tokens_or_an_addresss_limit_are_answered_429_with_a_time_to_wait()
    {
        // Buckets that take an hour to fill again, so that no pause of the machine between a flood and the next request lets that one through.
        await using var sandbox = new Sandbox();
        var address = await sandbox.StartServer(new ServerOptions { SqliteFile = sandbox.PathOf("server.db"), OperatorKey = Sandbox.OperatorKey, LimitRefill = TimeSpan.FromHours(1) });
        var flooder = $"Bearer {Caller.NewToken()}";

        var refusal = await FloodUntilRefused(() => RawRequest.Send(address, "GET", Board, flooder));
        Assert.True(refusal.RetryAfter >= TimeSpan.FromSeconds(1));
        // A new token from the same address still gets through, so it was the token's limit that
        // the flood reached and not the address's.
        Assert.Equal(HttpStatusCode.OK, (await RawRequest.Send(address, "GET", Board, $"Bearer {Caller.NewToken()}")).Status);

        // New tokens do not help a client who floods from one address, and do not hold up the players of another.
        const string Crowded = "203.0.113.7";
        // A new token for each request keeps every token far below its own limit, which leaves the
        // address's limit to refuse.
        await FloodUntilRefused(() => RawRequest.Send(address, "GET", Board, $"Bearer {Caller.NewToken()}", forwardedFor: Crowded));
        (string Authorization, string From, HttpStatusCode Status)[] after =
        [
            ($"Bearer {Caller.NewToken()}", Crowded, HttpStatusCode.TooManyRequests),
            ($"Bearer {Caller.NewToken()}", "198.51.100.2", HttpStatusCode.OK),
            ($"Operator {Sandbox.OperatorKey}", Crowded, HttpStatusCode.OK),
        ];
        foreach (var (authorization, from, status) in after)
        {
            Assert.Equal((from, status), (from, (await RawRequest.Send(address, "GET", Board, authorization, forwardedFor: from)).Status));
        }
    }

    [SkippableTheory, EachEngine]
    public async Task The_health_check_answers_200_while_the_database_answers_and_503_when_it_does_not(Engine engine)
    {
        using var schema = engine == Engine.Postgres ? new PostgresSchema() : null;
        await using var sandbox = new Sandbox();
        var address = await sandbox.StartServer(postgres: schema?.ConnectionString);
        Assert.Equal((HttpStatusCode.OK, "The store answers.\n"), Seen(await RawRequest.Send(address, "GET", "health")));

        // The table is dropped behind the running server's back. The database can still be
        // connected to, so the check notices only if it really queries the table.
        if (schema is null)
        {
            // Without pooling, disposing the connection really closes the file, and the sandbox
            // can delete it.
            using var file = new SqliteConnection($"Data Source={sandbox.PathOf("server.db")};Pooling=false");
            file.Open();
            using var drop = new SqliteCommand("DROP TABLE entries", file);
            drop.ExecuteNonQuery();
        }
        else
        {
            await using var database = NpgsqlDataSource.Create(schema.ConnectionString);
            await database.CreateCommand("DROP TABLE entries").ExecuteNonQueryAsync();
        }

        Assert.Equal((HttpStatusCode.ServiceUnavailable, "The store does not answer.\n"), Seen(await RawRequest.Send(address, "GET", "health")));
        // The method is judged before the store is asked, so a POST gets 405 even now.
        Assert.Equal(HttpStatusCode.MethodNotAllowed, (await RawRequest.Send(address, "POST", "health")).Status);

        static (HttpStatusCode, string) Seen(Answer answer) => (answer.Status, answer.Text);
    }

    // Sends requests fifty at a time until one is refused.
    private static async Task<Answer> FloodUntilRefused(Func<Task<Answer>> request)
    {
        // Gives up after 400 rounds of fifty, so that a limit that never applies fails the test
        // instead of running on.
        for (var sent = 0; sent < 20_000; sent += 50)
        {
            var answers = await Task.WhenAll(Enumerable.Range(0, 50).Select(_ => request()));
            // A status other than 200 or 429 fails at once, so that a server error is not taken
            // for a limit.
            Assert.All(answers, answer => Assert.Contains(answer.Status, new[] { HttpStatusCode.OK, HttpStatusCode.TooManyRequests }));
            if (answers.FirstOrDefault(answer => answer.Status == HttpStatusCode.TooManyRequests) is { } refusal)
            {
                return refusal;
            }
        }

        throw new InvalidOperationException("Nothing was refused.");
    }
}
