using System.Text;

namespace Zorblers.Online;

/// <summary>Keeps the player's secret token in the data folder, so that their records stay theirs across launches.</summary>
internal static class IdentityFile
{
    /// <summary>The stored token. If there is none, or it is damaged, a new one is on disk before it is returned.</summary>
    public static string Token(string dataFolder)
    {
        Directory.CreateDirectory(dataFolder);
        var options = new FileStreamOptions { Mode = FileMode.OpenOrCreate, Access = FileAccess.ReadWrite, Share = FileShare.None };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        using var file = new FileStream(Path.Combine(dataFolder, "online.identity"), options);
        using var reader = new StreamReader(file);
        var token = reader.ReadToEnd().Trim();
        if (Caller.Player(token) is null)
        {
            token = Caller.NewToken();
            file.SetLength(0);
            file.Write(Encoding.ASCII.GetBytes(token));
            file.Flush(flushToDisk: true);
        }

        return token;
    }
}
