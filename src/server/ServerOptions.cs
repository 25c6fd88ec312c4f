namespace Zorblers.Server;

/// <summary>How a server runs. Not a record, so that printing it shows no secret.</summary>
public sealed class ServerOptions
{
    /// <summary>The addresses to listen on, separated by semicolons; a free loopback port unless given.</summary>
    public string Urls { get; init; } = "http://127.0.0.1:0";

    /// <summary>Where the data is kept unless <see cref="Postgres"/> is given.</summary>
    public required string SqliteFile { get; init; }

    /// <summary>The connection string of a PostgreSQL database, which several servers may share.</summary>
    public string? Postgres { get; init; }

    /// <summary>The operator's key. Without one there is no operator.</summary>
    public string? OperatorKey { get; init; }

    /// <summary>
    /// How long a token's or an address's bucket of requests takes to fill up again once a flood has emptied it; two
    /// seconds unless given.
    /// </summary>
    public TimeSpan LimitRefill { get; init; } = RequestLimits.Refill;

    /// <summary>Whether the start, the stop and any trouble are written to the console.</summary>
    public bool LogToConsole { get; init; }
}
