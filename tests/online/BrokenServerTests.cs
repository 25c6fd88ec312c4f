/*
 * Checks that a client faces a missing, silent or nonsensical server with a DatabaseException and
 * never hangs or passes rubbish on. Each test plays the server with raw sockets and points a
 * sandbox player at it. Most then go through AssertEverythingFaults, which issues each kind of
 * operation once.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using static Zorblers.Online.Tests.Samples;

namespace Zorblers.Online.Tests;

public sealed class BrokenServerTests : IAsyncLifetime
{
    private const string JsonHead = "HTTP/1.1 200 OK\r\nContent-Type: application/json\r\nConnection: close\r\n\r\n";

    private readonly Sandbox sandbox = new();
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    /// <summary>
    /// The system picks the port when the listener starts, so this is only usable after
    /// InitializeAsync.
    /// </summary>
    private Uri Address => new($"http://{listener.LocalEndpoint}");

    public Task InitializeAsync()
    {
        sandbox.Own(listener).Start();
        return Task.CompletedTask;
    }

    public async Task DisposeAsync() => await sandbox.DisposeAsync();

    [Fact]
    public async Task A_server_that_is_down_faults_every_operation()
    {
        // Bound but never listening, the socket keeps the port from other programs while
        // connections to it are refused.
        using var deaf = new Socket(SocketType.Stream, ProtocolType.Tcp);
        deaf.Bind(new IPEndPoint(IPAddress.Loopback, 0));

        await AssertEverythingFaults(sandbox.Player("ann", new Uri($"http://127.0.0.1:{((IPEndPoint)deaf.LocalEndPoint!).Port}")));
    }

    [Fact]
    public Task A_server_that_never_answers_faults_every_operation() =>
        AssertEverythingFaults(sandbox.Player("ann", Address, TimeSpan.FromMilliseconds(200)));

    [Fact]
    public async Task Calls_return_while_the_server_hangs_and_closing_abandons_them()
    {
        // Without a timeout, only closing the database can end the read.
        var database = sandbox.Player("ann", Address, Timeout.InfiniteTimeSpan);
        var read = database.Reference("Leaders").Read();
        // Waiting for the connection makes sure that the read is under way before the database is
        // closed.
        using var held = await listener.AcceptSocketAsync();
        Assert.False(database.IsIdle);

        database.Dispose();

        Assert.Equal(DatabaseFailure.Unavailable, await FailureOf(read));
    }

    [Theory]
    [InlineData("not even HTTP\r\n\r\n")]
    [InlineData("HTTP/1.1 500 Oops\r\nConnection: close\r\n\r\nnull")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Type: text/html\r\nConnection: close\r\n\r\n42")]
    [InlineData(JsonHead)]
    [InlineData(JsonHead + "{\"1\":{\"count\":")]
    [InlineData(JsonHead + "[1,2]")]
    [InlineData(JsonHead + "{\"name\":\"\\ud800\"}")]
    public Task A_server_that_answers_rubbish_faults_every_operation(string answer)
    {
        // Not awaited, since the loop ends only when the sandbox disposes the listener and
        // accepting fails.
        _ = AnswerEveryRequest(answer);
        return AssertEverythingFaults(sandbox.Player("ann", Address));
    }

    private static async Task AssertEverythingFaults(HostedDatabase database)
    {
        var node = database.Reference("Leaders/1");
        Task[] operations = [node.Read(), node.SetRawJson(Record(1, 5)), node.Remove(), node.ReadThenSet(_ => 1)];

        // WhenIdle does not throw for failed operations, so each task's own exception can be
        // examined below.
        await database.WhenIdle();

        Assert.All(operations, operation => Assert.IsType<DatabaseException>(operation.Exception?.InnerException));
    }

    private async Task AnswerEveryRequest(string answer)
    {
        while (true)
        {
            using var socket = await listener.AcceptSocketAsync();
            await socket.ReceiveAsync(new byte[4096]);
            await socket.SendAsync(Encoding.ASCII.GetBytes(answer));
        }
    }
}
