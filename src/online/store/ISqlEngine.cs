namespace Zorblers.Online;

/// <summary>A SQL database that holds the entry table. Its members are called from many threads at once.</summary>
public interface ISqlEngine : IDisposable
{
    /// <summary>Runs work that only reads. It sees every write that has completed.</summary>
    Task<T> Read<T>(Func<EntryTable, Task<T>> work);

    /// <summary>
    /// Runs work as a transaction while nobody else, in any process, writes under the same lock name. The task
    /// completes once the changes are durable; if the work throws, nothing of it is stored.
    /// </summary>
    Task Write(string lockName, Func<EntryTable, Task> work);
}
