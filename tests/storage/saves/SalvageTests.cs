/*
 * Tests how OpenOrSalvage treats a save whose tree file or block file is damaged, and that it
 * leaves a sound pair alone. The constructor writes a catalogue of 76 records and keeps the bytes
 * of both files. A test patches or cuts copies of those bytes, lays them down with RestartWith,
 * opens them and compares what comes back with the catalogue. Patched and the ranges copy, so the
 * shared arrays stay intact and RootAt can be read from the tree at any time. Contents must equal
 * the catalogue exactly, while Whole only counts the records that do.
 */
namespace Zorblers.Storage.Tests;

public sealed class SalvageTests : IDisposable
{
    private const int NodeBytes = 8553;

    private readonly TempFolder folder = new();
    private readonly Dictionary<string, Creature> catalogue = Creature.Catalogue(76, level: 2);
    private readonly byte[] tree;
    private readonly byte[] block;

    public SalvageTests()
    {
        // Written twice, so that outdated records lie about in free buffers.
        var file = folder.Open();
        file.SetMany(Creature.Catalogue(76, level: 1));
        file.SetMany(catalogue);
        (tree, block) = folder.ReadPair();
    }

    /// <summary>
    /// The header holds the root's node number as a long at byte 18, and nodes are counted from
    /// zero behind the 44 header bytes. Number 2, for example, gives 44 + 2 * 8553 = 17150.
    /// </summary>
    private int RootAt => 44 + (NodeBytes * (int)BufferFile.RetrieveLong(tree, 18));

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Neither_a_sound_pair_nor_a_new_one_nor_an_absent_one_is_damage()
    {
        folder.Restart();
        Assert.Equal(catalogue, Contents(folder.Saves.OpenOrSalvage("zorblers", "key", out var salvage)));
        Assert.Null(salvage);
        // The bytes are compared as well, since a null salvage alone would not show that the files
        // were left as they were.
        Assert.Equal(tree, folder.ReadPair().Tree);

        Assert.True(folder.Saves.OpenOrSalvage("other", "key", out salvage).IsOpen());
        Assert.Null(salvage);

        var (emptyTree, emptyBlock) = EmptyPair();
        folder.RestartWith(emptyTree, emptyBlock);
        Assert.Empty(folder.Saves.OpenOrSalvage("zorblers", "key", out salvage).GetKeys()!);
        Assert.Null(salvage);
        Assert.Equal(emptyTree, folder.ReadPair().Tree);
        Assert.Equal(emptyBlock, folder.ReadPair().Block);
    }

    /// <summary>
    /// The second argument names the record member that repeats the key. The rows with null give
    /// salvage no member to take keys from; in the rows with "key" the tree is missing, cut, noise
    /// or wrong about a key, and the records themselves can tell.
    /// </summary>
    [Theory]
    [InlineData("tree header", null)]
    [InlineData("block header", null)]
    [InlineData("root node", null)]
    [InlineData("root number names a leaf", null)]
    [InlineData("root number cleared", null)]
    [InlineData("tree cut back to an empty header", "key")]
    [InlineData("tree missing", "key")]
    [InlineData("tree cut off", "key")]
    [InlineData("tree is noise", "key")]
    [InlineData("key misspelt in order", "key")]
    public void Every_record_is_carried_over_and_the_damaged_files_are_kept(string damage, string? keyMember)
    {
        var noise = new byte[tree.Length];
        new Random(1).NextBytes(noise);
        // The leaf case copies the eight bytes after the root's first byte into the header, so
        // that a child passes for the root. Cutting at RootAt - 5000 ends the file inside the node
        // before the root and leaves 8553 - 5000 = 3553 bytes of it. The last key is creature75,
        // so spelling it creature79 keeps the keys in order and the order gives no hint of damage.
        var (damagedTree, damagedBlock) = damage switch
        {
            "tree header" => (tree.Patched(0, new byte[44]), block),
            "block header" => (tree, block.Patched(0, new byte[28])),
            "root node" => (tree.Patched(RootAt, noise[..NodeBytes]), block),
            "root number names a leaf" => (tree.Patched(18, tree[(RootAt + 1)..(RootAt + 9)]), block),
            "root number cleared" => (tree.Patched(18, Bytes.Int64(-1)), block),
            "tree cut back to an empty header" => (tree[..44].Patched(18, [.. Bytes.Int64(-1), .. Bytes.Int64(-1)]), block),
            "tree missing" => (null, block),
            "tree cut off" => (tree[..(RootAt - 5000)], block),
            "tree is noise" => (noise, block),
            _ => (Respelt(tree, "creature75"u8, "creature79"u8), block),
        };
        folder.RestartWith(damagedTree, damagedBlock);

        var file = folder.Saves.OpenOrSalvage("zorblers", keyMember, out var salvage);

        Assert.Equal(catalogue, Contents(file));
        Assert.Equal(76, salvage!.CarriedOver);
        // OfType drops the null of a missing tree, so that row expects the block alone; otherwise
        // the tree comes before the block.
        Assert.Equal(new[] { damagedTree, damagedBlock }.OfType<byte[]>(), salvage.KeptFiles.Select(File.ReadAllBytes));
        Assert.Equal(["zorblers"], folder.Saves.GetSaveFileList());

        // An opening that reports no salvage shows that the replacement is a sound pair which also
        // takes new records.
        file.Set("k", 1);
        folder.Restart();
        Assert.True(folder.Saves.OpenOrSalvage("zorblers", keyMember, out salvage).HasKey("k"));
        Assert.Null(salvage);
        Assert.Empty(folder.Errors);
    }

