namespace Zorblers.Storage;

/// <summary>
/// How the small files of a data folder are replaced and kept: a file is written whole or not at all, and one that is
/// damaged is moved aside as "NAME.damaged-N", never deleted nor written over.
/// </summary>
public static class WholeFile
{
    private const string Fresh = ".new";

    private static readonly string[] FileAlone = [""];

    /// <summary>
    /// Puts the content in the file's place in steps that a kill or a power cut cannot spoil: the old content or the
    /// new one is found there afterwards, never an empty or a partial file.
    /// </summary>
    /// <param name="replace">False to leave a file that is there already, or that another writer put there meanwhile.</param>
    /// <param name="backup">Where the file that is replaced is kept, if anywhere.</param>
    /// <returns>Whether the content was put in place.</returns>
    public static bool Write(string path, ReadOnlySpan<byte> content, bool replace = true, string? backup = null)
    {
        var fresh = path + Fresh;
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, Share = FileShare.None };
        if (!OperatingSystem.IsWindows())
        {
            // What a data folder keeps is the player's business alone.
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        using (var file = new FileStream(fresh, options))
        {
            file.Write(content);
            file.Flush(flushToDisk: true);
        }

        try
        {
            if (replace && backup is not null && File.Exists(path))
            {
                File.Replace(fresh, path, backup);
            }
            else
            {
                File.Move(fresh, path, overwrite: replace);
            }
        }
        catch (IOException) when (!replace && File.Exists(path))
        {
            File.Delete(fresh);
            return false;
        }

        Disk.FlushFolderOf(path);
        return true;
    }

    /// <summary>
    /// Moves a damaged file aside under the first free name "NAME.damaged-N", and with it the files that belong to it,
    /// named by these endings after its own name, under the same number. The endings are moved in the order given.
    /// </summary>
    /// <returns>The name under which the file itself is kept.</returns>
    public static string MoveAside(string path, params ReadOnlySpan<string> endings)
    {
        if (endings.IsEmpty)
        {
            endings = FileAlone;
        }

        var aside = path;
        for (var number = 1; ; number++)
        {
            aside = $"{path}.damaged-{number}";
            if (!IsTaken(aside, endings))
            {
                break;
            }
        }

        foreach (var ending in endings)
        {
            if (File.Exists(path + ending))
            {
                File.Move(path + ending, aside + ending);
            }
        }

        Disk.FlushFolderOf(path);
        return aside;
    }

    private static bool IsTaken(string aside, ReadOnlySpan<string> endings)
    {
        foreach (var ending in endings)
        {
            if (File.Exists(aside + ending))
            {
                return true;
            }
        }

        return false;
    }
}
