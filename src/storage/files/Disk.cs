using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Zorblers.Storage;

/// <summary>What the package needs of the file system and .NET does not offer alike on every platform.</summary>
internal static class Disk
{
    private const int SharedLockWithoutWaiting = 1 | 4;
    private const int OpenReadOnly = 0;

    /// <summary>
    /// Opens a file, unbuffered. While it is open, anyone may open it for reading and nobody for writing,
    /// in this process or another.
    /// </summary>
    public static FileStream Open(string path, FileMode mode, FileAccess access)
    {
        if (OperatingSystem.IsWindows())
        {
            return OpenOnWindows(path, mode, access);
        }

        if (access == FileAccess.Read)
        {
            return Unbuffered(path, mode, access, FileShare.Read);
        }

        // On Unix, FileShare.None takes an exclusive flock and any other mode a shared one, which lets a second
        // writer in. So a writer enters with the exclusive lock, which any other opener blocks, and then keeps
        // only a shared one, which admits readers. Where locks cannot be changed, readers stay out as well.
        var file = Unbuffered(path, mode, access, FileShare.None);
        _ = flock((int)file.SafeFileHandle.DangerousGetHandle(), SharedLockWithoutWaiting);
        return file;
    }

    /// <summary>Makes the creation, renaming and removal of a folder's files survive a power cut.</summary>
    public static void FlushFolderOf(string filePath)
    {
        if (OperatingSystem.IsWindows())
        {
            // NTFS journals its folders, and offers no way to flush one.
            return;
        }

        var folder = Path.GetDirectoryName(Path.GetFullPath(filePath));
        var descriptor = open(Encoding.UTF8.GetBytes(folder + '\0'), OpenReadOnly);
        if (descriptor < 0)
        {
            throw new IOException($"Could not open the folder '{folder}': {Marshal.GetLastPInvokeErrorMessage()}");
        }

        using var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        RandomAccess.FlushToDisk(handle);
    }

    /// <summary>Opens two files and builds their owner; what was opened is closed again when a later step fails.</summary>
    public static T OpenBoth<T>(Func<Stream> openFirst, Func<Stream, Stream> openSecond, Func<Stream, Stream, T> build)
    {
        var first = openFirst();
        Stream? second = null;
        try
        {
            second = openSecond(first);
            return build(first, second);
        }
        catch
        {
            first.Dispose();
            second?.Dispose();
            throw;
        }
    }

    private static FileStream OpenOnWindows(string path, FileMode mode, FileAccess access)
    {
        try
        {
            return Unbuffered(path, mode, access, FileShare.Read);
        }
        catch (IOException) when (access == FileAccess.Read)
        {
            // A reader can only join a writer by sharing write access; the writer keeps other writers out.
            return Unbuffered(path, mode, access, FileShare.ReadWrite);
        }
    }

    private static FileStream Unbuffered(string path, FileMode mode, FileAccess access, FileShare share) =>
        new(path, mode, access, share, bufferSize: 0);

    [DllImport("libc")]
    private static extern int flock(int descriptor, int operation);

    [DllImport("libc", SetLastError = true)]
    private static extern int open(byte[] path, int flags);
}
