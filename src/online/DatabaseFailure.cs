namespace Zorblers.Online;

/// <summary>Why an operation failed. Each value is the HTTP status with which the server reports it.</summary>
public enum DatabaseFailure
{
    /// <summary>The path or the value has the wrong form.</summary>
    Malformed = 400,

    /// <summary>The caller showed neither a player's token nor the operator's key.</summary>
    NotSignedIn = 401,

    /// <summary>The access rules forbid the operation.</summary>
    Denied = 403,

    /// <summary>The number is another player's, who wrote under it first. A new number will do.</summary>
    Taken = 409,

    /// <summary>The value is larger than the caller may store.</summary>
    TooLarge = 413,

    /// <summary>The caller has sent more requests than the server takes for now.</summary>
    TooManyRequests = 429,

    /// <summary>No usable answer came in time. A write that fails this way may still have been stored.</summary>
    Unavailable = 503,
}
