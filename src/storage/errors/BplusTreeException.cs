namespace Zorblers.Storage;

/// <summary>A tree was given wrong parameters, or its structure is damaged.</summary>
public sealed class BplusTreeException(string message) : ApplicationException(message);
