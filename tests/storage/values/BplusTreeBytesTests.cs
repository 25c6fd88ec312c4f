/*
 * Checks BplusTreeBytes, which keeps byte arrays in the chunks of a block file and the number of
 * each key's first chunk in a tree file. The tests on sharing and failed commits use real files in
 * a folder that is deleted after each test; the others use memory streams. They follow who may
 * open a pair, which chunks a transaction takes and gives back, and what is left when it is cut
 * off or its commit fails.
 */
namespace Zorblers.Storage.Tests;

public sealed class BplusTreeBytesTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void An_open_pair_admits_readers_and_no_writer_whichever_came_first()
    {
        var writer = BplusTreeBytes.Initialize(folder.Tree, folder.Block, 8);
        writer["k"] = [1];
        writer.Commit();
        Assert.Throws<IOException>(() => BplusTreeBytes.ReOpen(folder.Tree, folder.Block));

        var reader = BplusTreeBytes.ReadOnly(folder.Tree, folder.Block);
        Assert.Equal([1], reader["k"]);
        writer.Shutdown();
        reader.Shutdown();

        reader = BplusTreeBytes.ReadOnly(folder.Tree, folder.Block);
        Assert.Throws<IOException>(() => BplusTreeBytes.ReOpen(folder.Tree, folder.Block));
        reader.Shutdown();
        BplusTreeBytes.ReOpen(folder.Tree, folder.Block).Shutdown();
    }

    [Fact]
    public void A_failed_opening_leaves_no_file_open()
    {
        File.WriteAllBytes(folder.Block, []);

        Assert.Throws<IOException>(() => BplusTreeBytes.Initialize(folder.Tree, folder.Block, 8));
        // Assert.Throws accepts just the exact type, so a file left open by the attempt before
        // would show here as the IOException of a sharing conflict.
        Assert.Throws<BufferFileException>(() => BplusTreeBytes.ReOpen(folder.Tree, folder.Block));
        Assert.Throws<BufferFileException>(() => BplusTreeBytes.ReOpen(folder.Tree, folder.Block));
    }

    [Fact]
    public void Refusals_and_rewrites_within_a_transaction_leave_no_chunk_behind()
    {
        var blockfile = new MemoryStream();
        var tree = BplusTreeBytes.Initialize(new MemoryStream(), blockfile, 3);
        for (var i = 0; i < 10; i++)
        {
            tree["k"] = [];
        }

        Fails.With<BplusTreeBadKeyValue>("BplusTreeBytes can only archive byte array as value", () => tree.Set("k", "text"));
        Fails.With<BplusTreeBadKeyValue>("cannot search for null string", () => tree[null!] = []);
        Fails.With<BplusTreeBadKeyValue>("null or too large key cannot be inserted into tree: four", () => tree["four"] = []);
        Fails.With<BplusTreeKeyMissing>("no such key found: x", () => tree.RemoveKey("x"));

        // A header of 28 bytes and two chunks of 1033: ten rewrites went back and forth between
        // the two, and the refused calls took no third. The tenth value lies in chunk 1, the one
        // an abort would free.
        Assert.Equal(28 + (2 * 1033), blockfile.Length);
        Assert.EndsWith("\r\n<br> free on commit 0 ::\r\n<br> free on abort 1 :: 1", tree.toHtml());
    }

    [Fact]
    public void Two_keys_on_one_chunk_are_damage()
    {
        var tree = BplusTreeBytes.Initialize(new MemoryStream(), new MemoryStream(), 3);
        tree["a"] = [];
        // Goes past the byte layer to the inner tree, whose values are chunk numbers, and points b
        // at the chunk of a.
        tree.tree["b"] = 0;

        Fails.With<BplusTreeException>("buffer number 0 associated with more than one key 'b' and 'a'", () => tree.Recover(true));
    }

    [Fact]
    public void A_transaction_cut_off_after_it_split_the_root_leaves_the_committed_tree()
    {
        // Keys after the committed one fill the root, which splits into it and a new leaf under a new root.
        var (treefile, blockfile) = (new MemoryStream(), new MemoryStream());
        var tree = BplusTreeBytes.Initialize(treefile, blockfile, 3, nodesize: 4);
        tree["a"] = [1];
        tree.Commit();
        foreach (var key in new[] { "b", "c", "d", "e" })
        {
            tree[key] = [2];
        }

        var reopened = BplusTreeBytes.ReOpen(treefile, blockfile);
        // Has to come before the check, which would otherwise report the buffers of the unfinished
        // transaction as unreachable.
        reopened.RestoreFreeLists();
        reopened.Recover(CorrectErrors: false);
        Assert.Equal(["a"], reopened.Keys());
        Assert.Equal([1], reopened["a"]);
    }

    [Fact]
    public void An_abort_after_a_failed_commit_frees_nothing_that_the_header_names()
    {
        for (var failingStep = 0; ; failingStep++)
        {
            folder.RestartWith(null, null);
            var recording = new Recording();
            using Stream treefile = recording.Open(folder.Tree, Recording.Tree), blockfile = recording.Open(folder.Block, Recording.Block);
            var tree = BplusTreeBytes.Initialize(treefile, blockfile, 3);
            tree["k"] = [1];
            tree.Commit();
            tree["k"] = [2];

            // Counted from the steps so far, so 0 fails the first write or flush of the commit
            // itself. The failure happens once, and the later commit goes through.
            recording.FailingStep = recording.Steps.Count + failingStep;
            if (Record.Exception(tree.Commit) is null)
            {
                // The first round without a failure gives the number of steps in a commit; the
                // range proves that the loop did try several.
                Assert.InRange(failingStep, 5, 20);
                return;
            }

            tree.Abort();
            tree["x"] = [3];
            tree.Commit();
            // Either value may have won, depending on whether the new root reached the header. Had
            // the abort freed the chunk in use, x would have overwritten it and k would read 3.
            Assert.InRange(Assert.Single(tree["k"]), 1, 2);
        }
    }
}
