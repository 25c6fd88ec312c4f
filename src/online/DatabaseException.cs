namespace Zorblers.Online;

/// <summary>The one exception with which a database operation faults.</summary>
public sealed class DatabaseException(DatabaseFailure failure, string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>Why the operation failed.</summary>
    public DatabaseFailure Failure { get; } = failure;

    /// <summary>
    /// For a write refused because the caller already holds another number of that kind: the number it holds, under
    /// which the write would be taken.
    /// </summary>
    public int? HeldNumber { get; init; }
}
