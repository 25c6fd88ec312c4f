namespace Zorblers.Storage;

/// <summary>
/// The save files of one folder, which must exist. It holds one open store per name, however many
/// <see cref="SaveFile"/> objects use it, and closes them all when it is disposed. It serves one thread at a time.
/// </summary>
/// <param name="logError">Receives misuse, refused names and I/O failures at opening and deleting.</param>
public sealed class SaveFolder(string path, Action<string> logError) : IDisposable
{
    private readonly Dictionary<string, SaveStore> stores = [];
    private bool disposed;

    /// <summary>The folder's full path.</summary>
    public string Path { get; } = System.IO.Path.GetFullPath(path);

    internal SaveJson Json { get; } = new();

    /// <inheritdoc cref="SaveFile(string, SaveFolder)"/>
    public SaveFile Open(string filename) => new(filename, this);

    /// <summary>
    /// Opens a save file like <see cref="Open"/>, but does not fail on damage: the damaged files are kept under
    /// fresh names, and every value that still reads is carried into a new pair. A name that is already open was
    /// checked then, and is not checked again.
    /// </summary>
    /// <param name="keyMember">
    /// The member in which each record repeats the key it is stored under, or null. With it, records are found even
    /// when the tree file is ruined or gone, and a record under another key counts as damage.
    /// </param>
    /// <param name="salvage">What was done about damage; null when the pair was sound or new, or could not be opened.</param>
    public SaveFile OpenOrSalvage(string filename, string? keyMember, out SalvageReport? salvage)
    {
        SalvageReport? report = null;
        var store = Attach(filename, pair => Salvage.OpenOrSalvage(pair, keyMember, out report));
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

    /// <summary>Closes every file. The <see cref="SaveFile"/> objects of this folder are no longer open afterwards.</summary>
    public void Dispose()
    {
        disposed = true;
        foreach (var store in stores.Values)
        {
            store.Dispose();
        }

        stores.Clear();
    }

    internal void LogError(string message) => logError(message);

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
            if (!stores.TryGetValue(filename, out var store))
            {
                var pair = SavePair.In(Path, filename);
                Salvage.FinishReplacement(pair);
                stores.Add(filename, store = open(pair));
            }

            store.Attached++;
            return store;
        }
        catch (DirectoryNotFoundException failure)
        {
            logError($"Error while opening the save file, check that the specified directory exists\n{failure}");
        }
        catch (IOException failure)
        {
            logError($"Error while opening the save file, check that save file \"{filename}\" is not already open\n{failure}");
        }

        return null;
    }

    internal void Detach(string filename)
    {
        var store = stores[filename];
        if (--store.Attached == 0)
        {
            stores.Remove(filename);
            store.Dispose();
        }
    }

    /// <summary>Names can be typed by hand, and must not lead out of the folder.</summary>
    private bool AcceptName(string filename, string action)
    {
        var plain = !filename.AsSpan().ContainsAny('/', '\\', '\0') && !System.IO.Path.IsPathRooted(filename);
        if (!plain)
        {
            logError($"Error while {action} the save file, \"{filename}\" is a path and not a name");
        }

        return plain;
    }
}
