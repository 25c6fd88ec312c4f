using Npgsql;

namespace Zorblers.Online.Tests;

/// <summary>An empty schema of its own in the PostgreSQL database that the environment names; without one, the test that asks for it is skipped.</summary>
internal sealed class PostgresSchema : IDisposable
{
    private const string Variable = "ZORBLERS_TEST_POSTGRES";

    private static readonly string? Database = Environment.GetEnvironmentVariable(Variable);

    private readonly string name = $"test_{Guid.NewGuid():N}";

    public PostgresSchema()
    {
        Skip.If(string.IsNullOrEmpty(Database), $"{Variable} names no PostgreSQL database (.ci/postgres.sh starts one)");
        Execute($"CREATE SCHEMA {name}");
    }

    public string ConnectionString => $"{Database};Search Path={name}";

    public void Dispose() => Execute($"DROP SCHEMA {name} CASCADE");

    private static void Execute(string sql)
    {
        using var source = NpgsqlDataSource.Create(Database!);
        using var command = source.CreateCommand(sql);
        command.ExecuteNonQuery();
    }
}
