namespace Zorblers.Storage.Tests;

internal static class Bytes
{
    /// <summary>A stream that begins as a copy of the bytes and can grow.</summary>
    public static MemoryStream AsStream(this byte[] bytes)
    {
        var stream = new MemoryStream();
        stream.Write(bytes);
        return stream;
    }

    /// <summary>A copy with other bytes at a position.</summary>
    public static byte[] Patched(this byte[] bytes, int at, params byte[] patch)
    {
        byte[] copy = [.. bytes];
        patch.CopyTo(copy, at);
        return copy;
    }

    public static byte[] Int32(int value) => BitConverter.GetBytes(value);

    public static byte[] Int64(long value) => BitConverter.GetBytes(value);
}
