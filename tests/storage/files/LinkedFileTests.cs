/*
 * Checks chunks of bytes stored as chains of fixed-size buffers, with released buffers linked into
 * a free list. The tests rely on buffers being numbered from 0 in the order they are appended, so
 * a chunk's number tells how many came before it. The damage tests patch single fields of a sound
 * image, whose layout the first test spells out.
 */
namespace Zorblers.Storage.Tests;

public sealed class LinkedFileTests
{
    /// <summary>
    /// A buffer takes 9 bytes more, for its kind and link, so 29 in all. A head also spends 4 of
    /// the 20 on the chunk's length and has 16 left for data.
    /// </summary>
    private const int Payload = 20;

    private readonly MemoryStream stream = new();
    private readonly LinkedFile file;

    public LinkedFileTests() => file = LinkedFile.InitializeLinkedFileInStream(stream, Payload);

    [Fact]
    public void A_chunk_is_a_chain_whose_head_begins_with_the_length()
    {
        var data = Data(17);
        file.StoreNewChunk([0, .. data], 1, 17);

        // The free list's head, -1 for none, stands at byte 10, and the buffers begin at 28. The
        // 17th byte needs a body buffer of its own; the 19 unused bytes after it are left out of
        // the comparison.
        Assert.Equal(
            [
                .. "qvXlf\0"u8, .. Bytes.Int32(20), .. Bytes.Int64(-1), .. "qvXbf\0"u8, .. Bytes.Int32(29),
                1, .. Bytes.Int64(1), .. Bytes.Int32(17), .. data[..16],
                2, .. Bytes.Int64(-1), data[16],
            ],
            stream.ToArray()[..^19]);
    }

    /// <summary>
    /// 16 bytes just fit the head and 36 = 16 + 20 fill a body too; 77 is one more than 16 + 3 * 20
    /// and takes a fifth buffer.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(16, 1)]
    [InlineData(17, 2)]
    [InlineData(36, 2)]
    [InlineData(77, 5)]
    public void A_chunk_reads_back_and_takes_only_the_buffers_it_needs(int length, int buffers)
    {
        Assert.Equal(Data(length), file.GetChunk(Store(length)));
        // The next chunk's head is appended, so its number equals the count of buffers taken
        // before.
        Assert.Equal(buffers, Store(0));
    }

    [Fact]
    public void Released_buffers_are_reused_last_in_first_out_after_reopening()
    {
        // 50 bytes take buffers 0 to 2. The last released is reused first, and once the list is
        // empty the file grows by buffer 3.
        file.ReleaseBuffers(Store(50));
        file.Flush();

        var reopened = LinkedFile.SetupFromExistingStream(stream);
        Assert.Equal([2, 1, 0, 3], Enumerable.Range(0, 4).Select(_ => reopened.StoreNewChunk([], 0, 0)).ToArray());
        reopened.checkStructure();
    }

    [Fact]
    public void A_chunk_that_is_not_in_use_is_reported_or_released()
    {
        // 30 bytes take buffers 0 and 1, so the lost chunk is buffer 2.
        var inUse = new Dictionary<long, string> { [Store(30)] = "kept" };
        var lost = Store(5);

        Fails.With<LinkedFileException>("buffer in linked file not in used list 2", () => file.Recover(inUse, FixErrors: false));
        file.Recover(inUse, FixErrors: true);
        file.Recover(inUse, FixErrors: false);

        inUse[lost] = "gone";
        // Fixing releases chunks nobody uses, but it can't bring back one that is listed and gone,
        // so this throws even with FixErrors.
        Fails.With<LinkedFileException>("buffer in used list not found in linked file 2 gone", () => file.Recover(inUse, FixErrors: true));
    }

    [Theory]
    [InlineData(0, 9, -5, "negative length block? must be garbage: -5")]
    [InlineData(0, 9, int.MaxValue, "chunk 0 is longer than its file: 2147483647")]
    [InlineData(0, 9, 3, "chain of chunk 0 goes on after its data")]
    [InlineData(1, 1, 1, "body buffer visited twice 1")]
    [InlineData(1, 1, 99, "link to a buffer outside the file 99")]
    [InlineData(1, 0, 1, "body buffer not marked body 1")]
    [InlineData(4, 1, 4, "cycle in freelist 4")]
    [InlineData(4, 0, 2, "free list element not marked free 4")]
    [InlineData(4, 1, -1, "buffer not found either as data or free 3")]
    public void The_structure_check_names_the_damage(int buffer, int offset, long value, string message)
    {
        // Buffers 0 to 2 hold a chunk, and the free list runs from 4 to 3. Cutting the link of 4
        // therefore leaves 3 in neither.
        Store(50);
        file.ReleaseBuffers(Store(30));
        file.Flush();
        // The offset within a buffer picks the field: kind at 0 (one byte), link at 1 (eight), a
        // head's length at 9 (four).
        var width = offset switch { 0 => 1, 1 => 8, _ => 4 };
        var damaged = stream.ToArray().Patched(28 + (buffer * 29) + offset, Bytes.Int64(value)[..width]);

        Fails.With<LinkedFileException>(message, () => LinkedFile.SetupFromExistingStream(damaged.AsStream()).checkStructure());
    }

    [Fact]
    public void Wrong_calls_are_refused()
    {
        Store(30);
        // The position is checked before the size, which is too small here as well.
        Fails.With<LinkedFileException>("cannot seek negative -1", () => LinkedFile.InitializeLinkedFileInStream(stream, 19, -1));
        Fails.With<LinkedFileException>("buffer size too small 19", () => LinkedFile.InitializeLinkedFileInStream(stream, 19));
        Fails.With<LinkedFileException>("invalid header prefix", () => LinkedFile.SetupFromExistingStream(stream, 1));
        Fails.With<LinkedFileException>("cannot store negative length chunk (0,-1)", () => file.StoreNewChunk([], 0, -1));
        Fails.With<LinkedFileException>("array doesn't have this much data: 3", () => file.StoreNewChunk([1, 2], 1, 2));
        // Buffer 1 is the body of the chunk stored above, so it can be neither read nor released
        // as a chunk.
        Fails.With<LinkedFileException>("first buffer not marked HEAD", () => file.GetChunk(1));
        Fails.With<LinkedFileException>("head buffer not marked HEAD", () => file.ReleaseBuffers(1));
    }

    private static byte[] Data(int length) => [.. Enumerable.Range(1, length).Select(i => (byte)i)];

    private long Store(int length) => file.StoreNewChunk(Data(length), 0, length);
}
