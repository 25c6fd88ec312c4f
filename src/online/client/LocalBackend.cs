using Microsoft.Data.Sqlite;
using Zorblers.Storage;
using static SQLitePCL.raw;

namespace Zorblers.Online;

/// <summary>The store in a SQLite file of the data folder.</summary>
internal sealed class LocalBackend(TreeStore store, Caller caller) : IBackend
{
    // The file itself comes last, so that an interrupted move never leaves its journal to a new one.
    private static readonly string[] FileEndings = ["-wal", "-shm", ""];

    /// <summary>Opens the store. A damaged file, with which nobody could help the player, is moved aside for a new one.</summary>
    public static async Task<IBackend> Open(string dataFolder, Caller caller, Action<string> warn)
    {
        var file = Path.Combine(dataFolder, "online.db");
        if (File.Exists(file) && IsDamaged(file))
        {
            var aside = WholeFile.MoveAside(file, FileEndings);
            warn($"{file} is damaged and was moved to {aside}; the boards, friends and codes kept in the data folder begin again.");
        }

        return new LocalBackend(new TreeStore(await SqliteEngine.Open(file).ConfigureAwait(false)), caller);
    }

    public Task<string> Read(NodePath path, CancellationToken cancellation) => store.Read(caller, path);

    public Task Write(NodePath path, string json, CancellationToken cancellation) => store.Write(caller, path, json);

    public void Dispose() => store.Dispose();

    // A file that is only locked or out of reach throws instead, and is tried again by the next operation.
    private static bool IsDamaged(string file)
    {
        using var connection = SqliteEngine.Connect(file);
        try
        {
            return Ask("PRAGMA integrity_check") is not "ok"
                || (Ask(SqliteEngine.CountTables) is not 0L && Ask("SELECT COUNT(*) FROM entries WHERE NOT json_valid(body)") is not 0L);
        }
        catch (SqliteException error) when (error.SqliteErrorCode is SQLITE_CORRUPT or SQLITE_NOTADB or SQLITE_ERROR)
        {
            return true;
        }

        object? Ask(string sql)
        {
            using var command = new SqliteCommand(sql, connection);
            return command.ExecuteScalar();
        }
    }
}
