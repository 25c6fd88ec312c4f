/*
 * Damages a small, sound pair of files in many ways and checks that using it ends well or in an
 * accepted exception. The constructor builds the pair once per test case, and the tests hand
 * patched or shortened copies to Notices. That method runs each use on a fresh opening, limits the
 * memory taken, fails the test on any other exception and tells whether something was reported. A
 * test therefore checks survival by the call alone and asserts on the result only to show that
 * damage was seen.
 */
namespace Zorblers.Storage.Tests;

/// <summary>A damaged file may give one of the package's exceptions, and nothing worse.</summary>
public sealed class DamageTests
{
    /// <summary>
    /// 41 bytes: a kind byte and the first slot, then two entries, each with 6 for a key of up to 4
    /// bytes and its length.
    /// </summary>
    private const int NodeBytes = (2 * (6 + 10)) + 9;

    private readonly byte[] tree;
    private readonly byte[] block;

    public DamageTests()
    {
        // Small nodes and blocks: nearly every byte is structure, and both files have a free list.
        var (treefile, blockfile) = (new MemoryStream(), new MemoryStream());
        var sound = xBplusTreeBytes.Initialize(treefile, blockfile, PrefixLength: 4, nodesize: 2, buffersize: 20);
        // Repeated numbers replace committed values, which fills the free lists, and 8 and 9 give
        // 24 and 27 bytes, more than one block of 20 holds.
        foreach (var number in new[] { 3, 1, 4, 1, 5, 9, 2, 6, 5, 3, 8 })
        {
            sound[$"key{number}"] = new byte[number * 3];
            sound.Commit();
        }

        (tree, block) = (treefile.ToArray(), blockfile.ToArray());
    }

    [Theory]
    [InlineData(0x01)]
    [InlineData(0x02)]
    [InlineData(0x40)]
    [InlineData(0xFF)]
    public void Any_flipped_byte_is_survived(byte flip)
    {
        var noticed = tree.Index().Count(at => Notices(tree.Patched(at.Index, (byte)(at.Item ^ flip)), block))
            + block.Index().Count(at => Notices(tree, block.Patched(at.Index, (byte)(at.Item ^ flip))));

        // The sound pair must pass, or the count above would prove nothing.
        Assert.False(Notices(tree, block));
        Assert.InRange(noticed, 300, tree.Length + block.Length);
    }

    [Fact]
    public void Files_cut_off_anywhere_are_noticed()
    {
        // Range stops short of its end, so these are the cuts that lose more than one whole buffer
        // at the end.
        Assert.All(Enumerable.Range(0, tree.Length - NodeBytes), length => Assert.True(Notices(tree[..length], block)));
        Assert.All(Enumerable.Range(0, block.Length - 29), length => Assert.True(Notices(tree, block[..length])));
    }

    [Fact]
    public void Links_that_lead_anywhere_else_in_the_file_are_survived()
    {
        // A node of two entries has three slots, so i / 3 is the node and i % 3 the slot. Trying
        // each target includes links back to the same node, which make loops.
        var nodes = (tree.Length - 44) / NodeBytes;
        var slots = Enumerable.Range(0, nodes * 3).Select(i => 44 + (i / 3 * NodeBytes) + BplusNode.SlotOffset(i % 3, keyLength: 6));
        var blocks = (block.Length - 28) / 29;
        var nextLinks = Enumerable.Range(0, blocks).Select(i => 28 + (i * 29) + 1);

        Assert.NotEqual(0, slots.Sum(at => Enumerable.Range(0, nodes).Count(to => Notices(tree.Patched(at, Bytes.Int64(to)), block))));
        Assert.NotEqual(0, nextLinks.Sum(at => Enumerable.Range(0, blocks).Count(to => Notices(tree, block.Patched(at, Bytes.Int64(to))))));
    }

    [Fact]
    public void Sizes_that_are_huge_in_both_headers_are_refused()
    {
        const int Keys = 100_000_000;
        // The two sizes in a header agree, so comparing them cannot find the damage. The limit in
        // Notices fails the test if buffers of such a size are allocated first.
        Assert.True(Notices(tree.Patched(6, Bytes.Int32(Keys)).Patched(40, Bytes.Int32((Keys * 16) + 9)), block));
        Assert.True(Notices(tree, block.Patched(6, Bytes.Int32(int.MaxValue - 9)).Patched(24, Bytes.Int32(int.MaxValue))));
    }

    [Theory]
    [InlineData(40)]
    [InlineData(20_000)]
    public void A_chain_of_nodes_that_all_lead_to_the_next_is_neither_unfolded_nor_followed_to_its_end(int depth)
    {
        // An inner node whose three slots all name the next one. Visiting each path would take 3
        // to the power of depth visits, hopeless at 40 already, and 20,000 levels would be too
        // deep for plain recursion.
        static byte[] Node(long next) =>
            [0, .. Bytes.Int64(next), 1, 0, 97, 0, 0, 0, .. Bytes.Int64(next), 1, 0, 98, 0, 0, 0, .. Bytes.Int64(next), 0, 0, 0, 0];
        byte[] emptyLeaf = [1, .. Enumerable.Repeat(byte.MaxValue, NodeBytes - 1)];
        var header = tree[..44].Patched(18, [.. Bytes.Int64(0), .. Bytes.Int64(-1)]);

        Assert.True(Notices([.. header, .. Enumerable.Range(1, depth).SelectMany(next => Node(next)), .. emptyLeaf], block));
    }

    /// <summary>Uses a pair in every way, each on a fresh copy; true when any of them reported damage.</summary>
    private static bool Notices(byte[] tree, byte[] block)
    {
        Action<BplusTreeBytes>[] uses =
        [
            opened => opened.Recover(CorrectErrors: false),
            opened => opened.Recover(CorrectErrors: true),
            opened => opened.RestoreFreeLists(),
            opened => opened.toHtml(),
            opened => ReadAll(opened),
            opened => ReadAll(new xBplusTreeBytes(opened, 4)),
            Rewrite,
        ];

        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        // ToList runs the uses here; left lazy, they would come after the memory is measured.
        var failures = uses.Select(use => Record.Exception(() => use(BplusTreeBytes.ReOpen(tree.AsStream(), block.AsStream()))))
            .OfType<Exception>().ToList();

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocatedBefore, 0, 2_000_000 + (30L * tree.Length));
        Assert.All(failures, failure => Assert.True(failure.IsDamage() || failure is BplusTreeKeyMissing, failure.ToString()));
        return failures.Count > 0;
    }

    /// <summary>
    /// Take ends a walk that goes in circles, and its 100 keys then fail the range, as a sound pair
    /// has far fewer.
    /// </summary>
    private static void ReadAll(IByteTree opened) => Assert.InRange(opened.Keys().Select(key => opened[key]).Take(100).Count(), 0, 99);

    private static void Rewrite(BplusTreeBytes opened)
    {
        // Values of 50 bytes need three blocks of 20 each, so blocks are taken from the free list
        // under test as well as from the end.
        for (var number = 0; number < 10; number++)
        {
            opened[$"key{number}"] = new byte[50];
        }

        opened.Commit();
        for (var number = 0; number < 10; number++)
        {
            opened.RemoveKey($"key{number}");
        }

        opened.Abort();
    }
}
