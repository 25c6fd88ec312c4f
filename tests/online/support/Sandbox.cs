/*
 * Gives a test its own temporary folder and keeps track of the clients and servers opened in it,
 * so that disposing the sandbox cleans up after them all. Servers started without explicit options
 * share one SQLite file, server.db, unless a PostgreSQL connection is given.
 */
using Zorblers.Server;

namespace Zorblers.Online.Tests;

/// <summary>A temporary folder with the clients and servers that a test opens in it.</summary>
internal sealed class Sandbox : IAsyncDisposable
{
    public const string OperatorKey = "the-operators-key";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zorblers-online-");
    private readonly List<IDisposable> clients = [];
    private readonly List<DatabaseServer> servers = [];

    public string PathOf(string name) => Path.Combine(folder.FullName, name);

    public HostedDatabase Player(string name, Uri? address = null, TimeSpan? timeout = null) => Own(HostedDatabase.Open(PathOf(name), address, timeout));

    public HostedDatabase Operator(Uri address) => Own(HostedDatabase.OpenAsOperator(address, OperatorKey));

    public Task<Uri> StartServer(string? operatorKey = OperatorKey, string? postgres = null) =>
        StartServer(new ServerOptions { SqliteFile = PathOf("server.db"), OperatorKey = operatorKey, Postgres = postgres });

    public async Task<Uri> StartServer(ServerOptions options)
    {
        servers.Add(await DatabaseServer.Start(options));
        return servers[^1].Address;
    }

    public T Own<T>(T client)
        where T : IDisposable
    {
        clients.Add(client);
        return client;
    }

    public async ValueTask DisposeAsync()
    {
        // Clients go first, while their servers still run, and the folder last, because a server
        // may hold its database file open until it is disposed.
        clients.ForEach(client => client.Dispose());
        foreach (var server in servers)
        {
            await server.DisposeAsync();
        }

        folder.Delete(recursive: true);
    }
}
