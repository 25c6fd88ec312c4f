using Npgsql;

namespace Zorblers.Online.Tests;

/// <summary>An empty schema of its own in the PostgreSQL database that the environment names.</summary>
internal sealed class PostgresSchema : IDisposable
{
    private static readonly string? Database = Environment.GetEnvironmentVariable("ZORBLERS_TEST_POSTGRES");

    private readonly string name = $"test_{Guid.NewGuid():N}";

    public PostgresSchema() => Execute($"CREATE SCHEMA {name}");

    public static bool IsAvailable => !string.IsNullOrEmpty(Database);

    public string ConnectionString => $"{Database};Search Path={name}";

    public void Dispose() => Execute($"DROP SCHEMA {name} CASCADE");

    private static void Execute(string sql)
    {
        using var source = NpgsqlDataSource.Create(Database!);
        using var command = source.CreateCommand(sql);
        command.ExecuteNonQuery();
    }
}
