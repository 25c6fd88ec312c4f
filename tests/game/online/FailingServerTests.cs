using System.Net;
using System.Net.Sockets;
using System.Text;
using Zorblers.Engine;
using Zorblers.Game.App;
using Zorblers.Testing;

namespace Zorblers.Game.Tests.Online;

/// <summary>
/// Frames here never wait for the database, as in the real window, and the game never gives up on a server that has
/// not answered, so that a screen still waits however long the machine takes to get through it.
/// </summary>
public sealed class FailingServerTests : IDisposable
{
    private readonly Socket server = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    private readonly Playtest play;

    public FailingServerTests()
    {
        server.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        play = new(settings: new() { Database = new($"http://{server.LocalEndPoint}"), DatabaseTimeout = Timeout.InfiniteTimeSpan, FirstChannel = "https://example.org/a" })
        {
            WaitsForDatabase = false,
        };
    }

    public void Dispose()
    {
        server.Dispose();
        play.Dispose();
    }

    [Theory]
    [InlineData(null)]
    [InlineData("gibberish\r\n\r\n")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Type: application/json\r\nConnection: close\r\n\r\n{\"count\":")]
    public void AServerThatIsDownOrTalksRubbishLeavesEveryScreenUsable(string? answer)
    {
        if (answer is not null)
        {
            server.Listen();
            _ = Task.Run(() => KeepAnswering(Encoding.ASCII.GetBytes(answer)));
        }

        UseEveryScreen(Connection.Unreachable);
    }

    [Fact]
    public void NoFrameWaitsForAServerThatNeverAnswers()
    {
        server.Listen();

        UseEveryScreen(Connection.Waiting);

        Assert.False(play.Game.Database.IsIdle);
    }

    private void UseEveryScreen(Connection expected)
    {
        play.LaunchRegistered();
        Use(SceneNames.Leaders, () => play.Tap("switch"));
        Use(SceneNames.Friends, () => play.Enter("123", "add"));
        Use(SceneNames.CreatorCode, () => play.Enter("GIFT", "activate"));
        Assert.Equal(("", 0), (play.Prefs.GetString(PrefKeys.FriendsList), play.Game.Wallet[Currency.Gems]));
        Assert.DoesNotContain(play.Visible, node => node.Name == "channel");

        void Use(string scene, Action act)
        {
            play.Tap(scene);
            act();
            play.Until(() => HasHeard(expected) && play.Connection == expected);
            play.Wait(0.5);
            Assert.Equal((expected, null), (play.Connection, play.Toast));
            play.Press(Key.Escape);
            play.UntilScene(SceneNames.MainMenu);
        }
    }

    // A server that is down or talks rubbish has given every answer that it will give once the game waits for nothing;
    // frames go only then, so that the game plays the same frames however slow the machine.
    private bool HasHeard(Connection expected)
    {
        if (expected != Connection.Waiting)
        {
            Assert.True(SpinWait.SpinUntil(() => play.Game.Database.IsIdle, TimeSpan.FromSeconds(60)), "The game still waits for a failing server.");
        }

        return true;
    }

    private async Task KeepAnswering(byte[] answer)
    {
        var request = new byte[8192];
        while (true)
        {
            using var client = await server.AcceptAsync();
            await client.ReceiveAsync(request);
            await client.SendAsync(answer);
        }
    }
}
