using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Threading.Channels;

namespace Zorblers.Online.Tests;

/// <summary>A proxy on loopback that passes requests on at once and holds back every answer for a while, as a slow link does.</summary>
internal sealed class SlowLink : IAsyncDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource closing = new();
    private readonly List<TcpClient> connections = [];
    private readonly Uri server;
    private readonly TimeSpan delay;
    private readonly Task accepting;
    private int waiting;

    public SlowLink(Uri server, TimeSpan delay)
    {
        (this.server, this.delay) = (server, delay);
        listener.Start();
        accepting = Accept();
    }

    /// <summary>Where clients go instead of the server.</summary>
    public Uri Address => new($"http://{listener.LocalEndpoint}");

    /// <summary>The most requests that were waiting for their answers at one time.</summary>
    public int MostAtOnce { get; private set; }

    public async ValueTask DisposeAsync()
    {
        await closing.CancelAsync();
        listener.Stop();
        await accepting.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        lock (connections)
        {
            connections.ForEach(connection => connection.Dispose());
        }

        closing.Dispose();
    }

    private async Task Accept()
    {
        while (!closing.IsCancellationRequested)
        {
            var client = await listener.AcceptTcpClientAsync(closing.Token);
            _ = Relay(client);
        }
    }

    private async Task Relay(TcpClient client)
    {
        var upstream = new TcpClient();
        lock (connections)
        {
            connections.AddRange(client, upstream);
        }

        try
        {
            await upstream.ConnectAsync(server.Host, server.Port, closing.Token);
            var asked = false;
            var requests = Pump(client.GetStream(), upstream.GetStream(), TimeSpan.Zero, () => Ask(ref asked));
            var answers = Pump(upstream.GetStream(), client.GetStream(), delay, () => Answer(ref asked));
            await Task.WhenAny(requests, answers);
        }
        catch (Exception error) when (error is IOException or SocketException or OperationCanceledException or ObjectDisposedException)
        {
            // A side hung up.
        }
        finally
        {
            client.Dispose();
            upstream.Dispose();
        }
    }

    private void Ask(ref bool asked)
    {
        lock (connections)
        {
            if (!asked)
            {
                asked = true;
                MostAtOnce = Math.Max(MostAtOnce, ++waiting);
            }
        }
    }

    private void Answer(ref bool asked)
    {
        lock (connections)
        {
            if (asked)
            {
                asked = false;
                waiting--;
            }
        }
    }

    // Each piece is passed on once the delay has gone by since it came, however long the pieces before it waited.
    private async Task Pump(NetworkStream from, NetworkStream to, TimeSpan hold, Action passed)
    {
        var pieces = Channel.CreateUnbounded<(byte[] Bytes, long Came)>();
        var reading = Task.Run(async () =>
        {
            var buffer = new byte[64 * 1024];
            int read;
            while ((read = await from.ReadAsync(buffer, closing.Token)) > 0)
            {
                await pieces.Writer.WriteAsync((buffer[..read], Stopwatch.GetTimestamp()), closing.Token);
            }

            pieces.Writer.Complete();
        });

        await foreach (var (bytes, came) in pieces.Reader.ReadAllAsync(closing.Token))
        {
            var left = hold - Stopwatch.GetElapsedTime(came);
            if (left > TimeSpan.Zero)
            {
                await Task.Delay(left, closing.Token);
            }

            passed();
            await to.WriteAsync(bytes, closing.Token);
        }

        await reading;
    }
}
