namespace Zorblers.Online;

/// <summary>The store in a SQLite file of the data folder.</summary>
internal sealed class LocalBackend(TreeStore store, Caller caller) : IBackend
{
    public static async Task<IBackend> Open(string dataFolder, Caller caller) =>
        new LocalBackend(new TreeStore(await SqliteEngine.Open(Path.Combine(dataFolder, "online.db")).ConfigureAwait(false)), caller);

    public Task<string> Read(NodePath path, CancellationToken cancellation) => store.Read(caller, path);

    public Task Write(NodePath path, string json, CancellationToken cancellation) => store.Write(caller, path, json);

    public void Dispose() => store.Dispose();
}
