namespace Zorblers.Storage;

/// <summary>Replaces a damaged pair by one that holds what still reads, in steps that a kill cannot spoil.</summary>
/// <remarks>
/// The damaged files are copied aside and the new pair is built beside them; an interruption up to there only means
/// that the next opening starts over. Renaming the new tree file to "ready" decides the matter: from then on every
/// opening finishes the replacement, so that an old file is never paired with a new one.
/// </remarks>
internal static class Salvage
{
    private const string Building = ".new";
    private const string Ready = ".ready";

    public static SaveStore OpenOrSalvage(SavePair pair, string? keyMember, IReadOnlySet<string>? keysRead, out SalvageReport? report)
    {
        report = null;
        try
        {
            return SaveStore.Open(pair, (key, value) => RequireReadable(key, value, keyMember));
        }
        catch (Exception failure) when (failure.IsDamage() || failure is FileNotFoundException)
        {
            report = BuildReplacement(pair, keyMember, keysRead, failure.Message);
        }

        FinishReplacement(pair);
        return SaveStore.Open(pair);
    }

    /// <summary>Puts a replacement that is ready in the place of its pair.</summary>
    public static void FinishReplacement(SavePair pair)
    {
        if (!File.Exists(pair.Tree + Ready))
        {
            return;
        }

        if (File.Exists(pair.Block + Building))
        {
            Rename(pair.Block + Building, pair.Block);
        }

        Rename(pair.Tree + Ready, pair.Tree);
    }

    private static void RequireReadable(string key, byte[] value, string? keyMember)
    {
        if (!SaveJson.TryInspect(value, keyMember, out var ownKey, out var keyMissing) || keyMissing || (ownKey ?? key) != key)
        {
            throw new BplusTreeException($"damaged value under key {key}");
        }
    }

    private static SalvageReport BuildReplacement(SavePair pair, string? keyMember, IReadOnlySet<string>? keysRead, string cause)
    {
        using var treefile = OpenIfPresent(pair.Tree);
        using var blockfile = OpenIfPresent(pair.Block);
        var aside = Enumerable.Range(1, int.MaxValue - 1)
            .Select(number => pair.WithSuffix($".damaged-{number}"))
            .First(candidate => candidate.ExistingFiles() is []);
        Keep(treefile, aside.Tree);
        Keep(blockfile, aside.Block);

        var values = new SalvageReader(treefile, blockfile, keyMember, keysRead).ReadValues();
        var replacement = pair.WithSuffix(Building);
        replacement.Delete();
        using (var store = SaveStore.Open(replacement))
        {
            store.Write(values);
        }

        Rename(replacement.Tree, pair.Tree + Ready);
        return new SalvageReport(cause, values.Count, aside.ExistingFiles());
    }

    /// <summary>Opens for writing although nothing is written: that keeps a second salvage of the pair out.</summary>
    private static Stream OpenIfPresent(string path) =>
        File.Exists(path) ? Disk.Open(path, FileMode.Open, FileAccess.ReadWrite) : Stream.Null;

    private static void Keep(Stream damaged, string path)
    {
        if (damaged.Length > 0)
        {
            using var copy = Disk.Open(path, FileMode.CreateNew, FileAccess.Write);
            damaged.CopyTo(copy);
            copy.FlushToDisk();
        }
    }

    private static void Rename(string from, string to)
    {
        File.Move(from, to, overwrite: true);
        Disk.FlushFolderOf(to);
    }
}