    /// <summary>
    /// The second argument is what a plain Open gives, the third what OpenOrSalvage gives:
    /// "records" if the pair was accepted as it stands, "carried over" if it was rebuilt. Cutting
    /// 600 bytes leaves 433 of the last 1033 in the block, so Open still succeeds, but one record
    /// no longer reads back and salvage carries over 75.
    /// </summary>
    [Theory]
    [InlineData("block without the padding of its last buffer", "76 records", "76 records")]
    [InlineData("tree without the padding of its last node", "76 records", "76 records")]
    [InlineData("block cut inside the last record", "75 records", "75 carried over")]
    [InlineData("block without its last buffer", "LinkedFileException: link to a buffer outside the file 203", "75 carried over")]
    [InlineData("tree cut inside its last node", "BplusTreeException: key is null but position is not 17", "76 carried over")]
    [InlineData("tree header", "BufferFileException: invalid header prefix", "76 carried over")]
    [InlineData("block header", "LinkedFileException: invalid header prefix", "76 carried over")]
    public void A_damaged_pair_is_read_as_far_as_it_reaches_or_refused(string damage, string opened, string salvaged)
    {
        var (damagedTree, damagedBlock) = damage switch
        {
            "block without the padding of its last buffer" => (tree, block[..^8]),
            "tree without the padding of its last node" => (tree[..^8], block),
            "block cut inside the last record" => (tree, block[..^600]),
            "block without its last buffer" => (tree, block[..^1033]),
            "tree cut inside its last node" => (tree[..^4000], block),
            "tree header" => (tree.Patched(0, 0), block),
            _ => (tree, block.Patched(0, 0)),
        };

        folder.RestartWith(damagedTree, damagedBlock);
        // Opening and counting both run inside the delegate, so a failure in either becomes the
        // text to compare.
        Assert.Equal(opened, Outcome(() => $"{Whole(folder.Open())} records"));

        // Laid down again so that the second opening meets the same bytes, whatever the first one
        // did to the files.
        folder.RestartWith(damagedTree, damagedBlock);
        var game = folder.Saves.OpenOrSalvage("zorblers", "key", out var salvage);
        Assert.Equal(salvaged, salvage is null ? $"{Whole(game)} records" : $"{salvage.CarriedOver} carried over");
    }

    [Fact]
    public void A_broken_record_is_left_behind_and_not_replaced_by_an_outdated_one()
    {
        // Both texts have the same length, so the JSON breaks but nothing in the block moves. If
        // the level 1 record that the constructor wrote first came back for creature40, the
        // comparison below would fail.
        folder.RestartWith(tree, Respelt(block, "\"creature40\",\"lvl\":2"u8, "\"creature40\",\"lvl\":]"u8));

        var file = folder.Saves.OpenOrSalvage("zorblers", "key", out var salvage);

        catalogue.Remove("creature40");
        Assert.Equal(catalogue, Contents(file));
        Assert.Equal("damaged value under key creature40", salvage!.Cause);
    }

