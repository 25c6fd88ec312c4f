namespace Zorblers.Engine;

/// <summary>Keeps a second game out of a data folder. The system releases it however the process ends.</summary>
public sealed class DataFolderLock : IDisposable
{
    private readonly FileStream file;

    private DataFolderLock(FileStream file) => this.file = file;

    /// <summary>Creates the folder if need be and claims it.</summary>
    /// <exception cref="DataFolderException">The folder is in use or cannot be written.</exception>
    public static DataFolderLock Acquire(string folder)
    {
        var path = Path.Combine(folder, "game.lock");
        try
        {
            Directory.CreateDirectory(folder);
            var claim = new DataFolderLock(new(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
            claim.ProveWritable();
            return claim;
        }
        catch (IOException failure) when (IsSharingViolation(failure))
        {
            throw new DataFolderException(folder, inUse: true, failure);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException(folder, inUse: false, failure);
        }
    }

    /// <inheritdoc/>
    public void Dispose() => file.Dispose();

    // ERROR_SHARING_VIOLATION on Windows, EWOULDBLOCK on Linux and on macOS.
    private static bool IsSharingViolation(IOException failure) => failure.HResult is unchecked((int)0x80070020) or 11 or 35;

    // The lock file of an earlier run opens even in a folder that no longer takes new files, as saving needs it to.
    private void ProveWritable()
    {
        try
        {
            File.Create(file.Name + ".probe", bufferSize: 0, FileOptions.DeleteOnClose).Dispose();
        }
        catch
        {
            Dispose();
            throw;
        }
    }
}

/// <summary>A data folder that the game cannot have. The message, in English, is for the log and the terminal.</summary>
public sealed class DataFolderException(string folder, bool inUse, Exception cause)
    : IOException(inUse ? $"Another game is already using the data folder {folder}." : $"The data folder {folder} cannot be written: {cause.Message}", cause)
{
    /// <summary>The folder that was asked for.</summary>
    public string Folder => folder;

    /// <summary>Whether another game holds it; otherwise the system refused to write in it, for <see cref="Exception.InnerException"/>.</summary>
    public bool InUse => inUse;
}
