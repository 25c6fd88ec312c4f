namespace Zorblers.Online;

/// <summary>
/// Runs a client's operations on worker threads over a backend that the first of them opens. Operations on nodes apart
/// go side by side, a few at a time; one that reads or writes a node waits for every earlier one that writes it, above
/// it or below it, and a write also for the reads before it.
/// </summary>
/// <param name="timeout">How long an operation may take, counted from when it is sent.</param>
internal sealed class OperationQueue(Func<Task<IBackend>> open, TimeSpan timeout) : IDisposable
{
    /// <summary>
    /// How many operations are under way at once: more than a player who hurries through three screens leaves
    /// waiting on a slow link, so that none of them waits for a turn behind another.
    /// </summary>
    public const int MostAtOnce = 16;

    private const ConfigureAwaitOptions WhateverTheOutcome = ConfigureAwaitOptions.SuppressThrowing;

    private static readonly TimeSpan ClosingTime = TimeSpan.FromSeconds(2);

    private readonly Lock gate = new();
    private readonly CancellationTokenSource abandon = new();
    private readonly SemaphoreSlim turns = new(MostAtOnce);
    private readonly List<Pending> pending = [];
    private Task<IBackend>? backend;
    private bool closed;

    public bool IsIdle => Unfinished(_ => true).Length == 0;

    /// <summary>
    /// Whether exactly so many operations wait for the backend's answers and every other unfinished one waits for an
    /// earlier one or for a turn: nothing moves until an answer comes.
    /// </summary>
    public bool WaitsOnlyForAnswers(int answers)
    {
        lock (gate)
        {
            List<Pending> unfinished = [.. pending.Where(entry => !entry.Task.IsCompleted)];
            var asking = unfinished.Count(entry => entry.IsAsking);
            return asking == answers
                && unfinished.All(entry => entry.IsAsking || entry.Earlier.Any(earlier => !earlier.IsCompleted) || asking == MostAtOnce);
        }
    }

    /// <param name="path">The node that the operation touches; null for one that touches none.</param>
    /// <param name="writes">Whether the operation changes the node, and so is worth waiting for when the queue closes.</param>
    public Task<T> Add<T>(NodePath? path, bool writes, Func<IBackend, CancellationToken, Task<T>> operation)
    {
        var entry = new Pending(path, writes);
        Task<T> task;
        lock (gate)
        {
            if (closed)
            {
                return Task.FromException<T>(new DatabaseException(DatabaseFailure.Unavailable, "The database is closed."));
            }

            entry.Earlier = [.. pending.Where(other => other.Blocks(entry)).Select(other => other.Task)];
            entry.Task = task = Run(entry, operation);
            pending.Add(entry);
        }

        task.ContinueWith(_ => Forget(entry), CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
        return task;
    }

    public async Task WhenIdle()
    {
        while (Unfinished(_ => true) is { Length: > 0 } tasks)
        {
            await Task.WhenAll(tasks).ConfigureAwait(WhateverTheOutcome);
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            if (closed)
            {
                return;
            }

            closed = true;
        }

        Task.WaitAny([Task.WhenAll(Unfinished(entry => entry.Writes))], ClosingTime);
        abandon.Cancel();
        Task.WaitAny([CloseBackend()], ClosingTime);
    }

    private Task[] Unfinished(Func<Pending, bool> which)
    {
        lock (gate)
        {
            return [.. pending.Where(entry => !entry.Task.IsCompleted && which(entry)).Select(entry => entry.Task)];
        }
    }

    private void Forget(Pending entry)
    {
        lock (gate)
        {
            pending.Remove(entry);
        }
    }

    private async Task CloseBackend()
    {
        await WhenIdle().ConfigureAwait(false);
        if (backend is { IsCompletedSuccessfully: true })
        {
            backend.Result.Dispose();
        }

        abandon.Dispose();
    }

    // A backend that could not be opened is tried again by the next operation.
    private Task<IBackend> Backend()
    {
        lock (gate)
        {
            if (backend is null or { IsFaulted: true } or { IsCanceled: true })
            {
                backend = Task.Run(open);
            }

            return backend;
        }
    }

    private async Task<T> Run<T>(Pending entry, Func<IBackend, CancellationToken, Task<T>> operation)
    {
        var hasTurn = false;
        try
        {
            await Task.WhenAll(entry.Earlier).ConfigureAwait(WhateverTheOutcome | ConfigureAwaitOptions.ForceYielding);
            await turns.WaitAsync(abandon.Token).ConfigureAwait(false);
            hasTurn = true;
            using var deadline = CancellationTokenSource.CreateLinkedTokenSource(abandon.Token);
            deadline.CancelAfter(timeout);

            // Opening is not given up half way, so that closing finds the backend whole.
            var opened = await Backend().ConfigureAwait(false);
            deadline.Token.ThrowIfCancellationRequested();
            entry.IsAsking = true;
            return await operation(opened, deadline.Token).ConfigureAwait(false);
        }
        catch (Exception error) when (error is not DatabaseException)
        {
            throw new DatabaseException(DatabaseFailure.Unavailable, "The operation could not be completed.", error);
        }
        finally
        {
            if (hasTurn)
            {
                turns.Release();
            }
        }
    }

    private sealed class Pending(NodePath? path, bool writes)
    {
        private bool asking;

        public bool Writes => writes;

        public Task Task { get; set; } = Task.CompletedTask;

        /// <summary>The operations that this one waits for.</summary>
        public Task[] Earlier { get; set; } = [];

        /// <summary>Whether the operation has gone to the backend, which alone can end it now.</summary>
        public bool IsAsking
        {
            get => Volatile.Read(ref asking);
            set => Volatile.Write(ref asking, value);
        }

        /// <summary>Whether a later operation must wait for this one: they touch one node, or one lies under the other, and one of them writes.</summary>
        public bool Blocks(Pending later) =>
            (writes || later.Writes) && path is not null && later.Path is not null && (IsWithin(path, later.Path) || IsWithin(later.Path, path));

        private NodePath? Path => path;

        private static bool IsWithin(NodePath inner, NodePath outer) =>
            inner.Keys.Length >= outer.Keys.Length && inner.Keys.AsSpan(0, outer.Keys.Length).SequenceEqual(outer.Keys.AsSpan());
    }
}
