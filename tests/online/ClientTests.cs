/*
 * Checks the client library: its keys, the order and timing of queued operations, snapshots, and
 * the files it keeps on disk. Operations are often started without being awaited, and WhenIdle or
 * Dispose then has to see them through. A sandbox supplies the folders, servers and databases of a
 * test. Opening the same folder again stands for another launch of the game.
 */
using System.Diagnostics;
using static Zorblers.Online.Tests.Samples;

namespace Zorblers.Online.Tests;

public sealed class ClientTests
{
    /// <summary>
    /// The letter ї takes two bytes in UTF-8, so 127 of them make 254 bytes and 128 make 256. The
    /// row with "." repeated twice tests the key "..".
    /// </summary>
    [Theory]
    [InlineData("Fame LVL 3", 1, true)]
    [InlineData("ї", 127, true)]
    [InlineData("ї", 128, false)]
    [InlineData("", 1, false)]
    [InlineData("#", 1, false)]
    [InlineData("a/b", 1, false)]
    [InlineData(".", 2, false)]
    [InlineData("a\0", 1, false)]
    public void Keys_are_short_and_plain(string text, int repeats, bool valid) =>
        Assert.Equal(valid, NodePath.IsValidKey(string.Concat(Enumerable.Repeat(text, repeats))));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task Operations_that_nobody_awaits_take_effect_in_order(bool onServer)
    {
        await using var sandbox = new Sandbox();
        var database = onServer ? sandbox.Operator(await sandbox.StartServer()) : sandbox.Own(HostedDatabase.OpenAsOperator(sandbox.PathOf("ann")));
        var board = database.Root.Child("Leaders");
        var counter = database.Reference("Fame/26-1-5").Child("Fame LVL 3");

        // Number 2 is written twice and its later count, 1000, must win. The counter is read and
        // raised once a round, so six rounds give 6 only if no step overlaps another.
        foreach (var (number, count) in new[] { (10, 30), (2, 1), (3, 200), (4, 7), (9, 30), (2, 1000) })
        {
            _ = board.Child(number).SetRawJson(Record(number, count));
            _ = counter.ReadThenSet(value => (value.Integer ?? 0) + 1);
        }

        _ = board.Child(4).Remove();
        var refused = board.Child(3).SetRawJson("{");
        // The failing callback must leave the counter alone and not stop the reads queued behind
        // it.
        var unreadable = counter.ReadThenSet(_ => throw new FormatException());
        var (ranking, counted) = (board.Read(orderByChild: "count"), counter.Read());
        await database.WhenIdle();

        Assert.True(database.IsIdle && ranking.IsCompleted && counted.IsCompleted && unreadable.IsFaulted);
        // The order is by rising count. Records 9 and 10 tie at 30 and follow their numbers, where
        // a comparison as text would put "10" first. Record 4 was removed, and the broken write
        // left record 3 at 200.
        Assert.Equal(["9", "10", "3", "2"], (await ranking).Children.Select(record => record.Key));
        Assert.Equal(6, (await counted).Integer);
        Assert.Equal(DatabaseFailure.Malformed, await FailureOf(refused));
    }

    [Fact]
    public async Task On_a_slow_link_operations_go_side_by_side_and_each_is_timed_from_when_it_is_sent()
    {
        // Four rounds of reads, each held two seconds once the link has all that may be under way: every read waits about
        // two seconds from when it is sent, well within its timeout, and the last round eight from when it was issued.
        var hold = TimeSpan.FromSeconds(2);
        await using var sandbox = new Sandbox();
        await using var link = SlowLink.InWaves(await sandbox.StartServer());
        // Five seconds is more than one round takes but less than the whole test. Timed from when
        // they were issued, the reads of the third and fourth rounds, answered after about six and
        // eight seconds, would fail.
        var database = sandbox.Player("ann", link.Address, timeout: TimeSpan.FromSeconds(5));

        var reads = Enumerable.Range(1, 4 * HostedDatabase.MostAtOnce).Select(number => database.Reference("Users").Child(number).Read()).ToList();
        int Unfinished() => reads.Count(read => !read.IsCompleted);
        for (var left = reads.Count; left > 0;)
        {
            var wave = Math.Min(left, HostedDatabase.MostAtOnce);
            // The count must match exactly, so a client that sends fewer reads at once than it may
            // never gets past this wait.
            await Until(() => link.Held == wave);
            await Task.Delay(hold);
            Assert.Equal(wave, link.Release().Count);

            // The whole wave is handled before the next round counts what is left.
            left -= wave;
            await Until(() => Unfinished() == left);
        }

        Assert.All(reads, read => Assert.True(read.IsCompletedSuccessfully));
        Assert.Equal(HostedDatabase.MostAtOnce, link.MostAtOnce);

        // Looks every ten milliseconds and fails with the current counts after a minute, so that a
        // stuck link does not hang the run.
        async Task Until(Func<bool> condition)
        {
            for (var waiting = Stopwatch.StartNew(); !condition(); await Task.Delay(10))
            {
                Assert.True(waiting.Elapsed < TimeSpan.FromSeconds(60), $"The link holds {link.Held} answers of {Unfinished()} reads.");
            }
        }
    }

