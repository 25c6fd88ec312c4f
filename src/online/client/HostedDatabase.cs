namespace Zorblers.Online;

/// <summary>One client of the hosted database, which is a server or else a SQLite file in the data folder.</summary>
/// <remarks>
/// No call but <see cref="Dispose"/> blocks, and nothing is opened before the first operation. Operations may be issued
/// from any thread. Those on nodes apart go to the server side by side, so that a slow answer holds up no other;
/// those on one node, or on a node and one below it, take effect in the order issued. Their tasks are never
/// cancelled: they succeed, or fault with a <see cref="DatabaseException"/>, and a failed operation is not tried again.
/// </remarks>
public sealed class HostedDatabase : IDisposable
{
    /// <summary>How many operations go to the server at once; those issued beyond wait for a turn.</summary>
    public const int MostAtOnce = OperationQueue.MostAtOnce;

    private static readonly TimeSpan ServerTimeout = TimeSpan.FromSeconds(10);

    private readonly OperationQueue queue;

    private HostedDatabase(Func<Task<IBackend>> open, TimeSpan timeout)
    {
        queue = new OperationQueue(open, timeout);
        Root = new DatabaseReference(queue, NodePath.Root);
    }

    /// <summary>The top of the tree, from which references are built.</summary>
    public DatabaseReference Root { get; }

    /// <summary>Whether the task of every operation issued so far has completed.</summary>
    public bool IsIdle => queue.IsIdle;

    /// <summary>
    /// Whether the client waits for the answers to exactly so many operations and for nothing else: every other
    /// operation waits for one of those, or for a turn. Until an answer comes, nothing changes.
    /// </summary>
    public bool WaitsOnlyForAnswers(int answers) => queue.WaitsOnlyForAnswers(answers);

    /// <summary>A player's client.</summary>
    /// <param name="dataFolder">Holds the player's identity, and the database itself if there is no address.</param>
    /// <param name="address">The server, or null to keep the database in the data folder.</param>
    /// <param name="timeout">How long after it was sent an operation gives up on the server; ten seconds unless given.</param>
    /// <param name="warn">Told of a damaged file in the data folder, which has been moved aside; from any thread.</param>
    public static HostedDatabase Open(string dataFolder, Uri? address = null, TimeSpan? timeout = null, Action<string>? warn = null)
    {
        warn ??= _ => { };
        return address is null
            ? OnFile(dataFolder, () => Caller.Player(IdentityFile.Token(dataFolder, warn))!, warn)
            : OnServer(address, WireFormat.PlayerScheme, () => IdentityFile.Token(dataFolder, warn), timeout);
    }

    /// <summary>The operator's client of the database in a data folder. It may be open beside the player's.</summary>
    public static HostedDatabase OpenAsOperator(string dataFolder) => OnFile(dataFolder, () => Caller.Operator, _ => { });

    /// <summary>The operator's client of a server.</summary>
    public static HostedDatabase OpenAsOperator(Uri address, string key) => OnServer(address, WireFormat.OperatorScheme, () => key, null);

    /// <inheritdoc cref="DatabaseReference.Child(string)"/>
    public DatabaseReference Reference(string path) => Root.Child(path);

    /// <summary>Takes up the identity in the data folder, creating it the first time. Any other operation does so too if need be.</summary>
    public Task SignInAnonymously() => queue.Add(path: null, writes: false, (backend, _) => Task.FromResult(backend));

    /// <summary>Completes, and never faults, when the task of every operation issued so far or meanwhile has completed.</summary>
    public Task WhenIdle() => queue.WhenIdle();

    /// <summary>Gives pending writes two seconds to finish, fails whatever is left and releases the files.</summary>
    public void Dispose() => queue.Dispose();

    private static HostedDatabase OnFile(string dataFolder, Func<Caller> caller, Action<string> warn) =>
        new(() => LocalBackend.Open(dataFolder, caller(), warn), Timeout.InfiniteTimeSpan);

    private static HostedDatabase OnServer(Uri address, string scheme, Func<string> secret, TimeSpan? timeout) =>
        new(() => Task.FromResult<IBackend>(new HttpBackend(address, scheme, secret())), timeout ?? ServerTimeout);
}
