/*
 * Tests the folder that hands out save files: listing, deleting, refusing names, sharing one store
 * between objects, and opening when the files are absent, held, blocked or half made. Many
 * failures do not throw but return a file that is not open and add a message to folder.Errors, so
 * tests check both. Restart lets go of what the folder holds, and RestartWith also lays down a
 * given pair first, where null stands for an absent file. BplusTreeBytes.ReOpen plays an outside
 * owner, which shows whether the files are held or free.
 */
namespace Zorblers.Storage.Tests;

public sealed class SaveFolderTests : IDisposable
{
    /// <summary>
    /// Only the beginning of the message, compared with StartsWith, because details of the failure
    /// follow the line break.
    /// </summary>
    private const string AlreadyOpen = "Error while opening the save file, check that save file \"zorblers\" is not already open\n";

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Save_files_are_listed_and_deleted_unless_open()
    {
        folder.Open();
        folder.Saves.Open("authorCodes").Close();
        Assert.Equal(["authorCodes", "zorblers"], folder.Saves.GetSaveFileList().Order());

        folder.Saves.DeleteSaveFile("authorCodes");
        // Deleting a name that does not exist is silent, although the message for an open file
        // also speaks of existence.
        folder.Saves.DeleteSaveFile("never there");
        Assert.Empty(folder.Errors);

        folder.Saves.DeleteSaveFile("zorblers");
        Assert.StartsWith(
            "Error while deleting the save file, check that save file \"zorblers\" is not open and that it exists.\n",
            Assert.Single(folder.Errors));
        // The refused deletion must leave both files, not just one of the pair.
        Assert.Equal([folder.Block, folder.Tree], Directory.GetFiles(folder.Path).Order());
    }

    [Fact]
    public void A_name_that_is_a_path_or_makes_a_hidden_or_odd_file_is_refused_for_opening_and_deleting()
    {
        // The pair is closed, so nothing but the check of the name protects it from "../zorblers",
        // which leads out of the inner folder to exactly these files.
        folder.Open().Close();
        using var inner = new SaveFolder(Directory.CreateDirectory(folder.PathOf("inner")).FullName, folder.Errors.Add);
        // The last row holds halves of surrogate pairs: a first half alone, a second half alone,
        // and two in the wrong order. None of them forms a whole character.
        string[] names =
        [
            "../zorblers", "..\\zorblers", folder.PathOf("zorblers"), "nul\0",
            "", " ", ".", "..", ".zorblers", " zorblers", "zorblers\t", "two\nlines", "\u0085",
            "half\uD83D", "\uDE42half", "zorblers\uDFFF\uD800",
        ];

        foreach (var name in names)
        {
            folder.Errors.Clear();
            Assert.False(inner.Open(name).IsOpen());
            inner.DeleteSaveFile(name);
            // Two messages for each name, one from Open and one from DeleteSaveFile. The list is
            // cleared in each round so that earlier names do not count.
            Assert.Equal(2, folder.Errors.Count(error => error.EndsWith($"the save file, \"{name}\" is a path and not a name")));
        }

        Assert.True(File.Exists(folder.Tree));
        Assert.Empty(Directory.GetFiles(inner.Path));

        // A whole character made of two halves is a name like any other, and so is the replacement mark itself.
        Assert.True(inner.Open("quarn\uD83D\uDE42").IsOpen() && inner.Open("quarn\uFFFD").IsOpen());
        Assert.Equal(["quarn\uD83D\uDE42", "quarn\uFFFD"], inner.GetSaveFileList().Order());
    }

    [Fact]
    public void A_missing_folder_is_logged_and_the_object_can_try_again()
    {
        using var saves = new SaveFolder(folder.PathOf("later"), folder.Errors.Add);
        var file = saves.Open("zorblers");
        Assert.False(file.IsOpen());
        Assert.StartsWith("Error while opening the save file, check that the specified directory exists\n", Assert.Single(folder.Errors));

        // The file that failed to open still knows its folder, so creating that folder is enough
        // for the same object to open later.
        Directory.CreateDirectory(file.GetPath());
        file.ReOpen();
        Assert.True(file.IsOpen());
    }

    [Fact]
    public void Folder_objects_that_write_the_path_in_other_ways_share_the_store_that_the_last_one_closes()
    {
        var file = folder.Open();
        // The text differs but leads to the same folder. If stores were told apart by the text as
        // given, the second opening would find the files held.
        using var other = new SaveFolder(folder.Path + "/./inner/..//", folder.Errors.Add);
        var twin = other.OpenOrSalvage("zorblers", "key", out var salvage);
        file.Set("k", 1);
        Assert.Equal((1, null), (twin.Get<int>("k"), salvage));

        // Ends only the first folder's share. The twin goes on writing, and the files stay held
        // until the other folder is disposed.
        folder.Restart();
        Assert.False(file.IsOpen());
        twin.Set("k", 2);
        Assert.Throws<IOException>(() => BplusTreeBytes.ReOpen(folder.Tree, folder.Block));

        // The using statement disposes this folder once more at the end, so a second Dispose has
        // to do no harm.
        other.Dispose();
        Assert.False(twin.IsOpen());
        BplusTreeBytes.ReOpen(folder.Tree, folder.Block).Shutdown();
        Assert.Equal(2, folder.Open().Get<int>("k"));
        Assert.Empty(folder.Errors);
    }