    [Fact]
    public async Task A_snapshot_gives_each_kind_of_value_and_its_text_form()
    {
        await using var sandbox = new Sandbox();
        var options = sandbox.Own(HostedDatabase.OpenAsOperator(sandbox.PathOf("ann"))).Reference("Options");
        await Task.WhenAll(options.Child("padded").SetValue(" 2 "), options.Child("real").SetValue(2.5), options.Child("truth").SetValue(false));

        // The player opens the folder that the operator's database wrote to, so the values have
        // been through storage.
        var snapshot = await sandbox.Player("ann").Reference("Options").Read();

        (string Key, object? Value, string Text, int? Integer)[] expected =
        [
            ("MaxCount", 100L, "100", 100), ("padded", " 2 ", " 2 ", 2), ("real", 2.5, "2.5", null), ("truth", false, "False", null), ("missing", null, "", null),
        ];
        Assert.Equal(expected, expected.Select(row => snapshot.Child(row.Key)).Select(child => (child.Key, child.Value, child.Text, child.Integer)));
        Assert.False(snapshot.Child("real").Child("below").Exists);
    }

    [Fact]
    public async Task Opening_touches_nothing_and_closing_finishes_writes_and_releases_the_files()
    {
        await using var sandbox = new Sandbox();
        var database = sandbox.Player("ann");
        Assert.False(Directory.Exists(sandbox.PathOf("ann")));
        await database.SignInAnonymously();

        var write = database.Reference("Users/1").SetRawJson(Record(1, 5));
        // The write has not been awaited, so Dispose itself must finish it before it returns.
        database.Dispose();

        Assert.True(write.IsCompletedSuccessfully);

        // SQLite removes its journal files when the last connection closes.
        Assert.Equal(["online.db", "online.identity"], Directory.GetFiles(sandbox.PathOf("ann")).Select(Path.GetFileName).Order());
        Assert.Equal(DatabaseFailure.Unavailable, await FailureOf(database.Reference("Users/1").Read()));
    }

    [Fact]
    public async Task The_identity_outlives_a_launch_and_a_damaged_one_is_kept_aside_and_told_of()
    {
        await using var sandbox = new Sandbox();
        var identity = sandbox.PathOf("ann/online.identity");
        List<string> warnings = [];
        // One launch of the game: opens the folder, writes a record and closes again, which
        // releases the files for the next. Gives null when the write succeeds.
        async Task<DatabaseFailure?> LaunchAndWrite(int number)
        {
            using var launch = HostedDatabase.Open(sandbox.PathOf("ann"), warn: warnings.Add);
            return await FailureOf(launch.Reference("Users").Child(number).SetRawJson(Record(number, 5)));
        }

        Assert.Null(await LaunchAndWrite(1));
        // Number 1 belongs to the identity of the first launch, so this succeeds only if that
        // identity was read back.
        Assert.Null(await LaunchAndWrite(1));
        Assert.Empty(warnings);

        await File.AppendAllTextAsync(identity, "damage");
        var damaged = await File.ReadAllTextAsync(identity);
        Assert.Null(await LaunchAndWrite(2));
        Assert.Null(await LaunchAndWrite(2));
        // The damaged identity was replaced by a new one, to which number 1 is another player's.
        // The second launch with number 2 shows that the new identity lasts, and it adds no
        // warning.
        Assert.Equal(DatabaseFailure.Taken, await LaunchAndWrite(1));

        // The old token is still there for whoever wants their records back.
        Assert.Equal(damaged, await File.ReadAllTextAsync(identity + ".damaged-1"));
        Assert.Contains(identity + ".damaged-1", Assert.Single(warnings));
        Assert.Equal(["online.db", "online.identity", "online.identity.damaged-1"], Directory.GetFiles(sandbox.PathOf("ann")).Select(Path.GetFileName).Order());
    }

    [Fact]
    public async Task A_damaged_file_is_kept_aside_told_of_and_a_new_one_begun()
    {
        await using var sandbox = new Sandbox();
        var file = sandbox.PathOf("ann/online.db");
        // The places to damage: the start of the file, 4096 bytes before its end, and the stored
        // record itself, found by its first bytes.
        Func<byte[], int>[] places = [_ => 0, bytes => bytes.Length - 4096, bytes => bytes.AsSpan().IndexOf("{\"icon"u8)];
        List<string> warnings = [];
        foreach (var (index, place) in places.Index())
        {
            // The database must be closed before its file is read and overwritten, hence the
            // block.
            using (var launch = sandbox.Player("ann"))
            {
                await launch.Reference("Leaders/1").SetRawJson(Record(1, 5));
            }

            var damaged = await File.ReadAllBytesAsync(file);
            damaged.AsSpan(place(damaged), 8).Fill((byte)'x');
            await File.WriteAllBytesAsync(file, damaged);

            using var next = HostedDatabase.Open(sandbox.PathOf("ann"), warn: warnings.Add);
            Assert.False((await next.Reference("Leaders").Read()).Exists);
            // The rounds share a folder, so the copies are numbered 1, 2 and 3 and none replaces
            // an earlier one.
            Assert.Equal(damaged, await File.ReadAllBytesAsync($"{file}.damaged-{index + 1}"));
            Assert.Contains($"{file}.damaged-{index + 1}", warnings[index]);
        }
    }
}
