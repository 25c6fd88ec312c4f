namespace Zorblers.Online;

/// <summary>Runs a client's operations on worker threads, one after another, over a backend that the first of them opens.</summary>
/// <param name="timeout">How long an operation may take, counted from when it is issued: a backlog fails as a whole.</param>
internal sealed class OperationQueue(Func<Task<IBackend>> open, TimeSpan timeout) : IDisposable
{
    private const ConfigureAwaitOptions WhateverTheOutcome = ConfigureAwaitOptions.SuppressThrowing;

    private static readonly TimeSpan ClosingTime = TimeSpan.FromSeconds(2);

    private readonly Lock gate = new();
    private readonly CancellationTokenSource abandon = new();
    private volatile Task last = Task.CompletedTask;
    private Task lastWrite = Task.CompletedTask;
    private IBackend? backend;
    private bool closed;

    public bool IsIdle => last.IsCompleted;

    /// <param name="writes">Whether the operation is worth waiting for when the queue closes.</param>
    public Task<T> Add<T>(bool writes, Func<IBackend, CancellationToken, Task<T>> operation)
    {
        lock (gate)
        {
            if (closed)
            {
                return Task.FromException<T>(new DatabaseException(DatabaseFailure.Unavailable, "The database is closed."));
            }

            var task = RunAfter(last, operation);
            last = task;
            lastWrite = writes ? task : lastWrite;
            return task;
        }
    }

    public async Task WhenIdle()
    {
        while (last is { IsCompleted: false } pending)
        {
            await pending.ConfigureAwait(WhateverTheOutcome);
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

        Task.WaitAny([lastWrite], ClosingTime);
        abandon.Cancel();
        Task.WaitAny([CloseBackend()], ClosingTime);
    }

    private async Task CloseBackend()
    {
        await last.ConfigureAwait(WhateverTheOutcome);
        backend?.Dispose();
        abandon.Dispose();
    }

    private async Task<T> RunAfter<T>(Task previous, Func<IBackend, CancellationToken, Task<T>> operation)
    {
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(abandon.Token);
        deadline.CancelAfter(timeout);
        await previous.ConfigureAwait(WhateverTheOutcome | ConfigureAwaitOptions.ForceYielding);
        try
        {
            deadline.Token.ThrowIfCancellationRequested();
            backend ??= await open().ConfigureAwait(false);
            return await operation(backend, deadline.Token).ConfigureAwait(false);
        }
        catch (Exception error) when (error is not DatabaseException)
        {
            throw new DatabaseException(DatabaseFailure.Unavailable, "The operation could not be completed.", error);
        }
    }
}
