using System.Reflection;
using Xunit.Sdk;

namespace Zorblers.Online.Tests;

public enum Engine
{
    Sqlite,
    Postgres,
}

/// <summary>Runs a skippable theory against SQLite and against PostgreSQL; the second is skipped on a machine without PostgreSQL.</summary>
internal sealed class EachEngineAttribute : DataAttribute
{
    public override IEnumerable<object[]> GetData(MethodInfo testMethod) => [[Engine.Sqlite], [Engine.Postgres]];
}
