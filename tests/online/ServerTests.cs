/*
 * Starts servers and checks what clients meet over HTTP: one database shared by two servers,
 * refusal of bad requests, writes that outlive a killed server, and what the request log shows.
 * The two log tests run the server as a child process through StartLoggingServer, since they read
 * its standard output and kill it; the others host it in the test process through Sandbox. In a
 * log test AddressOf must read first, because it takes the first output line; then requests are
 * sent, ReadUntil gathers lines until enough have come, and the process is killed before the log
 * is judged.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.RegularExpressions;
using Zorblers.Server;
using static Zorblers.Online.Tests.Samples;

namespace Zorblers.Online.Tests;

public sealed class ServerTests
{
    /// <summary>
    /// Created once for the class, so each request that carries it comes from one and the same
    /// caller.
    /// </summary>
    private static readonly string Player = $"Bearer {Caller.NewToken()}";

    [SkippableTheory, EachEngine]
    public async Task Players_on_two_servers_of_one_database_share_a_board_and_a_code(Engine engine)
    {
        // With SQLite this stays null and both servers open the sandbox's one server.db; with
        // PostgreSQL both get the same search path. It is declared before the sandbox so that it
        // is disposed after it: the servers stop before their schema is dropped.
        using var schema = engine == Engine.Postgres ? new PostgresSchema() : null;
        await using var sandbox = new Sandbox();
        var first = await sandbox.StartServer(postgres: schema?.ConnectionString);
        var (ann, bob) = (sandbox.Player("ann", first), sandbox.Player("bob", await sandbox.StartServer(postgres: schema?.ConnectionString)));
        // Non-ASCII letters, an ampersand, a plus and a trailing space would each change the key
        // if the path were escaped or trimmed wrongly on its way.
        const string Gift = "AuthorCodes/Свято & co+1 ";
        await sandbox.Operator(first).Reference(Gift).SetRawJson(Code(2));

        await ann.Reference("Leaders/1").SetRawJson(Record(1, 50, "Ганна"));
        await bob.Reference("Leaders/2").SetRawJson(Record(2, 20, "Bob"));
        await ann.Reference(Gift).SetRawJson(Code(1));

        // Ordering by count puts Bob (20) before Ганна (50), the reverse of the order of their
        // keys, 1 and 2.
        Assert.Equal(["Bob", "Ганна"], (await bob.Reference("Leaders").Read("count")).Children.Select(record => record.Child("name").Text));
        // Ann wrote this record through the other server, so the refusal shows that its ownership
        // is shared as well as its content.
        Assert.Equal(DatabaseFailure.Taken, await FailureOf(bob.Reference("Leaders/1").SetRawJson(Record(1, 0))));
        await bob.Reference(Gift).Remove();
        Assert.False((await ann.Reference(Gift).Read()).Exists);
    }

    [Fact]
    public async Task Hostile_requests_get_a_4xx_answer_and_store_nothing()
    {
        await using var sandbox = new Sandbox();
        var address = await sandbox.StartServer();
        var record = Record(1, 5);
        (int Status, string Method, string Path, string Authorization, string Body)[] requests =
        [
            (401, "PUT", "db/Leaders/1", "", record),
            (401, "PUT", "db/Leaders/1", "Bearer short", record),
            (401, "PUT", "db/Leaders/1", "Operator guess", record),
            (403, "PUT", "db/Options/MaxCount", Player, "1"),
            (403, "PUT", "db/Leaders/%2E%2E/Options/MaxCount", Player, "1"),
            (403, "DELETE", "db/Options", Player, ""),
            (403, "GET", "db/AuthorCodes", Player, ""),
            (400, "GET", "db/AuthorCodes/", Player, ""),
            (400, "GET", "db/", Player, ""),
            (400, "PUT", "db/Leaders%2F1", Player, record),
            (400, "PUT", "db/Wheel/26-1-5/a%0Ab", Player, "1"),
            (400, "PUT", $"db/Wheel/26-1-5/{new string('k', 256)}", Player, "1"),
            (400, "PUT", "db/Wheel/26-1-5/a/b/c/d/e/f/g", Player, "1"),
            (400, "PUT", "db/Leaders/1", Player, new string('[', 1000)),
            (400, "PUT", "db/Leaders/1", Player, Record(1, 5, "\u00ff")),
            (413, "PUT", "db/Leaders/1", Player, record + new string(' ', 3000)),
            (405, "POST", "db/Leaders/1", Player, record),
            (404, "GET", "server.db", Player, ""),
        ];

        foreach (var (status, method, path, authorization, body) in requests)
        {
            // The path stands in both tuples so that a failed comparison names the request.
            Assert.Equal((path, status), (path, (int)await Send(address, method, path, authorization, body)));
        }

        var root = sandbox.Operator(address).Root;
        // 100 is the size a new database starts with, so neither the PUTs of 1 nor the DELETE of
        // Options took effect.
        Assert.Equal(("", "", 100), ((await root.Child("Leaders").Read()).Text, (await root.Child("Wheel").Read()).Text, (await root.Child("Options/MaxCount").Read()).Integer));
    }

    [Fact]
    public async Task A_chunk_too_long_to_count_is_a_bad_request()
    {
        await using var sandbox = new Sandbox();
        var address = await sandbox.StartServer();
        using var client = new TcpClient(address.Host, address.Port);
        using var answer = new StreamReader(client.GetStream());

        // Chunk sizes are hexadecimal: 80000000 is 2,147,483,648, one more than an int can hold.
        // The bytes go through a bare socket because HttpClient writes its own chunk sizes. No
        // chunk data follows, so the answer has to come from the size line alone.
        client.Client.Send(Encoding.ASCII.GetBytes(
            $"PUT /db/Users/1 HTTP/1.1\r\nHost: here\r\nAuthorization: {Player}\r\nTransfer-Encoding: chunked\r\n\r\n80000000\r\n"));

        Assert.Equal("HTTP/1.1 400 Bad Request", await answer.ReadLineAsync());
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public async Task Without_a_key_there_is_no_operator(string? key)
    {
        await using var sandbox = new Sandbox();
        var address = await sandbox.StartServer(key);

        // A plain comparison with an empty configured key would let an empty credential in, hence
        // the first two forms; the third is the key that servers get by default in the sandbox.
        foreach (var authorization in new[] { "Operator", "Operator ", $"Operator {Sandbox.OperatorKey}" })
        {
            Assert.Equal(HttpStatusCode.Unauthorized, await Send(address, "GET", "db/AuthorCodes", authorization, ""));
        }
    }

    [Fact]
    public async Task A_killed_server_has_lost_no_acknowledged_write_and_logged_each_request_without_a_secret()
    {
        await using var sandbox = new Sandbox();
        using var process = StartLoggingServer(sandbox);
        var log = "";
        try
        {
            var address = await AddressOf(process);
            await sandbox.Operator(address).Reference("Bonuses/Bonus").SetValue(3);
            // Each player has its own folder and so its own identity. WhenAll completes only once
            // each write has been acknowledged, which is what lets the count of 20 after the
            // restart stand for acknowledged writes.
            await Task.WhenAll(Enumerable.Range(1, 20).Select(n => sandbox.Player($"player{n}", address).Reference($"Leaders/{n}").SetRawJson(Record(n, n))));
            await sandbox.Player("player1", address).Reference("AuthorCodes/LANTERN").Read();

            // What the web server refuses before the store sees it is logged by the web server.
            string[] refused =
            [
                "GET /db/AuthorCodes/LANTERN\0 HTTP/1.1\r\nHost: here\r\n\r\n",
                $"GET /db/{new string('k', 20_000)} HTTP/1.1\r\nHost: here\r\n\r\n",
                $"GET /db/Options HTTP/1.1\r\nHost: here\r\nX-Filler: {new string('f', 100_000)}\r\n\r\n",
            ];
            // One at a time, each waiting for its status line, because the reasons found in the
            // log are later compared in this order.
            foreach (var request in refused)
            {
                using var client = new TcpClient(address.Host, address.Port);
                client.Client.Send(Encoding.ASCII.GetBytes(request));
                Assert.Matches("^HTTP/1.1 4(00|14|31) ", await new StreamReader(client.GetStream()).ReadLineAsync());
            }

            // An answer can reach the client before its log line is written, so the test waits for
            // the lines themselves before it kills the server.
            log = await ReadUntil(process.StandardOutput, lines =>
                lines.Count(line => line.Contains("PUT /db/Leaders/")) == 20 && lines.Exists(line => line.Contains("AuthorCodes"))
                && lines.Count(line => line.Contains("bad request data")) == refused.Length);
        }
        finally
        {
            // Kill gives the server no chance to save anything on the way out. Waiting for the
            // exit matters too: the database files are read and reopened below, and the rest of
            // the output can be read to its end.
            process.Kill();
            await process.WaitForExitAsync();
        }

        Assert.Matches(@"PUT /db/Leaders/7 204 [0-9]+\.[0-9] ms", log);
        Assert.Contains("GET /db/AuthorCodes/* 200", log);
        // The capture stops at a colon, full stop or quote, which leaves out whatever detail
        // follows the reason.
        Assert.Equal(
            ["Invalid request line", "Request line too long", "Request headers too long"],
            Regex.Matches(log, "bad request data: \"([^:.\"]+)").Select(match => match.Groups[1].Value));
        // GetFiles doesn't descend into subfolders, so the players' folders, where the identity
        // rightly lies, are not searched.
        var traces = log + await process.StandardOutput.ReadToEndAsync() + string.Concat(Directory.GetFiles(sandbox.PathOf("")).Select(File.ReadAllText));
        Assert.DoesNotContain("LANTERN", traces);
        // Finding a field name of the stored records shows that the search really covers stored
        // data; without it the absence checks could pass on nothing.
        Assert.Contains("hash_munber", traces);
        Assert.DoesNotContain(await File.ReadAllTextAsync(sandbox.PathOf("player1/online.identity")), traces);
        Assert.DoesNotContain(Sandbox.OperatorKey, traces);

        // The same name opens the same folder, so this is the player who wrote Leaders/1 before
        // the kill. That it may still overwrite that record but not Leaders/2 shows that ownership
        // survived too.
        var player = sandbox.Player("player1", await sandbox.StartServer());
        Assert.Equal(20, (await player.Reference("Leaders").Read()).Children.Count);
        Assert.Equal(3, (await player.Reference("Bonuses/Bonus").Read()).Integer);
        Assert.Null(await FailureOf(player.Reference("Leaders/1").SetRawJson(Record(1, 99))));
        Assert.Equal(DatabaseFailure.Taken, await FailureOf(player.Reference("Leaders/2").SetRawJson(Record(2, 0))));
    }

    [Fact]
    public async Task The_request_log_hides_a_creator_code_however_its_path_is_spelt()
    {
        await using var sandbox = new Sandbox();
        using var process = StartLoggingServer(sandbox);

        // Each spelling as sent, and as the log shows it.
        (string Sent, string Logged)[] spellings =
        [
            ("db/AuthorCodes/LANTERN", "/db/AuthorCodes/*"),
            ("db/authorcodes/LANTERN", "/db/authorcodes/*"),
            ("DB/AUTHORCODES/LANTERN", "/DB/AUTHORCODES/*"),
            ("db//AuthorCodes/LANTERN", "/db//AuthorCodes/*"),
            ("db/AuthorCodes//LANTERN", "/db/AuthorCodes//*"),
            ("db/AuthorCodes%2FLANTERN", "/db/AuthorCodes%2F*"),
            ("db/AuthorCodes%2fLANTERN", "/db/AuthorCodes%2f*"),
            ("db/AuthorCodes%252FLANTERN", "/db/AuthorCodes%2F*"),
            ("db%2FAuthorCodes/LANTERN", "/db%2FAuthorCodes/*"),
            ("db/AuthorCodes%5CLANTERN", "/db/AuthorCodes%5C*"),
            ("db/Author%43odes/%4CANTERN", "/db/AuthorCodes/*"),
            ("db/x/../AuthorCodes/LANTERN/deeper", "/db/AuthorCodes/*"),
            ("db/AuthorCodes", "/db/AuthorCodes"),
            ("db/AuthorCodesLANTERN", "/db/AuthorCodesLANTERN"),
        ];
        var log = "";
        try
        {
            var address = await AddressOf(process);
            foreach (var (sent, _) in spellings)
            {
                // The status is ignored, as only the log line counts. RawRequest keeps the path as
                // spelt, where an ordinary Uri would resolve the dots, and awaiting each answer
                // keeps the log in the table's order.
                await RawRequest.Send(address, "GET", sent, $"Operator {Sandbox.OperatorKey}");
            }

            log = await ReadUntil(process.StandardOutput, lines => lines.Count(line => line.Contains(" GET /")) == spellings.Length);
        }
        finally
        {
            process.Kill();
            await process.WaitForExitAsync();
        }

        Assert.Equal(
            spellings.Select(spelling => spelling.Logged),
            Regex.Matches(log, @" GET (\S+) [0-9]{3} ").Select(match => match.Groups[1].Value));
    }

    /// <summary>A server of its own over the sandbox's SQLite file, whose request log the test reads from its output.</summary>
    private static Process StartLoggingServer(Sandbox sandbox) => Process.Start(
        new ProcessStartInfo("dotnet", [typeof(DatabaseServer).Assembly.Location, "--urls", "http://127.0.0.1:0", "--sqlite", sandbox.PathOf("server.db")])
        {
            RedirectStandardOutput = true,
            Environment = { ["ZORBLERS_OPERATOR_KEY"] = Sandbox.OperatorKey, ["ZORBLERS_POSTGRES"] = null },
        })!;

    /// <summary>The address that the server's first line says it listens on.</summary>
    private static async Task<Uri> AddressOf(Process server) =>
        new(Regex.Match(await server.StandardOutput.ReadLineAsync() ?? "", @"http://[0-9.:]+").Value);

    /// <summary>
    /// Returns every line read so far, joined by newlines, and leaves later ones in the reader. The
    /// 30 seconds cover the whole wait, not each line; running out cancels the read, and output
    /// that ends early, as when the server dies, throws EndOfStreamException.
    /// </summary>
    private static async Task<string> ReadUntil(StreamReader output, Func<List<string>, bool> enough)
    {
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        List<string> lines = [];
        while (!enough(lines))
        {
            lines.Add(await output.ReadLineAsync(patience.Token) ?? throw new EndOfStreamException());
        }

        return string.Join('\n', lines);
    }

    private static async Task<HttpStatusCode> Send(Uri address, string method, string path, string authorization, string body) =>
        (await RawRequest.Send(address, method, path, authorization, body)).Status;
}
