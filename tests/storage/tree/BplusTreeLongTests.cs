/*
 * Checks BplusTreeLong, a B+ tree from string keys to longs in one stream, by its bytes, its dump
 * and its refusals. xUnit builds the class anew for each test, so the shared stream and tree start
 * out empty; tests that damage or dump nodes make a small tree of their own. The usual path is to
 * change a tree, commit, and then read the raw bytes or open a patched copy of them, because a
 * reopened tree starts from the root last committed.
 */
using System.Text.RegularExpressions;

namespace Zorblers.Storage.Tests;

public sealed class BplusTreeLongTests
{
    /// <summary>
    /// Works out as 9 + 32 * (257 + 10): a kind byte and the first slot, then 32 entries. An entry
    /// fills only 265 of its 267 bytes, which leaves 64 unused at the end of a node.
    /// </summary>
    private const int NodeBytes = 8553;

    private readonly MemoryStream stream = new();
    private readonly BplusTreeLong tree;

    public BplusTreeLongTests() => tree = BplusTreeLong.InitializeInStream(stream, KeyLength: 255, NodeSize: 32);

    /// <summary>
    /// Read from the stream and not from the tree, so this is what a reopening would find. Buffers
    /// count from 0, and -1 means none.
    /// </summary>
    private (long Root, long FreeHead) Header =>
        (BufferFile.RetrieveLong(stream.ToArray(), 18), BufferFile.RetrieveLong(stream.ToArray(), 26));

    [Fact]
    public void The_file_is_two_headers_and_one_buffer_per_node()
    {
        tree["b"] = 6;
        tree["a"] = 5;
        tree.Commit();

        // A slot comes before its key, so an entry here is a key and the slot after it: the leaf
        // opens with 5, the value of "a", and the 6 behind that key belongs to "b". The length
        // [255, 255] is -1, an unused key.
        static byte[] Entry(byte[] key, long slot) => [.. key, .. new byte[257 - key.Length], .. Bytes.Int64(slot)];
        var bytes = stream.ToArray();
        // The headers end at 44. The 9 bytes after them open buffer 0, marked free by the 2 and
        // with no next one, because the root went to buffer 1.
        Assert.Equal(
            [
                .. "qvXbp\0"u8, .. Bytes.Int32(32), .. Bytes.Int32(257), .. Bytes.Int32(127), .. Bytes.Int64(1), .. Bytes.Int64(0),
                .. "qvXbf\0"u8, .. Bytes.Int32(NodeBytes), 2, .. Bytes.Int64(-1),
            ],
            bytes[..53]);
        Assert.Equal(
            [
                1, .. Bytes.Int64(5), .. Entry([1, 0, (byte)'a'], 6), .. Entry([1, 0, (byte)'b'], -1),
                .. Enumerable.Repeat(Entry([255, 255], -1), 30).SelectMany(entry => entry), .. new byte[64],
            ],
            bytes[(44 + NodeBytes)..]);
    }

    [Fact]
    public void Commits_take_turns_between_two_buffers()
    {
        // A changed root goes to a buffer other than the committed one, which the commit then
        // frees, so two buffers are enough for any number of commits.
        foreach (var expected in new[] { (0L, -1L), (1, 0), (0, 1) })
        {
            tree["k"] = expected.Item1;
            tree.Commit();
            Assert.Equal(expected, Header);
        }
    }

    [Fact]
    public void An_abort_frees_the_buffers_that_a_split_took()
    {
        // One key makes buffer 0 the committed root; the 33rd overfills its 32 places and splits
        // it. The abort must bring back that root and put buffer 1 at the head of the free list.
        Fill(1);
        tree.Commit();
        Fill(33);
        tree.Abort();

        Assert.Equal((0, 1), Header);
        Assert.Equal(["k000"], tree.Keys());
        Fails.With<BplusTreeException>("attempt to re-free free buffer not allowed", () => tree.deallocateBuffer(1));
        tree.SanityCheck(strong: true);
    }

