namespace Zorblers.Storage;

/// <summary>A chunk file was given wrong parameters, or its chains are damaged.</summary>
public sealed class LinkedFileException(string message) : ApplicationException(message);
