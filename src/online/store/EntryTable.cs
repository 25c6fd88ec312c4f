using System.Data;
using System.Data.Common;
using System.Globalization;

namespace Zorblers.Online;

/// <summary>The store's one table, seen through an open connection. Its SQL is the same for every engine.</summary>
public sealed class EntryTable(DbConnection connection, DbTransaction? transaction = null)
{
    private const string Select = "SELECT name, body, owner FROM entries WHERE folder = @p0";

    /// <summary>
    /// Creates the table, with both board sizes at 100, unless the query counts an existing one, and the index by owner
    /// unless it is there.
    /// </summary>
    /// <param name="countTables">The engine's own query for the number of tables named <c>entries</c>.</param>
    public async Task CreateIfMissing(string countTables)
    {
        if (await Number(countTables).ConfigureAwait(false) == 0)
        {
            await Execute("""
                CREATE TABLE entries (folder TEXT NOT NULL, name TEXT NOT NULL, body TEXT NOT NULL, owner TEXT, PRIMARY KEY (folder, name));
                INSERT INTO entries (folder, name, body) VALUES ('Options', 'MaxCount', '100'), ('Options', 'LockalMaxCount', '100');
                """).ConfigureAwait(false);
        }

        await Execute("CREATE INDEX IF NOT EXISTS entries_by_owner ON entries (folder, owner)").ConfigureAwait(false);
    }

    /// <summary>Runs a statement whose parameters are named <c>@p0</c>, <c>@p1</c> and so on.</summary>
    public async Task Execute(string sql, params string?[] values)
    {
        using var command = Command(sql, values);
        await command.ExecuteNonQueryAsync().ConfigureAwait(false);
    }

    internal async Task<Entry?> Find(string folder, string key) =>
        (await Query(Select + " AND name = @p1", folder, key).ConfigureAwait(false)).SingleOrDefault();

    internal Task<List<Entry>> List(string folder) => Query(Select, folder);

    internal Task<long> Count(string folder) => Number("SELECT COUNT(*) FROM entries WHERE folder = @p0", folder);

    /// <summary>The name of an entry of the folder that the player owns, leaving out the one of that name; null when there is none.</summary>
    internal async Task<string?> OwnedBy(string folder, string player, string except) =>
        (await Query(Select + " AND owner = @p1 AND name <> @p2 ORDER BY name LIMIT 1", folder, player, except).ConfigureAwait(false))
        .SingleOrDefault()?.Key;

    internal Task Put(string folder, Entry entry) => Execute(
        """
        INSERT INTO entries (folder, name, body, owner) VALUES (@p0, @p1, @p2, @p3)
        ON CONFLICT (folder, name) DO UPDATE SET body = excluded.body, owner = excluded.owner
        """,
        folder, entry.Key, entry.Json, entry.Owner);

    /// <summary>Makes the player the owner of an entry unless it has one, and returns its owner. Of two claims at once, one wins.</summary>
    internal async Task<string?> Claim(string folder, string key, string player) => (await Query(
        """
        INSERT INTO entries (folder, name, body, owner) VALUES (@p0, @p1, 'true', @p2)
        ON CONFLICT (folder, name) DO UPDATE SET owner = COALESCE(entries.owner, excluded.owner)
        RETURNING name, body, owner
        """,
        folder, key, player).ConfigureAwait(false)).Single().Owner;

    internal Task Delete(string folder, string key) => Execute("DELETE FROM entries WHERE folder = @p0 AND name = @p1", folder, key);

    internal Task Clear(string folder) => Execute("DELETE FROM entries WHERE folder = @p0", folder);

    private async Task<long> Number(string sql, params string?[] values)
    {
        using var command = Command(sql, values);
        return Convert.ToInt64(await command.ExecuteScalarAsync().ConfigureAwait(false), CultureInfo.InvariantCulture);
    }

    private async Task<List<Entry>> Query(string sql, params string?[] values)
    {
        using var command = Command(sql, values);
        using var reader = await command.ExecuteReaderAsync().ConfigureAwait(false);
        List<Entry> entries = [];
        while (await reader.ReadAsync().ConfigureAwait(false))
        {
            entries.Add(new Entry(reader.GetString(0), reader.GetString(1), reader.IsDBNull(2) ? null : reader.GetString(2)));
        }

        return entries;
    }

    private DbCommand Command(string sql, string?[] values)
    {
        var command = connection.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = sql;
        foreach (var (index, value) in values.Index())
        {
            var parameter = command.CreateParameter();
            parameter.ParameterName = $"p{index}";
            parameter.DbType = DbType.String;
            parameter.Value = value ?? (object)DBNull.Value;
            command.Parameters.Add(parameter);
        }

        return command;
    }
}
