using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Zorblers.Storage;

/// <summary>
/// A named file of JSON values under string keys. When a write returns it survives a kill or a power cut, unless the
/// disk refused it, and one that is interrupted leaves the old value or the new one.
/// </summary>
/// <remarks>
/// All objects of one file in the process share one store. Closing is optional: the folder keeps no reference to
/// them, and detaches them all when it is disposed. Using an object that is not open logs an error and does nothing.
/// A change that the disk refuses (a full disk, say) is logged, read as made, and tried again with the next change and
/// at <see cref="SaveFolder.Retry"/>. An object whose opening the disk refused keeps what it is given in the same way,
/// and opens at its next use or at <see cref="SaveFolder.Retry"/>. <see cref="SaveFolder.IsBehind"/> tells of both.
/// </remarks>
public sealed class SaveFile : IDisposable
{
    private readonly string filename;
    private readonly SaveFolder folder;

    /// <summary>The store that this object is attached to.</summary>
    private SaveStore? tree;

    /// <summary>
    /// The changes made while the opening waits for the disk, by key, with null for a removal. They are read as made,
    /// and go into the store once it opens.
    /// </summary>
    private readonly Dictionary<string, byte[]?> held = new(StringComparer.Ordinal);

    /// <summary>
    /// Opens the save file of that name, creating it when it is new. An I/O failure or a refused name is logged and
    /// leaves the object not open; a damaged pair fails with one of the package's exceptions.
    /// </summary>
    public SaveFile(string filename, SaveFolder folder)
        : this(filename, folder, folder.Attach(filename, Plain))
    {
    }

    internal SaveFile(string filename, SaveFolder folder, SaveStore? tree)
    {
        this.filename = filename;
        this.folder = folder;
        this.tree = tree;
        WaitIfUnopened();
    }

    private bool open => tree is not null && folder.Holds(tree);

    /// <summary>Whether the object was opened, and neither it nor its folder has been closed since.</summary>
    public bool IsOpen() => open;

    /// <summary>The name that the object was made with.</summary>
    public string GetName() => filename;

    /// <summary>The folder that holds the files.</summary>
    public string GetPath() => folder.Path;

    /// <summary>Stores a value's public fields and properties under a key of at most 255 UTF-8 bytes, and commits.</summary>
    public void Set(string key, object? value) => SetMany([KeyValuePair.Create(key, value)]);

    /// <summary>Stores many values in one commit: all or none of them, and at little more than the cost of one.</summary>
    public void SetMany<T>(IEnumerable<KeyValuePair<string, T>> values)
    {
        if (StoreFor("set") is { } store)
        {
            var written = values.Select(entry => KeyValuePair.Create(entry.Key, folder.Json.Write(entry.Value))).ToList();
            folder.Change(filename, store, () => store.Write(written));
        }
        else if (folder.Waits(this))
        {
            foreach (var (key, value) in values)
            {
                held[key] = folder.Json.Write(value);
            }
        }
    }

    /// <summary>The value under a key, or the default when the key is missing.</summary>
    /// <exception cref="JsonException">The stored value does not read as a <typeparamref name="T"/>.</exception>
    public T? Get<T>(string key, T? defaultValue = default)
    {
        if (StoreFor("get") is { } store)
        {
            return store.Read(key) is { } stored ? folder.Json.Read<T>(stored) : defaultValue;
        }

        if (!folder.Waits(this))
        {
            return default;
        }

        return held.GetValueOrDefault(key) is { } kept ? folder.Json.Read<T>(kept) : defaultValue;
    }

    /// <summary>Reads a record; false when the key is missing, or its value is null or of another shape.</summary>
    public bool TryGet<T>(string key, [NotNullWhen(true)] out T? value)
        where T : class
    {
        try
        {
            value = Get<T>(key);
        }
        catch (JsonException)
        {
            value = null;
        }

        return value is not null;
    }

    /// <summary>Whether a value is stored under the key.</summary>
    public bool HasKey(string key) => StoreFor("hasKey")?.Contains(key) ?? held.GetValueOrDefault(key) is not null;

    /// <summary>Removes a key and commits. A missing key is ignored.</summary>
    public void Delete(string key)
    {
        if (StoreFor("delete") is { } store)
        {
            folder.Change(filename, store, () => store.Remove(key));
        }
        else if (folder.Waits(this))
        {
            held[key] = null;
        }
    }

    /// <summary>All keys, in the invariant culture's order; null when the object is not open.</summary>
    public List<string>? GetKeys() => StoreFor("getKeys")?.Keys().ToList()
        ?? (folder.Waits(this) ? [.. held.Where(change => change.Value is not null).Select(change => change.Key).Order(StringComparer.InvariantCulture)] : null);

    /// <summary>Detaches this object. The last object of a name to close closes the files.</summary>
    public void Close()
    {
        if (!open)
        {
            folder.LogError($"You are tring to close a save file that is not open. (\"{filename}\")");
        }

        Dispose();
    }

    /// <summary>Opens the object again after it was closed or failed to open.</summary>
    public void ReOpen() => OpenSaveFile();

    /// <summary>Detaches like <see cref="Close"/>, without complaint when the object is not open.</summary>
    public void Dispose()
    {
        if (tree is { } store && folder.Holds(store))
        {
            folder.Detach(store);
        }

        tree = null;
        held.Clear();
        folder.Wait(this, waits: false);
    }

    /// <summary>Tries again an opening that failed for a reason of the disk's. A pair found damaged then stays closed, with a logged error.</summary>
    internal void OpenAgain()
    {
        try
        {
            tree = folder.Attach(filename, Plain);
        }
        catch (Exception failure) when (failure.IsDamage())
        {
            folder.LogError($"The save file \"{filename}\" is damaged, and what was given it meanwhile is lost: {failure.Message}");
            held.Clear();
            folder.Wait(this, waits: false);
            return;
        }

        WaitIfUnopened();
        if (tree is { } store && held.Count > 0)
        {
            List<KeyValuePair<string, byte[]?>> changes = [.. held];
            held.Clear();
            folder.Change(filename, store, () => store.Apply(changes));
        }
    }

    private static SaveStore Plain(SavePair pair) => SaveStore.Open(pair);

    private void WaitIfUnopened()
    {
        folder.Wait(this, waits: tree is null && folder.IsUnopened(filename));
    }

    private void OpenSaveFile()
    {
        if (open)
        {
            folder.LogError($"You are tring to open an already opened save file (\"{filename}\")");
            return;
        }

        tree = folder.Attach(filename, Plain);
        WaitIfUnopened();
    }

    private SaveStore? StoreFor(string operation)
    {
        if (!open && folder.Waits(this))
        {
            OpenAgain();
        }

        if (open)
        {
            return tree;
        }

        // The failed opening has been logged, and the object keeps what it is given.
        if (folder.Waits(this))
        {
            return null;
        }

        folder.LogError($"You are tring to use \"{operation}\" on a save file that is not open. (\"{filename}\")");
        return null;
    }
}
