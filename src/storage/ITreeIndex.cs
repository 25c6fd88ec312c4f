namespace Zorblers.Storage;

/// <summary>
/// An ordered map from strings to values, kept in files. Changes belong to a transaction that lasts until the next
/// <see cref="Commit"/> or <see cref="Abort"/>. A tree serves one thread at a time.
/// </summary>
public interface ITreeIndex
{
    /// <summary>Checks the whole structure. Space that nothing reaches is freed if asked, and reported otherwise.</summary>
    void Recover(bool CorrectErrors);

    /// <summary>Removes a key with its value; fails when the key is missing.</summary>
    void RemoveKey(string key);

    /// <summary>The first key, or null when there is none.</summary>
    string? FirstKey();

    /// <summary>The key that follows the given one, which need not be stored; null when there is none.</summary>
    string? NextKey(string AfterThisKey);

    /// <summary>Whether a value is stored under the key.</summary>
    bool ContainsKey(string key);

    /// <summary>The key's value, or the default when the key is missing.</summary>
    object? Get(string key, object? defaultValue);

    /// <summary>Stores or replaces a value, which must be of the tree's value type.</summary>
    void Set(string key, object? map);

    /// <summary>Makes the transaction's changes durable: all of them, or, when it is interrupted, possibly none.</summary>
    void Commit();

    /// <summary>Returns to the last commit. Call it after any failure inside a transaction.</summary>
    void Abort();

    /// <summary>Sets how many nodes without loaded children stay in memory; at least 5.</summary>
    void SetFootPrintLimit(int limit);

    /// <summary>Closes the files. What was not committed is lost.</summary>
    void Shutdown();

    /// <summary>The order of keys. Keys that compare equal are the same key.</summary>
    int Compare(string left, string right);
}
