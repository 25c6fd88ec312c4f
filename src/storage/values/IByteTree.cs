namespace Zorblers.Storage;

/// <summary>A tree whose values are byte arrays.</summary>
public interface IByteTree : ITreeIndex
{
    /// <summary>The value under a key. Reading a missing key fails with <see cref="BplusTreeKeyMissing"/>.</summary>
    byte[] this[string key] { get; set; }
}
