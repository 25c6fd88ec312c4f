/*
 * Checks a file of numbered, equally sized buffers behind a short header, which may begin at an
 * offset within its stream. One test writes, reopens a patched copy and reads back; the other
 * makes wrong calls in turn on one stream and ends by measuring it, so a call that wrote before
 * refusing would show.
 */
namespace Zorblers.Storage.Tests;

public sealed class BufferFileTests
{
    [Fact]
    public void Buffers_follow_the_header_and_a_partial_one_counts()
    {
        var stream = new byte[34].AsStream();
        var file = BufferFile.InitializeBufferFileInStream(stream, 16, 34);
        // The header takes 10 bytes, so buffer 0 begins at 44 and buffer 1 at 44 + 16 = 60.
        Assert.Equal([.. "qvXbf\0"u8, .. Bytes.Int32(16)], stream.ToArray()[34..]);

        file.setBuffer(0, [9, 1, 2], 1, 2);
        file.setBuffer(1, [3], 0, 1);

        // Byte 39 is the sixth of the header, the zero after "qvXbf"; a file with another value
        // there still opens.
        file = BufferFile.SetupFromExistingStream(stream.ToArray().Patched(39, 7).AsStream(), 34);
        Assert.Equal((2, 60), (file.nextBufferNumber(), file.bufferSeek(1)));
        byte[] read = [8, 8, 8, 8];
        file.getBuffer(0, read, 0, 2);
        // Two bytes are asked for but the stream ends after one, so the call returns 1 and the
        // last 8 stays.
        Assert.Equal(1, file.getBuffer(1, read, 2, 2));
        Assert.Equal([1, 2, 3, 8], read);
    }

    [Fact]
    public void Wrong_calls_are_refused_before_anything_is_written()
    {
        var stream = new MemoryStream();
        var bytes = new byte[17];
        Fails.With<BufferFileException>("buffer size too small 15", () => BufferFile.InitializeBufferFileInStream(stream, 15));
        Fails.With<BufferFileException>("can't start at negative position -1", () => new BufferFile(stream, 16, -1));
        Fails.With<BufferFileException>("invalid header prefix", () => BufferFile.SetupFromExistingStream(stream));

        var file = BufferFile.InitializeBufferFileInStream(stream, 16);
        // Seventeen bytes are too many as well, but the buffer number is checked first.
        Fails.With<BufferFileException>("last buffer is 0 not 0", () => file.getBuffer(0, bytes, 0, 17));
        Fails.With<BufferFileException>("buffer size too small for retrieval 16 need 17", () => file.getBuffer(-1, bytes, 0, 17));
        Fails.With<BufferFileException>("buffer size too small for assignment 16 need 17", () => file.setBuffer(1, bytes, 0, 17));
        Fails.With<BufferFileException>("cannot skip buffer numbers from 0 to 1", () => file.setBuffer(1, bytes, 0, 16));
        Fails.With<BufferFileException>("buffer number cannot be negative", () => file.setBuffer(-1, bytes, 0, 16));
        Fails.With<BufferFileException>("can't access beyond end of array", () => BufferFile.Store(1L, new byte[9], 2));
        // Only the header of the one successful call is there.
        Assert.Equal(10, stream.Length);
    }
}
