using System.Reflection;
using Xunit.Sdk;

namespace Zorblers.Online.Tests;

public enum Engine
{
    Sqlite,
    Postgres,
}

/// <summary>Runs a theory against SQLite, and against PostgreSQL too where there is one.</summary>
internal sealed class EachEngineAttribute : DataAttribute
{
    public override IEnumerable<object[]> GetData(MethodInfo testMethod) =>
        PostgresSchema.IsAvailable ? [[Engine.Sqlite], [Engine.Postgres]] : [[Engine.Sqlite]];
}
