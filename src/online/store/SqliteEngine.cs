using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;

namespace Zorblers.Online;

/// <summary>Keeps the entry table in a SQLite file: any number of readers beside one writer.</summary>
public sealed class SqliteEngine : ISqlEngine
{
    internal const string CountTables = "SELECT COUNT(*) FROM sqlite_master WHERE name = 'entries'";

    private const int BusyTimeoutSeconds = 5;

    private readonly string file;
    private readonly SqliteConnection writer;
    private readonly SemaphoreSlim writerTurn = new(1);
    private readonly ConcurrentQueue<PendingWrite> pendingWrites = new();
    private readonly ConcurrentStack<SqliteConnection> idleReaders = new();

    private SqliteEngine(string file) => (this.file, writer) = (file, Connect(file));

    /// <summary>Opens the file, creating it and its folder if need be.</summary>
    public static async Task<ISqlEngine> Open(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        var engine = new SqliteEngine(file);
        try
        {
            await new EntryTable(engine.writer).Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL").ConfigureAwait(false);
            await engine.Write("", table => table.CreateIfMissing(CountTables)).ConfigureAwait(false);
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
        var reader = idleReaders.TryPop(out var idle) ? idle : Connect(file);
        try
        {
            return await work(new EntryTable(reader)).ConfigureAwait(false);
        }
        finally
        {
            idleReaders.Push(reader);
        }
    }

    /// <inheritdoc/>
    public Task Write(string lockName, Func<EntryTable, Task> work)
    {
        var write = new PendingWrite(work);
        pendingWrites.Enqueue(write);
        _ = TakeTurn();
        return write.Outcome.Task;
    }

    /// <summary>Releases the file. Call it when no operation is under way.</summary>
    public void Dispose()
    {
        while (idleReaders.TryPop(out var reader))
        {
            reader.Dispose();
        }

        writer.Dispose();
    }

    internal static SqliteConnection Connect(string file)
    {
        // The provider's own pool is process-wide and would hold the file after disposal.
        var settings = new SqliteConnectionStringBuilder { DataSource = file, Pooling = false, DefaultTimeout = BusyTimeoutSeconds };
        var connection = new SqliteConnection(settings.ToString());
        connection.Open();
        return connection;
    }

    // All writes that are waiting share one commit, because it is the flush to disk that takes the time.
    private async Task TakeTurn()
    {
        await writerTurn.WaitAsync().ConfigureAwait(false);
        List<PendingWrite> batch = [];
        while (pendingWrites.TryDequeue(out var write))
        {
            batch.Add(write);
        }

        try
        {
            if (batch.Count > 0)
            {
                await Commit(batch).ConfigureAwait(false);
                batch.ForEach(write => write.Finish(write.Refusal));
            }
        }
        catch (Exception error)
        {
            batch.ForEach(write => write.Finish(error));
        }
        finally
        {
            writerTurn.Release();
        }
    }

    private async Task Commit(List<PendingWrite> batch)
    {
        const string Savepoint = "one_write";
        using var transaction = writer.BeginTransaction();
        var table = new EntryTable(writer, transaction);
        foreach (var write in batch)
        {
            transaction.Save(Savepoint);
            try
            {
                await write.Work(table).ConfigureAwait(false);
            }
            catch (DatabaseException refusal)
            {
                transaction.Rollback(Savepoint);
                write.Refusal = refusal;
            }

            transaction.Release(Savepoint);
        }

        transaction.Commit();
    }

    private sealed class PendingWrite(Func<EntryTable, Task> work)
    {
        public Func<EntryTable, Task> Work { get; } = work;

        public TaskCompletionSource Outcome { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        // Held back until the batch has ended, so that whoever has an answer can dispose of the engine.
        public DatabaseException? Refusal { get; set; }

        public void Finish(Exception? error) => _ = error is null ? Outcome.TrySetResult() : Outcome.TrySetException(error);
    }
}