    /// <summary>
    /// Keys arrive in ascending order, so the last leaf is the one that fills: it splits into 16
    /// and 17 at 33 keys, and again at 49 and 65, which gives 16 16 16 22 for 70. Removing the
    /// first of 33 leaves 15 and 17, which join into 32; of 34 it leaves 15 and 18, too many for
    /// one leaf, so they even out.
    /// </summary>
    [Theory]
    [InlineData(32, 0, "32")]
    [InlineData(33, 0, "16 17 1")]
    [InlineData(70, 0, "16 16 16 22 3")]
    [InlineData(33, 1, "32")]
    [InlineData(34, 1, "17 16 1")]
    public void Leaves_split_join_and_even_out_at_half_full(int stored, int removed, string keysPerNode)
    {
        Fill(stored);
        foreach (var key in tree.Keys().Take(removed).ToList())
        {
            tree.RemoveKey(key);
        }

        // The dump prints a node's count after its children, so the root's comes last.
        Assert.Equal(keysPerNode, string.Join(' ', Regex.Matches(tree.toHtml(), @"#keys==(\d+)").Select(match => match.Groups[1])));
    }

    [Fact]
    public void Reading_keeps_no_more_nodes_loaded_than_the_limit()
    {
        Fill(400);
        tree.Commit();
        tree.SetFootPrintLimit(5);

        // Counted at each key of a walk over 24 leaves, so the largest count shows the limit both
        // reached and kept.
        Assert.Equal(5, tree.Keys().Max(_ => tree.Cache.Count));
    }

    [Fact]
    public void Spellings_that_the_culture_finds_equal_are_one_key_even_in_a_separator()
    {
        Fill(33);
        // The comparison gives U+200B no weight, so this overwrites k016, the first key of the
        // right leaf and the separator above it, and the new spelling replaces the stored one.
        tree["k016\u200b"] = -1;

        Assert.Equal(-1, tree["k016"]);
        Assert.Equal("k016\u200b", tree.NextKey("k015"));
        tree.SanityCheck(strong: true);
    }

    [Fact]
    public void A_key_with_half_a_surrogate_pair_is_still_found_after_reopening()
    {
        tree["a\ud83c"] = 1;
        tree.Commit();

        Assert.Equal(1, BplusTreeLong.SetupFromExistingStream(stream)["a\ud83c"]);
    }

    [Fact]
    public void Recover_reports_or_frees_the_buffers_of_an_unfinished_transaction()
    {
        tree["k"] = 1;
        var reopened = BplusTreeLong.SetupFromExistingStream(stream);

        // The node reached the stream without a commit, so the reopened tree has no root and yet
        // finds buffer 0 in use. Recover throws unless it may correct; then the buffer joins the
        // free list.
        Fails.With<BplusTreeException>("found 1 unreachable buffers. 0", () => reopened.Recover(CorrectErrors: false));
        reopened.Recover(CorrectErrors: true);
        reopened.Commit();
        Assert.Equal((-1, 0), Header);

        // As after a commit that had marked the buffer free and not yet stored the head of the list.
        reopened = BplusTreeLong.SetupFromExistingStream(stream.ToArray().Patched(26, Bytes.Int64(-1)).AsStream());
        reopened.Recover(CorrectErrors: true);
        reopened.Recover(CorrectErrors: false);
    }

    [Fact]
    public void The_dump_shows_the_bookkeeping_and_the_nodes()
    {
        Assert.EndsWith("<br><b>NULL ROOT</b>\r\n", tree.toHtml());
        var small = BplusTreeLong.InitializeInStream(new MemoryStream(), KeyLength: 8, NodeSize: 2);
        (small["a b"], small["c"], small["d"]) = (1, 2, 3);
        small.Commit();
        small["c"] = 4;
        small.SerializationCheck();

        // The dump ends its lines with \r\n, while a raw string takes the line ends of the source
        // file.
        Assert.Equal(
            """
            <h1>BplusTree</h1>

            <br> nodesize=2
            <br> seekstart=0
            <br> rootseek=1
            <br> free on commit 0 ::
            <br> Freebuffers : freehead=2 ::  2
            <br> free on abort 0 ::
            <br>
            <table border>
            <tr><td colspan=2>nonleaf -1 at 1 dirty</td></tr>
            <tr><td></td><td>3</td><td>
            'a[32]b' : 1<br>
            leaf 0 at 3 #keys==1 clean
            </td></tr>
            <tr><th>'c'</th><td></td><td></td></tr>
            <tr><td></td><td>0</td><td>
            'c' : 4<br>
            'd' : 3<br>
            leaf 1 at 0 #keys==2 dirty
            </td></tr>
            <tr><td colspan=2> #keys==1</td></tr>
            </table>

            """.ReplaceLineEndings("\r\n"),
            small.toHtml());
    }

