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
    // A plain theory would fail its second case on a machine without PostgreSQL, and pass wherever there is one.
    public override IEnumerable<object[]> GetData(MethodInfo testMethod) => testMethod.GetCustomAttribute<SkippableTheoryAttribute>() is null
        ? throw new InvalidOperationException($"{testMethod.Name} runs on each engine, so it must be a [SkippableTheory].")
        : [[Engine.Sqlite], [Engine.Postgres]];
}
