namespace Zorblers.Storage;

/// <summary>A tree whose values are serializable objects.</summary>
public interface IObjectTree : ITreeIndex
{
    /// <summary>The value under a key. Reading a missing key fails with <see cref="BplusTreeKeyMissing"/>.</summary>
    object? this[string key] { get; set; }
}
