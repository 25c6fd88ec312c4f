namespace Zorblers.Online;

/// <summary>The one exception with which a database operation faults.</summary>
public sealed class DatabaseException(DatabaseFailure failure, string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>Why the operation failed.</summary>
    public DatabaseFailure Failure { get; } = failure;
}
