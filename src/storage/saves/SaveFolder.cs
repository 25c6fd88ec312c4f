using System.Buffers;
using System.Text;
using System.Text.Unicode;

namespace Zorblers.Storage;

/// <summary>
/// The save files of one folder, which must exist. All <see cref="SaveFile"/> objects of one file in the process
/// share one open store, even through folder objects that write the folder's path in different ways. Disposing the
/// folder detaches every object that was opened through it. It serves one thread at a time.
/// </summary>
/// <param name="logError">Receives misuse, refused names, I/O failures at opening and deleting, and the first refused write of a run.</param>
public sealed class SaveFolder(string path, Action<string> logError) : IDisposable
{
    /// <summary>Separators, control characters, and on Windows the characters that it keeps out of file names.</summary>
    private static readonly SearchValues<char> RefusedInNames = SearchValues.Create(
        [.. "/\\", .. Enumerable.Range(0, 0xA0).Select(code => (char)code).Where(char.IsControl), .. System.IO.Path.GetInvalidFileNameChars()]);

    /// <summary>How many objects opened through this folder are attached to each store.</summary>
    private readonly Dictionary<SaveStore, long> attached = [];

    /// <summary>The names whose opening failed for a reason of the disk's and that have not been opened since.</summary>
    private readonly HashSet<string> unopened = [];

    /// <summary>The objects that try their opening again, at their next use and at <see cref="Retry"/>.</summary>
    private readonly HashSet<SaveFile> waiting = [];
    private bool disposed;

    /// <summary>The folder's full path.</summary>
    public string Path { get; } = System.IO.Path.GetFullPath(path);

    internal SaveJson Json { get; } = new();

    /// <summary>
    /// Whether the disk holds an older state than the game: a change to an open file was refused and has not been
    /// carried since, or a file could not be opened for a reason of the disk's and has not been opened since.
    /// </summary>
    public bool IsBehind
    {
        get
        {
            // Asked on every frame, so without an enumerator on the heap.
            foreach (var store in attached.Keys)
            {
                if (store.IsBehind)
                {
                    return true;
                }
            }

            return waiting.Count > 0;
        }
    }

    /// <summary>Commits every refused change again and opens again what could not be opened; true when the folder is no longer behind.</summary>
    public bool Retry()
    {
        foreach (var store in attached.Keys.Where(store => store.IsBehind))
        {
            store.Retry();
        }

        foreach (var file in waiting.ToList())
        {
            file.OpenAgain();
        }

        return !IsBehind;
    }

    /// <inheritdoc cref="SaveFile(string, SaveFolder)"/>
    public SaveFile Open(string filename) => new(filename, this);

    /// <summary>
    /// Opens a save file like <see cref="Open"/>, but does not fail on damage: the damaged files are kept under
    /// fresh names, and every value that still reads is carried into a new pair. A name that is already open was
    /// checked then, and is not checked again.
    /// </summary>
    /// <param name="keyMember">
    /// The member in which each record repeats the key it is stored under, or null. With it, records are found even
    /// when the tree file is ruined or gone, and a record under another key, or an object without it, counts as damage.
    /// </param>
    /// <param name="salvage">What was done about damage; null when the pair was sound or new, or could not be opened.</param>
    /// <param name="keysRead">
    /// The keys that the caller reads, if it knows them. Where a record and the tree file name different keys for it,
    /// one of the two is damaged; the record goes under the one that is read, and its own copy of the key is mended.
    /// Without them, the record is taken at its word.
    /// </param>
    public SaveFile OpenOrSalvage(string filename, string? keyMember, out SalvageReport? salvage, IEnumerable<string>? keysRead = null)
    {
        SalvageReport? report = null;
        var read = keysRead?.ToHashSet(StringComparer.InvariantCulture);
        var store = Attach(filename, pair => Salvage.OpenOrSalvage(pair, keyMember, read, out report));
        salvage = report;
        return new SaveFile(filename, this, store);
    }

    /// <summary>The names of the save files, in the order of the folder's listing.</summary>
    public string[] GetSaveFileList() => Array.ConvertAll(
        Directory.GetFiles(Path, "*" + SavePair.TreeExtension),
        file => System.IO.Path.GetFileNameWithoutExtension(file));

