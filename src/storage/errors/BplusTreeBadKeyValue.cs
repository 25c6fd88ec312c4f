namespace Zorblers.Storage;

/// <summary>A key or a value that the tree cannot take.</summary>
public sealed class BplusTreeBadKeyValue(string message) : ApplicationException(message);
