/*
 * Create makes a scratch folder and a SaveFolder in it, which all measurements share, each under
 * file names of its own. Run does the cold start first and then four parts that time their work
 * with Race, print it with Show and pass their promise to Judge. The exit code is 0 only if every
 * promise holds.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Zorblers.Storage;

namespace Zorblers.Benchmarks;

/// <summary>Measures save files beside SQLite and the bare disk, and says which of the promised figures hold.</summary>
internal sealed class StorageBenchmark(SaveFolder saves)
{
    private const int CatalogueSize = 76;

    private readonly Dictionary<string, SampleRecord> catalogue = SampleRecord.Many(CatalogueSize);

    public static Command Create()
    {
        var folder = new Option<DirectoryInfo>("--folder")
        {
            Description = "Where to make the scratch folder. It must be on a real disk, not in memory.",
            DefaultValueFactory = _ => new DirectoryInfo(AppContext.BaseDirectory),
        };
        var command = new Command("storage", "Save files: commits, reads, large files and growth.") { folder };
        command.SetAction(arguments =>
        {
            var scratch = arguments.GetRequiredValue(folder).CreateSubdirectory($"storage-{Guid.NewGuid():N}");
            try
            {
                // Declared inside the try, so the save folder is disposed before the finally block
                // deletes the files beneath it.
                using var saves = new SaveFolder(scratch.FullName, Console.Error.WriteLine);
                return new StorageBenchmark(saves).Run() ? 0 : 1;
            }
            finally
            {
                scratch.Delete(recursive: true);
            }
        });
        return command;
    }

    /// <summary>The median milliseconds of each action. They take turns, so that a busy moment slows them all alike.</summary>
    private static double[] Race(int rounds, params Action<int>[] actions)
    {
        var samples = Array.ConvertAll(actions, _ => new double[rounds]);
        for (var round = 0; round < rounds; round++)
        {
            for (var i = 0; i < actions.Length; i++)
            {
                var start = Stopwatch.GetTimestamp();
                // Each action gets the round number, so it can vary its work from round to round.
                actions[i](round);
                samples[i][round] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }
        }

        // With 1000 rounds this is the 501st smallest time, with a single round the only one. A
        // few slow rounds hardly move it.
        return Array.ConvertAll(samples, times => times.Order().ElementAt(rounds / 2));
    }

    private static void Show(string what, double milliseconds) => Console.WriteLine($"  {what,-52}{milliseconds,10:0.0000} ms");

    private static bool Judge(string promise, bool holds)
    {
        Console.WriteLine($"{(holds ? "holds" : "FAILS")}: {promise}\n");
        // The verdict is passed on so that a part can print and return it in one step.
        return holds;
    }

    private bool Run()
    {
        // This must stay first, as any earlier use of the save files would warm up the code that
        // it times.
        ColdStart();
        // A single & runs all four parts even when one fails; && would skip the rest.
        return Commits() & CatalogueReads() & LargeFile() & Growth();
    }

    private void ColdStart()
    {
        // One round only, because a second would no longer be cold.
        Show($"cold: create a file and commit {CatalogueSize} records", Race(1, _ => Catalogue("cold").Close())[0]);
        Console.WriteLine();
    }

    private bool Commits()
    {
        using var file = Catalogue("commits");
        using var sqlite = new SqliteRecords(Path.Combine(saves.Path, "commits.db"));
        using var bare = File.OpenHandle(Path.Combine(saves.Path, "bare"), FileMode.CreateNew, FileAccess.Write);
        var records = catalogue.Values.ToArray();
        // Filling the table first makes the timed SQLite writes updates of existing rows, like
        // those of the save file.
        Array.ForEach(records, sqlite.Set);
        var kilobyte = JsonSerializer.SerializeToUtf8Bytes(records[0]);

        // SQLite skips the disk when a row does not change, so every write differs from the last.
        SampleRecord Changed(int round) => records[round % records.Length] with { Level = round + 1 };
        // The records are gone through in a circle. Round 76 returns to record 0 with Level 77,
        // where round 0 had written 1, so the value differs each time.
        var times = Race(
            1000,
            round => file.Set(Changed(round).Key, Changed(round)),
            round => sqlite.Set(Changed(round)),
            _ =>
            {
                for (var i = 0; i < 3; i++)
                {
                    // The three writes go to offsets 0, 4096 and 8192 in every round, so the file
                    // stops growing after the first.
                    RandomAccess.Write(bare, kilobyte, i * 4096);
                    RandomAccess.FlushToDisk(bare);
                }
            });

        Show($"Set of a record of {kilobyte.Length} bytes", times[0]);
        Show("SQLite, default journal, synchronous FULL", times[1]);
        Show("three bare synced writes", times[2]);
        Show($"SetMany of {CatalogueSize} records", Race(50, _ => file.SetMany(catalogue))[0]);
        return Judge("a committed Set is faster than SQLite's", times[0] < times[1]);
    }

    private bool CatalogueReads()
    {
        // Closed again at once, since the timing below opens the file anew in every round.
        Catalogue("reads").Close();
        Show("opening, with the check of both files", Race(50, _ => saves.Open("reads").Close())[0]);

        using var file = saves.Open("reads");
        // One round reads the whole catalogue, so the time is for all the records together and not
        // for one.
        var time = Race(200, _ =>
        {
            foreach (var key in catalogue.Keys)
            {
                file.Get<SampleRecord>(key);
            }
        })[0];
        Show($"reading {CatalogueSize} records", time);
        return Judge($"reading {CatalogueSize} records takes under 5 ms", time < 5);
    }

    private bool LargeFile()
    {
        const int GetsPerRound = 1000;
        // Filling the file and collecting the keys happen before the action is returned, so Race
        // times only the drawing of keys and the reads.
        Action<int> RandomGets(int keyCount)
        {
            var records = SampleRecord.Many(keyCount);
            var file = saves.Open($"keys{keyCount}");
            file.SetMany(records);
            // The fixed seed draws the same keys on every run.
            var (keys, random) = (records.Keys.ToArray(), new Random(keyCount));
            return _ => Array.ForEach(random.GetItems(keys, GetsPerRound), key => file.Get<SampleRecord>(key));
        }

        var times = Race(100, RandomGets(100), RandomGets(100_000));
        // A round makes 1000 reads, so 2 ms for a round is shown as 0.0020 ms.
        Show("Get of a random key among 100", times[0] / GetsPerRound);
        Show("Get of a random key among 100,000", times[1] / GetsPerRound);
        // Both rounds make the same number of reads, so their times compare directly: 7 ms against
        // 2 ms is 3.5 and holds.
        return Judge($"the second costs at most 5 times the first ({times[1] / times[0]:0.0})", times[1] <= 5 * times[0]);
    }

    private bool Growth()
    {
        using var file = Catalogue("growth");
        var records = catalogue.Values.ToArray();
        // Calls add up on the same open file, so the second size comes after 10,001 rewrites in
        // all. The size covers every file whose name starts with "growth." in the folder.
        long SizeAfter(int rewrites)
        {
            for (var i = 0; i < rewrites; i++)
            {
                file.Set(records[i % records.Length].Key, records[i % records.Length]);
            }

            return new DirectoryInfo(saves.Path).GetFiles("growth.*").Sum(part => part.Length);
        }

        // The first rewrite adds the spare buffers that every later one takes turns with.
        var (before, after) = (SizeAfter(1), SizeAfter(10_000));
        Console.WriteLine($"  both files: {before} bytes after one rewrite, {after} after 10,000 more");
        return Judge("rewriting the same keys does not grow the files", after == before);
    }

    /// <summary>
    /// The caller owns the returned file and has to close it.
    /// </summary>
    private SaveFile Catalogue(string name)
    {
        var file = saves.Open(name);
        file.SetMany(catalogue);
        return file;
    }
}
