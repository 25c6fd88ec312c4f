using System.Data;
using Npgsql;
using Zorblers.Online;

namespace Zorblers.Server;

/// <summary>Keeps the entry table in a PostgreSQL database, which several servers may share.</summary>
public sealed class PostgresEngine : ISqlEngine
{
    private const int DefaultPoolSize = 20;

    private readonly NpgsqlDataSource source;

    private PostgresEngine(string connectionString)
    {
        // Npgsql's own pool size would let one busy server take every connection of a stock PostgreSQL.
        var settings = new NpgsqlConnectionStringBuilder($"Maximum Pool Size={DefaultPoolSize};{connectionString}");
        source = NpgsqlDataSource.Create(settings);
    }

    /// <summary>Connects, and creates the table if the database has none.</summary>
    public static async Task<ISqlEngine> Open(string connectionString)
    {
        var engine = new PostgresEngine(connectionString);
        try
        {
            await engine.Write("", table => table.CreateIfMissing(
                "SELECT COUNT(*) FROM pg_tables WHERE schemaname = current_schema() AND tablename = 'entries'"));
            return engine;
        }
        catch
        {
            engine.Dispose();
            throw;
        }
    }

    /// <inheritdoc/>
    public async Task<T> Read<T>(Func<EntryTable, Task<T>> work)
    {
        await using var connection = await source.OpenConnectionAsync();
        return await work(new EntryTable(connection));
    }

    /// <inheritdoc/>
    public async Task Write(string lockName, Func<EntryTable, Task> work)
    {
        await using var connection = await source.OpenConnectionAsync();
        await using var transaction = await connection.BeginTransactionAsync(IsolationLevel.ReadCommitted);
        var table = new EntryTable(connection, transaction);

        // Row locks would not do: the rules also judge rows that do not exist yet, and a board as a whole.
        await table.Execute("SELECT pg_advisory_xact_lock(hashtext(@p0))", lockName);
        await work(table);
        await transaction.CommitAsync();
    }

    /// <summary>Closes the connections.</summary>
    public void Dispose() => source.Dispose();
}
