namespace Zorblers.Storage;

/// <summary>A tree whose values are strings.</summary>
public interface IStringTree : ITreeIndex
{
    /// <summary>The value under a key. Reading a missing key fails with <see cref="BplusTreeKeyMissing"/>.</summary>
    string this[string key] { get; set; }
}
