using System.Globalization;

namespace Zorblers.Engine;

/// <summary>A log in a text file. When the file grows large it becomes the ".old" file and a new one begins.</summary>
public sealed class FileLog(string path, TimeProvider clock) : ILog
{
    private const long MostBytes = 2 * 1024 * 1024;

    private readonly Lock gate = new();
    private string? lastError;

    /// <inheritdoc/>
    public void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            // A script that fails on every frame would otherwise bury everything else.
            if (level == LogLevel.Error && message == Interlocked.Exchange(ref lastError, message))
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
}
