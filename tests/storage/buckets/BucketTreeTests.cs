/*
 * Checks the two prefix-bucket trees, which keep entries whose keys have the same prefix together
 * as one value of an inner tree. The tests write through the outer tree and look at the inner
 * one's keys and bytes, or put broken buckets into the inner tree and read them from outside.
 * Except for the test of reopening, which needs files, they wrap the same in-memory field, and
 * xUnit makes that anew for each test.
 */
namespace Zorblers.Storage.Tests;

public sealed class BucketTreeTests
{
    /// <summary>
    /// The key length of 5 bounds the prefix from above: the tests below wrap this tree with 3 and
    /// 5, and 6 is refused.
    /// </summary>
    private readonly BplusTreeBytes inner = BplusTreeBytes.Initialize(new MemoryStream(), new MemoryStream(), 5);

    [Fact]
    public void Keys_that_begin_alike_share_a_bucket_until_it_is_empty()
    {
        // The prefix is counted in UTF-8 bytes: é takes two, so "aé" fills three just as "app"
        // does.
        var tree = new xBplusTreeBytes(inner, 3) { ["apron"] = [], ["application"] = [2], ["apple"] = [1], ["aéb"] = [] };

        Assert.Equal(["aé", "app", "apr"], inner.Keys());
        Assert.Equal(["aéb", "apple", "application", "apron"], tree.Keys());
        // A bucket is a run of entries in key order, whatever the order of writing: key length,
        // key, value length, value.
        Assert.Equal(
            [.. Bytes.Int32(5), .. "apple"u8, .. Bytes.Int32(1), 1, .. Bytes.Int32(11), .. "application"u8, .. Bytes.Int32(1), 2],
            inner["app"]);

        // The first removal leaves "application" in the bucket; the second empties it, and the
        // inner key "app" goes with it.
        tree.RemoveKey("apple");
        tree.RemoveKey("application");
        Assert.Equal(["aé", "apr"], inner.Keys());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Keys_of_any_length_are_all_there_after_reopening(bool hashed)
    {
        using var folder = new TempFolder();

        // The balloon is a surrogate pair that the prefix cuts in two.
        string[] keys = ["", "🎈 balloon", new string('k', 1000), .. Enumerable.Range(0, 300).Select(i => $"{i * 37} Key")];
        BplusTree tree = hashed
            ? hBplusTree.Initialize(folder.Tree, folder.Block, 3)
            : xBplusTree.Initialize(folder.Tree, folder.Block, 3);
        Array.ForEach(keys, key => tree[key] = $"value of {key}");
        tree.Commit();
        tree.Shutdown();

        tree = hashed ? hBplusTree.ReadOnly(folder.Tree, folder.Block) : xBplusTree.ReadOnly(folder.Tree, folder.Block);
        // Both sides are sorted because the walk goes by prefix, which for the hashed tree has
        // nothing to do with the order of the keys.
        Assert.Equal(keys.Order(), tree.Keys().Order());
        Assert.All(keys, key => Assert.Equal($"value of {key}", tree[key]));
        tree.Recover(CorrectErrors: false);
        tree.Shutdown();
    }

    [Fact]
    public void The_hashed_dump_lists_each_key_escaped_with_its_prefix()
    {
        var html = new hBplusTree(new hBplusTreeBytes(inner, 5)) { ["abc"] = "", ["<script>"] = "" }.toHtml();

        Assert.Contains("\r\n<br>abc / I))Ad / value found ", html);
        Assert.Contains("\r\n<br>&lt;script&gt; / ", html);
        Assert.DoesNotContain("<script>", html);
    }

    [Fact]
    public void A_full_bucket_refuses_new_keys_and_still_replaces_values()
    {
        // Both keys have the prefix "key", so together they fill one bucket to the limit of two.
        var tree = new xBplusTree(new xBplusTreeBytes(inner, 3)) { ["key1"] = "a", ["key2"] = "b" };
        tree.LimitBucketSize(2);

        Fails.With<BplusTreeBadKeyValue>("bucket size limit exceeded", () => tree["key3"] = "c");
        tree["key2"] = "d";
        Assert.Equal(["a", "d"], tree.Keys().Select(key => tree[key]));
    }

    [Fact]
    public void Wrong_calls_and_broken_buckets_are_refused()
    {
        var tree = new xBplusTreeBytes(inner, 3) { ["key1"] = [] };
        // These inner keys are three bytes long, so they are the prefixes under which the outer
        // tree looks for "nil" and "cut". The first bucket has no entries; the second announces a
        // key of 9 bytes and has one.
        inner["nil"] = [];
        inner["cut"] = [9, 0, 0, 0, 1];

        Fails.With<BplusTreeException>("prefix cannot be smaller than 3 :: 2", () => new xBplusTreeBytes(inner, 2));
        Fails.With<BplusTreeException>("prefix length cannot exceed keylength for internal tree", () => new xBplusTreeBytes(inner, 6));
        Fails.With<BplusTreeBadKeyValue>("cannot search for null string", () => tree.ContainsKey(null!));
        Fails.With<BplusTreeBadKeyValue>("xBplus only accepts byte array values", () => tree.Set("key", 1));
        // "key2" has the bucket of "key1" but is not in it, while "other" has no bucket at all,
        // hence two exception types. Reading does not tell these apart by type.
        Fails.With<BplusTreeBadKeyValue>("cannot remove missing key: key2", () => tree.RemoveKey("key2"));
        Fails.With<BplusTreeKeyMissing>("no such key to delete", () => tree.RemoveKey("other"));
        Fails.With<BplusTreeKeyMissing>("no such key in tree", () => tree["key2"]);
        Fails.With<BplusTreeException>("empty bucket loaded", () => tree["nil"]);
        Fails.With<BplusTreeException>("bad byte count in serialization 5", () => tree["cut"]);
    }
}
