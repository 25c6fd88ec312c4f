using System.Diagnostics;
using System.Diagnostics.Metrics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Threading.Channels;

namespace Zorblers.Online.Tests;

/// <summary>
/// A proxy on loopback that passes requests on at once and holds back every answer, as a slow link does: each for a
/// while, or, in a link made by <see cref="InWaves"/>, until <see cref="Release()"/> lets every answer then held go
/// together. Waves make a test count how many round trips a thing takes rather than time it.
/// </summary>
internal sealed class SlowLink : IAsyncDisposable
{
    private static readonly byte[] HeadEnd = "\r\n\r\n"u8.ToArray();

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource closing = new();
    private readonly List<TcpClient> connections = [];
    private readonly List<HeldAnswer> holding = [];
    private readonly MeterListener clients = new();
    private readonly Uri server;
    private readonly TimeSpan? delay;
    private readonly Task accepting;
    private int waiting;
    private int sending;

    /// <summary>A link that passes each answer on once the delay has gone by since it came.</summary>
    public SlowLink(Uri server, TimeSpan delay)
        : this(server, (TimeSpan?)delay)
    {
    }

    private SlowLink(Uri server, TimeSpan? delay)
    {
        (this.server, this.delay) = (server, delay);
        listener.Start();
        WatchClients();
        accepting = Accept();
    }

    /// <summary>Where clients go instead of the server.</summary>
    public Uri Address => new($"http://{listener.LocalEndpoint}");

    /// <summary>The most requests that were waiting for their answers at one time.</summary>
    public int MostAtOnce { get; private set; }

    /// <summary>How many requests are waiting, whole answer in hand, for the next wave.</summary>
    public int Held
    {
        get
        {
            lock (connections)
            {
                return holding.Count;
            }
        }
    }

    /// <summary>
    /// Whether the link is all that holds things up: some request waits for the next wave, and every request that a
    /// client of this process has begun to send here has reached the server and has its whole answer held.
    /// </summary>
    public bool IsQuiet
    {
        get
        {
            lock (connections)
            {
                return holding.Count > 0 && holding.Count == waiting && holding.Count == sending;
            }
        }
    }

    /// <summary>Counts up whenever a request comes, an answer is held or passed on, or a client begins or ends a request.</summary>
    public int Changes { get; private set; }

    /// <summary>A link that holds every answer until the next wave.</summary>
    public static SlowLink InWaves(Uri server) => new(server, null);

    /// <summary>Passes on every answer held now, at once: one round trip for each request that waited.</summary>
    /// <returns>The request lines of the answers passed on, such as "GET /db/Users/1 HTTP/1.1".</returns>
    public IReadOnlyList<string> Release() => Release(_ => true).Passed;

    /// <summary>
    /// Passes on, at once, the answers held now whose request lines the filter picks, and keeps the others of them for
    /// <c>Later</c>: one wave whose answers come in an order that the caller chooses, and none of those held later.
    /// </summary>
    public (IReadOnlyList<string> Passed, Func<IReadOnlyList<string>> Later) Release(Func<string, bool> first)
    {
        lock (connections)
        {
            List<HeldAnswer> rest = [.. holding.Where(held => !first(held.Exchange.Request))];
            return (Pass(holding.Except(rest)), () => Pass(rest));
        }
    }

    public async ValueTask DisposeAsync()
    {
        await closing.CancelAsync();
        listener.Stop();
        clients.Dispose();
        await accepting.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        lock (connections)
        {
            connections.ForEach(connection => connection.Dispose());
        }

        closing.Dispose();
    }

    // A request that a client has begun may still be on its way here, in a connection that is not yet accepted or in
    // bytes not yet read: the clients' own count of requests to this port tells of it.
    private void WatchClients()
    {
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        clients.InstrumentPublished = (instrument, listening) =>
        {
            if (instrument is { Meter.Name: "System.Net.Http", Name: "http.client.active_requests" })
            {
                listening.EnableMeasurementEvents(instrument);
            }
        };
        clients.SetMeasurementEventCallback<long>((_, change, tags, _) =>
        {
            foreach (var tag in tags)
            {
                if (tag is { Key: "server.port", Value: int to } && to == port)
                {
                    lock (connections)
                    {
                        sending += (int)change;
                        Changes++;
                    }
                }
            }
        });
        clients.Start();
    }

    private List<string> Pass(IEnumerable<HeldAnswer> answers)
    {
        lock (connections)
        {
            List<HeldAnswer> passing = [.. answers.Where(holding.Contains)];
            passing.ForEach(held => held.Go.SetResult());
            holding.RemoveAll(passing.Contains);
            Changes++;
            return [.. passing.Select(held => held.Exchange.Request).Order(StringComparer.Ordinal)];
        }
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

        using var hangingUp = CancellationTokenSource.CreateLinkedTokenSource(closing.Token);
        var exchange = new Exchange();
        try
        {
            await upstream.ConnectAsync(server.Host, server.Port, closing.Token);
            var requests = Pump(client.GetStream(), upstream.GetStream(), TimeSpan.Zero, bytes => Ask(exchange, bytes), hangingUp.Token);
            var answers = delay is { } hold
                ? Pump(upstream.GetStream(), client.GetStream(), hold, _ => Answer(exchange), hangingUp.Token)
                : PassOnInWaves(upstream.GetStream(), client.GetStream(), exchange, hangingUp.Token);
            await Task.WhenAny(requests, answers);
        }
        catch (Exception error) when (error is IOException or SocketException or OperationCanceledException or ObjectDisposedException)
        {
            // A side hung up.
        }
        finally
        {
            // A request that a client gave up on waits no longer.
            await hangingUp.CancelAsync();
            Answer(exchange);
            client.Dispose();
            upstream.Dispose();
        }
    }