    [Fact]
    public void Each_salvage_keeps_its_files_under_a_name_of_its_own()
    {
        folder.RestartWith(tree, null);
        var file = folder.Saves.OpenOrSalvage("zorblers", "key", out var first);
        // The tree still names the keys, but their values went with the block, so no record can be
        // carried over.
        Assert.Empty(file.GetKeys()!);
        file.SetMany(catalogue);

        folder.Restart();
        File.WriteAllBytes(folder.Tree, new byte[100]);
        folder.Saves.OpenOrSalvage("zorblers", "key", out var second);

        // Read after the second salvage, which shows that the first kept file was not overwritten.
        // The first salvage kept only a tree, yet the second gives both of its files the same
        // number.
        Assert.Equal(tree, File.ReadAllBytes(Assert.Single(first!.KeptFiles)));
        Assert.Equal([folder.Tree + ".damaged-2", folder.Block + ".damaged-2"], second!.KeptFiles);
    }

    [Theory]
    [InlineData(".new", ".new")]
    [InlineData(".ready", ".new")]
    [InlineData(".ready", "")]
    public void A_salvage_that_was_killed_is_finished_by_the_next_opening(string newTreeSuffix, string newBlockSuffix)
    {
        var damaged = tree.Patched(0, 0);
        folder.RestartWith(damaged, block);
        folder.Saves.OpenOrSalvage("zorblers", "key", out _);
        // A completed salvage supplies real replacement bytes. The damaged pair is then put back
        // and the replacement laid beside it under the suffixes of the row, as a salvage that
        // stopped halfway would leave it.
        var replacement = folder.ReadPair();

        folder.RestartWith(damaged, block);
        File.WriteAllBytes(folder.Tree + newTreeSuffix, replacement.Tree);
        File.WriteAllBytes(folder.Block + newBlockSuffix, replacement.Block);

        Assert.Equal(catalogue, Contents(folder.Saves.OpenOrSalvage("zorblers", "key", out _)));
        Assert.DoesNotContain(Directory.GetFiles(folder.Path), path => Path.GetExtension(path) is ".new" or ".ready");
    }

    [Fact]
    public void A_flipped_byte_in_the_structure_costs_one_record_at_most()
    {
        var random = new Random(3);
        for (var round = 0; round < 60; round++)
        {
            // Aimed at where nodes and chunks begin, since most other bytes are padding or text.
            var inTree = round % 2 == 0;
            // In the tree this lands at most 530 + 20 = 550 bytes into a node of 8553, in the
            // block within the first 34 bytes of a buffer of 1033. The whole division drops the
            // header, since (44 + n * 8553) / 8553 is n, so the position stays inside the file.
            var at = inTree
                ? 44 + (NodeBytes * random.Next(tree.Length / NodeBytes)) + (265 * random.Next(3)) + random.Next(21)
                : 28 + (1033 * random.Next(block.Length / 1033)) + random.Next(34);
            // A single set bit, so the exclusive or is sure to change the byte.
            var flip = (byte)(1 << random.Next(8));
            folder.RestartWith(
                inTree ? tree.Patched(at, (byte)(tree[at] ^ flip)) : tree,
                inTree ? block : block.Patched(at, (byte)(block[at] ^ flip)));

            var file = folder.Saves.OpenOrSalvage("zorblers", "key", out _);

            // The records lie in the block, so a flip in the tree must cost none of them, and a
            // flip in the block one at most.
            Assert.InRange(Whole(file), inTree ? 76 : 75, 76);
        }
    }

    /// <summary>The pair as a first opening lays it out.</summary>
    private static (byte[] Tree, byte[] Block) EmptyPair()
    {
        using var empty = new TempFolder();
        empty.Open();
        empty.Restart();
        return empty.ReadPair();
    }

    /// <summary>
    /// Turns a result or an exception into one string, so that a theory row can expect either.
    /// </summary>
    private static string Outcome(Func<string> open)
    {
        try
        {
            return open();
        }
        catch (Exception failure)
        {
            return $"{failure.GetType().Name}: {failure.Message}";
        }
    }

    /// <summary>How many records of the catalogue read back as they were written.</summary>
    private int Whole(SaveFile file) => catalogue.Count(entry => file.TryGet<Creature>(entry.Key, out var read) && read == entry.Value);

    private static Dictionary<string, Creature> Contents(SaveFile file) =>
        file.GetKeys()!.ToDictionary(key => key, key => file.Get<Creature>(key)!);

    /// <summary>
    /// Overwrites in place, so both texts need the same length or the bytes after them would be
    /// spoilt. The new text must not contain the old one, or the search would find it again and the
    /// loop would not end.
    /// </summary>
    private static byte[] Respelt(byte[] bytes, ReadOnlySpan<byte> from, ReadOnlySpan<byte> to)
    {
        while (bytes.AsSpan().IndexOf(from) is >= 0 and var at)
        {
            bytes = bytes.Patched(at, to.ToArray());
        }

        return bytes;
    }
}
