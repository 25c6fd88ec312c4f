/*
 * Runs one fixed workload against a save store whose two files record each write and each wait for
 * the disk as a step. The recorded steps are then replayed up to a chosen point to build the files
 * a crash would leave, or a chosen step is made to fail while the store is in use. StateAfter
 * gives the expected contents after a number of commits, and AssertOldOrNewAndWritable accepts the
 * state before or after the interrupted commit, then finishes the workload. Further tests count
 * the waits and check their order.
 */
namespace Zorblers.Storage.Tests;

/// <summary>Stops a workload at every single write, then checks that each commit is there whole or not at all.</summary>
public sealed class CrashTests : IDisposable
{
    private const int Sector = 512;

    /// <summary>One commit each; a null value deletes. They create, replace, split the root, merge it and reuse buffers.</summary>
    private static readonly Dictionary<string, string?>[] Workload =
    [
        new() { ["a"] = "first" },
        new() { ["a"] = new string('x', 2500) },
        Enumerable.Range(0, 32).ToDictionary(i => $"k{i:00}", string? (i) => $"value {i}"),
        new() { ["k31"] = new string('y', 1100), ["a"] = "short" },
        new() { ["k00"] = null },
        new() { ["b"] = new string('z', 3000) },
    ];

    private readonly TempFolder folder = new();
    private readonly SaveJson json = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("all")]
    [InlineData("none")]
    [InlineData("tree file only")]
    [InlineData("block file only")]
    [InlineData("headers only")]
    [InlineData("all but headers")]
    [InlineData("some, and some torn")]
    public void A_crash_at_any_write_leaves_the_old_values_or_the_new_ones(string unsyncedWritesKept)
    {
        var recording = new Recording();
        // Holds the number of steps recorded when each commit returned. A crash after that many
        // steps or more must keep the commit.
        var returnedAt = new List<int>();
        using (var store = Open(recording))
        {
            foreach (var change in Workload)
            {
                Apply(change, store);
                returnedAt.Add(recording.Steps.Count);
            }
        }

        // The fixed seed makes a torn case that fails fail again in the next run.
        var random = new Random(1);
        // Tells how many bytes of a write that was not yet synced reach the disk. A torn write
        // keeps nothing, the part up to the next sector boundary, or everything: one at position
        // 700 may keep 1024 - 700 = 324 bytes, if it is that long.
        int Surviving(Recording.Step write) => unsyncedWritesKept switch
        {
            "all" => write.Bytes!.Length,
            "tree file only" when write.File == Recording.Tree => write.Bytes!.Length,
            "block file only" when write.File == Recording.Block => write.Bytes!.Length,
            "headers only" when write.Position == 0 => write.Bytes!.Length,
            "all but headers" when write.Position != 0 => write.Bytes!.Length,
            "some, and some torn" => Math.Min(
                write.Bytes!.Length, random.GetItems([0, Sector - (int)(write.Position % Sector), int.MaxValue], 1)[0]),
            _ => 0,
        };

        // Step 0 is a crash before anything was written, so the creation of the files is covered
        // too.
        for (var steps = 0; steps <= recording.Steps.Count; steps++)
        {
            var treefile = recording.After(steps, Recording.Tree, Surviving).AsStream();
            var blockfile = recording.After(steps, Recording.Block, Surviving).AsStream();
            using var store = new SaveStore(treefile, blockfile);
            AssertOldOrNewAndWritable(store, commitsReturned: returnedAt.Count(step => step <= steps));
        }
    }

    [Fact]
    public void A_write_that_fails_anywhere_leaves_the_store_usable()
    {
        // Each round fails one step later, until the failing step lies beyond the workload and all
        // commits return.
        for (var failingStep = 0; ; failingStep++)
        {
            folder.RestartWith(null, null);
            var recording = new Recording();
            using var store = Open(recording);
            // Set only after opening, so that the count begins with the first commit and creating
            // the files succeeds.
            recording.FailingStep = recording.Steps.Count + failingStep;

            // TakeWhile applies the changes as it goes and stops at the first that throws, so the
            // count is that of the commits that returned.
            var returned = Workload.TakeWhile(change => Record.Exception(() => Apply(change, store)) is not IOException).Count();
            if (returned == Workload.Length)
            {
                // Guards the test itself: a workload with hardly any steps would prove nothing.
                Assert.InRange(failingStep, 50, 500);
                return;
            }

            AssertOldOrNewAndWritable(store, returned);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_change_that_the_disk_refuses_is_read_as_made_and_reaches_the_files_at_a_retry_or_the_next_commit(bool retry)
    {
        var recording = new Recording();
        using (var store = Open(recording))
        {
            Apply(Workload[0], store);
            Apply(Workload[1], store);
            recording.FailingStep = recording.Steps.Count + 3;
            Assert.Throws<IOException>(() => Apply(Workload[2], store));

            Assert.True(store.IsBehind);
            // The tree still has the last state committed, while Keys, Read and Contains already
            // answer with the refused change.
            Assert.Equal(StateAfter(2), Contents(store));
            Assert.Equal(StateAfter(3).Keys, store.Keys());
            Assert.Equal(("value 7", true), (json.Read<string>(store.Read("k07")!), store.Contains("k31")));

            if (retry)
            {
                Assert.True(store.Retry());
            }
            else
            {
                // This commit takes the refused change along, so the files end with four changes
                // and not just the first and last of them.
                Apply(Workload[3], store);
            }

            Assert.False(store.IsBehind);
        }

        using var reopened = Open(new Recording());
        Assert.Equal(StateAfter(retry ? 3 : 4), Contents(reopened));
    }

    [Fact]
    public void A_commit_waits_for_the_disk_no_more_often_than_it_must()
    {
        var recording = new Recording();
        using var store = Open(recording);
        // Returns the files waited for during one change, in order; a step without bytes is a
        // wait.
        int[] Syncs(Dictionary<string, string?> change)
        {
            recording.Steps.Clear();
            Apply(change, store);
            return [.. recording.Steps.Where(step => step.Bytes is null).Select(step => step.File)];
        }

        // Values must be on disk before the tree refers to them, and the nodes before the header
        // that makes them current: hence block file, tree file, and the tree file again.
        Assert.Equal([Recording.Block, Recording.Tree, Recording.Tree], Syncs(Workload[2]));
        // A deletion stores no value, so the block file needs no wait. Deleting the same key again
        // changes nothing and waits for nothing.
        Assert.Equal([Recording.Tree, Recording.Tree], Syncs(Workload[4]));
        Assert.Empty(Syncs(Workload[4]));
    }

    [Fact]
    public void Nothing_is_freed_after_a_kill_until_the_header_that_was_read_is_on_disk()
    {
        var recording = new Recording();
        using (var store = Open(recording))
        {
            Apply(Workload[0], store);
            Apply(Workload[1], store);
        }

        // Killed between writing the header and waiting for it.
        var killedAt = recording.Steps.FindLastIndex(step => step.Bytes is null);
        // The steps before the last wait include the header's write. Both images must be built
        // before the recording is cleared.
        folder.RestartWith(
            recording.After(killedAt, Recording.Tree, write => write.Bytes!.Length),
            recording.After(killedAt, Recording.Block, write => write.Bytes!.Length));
        recording.Steps.Clear();
        Open(recording).Dispose();

        // Opening must first wait for the tree file. If buffers of the older state were freed and
        // reused while the new header could still be lost, neither state would be whole.
        Assert.Equal(new Recording.Step(Recording.Tree, 0, null), recording.Steps[0]);
    }

    /// <summary>
    /// Later changes overwrite earlier ones, and deleted keys are dropped at the end: after five
    /// commits "k00" is gone and "a" is "short".
    /// </summary>
    private static SortedDictionary<string, string?> StateAfter(int commits)
    {
        var state = new SortedDictionary<string, string?>();
        foreach (var (key, value) in Workload.Take(commits).SelectMany(change => change))
        {
            state[key] = value;
        }

        return new(state.Where(entry => entry.Value is not null).ToDictionary());
    }

    private SaveStore Open(Recording recording) =>
        new(recording.Open(folder.Tree, Recording.Tree), recording.Open(folder.Block, Recording.Block));

    private void Apply(Dictionary<string, string?> change, SaveStore store)
    {
        // A change that begins with a null value is a deletion of that one key, so a deletion
        // can't share a change with other entries.
        if (change.First() is (var deleted, null))
        {
            store.Remove(deleted);
        }
        else
        {
            store.Write(change.ToDictionary(entry => entry.Key, entry => json.Write(entry.Value)));
        }
    }

    /// <summary>
    /// Reads the tree and not the store's own Read, so a change that is still waiting for the disk
    /// doesn't show.
    /// </summary>
    private SortedDictionary<string, string?> Contents(SaveStore store) =>
        new(store.Tree.Keys().ToDictionary(key => key, key => json.Read<string>(store.Tree[key])));

    private void AssertOldOrNewAndWritable(SaveStore store, int commitsReturned)
    {
        var found = Contents(store);
        // The commit that was under way may have reached the disk without having returned, so one
        // state further on is right as well.
        if (!found.SequenceEqual(StateAfter(commitsReturned)))
        {
            Assert.Equal(StateAfter(commitsReturned + 1), found);
        }

        store.Tree.Recover(CorrectErrors: false);
        // Starts with the interrupted change even if it was kept; applying it twice gives the same
        // contents.
        foreach (var change in Workload.Skip(commitsReturned))
        {
            Apply(change, store);
        }

        Assert.Equal(StateAfter(Workload.Length), Contents(store));
        store.Tree.Recover(CorrectErrors: false);
    }
}