    [Fact]
    public void A_pair_that_another_owner_holds_is_neither_opened_nor_taken_for_damaged()
    {
        folder.Open().Set("k", 1);
        folder.Restart();
        var rival = BplusTreeBytes.ReOpen(folder.Tree, folder.Block);

        // A lock is no sign of damage: the result is a closed file and a null salvage, and the
        // rival keeps its pair.
        Assert.False(folder.Saves.OpenOrSalvage("zorblers", "key", out var salvage).IsOpen());
        rival.Shutdown();
        Assert.Null(salvage);
        Assert.StartsWith(AlreadyOpen, Assert.Single(folder.Errors));
    }

    // A tree file that leads to the device that is always full cannot be laid out, which the system refuses for real; or,
    // while another program holds that device locked, cannot be opened at all, which is as real.
    [SkippableFact]
    public void A_file_that_the_disk_will_not_let_open_keeps_what_it_is_given_until_it_opens()
    {
        Skip.IfNot(File.Exists("/dev/full"), "the system has no device that is always full");
        File.CreateSymbolicLink(folder.Tree, "/dev/full");
        var file = folder.Open();
        // Nothing can reach the disk yet, so these changes are held in memory, where the reads
        // below find them. IsBehind tells that something is still waiting to be written.
        file.SetMany(new Dictionary<string, int> { ["kept"] = 1, ["dropped"] = 2 });
        file.Delete("dropped");

        Assert.True(folder.Saves.IsBehind);
        Assert.False(folder.Saves.Retry());
        Assert.Equal((1, true, false), (file.Get<int>("kept"), file.HasKey("kept"), file.HasKey("dropped")));
        Assert.Equal(["kept"], file.GetKeys()!);

        // Removes the link and not the device, so Retry can now create a real tree file and write
        // what was held back.
        File.Delete(folder.Tree);
        Assert.True(folder.Saves.Retry());
        Assert.True(file.IsOpen());
        folder.Restart();
        Assert.Equal(["kept"], folder.Open().GetKeys()!);
        // The failed Retry adds no message of its own, so the one from the first opening stays
        // single.
        Assert.Matches("^Error while opening the save file (\"zorblers\": Invalid argument|, check .* already open\n.*being used by another process)", Assert.Single(folder.Errors));
    }

    [Fact]
    public void A_pair_whose_creation_was_cut_short_is_made_afresh()
    {
        folder.Open();
        var (tree, block) = folder.ReadPair();

        // The headers are written first, and the empty root that a pair begins with after them.
        var header = tree[..44].Patched(18, [.. Bytes.Int64(-1), .. Bytes.Int64(-1)]);
        // Seven trees with four blocks make 28 pairs. The cuts fall inside the root number, at
        // byte 20, and behind the two numbers, at byte 34; the last tree is complete but empty.
        // None holds a record, so each pair may be replaced and must end up equal to a new one.
        foreach (var treeStub in new[] { null, [], header[..20], header[..34], new byte[44], header, tree })
        {
            foreach (var blockStub in new[] { null, [], block[..18], new byte[28] })
            {
                folder.RestartWith(treeStub, blockStub);
                Assert.True(folder.Open().IsOpen());
                Assert.Equal(tree, folder.ReadPair().Tree);
                Assert.Equal(block, folder.ReadPair().Block);
            }
        }
    }

    [Fact]
    public void A_file_that_may_hold_data_is_never_overwritten()
    {
        folder.Open().Set("k", 1);
        var (tree, block) = folder.ReadPair();

        folder.RestartWith(tree, null);
        // A missing block is logged and gives a closed file, while a missing tree beside a full
        // block throws. In both cases the file that is left must keep its bytes.
        Assert.False(folder.Open().IsOpen());
        Assert.Matches("^Error while opening the save file \"zorblers\": .*zorblers\\.block.*\nSystem.IO.FileNotFoundException", Assert.Single(folder.Errors));
        Assert.Equal(tree, File.ReadAllBytes(folder.Tree));

        folder.RestartWith(null, block);
        Fails.With<BufferFileException>("invalid header prefix", folder.Open);
        Assert.Equal(block, File.ReadAllBytes(folder.Block));

        // A header that names a root tells of a commit, even when all else is gone.
        folder.RestartWith(tree[..44], block[..28]);
        // Both headers are whole and nothing follows them, yet this pair is refused where the
        // stubs of the test above are made afresh, because its root number is not -1.
        Assert.Throws<BufferFileException>(folder.Open);
    }
}