    [Fact]
    public void A_node_that_cannot_be_loaded_is_shown_in_its_place_and_only_there()
    {
        var file = new MemoryStream();
        var small = BplusTreeLong.InitializeInStream(file, KeyLength: 8, NodeSize: 4);
        for (var i = 0; i < 40; i++)
        {
            small[$"k{i:00}"] = i;
        }

        small.Commit();
        var bytes = file.ToArray();
        static int At(long node) => 44 + ((int)node * 89);
        long Child(int node, int position) => BufferFile.RetrieveLong(bytes, node + BplusNode.SlotOffset(position, keyLength: 10));
        var inner = At(Child(At(BufferFile.RetrieveLong(bytes, 18)), 1));
        string DumpWithout(int leaf) => BplusTreeLong.SetupFromExistingStream(bytes.Patched(At(Child(inner, leaf)), 7).AsStream()).toHtml();
        // Guards the layout: 40 keys at 4 a node must put a level between root and leaves, or the
        // patch would not hit a leaf.
        Assert.Equal(BplusTreeLong.NONLEAF, bytes[inner]);

        var html = DumpWithout(2);
        Assert.Contains("'k30'</th><td></td><td></td></tr>\r\n<tr><td></td><th>COULDN'T MATERIALIZE NODE 2</th></tr><tr><td colspan=2> #keys==2", html);
        Assert.Equal((Regex.Count(html, "<table"), Regex.Count(html, "<tr>")), (Regex.Count(html, "</table>"), Regex.Count(html, "</tr>")));

        // The first child is not passed over, and neither is what fails below a child that did load.
        Fails.With<BplusTreeException>("bad indicator, not leaf or nonleaf in tree 7", () => DumpWithout(0));
    }

    [Fact]
    public void Wrong_parameters_keys_and_values_are_refused()
    {
        // 85 euro signs of 3 bytes fill the 255 allowed, and the k is one too many. The refusals
        // that need an empty tree must come before the first value is stored.
        var tooLong = new string('€', 85) + "k";
        Fails.With<BplusTreeException>(
            "can't initialize bplus tree inside written area of stream", () => BplusTreeLong.InitializeInStream(stream, 3, 2));
        Fails.With<BplusTreeException>("node size must be larger than 2", () => new BplusTreeLong(stream, 3, 1, 127));
        Fails.With<BplusTreeException>("Key length must be larger than 5", () => new BplusTreeLong(stream, 2, 2, 127));
        Fails.With<BplusTreeException>("foot print limit less than 5 is too small", () => tree.SetFootPrintLimit(4));
        Fails.With<BplusTreeException>("serialization check requires initialized root, sorry", tree.SerializationCheck);
        Fails.With<BplusTreeKeyMissing>("tree is empty: cannot delete", () => tree.RemoveKey("k"));
        Fails.With<BplusTreeBadKeyValue>("cannot search for null string", () => tree.ContainsKey(null!));
        Fails.With<BplusTreeBadKeyValue>($"null or too large key cannot be inserted into tree: {tooLong}", () => tree[tooLong] = 1);
        Fails.With<BplusTreeBadKeyValue>("only longs may be used as values in a BplusTreeLong: 7", () => tree.Set("k", 7));

        tree.Set(tooLong[..^1], 7L);
        Fails.With<BplusTreeKeyMissing>("no such key found: k", () => tree["k"]);
        Fails.With<BplusTreeKeyMissing>("cannot delete missing key: k", () => tree.RemoveKey("k"));
        Assert.Equal((7, 9), (tree.Get(tooLong[..^1], 9), tree.Get("k", 9)));
    }

