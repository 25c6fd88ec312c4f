/*
 * The constructor makes the table and prepares one upsert, which Set then reuses by changing its
 * two parameters. No transaction is opened, so each Set commits by itself. The path must lead to a
 * database without a records table, or the constructor throws.
 */
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Zorblers.Benchmarks;

/// <summary>What a save file is measured against: JSON records in SQLite, each write a durable commit of a prepared statement.</summary>
internal sealed class SqliteRecords : IDisposable
{
    private readonly SqliteConnection connection;
    private readonly SqliteCommand upsert;

    public SqliteRecords(string path)
    {
        // Without pooling, Dispose really closes the file, so that its folder can be deleted
        // afterwards.
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        using (var setUp = new SqliteCommand("PRAGMA synchronous = FULL; CREATE TABLE records (key TEXT PRIMARY KEY, value TEXT)", connection))
        {
            setUp.ExecuteNonQuery();
        }

        upsert = new SqliteCommand("INSERT INTO records VALUES ($key, $value) ON CONFLICT (key) DO UPDATE SET value = $value", connection);
        upsert.Parameters.Add("$key", SqliteType.Text);
        upsert.Parameters.Add("$value", SqliteType.Text);
        // Preparing needs both the table and the typed parameters to be there already.
        upsert.Prepare();
    }

    public void Set(SampleRecord record)
    {
        upsert.Parameters["$key"].Value = record.Key;
        upsert.Parameters["$value"].Value = JsonSerializer.Serialize(record);
        upsert.ExecuteNonQuery();
    }

    public void Dispose()
    {
        upsert.Dispose();
        connection.Dispose();
    }
}
