using System.Globalization;
using System.Text.Json.Nodes;

namespace Zorblers.Online;

/// <summary>A node of the hosted database, whether or not it has a value. Its tasks behave as <see cref="HostedDatabase"/> describes.</summary>
public sealed class DatabaseReference
{
    private readonly OperationQueue queue;
    private readonly NodePath path;

    internal DatabaseReference(OperationQueue queue, NodePath path)
    {
        this.queue = queue;
        this.path = path;
    }

    /// <summary>A descendant, given by one key or by several joined with "/". Check player input with <see cref="NodePath.IsValidKey"/> first.</summary>
    /// <exception cref="DatabaseException">A key is not valid, or the path would be too deep.</exception>
    public DatabaseReference Child(string key) => new(queue, path.Child(key));

    /// <summary>The child named by a number in decimal.</summary>
    public DatabaseReference Child(int number) => Child(number.ToString(CultureInfo.InvariantCulture));

    /// <summary>Reads the node once.</summary>
    /// <param name="orderByChild">The member by whose integer value the snapshot's children ascend.</param>
    public Task<Snapshot> Read(string? orderByChild = null) =>
        queue.Add(path, writes: false, (backend, cancellation) => Fetch(backend, orderByChild, cancellation));

    /// <summary>Replaces the node with a plain value: a number, a text or a truth value.</summary>
    public Task SetValue(JsonNode value) => SetRawJson(value.ToJsonString());

    /// <summary>Replaces the node, whole, with the JSON text.</summary>
    public Task SetRawJson(string json) => queue.Add(path, writes: true, (backend, cancellation) => Send(backend, json, cancellation));

    /// <summary>Removes the node and everything under it.</summary>
    public Task Remove() => SetRawJson(NodeJson.Nothing);

    /// <summary>
    /// Reads the node, continues on a worker thread to work out its next value, and writes that. If the read fails or
    /// <paramref name="next"/> throws, nothing is written. No other operation of this client on the node comes in
    /// between, but another client's can: it is not a transaction.
    /// </summary>
    public Task ReadThenSet(Func<Snapshot, JsonNode> next) => queue.Add(path, writes: true, async (backend, cancellation) =>
    {
        var value = next(await Fetch(backend, null, cancellation).ConfigureAwait(false));
        return await Send(backend, value.ToJsonString(), cancellation).ConfigureAwait(false);
    });

    private async Task<Snapshot> Fetch(IBackend backend, string? orderByChild, CancellationToken cancellation)
    {
        var json = await backend.Read(path, cancellation).ConfigureAwait(false);
        return new Snapshot(path.Keys[^1], NodeJson.Parse(json, path), orderByChild);
    }

    private async Task<bool> Send(IBackend backend, string json, CancellationToken cancellation)
    {
        await backend.Write(path, json, cancellation).ConfigureAwait(false);
        return true;
    }
}
