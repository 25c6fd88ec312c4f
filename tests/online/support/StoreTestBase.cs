using Zorblers.Server;

namespace Zorblers.Online.Tests;

/// <summary>A new database for each test, with two players and the operator.</summary>
public abstract class StoreTestBase : IAsyncLifetime
{
    private readonly Sandbox sandbox = new();
    private PostgresSchema? schema;

    protected static Caller Ann { get; } = Caller.Player(Caller.NewToken())!;

    protected static Caller Bob { get; } = Caller.Player(Caller.NewToken())!;

    protected static Caller Operator => Caller.Operator;

    protected TreeStore Store { get; private set; } = null!;

    public Task InitializeAsync() => Task.CompletedTask;

    public async Task DisposeAsync()
    {
        await sandbox.DisposeAsync();
        schema?.Dispose();
    }

    protected static NodePath At(string path) => NodePath.Root.Child(path);

    /// <summary>Opens the test's database as <see cref="Store"/>. A second call opens it again, as a second server would.</summary>
    protected async Task<TreeStore> Open(Engine engine) => Store = sandbox.Own(new TreeStore(engine == Engine.Sqlite
        ? await SqliteEngine.Open(sandbox.PathOf("store.db"))
        : await PostgresEngine.Open((schema ??= new PostgresSchema()).ConnectionString)));

    protected Task Write(Caller caller, string path, string json) => Store.Write(caller, At(path), json);

    protected Task<string> Read(string path) => Store.Read(Operator, At(path));

    /// <summary>Each write fails for that reason and leaves its folder as it was.</summary>
    protected async Task AssertRefused(DatabaseFailure failure, Caller caller, params (string Path, string Json)[] writes)
    {
        foreach (var (path, json) in writes)
        {
            var folder = At(path).Keys[0];
            var before = await Read(folder);
            Assert.Equal((path, json, failure), (path, json, await Samples.FailureOf(Write(caller, path, json))));
            Assert.Equal(before, await Read(folder));
        }
    }
}
