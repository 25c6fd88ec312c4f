using System.Collections.Concurrent;

namespace Zorblers.Testing;

/// <summary>What monkeys have done and where they have been. Several may count into one.</summary>
public sealed class MonkeyTally
{
    public const string Actions = "Actions";
    public const string Visits = "Visits";
    public const string Totals = "Totals";

    private readonly ConcurrentDictionary<(string Heading, string Name), long> counts = [];

    /// <summary>The counts under a heading, the highest first.</summary>
    public IEnumerable<(string Name, long Count)> this[string heading] =>
        counts.Where(entry => entry.Key.Heading == heading).Select(entry => (entry.Key.Name, entry.Value)).OrderByDescending(entry => entry.Value);

    internal void Count(string heading, string name, int amount = 1) => counts.AddOrUpdate((heading, name), amount, (_, count) => count + amount);
}