    /// <summary>Deletes a save file if it exists. One that is open is left alone, with a logged error.</summary>
    public void DeleteSaveFile(string filename)
    {
        if (!AcceptName(filename, "deleting"))
        {
            return;
        }

        try
        {
            SavePair.In(Path, filename).Delete();
        }
        catch (IOException failure)
        {
            logError($"Error while deleting the save file, check that save file \"{filename}\" is not open and that it exists.\n{failure}");
        }
    }

    /// <summary>
    /// Detaches every object opened through this folder, which are no longer open afterwards; a file that no other
    /// folder object uses is closed.
    /// </summary>
    public void Dispose()
    {
        disposed = true;
        waiting.Clear();
        foreach (var (store, count) in attached)
        {
            OpenStores.Detach(store, count);
        }

        attached.Clear();
    }

    internal void LogError(string message) => logError(message);

    /// <summary>Whether the last opening of a name failed for a reason of the disk's.</summary>
    internal bool IsUnopened(string filename) => unopened.Contains(filename);

    /// <summary>Counts an object among those that try their opening again, or no longer.</summary>
    internal void Wait(SaveFile file, bool waits) => _ = waits ? waiting.Add(file) : waiting.Remove(file);

    /// <summary>Whether an object tries its opening again.</summary>
    internal bool Waits(SaveFile file) => waiting.Contains(file);

    /// <summary>Makes a change to an open store; a refusal of the disk is logged when it starts a run of them, and the change waits.</summary>
    internal void Change(string filename, SaveStore store, Action change)
    {
        var wasBehind = store.IsBehind;
        try
        {
            change();
        }
        catch (IOException failure) when (store.IsBehind)
        {
            if (!wasBehind)
            {
                logError($"The save file \"{filename}\" could not be written, and will be tried again: {failure.Message}");
            }
        }
    }

    /// <summary>Counts one more user of a name's store, opening it for the first; null after a logged failure.</summary>
    internal SaveStore? Attach(string filename, Func<SavePair, SaveStore> open)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        if (!AcceptName(filename, "opening"))
        {
            return null;
        }

        try
        {
            var store = OpenStores.Attach(SavePair.In(Path, filename), open);
            attached[store] = attached.GetValueOrDefault(store) + 1;
            unopened.Remove(filename);
            return store;
        }
        catch (DirectoryNotFoundException failure)
        {
            logError($"Error while opening the save file, check that the specified directory exists\n{failure}");
        }
        catch (IOException failure)
        {
            if (unopened.Add(filename))
            {
                logError(IsHeldElsewhere(failure)
                    ? $"Error while opening the save file, check that save file \"{filename}\" is not already open\n{failure}"
                    : $"Error while opening the save file \"{filename}\": {failure.Message}\n{failure}");
            }
        }

        return null;
    }

    /// <summary>Whether an object opened through this folder may still use the store.</summary>
    internal bool Holds(SaveStore store) => attached.ContainsKey(store);

    internal void Detach(SaveStore store)
    {
        if (--attached[store] == 0)
        {
            attached.Remove(store);
        }

        OpenStores.Detach(store, 1);
    }

    // ERROR_SHARING_VIOLATION on Windows, EWOULDBLOCK on Linux and on macOS: another program holds the file.
    private static bool IsHeldElsewhere(IOException failure) => failure.HResult is unchecked((int)0x80070020) or 11 or 35;

    /// <summary>
    /// Names can be typed by hand. One that leads out of the folder is refused, and so is one that makes a hidden
    /// file, a file that looks like another, or one that some system would not store under that very name, such
    /// as half of a character that the disk keeps as a replacement mark, which another name may share.
    /// </summary>
    private bool AcceptName(string filename, string action)
    {
        var plain = filename.Length > 0
            && filename[0] != '.'
            && filename.Trim().Length == filename.Length
            && !filename.AsSpan().ContainsAny(RefusedInNames)
            && Utf8.FromUtf16(filename, new byte[Encoding.UTF8.GetMaxByteCount(filename.Length)], out _, out _, replaceInvalidSequences: false) == OperationStatus.Done
            && !System.IO.Path.IsPathRooted(filename);
        if (!plain)
        {
            logError($"Error while {action} the save file, \"{filename}\" is a path and not a name");
        }

        return plain;
    }
}
