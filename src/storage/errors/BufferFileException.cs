namespace Zorblers.Storage;

/// <summary>A file has the wrong header, or a buffer that it does not hold was asked for.</summary>
public sealed class BufferFileException(string message) : ApplicationException(message);
