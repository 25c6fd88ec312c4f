namespace Zorblers.Engine;

/// <summary>The application's log. It may be written from any thread.</summary>
public interface ILog
{
    /// <summary>Writes one entry.</summary>
    void Write(LogLevel level, string message);

    /// <summary>Notes something that is going as it should.</summary>
    void Info(string message) => Write(LogLevel.Info, message);

    /// <summary>Notes something odd that the game has coped with.</summary>
    void Warning(string message) => Write(LogLevel.Warning, message);

    /// <summary>Notes a failure.</summary>
    void Error(string message) => Write(LogLevel.Error, message);
}

/// <summary>How much a log entry matters.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}
