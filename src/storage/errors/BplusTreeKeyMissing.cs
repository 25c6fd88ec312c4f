namespace Zorblers.Storage;

/// <summary>A key that an operation needs is not in the tree.</summary>
public sealed class BplusTreeKeyMissing(string message) : ApplicationException(message);
