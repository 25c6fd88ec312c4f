using System.Text;
using Zorblers.Storage;

namespace Zorblers.Online;

/// <summary>Keeps the player's secret token in the data folder, so that their records stay theirs across launches.</summary>
internal static class IdentityFile
{
    private const string FileName = "online.identity";

    // A token with room for the line ending that an editor adds; anything longer holds no token.
    private const int MostBytes = 256;

    /// <summary>
    /// The stored token. If there is none, a new one is on disk before it is returned. A damaged file is moved aside
    /// and told of, since the records of the token it held are then out of the player's reach.
    /// </summary>
    public static string Token(string dataFolder, Action<string> warn)
    {
        Directory.CreateDirectory(dataFolder);
        var path = Path.Combine(dataFolder, FileName);
        while (true)
        {
            if (Stored(path) is { } stored)
            {
                if (Caller.IsToken(stored.Trim()))
                {
                    return stored.Trim();
                }

                var aside = WholeFile.MoveAside(path);
                warn($"{path} held no identity and was moved to {aside}; a new one was made, and the records of the old one can no longer be changed from here.");
            }

            var token = Caller.NewToken();

            // Another client of the folder may have made one meanwhile, which is then the one to take.
            if (WholeFile.Write(path, Encoding.ASCII.GetBytes(token), replace: false))
            {
                return token;
            }
        }
    }

    private static string? Stored(string path)
    {
        try
        {
            using var file = File.OpenRead(path);
            var bytes = new byte[Math.Min(file.Length, MostBytes + 1)];
            file.ReadExactly(bytes);
            return bytes.Length > MostBytes ? "" : Encoding.ASCII.GetString(bytes);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }
}
