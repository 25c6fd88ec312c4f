namespace Zorblers.Storage;

/// <summary>Sorts the package's exceptions, which share no base class of their own.</summary>
public static class StorageErrors
{
    /// <summary>Whether the failure says that a file's content is damaged, as opposed to a refused key or an I/O error.</summary>
    public static bool IsDamage(this Exception failure) =>
        failure is BufferFileException or BplusTreeException or LinkedFileException;
}
