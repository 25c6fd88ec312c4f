using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zorblers.Online;

/// <summary>
/// The tree of nodes under the access rules, for the server and for a game on its own alike. The first key of a path
/// names a folder, the second an entry of that folder, and any further keys lead into the entry's JSON.
/// </summary>
/// <remarks>Operations fault with a <see cref="DatabaseException"/> when they are refused, and then store nothing.</remarks>
public sealed class TreeStore(ISqlEngine engine) : IDisposable
{
    // Room for all the counters that a day can have.
    private const int MaxEntryLength = 512 * 1024;

    /// <summary>The node as JSON text, <c>null</c> if it has no value.</summary>
    public async Task<string> Read(Caller caller, NodePath path)
    {
        var folder = FolderOf(path);
        if (caller.PlayerId is not null)
        {
            AccessRules.CheckRead(path);
        }

        if (path.Keys.Length == 1)
        {
            return ToMap(await engine.Read(table => table.List(folder)).ConfigureAwait(false));
        }

        var entry = await engine.Read(table => table.Find(folder, path.Keys[1])).ConfigureAwait(false);
        return NodeJson.Find(entry?.Parse(), path.Keys.AsSpan()[2..])?.ToJsonString() ?? NodeJson.Nothing;
    }

    /// <summary>Replaces the node with the JSON text; <c>null</c> removes it. Completes once the change is durable.</summary>
    public async Task Write(Caller caller, NodePath path, string json)
    {
        var folder = FolderOf(path);
        if (Encoding.UTF8.GetByteCount(json) > caller.MaxValueBytes)
        {
            throw new DatabaseException(DatabaseFailure.TooLarge, $"A value is at most {caller.MaxValueBytes} bytes.");
        }

        var value = NodeJson.Parse(json, path);
        await engine.Write(
            RecordRules.LockOf(folder),
            table => path.Keys.Length == 1 ? WriteFolder(table, caller, folder, value) : WriteEntry(table, caller, path, value)).ConfigureAwait(false);
    }

    /// <summary>Removes the node and everything under it.</summary>
    public Task Remove(Caller caller, NodePath path) => Write(caller, path, NodeJson.Nothing);

    /// <summary>Asks the SQL database something, and so faults when it does not answer.</summary>
    public Task Ping() => engine.Read(table => table.Count("Options"));

    /// <summary>Closes the engine. Call it when no operation is under way.</summary>
    public void Dispose() => engine.Dispose();

    private static async Task WriteFolder(EntryTable table, Caller caller, string folder, JsonNode? value)
    {
        AccessRules.Require(caller.PlayerId is null, "Only the operator writes a whole folder.");
        if (value is JsonValue)
        {
            throw new DatabaseException(DatabaseFailure.Malformed, "A node directly under the root is a map.");
        }

        await table.Clear(folder).ConfigureAwait(false);
        foreach (var (key, child) in value as JsonObject ?? [])
        {
            await Save(table, folder, key, child, owner: null).ConfigureAwait(false);
        }
    }

    private static async Task WriteEntry(EntryTable table, Caller caller, NodePath path, JsonNode? value)
    {
        var (folder, key) = (path.Keys[0], path.Keys[1]);
        var entry = await table.Find(folder, key).ConfigureAwait(false);
        if (caller.PlayerId is { } player)
        {
            value = await AccessRules.Admit(new PlayerWrite(player, path, value, entry), table).ConfigureAwait(false);
        }

        var body = NodeJson.Replace(entry?.Parse(), path.Keys.AsSpan()[2..], value);
        await Save(table, folder, key, body, entry?.Owner ?? caller.PlayerId).ConfigureAwait(false);
    }

    private static Task Save(EntryTable table, string folder, string key, JsonNode? body, string? owner) => body?.ToJsonString() switch
    {
        null => table.Delete(folder, key),
        { Length: <= MaxEntryLength } json => table.Put(folder, new Entry(key, json, owner)),
        _ => throw new DatabaseException(DatabaseFailure.TooLarge, $"An entry is at most {MaxEntryLength} bytes."),
    };

    private static string FolderOf(NodePath path) =>
        path.Keys.FirstOrDefault() ?? throw new DatabaseException(DatabaseFailure.Malformed, "The root itself is neither read nor written.");

    // Entries hold JSON that was checked on its way in, so a board is served without parsing it.
    private static string ToMap(List<Entry> entries) => entries.Count == 0
        ? NodeJson.Nothing
        : $"{{{string.Join(',', entries.Select(entry => $"\"{JsonEncodedText.Encode(entry.Key)}\":{entry.Json}"))}}}";
}