    private void Ask(Exchange exchange, byte[] bytes)
    {
        lock (connections)
        {
            if (!exchange.Asked)
            {
                (exchange.Asked, exchange.Request) = (true, Encoding.ASCII.GetString(bytes).Split("\r\n")[0]);
                MostAtOnce = Math.Max(MostAtOnce, ++waiting);
                Changes++;
            }
        }
    }

    private void Answer(Exchange exchange)
    {
        lock (connections)
        {
            if (exchange.Asked)
            {
                exchange.Asked = false;
                waiting--;
                Changes++;
            }
        }
    }

    // Each piece is passed on once the delay has gone by since it came, however long the pieces before it waited.
    private static async Task Pump(NetworkStream from, NetworkStream to, TimeSpan hold, Action<byte[]> passed, CancellationToken hangingUp)
    {
        var pieces = Channel.CreateUnbounded<(byte[] Bytes, long Came)>();
        var reading = Task.Run(async () =>
        {
            var buffer = new byte[64 * 1024];
            int read;
            while ((read = await from.ReadAsync(buffer, hangingUp)) > 0)
            {
                await pieces.Writer.WriteAsync((buffer[..read], Stopwatch.GetTimestamp()), hangingUp);
            }

            pieces.Writer.Complete();
        });

        await foreach (var (bytes, came) in pieces.Reader.ReadAllAsync(hangingUp))
        {
            var left = hold - Stopwatch.GetElapsedTime(came);
            if (left > TimeSpan.Zero)
            {
                await Task.Delay(left, hangingUp);
            }

            passed(bytes);
            await to.WriteAsync(bytes, hangingUp);
        }

        await reading;
    }

    // The server answers one request of a connection at a time, so each answer is read whole before it waits.
    private async Task PassOnInWaves(NetworkStream from, NetworkStream to, Exchange exchange, CancellationToken hangingUp)
    {
        var buffer = new byte[64 * 1024];
        var came = new MemoryStream();
        while (true)
        {
            int length;
            while ((length = LengthOfAnswer(came.GetBuffer().AsSpan(0, (int)came.Length))) is 0)
            {
                var read = await from.ReadAsync(buffer, hangingUp);
                if (read == 0)
                {
                    return;
                }

                came.Write(buffer, 0, read);
            }

            var answer = came.GetBuffer()[..length];
            var rest = came.GetBuffer()[length..(int)came.Length];
            came = new MemoryStream();
            came.Write(rest);

            var held = new HeldAnswer(exchange, new(TaskCreationOptions.RunContinuationsAsynchronously));
            lock (connections)
            {
                holding.Add(held);
                Changes++;
            }

            try
            {
                await held.Go.Task.WaitAsync(hangingUp);
            }
            catch (OperationCanceledException)
            {
                lock (connections)
                {
                    holding.Remove(held);
                    Changes++;
                }

                throw;
            }

            Answer(exchange);
            await to.WriteAsync(answer, hangingUp);
        }
    }

    /// <summary>The length of the answer at the start of the bytes, or 0 while it has not come whole.</summary>
    private static int LengthOfAnswer(ReadOnlySpan<byte> bytes)
    {
        var end = bytes.IndexOf(HeadEnd);
        if (end < 0)
        {
            return 0;
        }

        var body = end + HeadEnd.Length;
        var head = Encoding.ASCII.GetString(bytes[..end]).Split("\r\n");
        var length = head.Skip(1).Select(line => line.Split(':', 2)).FirstOrDefault(field => field[0].Trim().Equals("Content-Length", StringComparison.OrdinalIgnoreCase));
        if (length is not null)
        {
            var whole = body + int.Parse(length[1].Trim(), CultureInfo.InvariantCulture);
            return bytes.Length >= whole ? whole : 0;
        }

        // Without a length the server sends no body, or sends it in chunks up to an empty one.
        if (!head.Any(line => line.StartsWith("Transfer-Encoding:", StringComparison.OrdinalIgnoreCase) && line.Contains("chunked", StringComparison.OrdinalIgnoreCase)))
        {
            return body;
        }

        var last = bytes[body..].IndexOf("0\r\n\r\n"u8);
        return last >= 0 && (last == 0 || bytes[body + last - 1] == '\n') ? body + last + 5 : 0;
    }

    /// <summary>An answer that waits for the wave that lets it go.</summary>
    private sealed record HeldAnswer(Exchange Exchange, TaskCompletionSource Go);

    /// <summary>One connection's request that waits for its answer.</summary>
    private sealed class Exchange
    {
        public bool Asked { get; set; }

        public string Request { get; set; } = "";
    }
}
