using System.Globalization;

namespace Zorblers.Engine;

/// <summary>A log in a text file. When the file grows large it becomes the ".old" file and a new one begins.</summary>
public sealed class FileLog(string path, TimeProvider clock) : ILog
{
    private const long MostBytes = 2 * 1024 * 1024;

    private static readonly TimeSpan RepeatAfter = TimeSpan.FromMinutes(1);

    private readonly Lock gate = new();
    private readonly HashSet<string> recentErrors = [];
    private DateTimeOffset recentSince;

    /// <inheritdoc/>
    public void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            if (level == LogLevel.Error && IsRepeat(message))
            {
                return;
            }

            try
            {
                if (new FileInfo(path) is { Exists: true, Length: > MostBytes })
                {
                    File.Move(path, path + ".old", overwrite: true);
                }

                var line = string.Create(CultureInfo.InvariantCulture, $"{clock.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} [{level}] {message}");
                File.AppendAllText(path, line + Environment.NewLine);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"[{level}] {message}");
            }
        }
    }

    // Scripts that fail on every frame would otherwise bury everything else.
    private bool IsRepeat(string error)
    {
        var now = clock.GetUtcNow();
        if ((now - recentSince).Duration() >= RepeatAfter)
        {
            recentSince = now;
            recentErrors.Clear();
        }

        return !recentErrors.Add(error);
    }
}