    /// <summary>
    /// Offsets count from the start of the part. In a node slot i is at 1 + 18 * i and key i at 9 +
    /// 18 * i, so 9 is the length of key 0, 45 is key 2 and 73 is slot 4. A length of 9 exceeds the
    /// 8 bytes allowed, and FE FF is -2, where -1 marks an unused key. A slot behind an unused key
    /// is an error in the root but is passed over in a leaf.
    /// </summary>
    [Theory]
    [InlineData("header", 3, new byte[] { (byte)'x' }, "BufferFileException: invalid header prefix")]
    [InlineData("header", 40, new byte[] { 90, 0, 0, 0 }, "BplusTreeException: inner and outer buffer sizes should match")]
    [InlineData("root", 0, new byte[] { 2 }, "BplusTreeException: bad indicator, not leaf or nonleaf in tree 2")]
    [InlineData("root", 9, new byte[] { 9, 0 }, "BplusTreeException: invalid keylength decoded")]
    [InlineData("root", 9, new byte[] { 0xFE, 0xFF }, "BplusTreeException: invalid keylength decoded")]
    [InlineData("root", 73, new byte[] { 12, 0, 0, 0, 0, 0, 0, 0 }, "BplusTreeException: key is null but position is not 3")]
    [InlineData("root", 45, new byte[] { 1, 0, (byte)'z' }, "BplusTreeException: null key followed by non-null key 2")]
    [InlineData("leaf", 73, new byte[] { 12, 0, 0, 0, 0, 0, 0, 0 }, null)]
    public void A_damaged_node_is_refused_with_what_is_wrong_with_it(string part, int offset, byte[] patch, string? failure)
    {
        // Keys of at most 8 bytes make 18-byte entries after the kind and slot 0, and nodes of 89 bytes.
        var file = new MemoryStream();
        var small = BplusTreeLong.InitializeInStream(file, KeyLength: 8, NodeSize: 4);
        foreach (var key in new[] { "a", "b", "c", "d", "e" })
        {
            small[key] = key[0];
        }

        small.Commit();
        var bytes = file.ToArray();
        var root = 44 + ((int)BufferFile.RetrieveLong(bytes, 18) * 89);
        var at = part switch
        {
            "header" => 0,
            "root" => root,
            _ => 44 + ((int)BufferFile.RetrieveLong(bytes, root + 1) * 89),
        };

        var damaged = bytes.Patched(at + offset, patch).AsStream();
        // The comparison runs inside the recording, so wrong keys or values would appear as a
        // failure of another name and not pass for a sound tree.
        var read = Record.Exception(() => Assert.Equal(
            "abcde".Select(key => (long)key),
            BplusTreeLong.SetupFromExistingStream(damaged) is var opened ? opened.Keys().Select(key => opened[key]) : []));
        Assert.Equal(failure, read is null ? null : $"{read.GetType().Name}: {read.Message}");
    }

    [Fact]
    public void The_walk_over_the_keys_passes_a_leaf_that_has_lost_its_keys()
    {
        // Nodes of 89 bytes, as above: the keys make the leaves [a b] [c d] [e f g].
        var file = new MemoryStream();
        var small = BplusTreeLong.InitializeInStream(file, KeyLength: 8, NodeSize: 4);
        foreach (var key in "abcdefg")
        {
            small[$"{key}"] = key;
        }

        small.Commit();
        var bytes = file.ToArray();
        var root = 44 + ((int)BufferFile.RetrieveLong(bytes, 18) * 89);
        var middle = 44 + ((int)BufferFile.RetrieveLong(bytes, root + BplusNode.SlotOffset(1, keyLength: 10)) * 89);
        // The key after a slot lies 8 bytes on. A length of -1 there takes c and d out of the leaf
        // while the root still leads to it.
        var emptied = bytes
            .Patched(middle + BplusNode.SlotOffset(0, keyLength: 10) + 8, 255, 255)
            .Patched(middle + BplusNode.SlotOffset(1, keyLength: 10) + 8, 255, 255);

        Assert.Equal(["a", "b", "e", "f", "g"], BplusTreeLong.SetupFromExistingStream(emptied.AsStream()).Keys());
        Assert.Equal("e", BplusTreeLong.SetupFromExistingStream(emptied.AsStream()).NextKey("b"));
    }

    [Fact]
    public void Without_a_culture_keys_sort_by_code_unit()
    {
        var ordinal = BplusTreeLong.InitializeInStream(new MemoryStream(), KeyLength: 8, NodeSize: 2);
        // Set while the tree is empty, so that no key has been placed in the other order. By code
        // unit B, 66, precedes a, 97.
        ordinal.NoCulture();
        foreach (var key in new[] { "abc", "B", "a", "ab" })
        {
            tree[key] = ordinal[key] = 1;
        }

        Assert.Equal(["a", "ab", "abc", "B"], tree.Keys());
        Assert.Equal(["B", "a", "ab", "abc"], ordinal.Keys());
    }

    private void Fill(int count)
    {
        for (var i = 0; i < count; i++)
        {
            tree[$"k{i:000}"] = i;
        }
    }
}
