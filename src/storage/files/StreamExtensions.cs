namespace Zorblers.Storage;

internal static class StreamExtensions
{
    /// <summary>Fills <paramref name="target"/> as far as the stream reaches, and returns how far that was.</summary>
    public static int ReadAt(this Stream stream, long position, Span<byte> target)
    {
        stream.Position = position;
        return stream.ReadAtLeast(target, target.Length, throwOnEndOfStream: false);
    }

    public static void WriteAt(this Stream stream, long position, ReadOnlySpan<byte> bytes)
    {
        stream.Position = position;
        stream.Write(bytes);
    }

    /// <summary>The header at a position, missing bytes counting as 0; null when it does not begin with the magic.</summary>
    public static byte[]? ReadHeader(this Stream stream, long position, ReadOnlySpan<byte> magic, int size)
    {
        var header = new byte[size];
        stream.ReadAt(position, header);
        return header.AsSpan().StartsWith(magic) ? header : null;
    }

    /// <summary>Returns once everything written so far would survive a power cut. This is what a commit costs.</summary>
    public static void FlushToDisk(this Stream stream)
    {
        if (stream is FileStream file)
        {
            file.Flush(flushToDisk: true);
        }
        else
        {
            stream.Flush();
        }
    }
}
