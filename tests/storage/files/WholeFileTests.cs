/*
 * Checks replacing a small file as a whole and moving a damaged one out of the way, with real
 * files in a temporary folder.
 */
namespace Zorblers.Storage.Tests;

public sealed class WholeFileTests
{
    [Fact]
    public void A_file_is_replaced_whole_with_its_old_content_kept_aside_or_left_to_whoever_was_first()
    {
        using var folder = new TempFolder();
        var path = folder.PathOf("small.txt");

        Assert.True(WholeFile.Write(path, "one"u8));
        Assert.True(WholeFile.Write(path, "two"u8, backup: path + ".bak"));
        // The file exists, so without leave to replace it the call returns false and "two" stays.
        Assert.False(WholeFile.Write(path, "three"u8, replace: false));

        Assert.Equal(("two", "one"), (File.ReadAllText(path), File.ReadAllText(path + ".bak")));
        // No temporary file is left beside the two.
        Assert.Equal(["small.txt", "small.txt.bak"], Directory.GetFiles(folder.Path).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void A_damaged_file_goes_aside_with_its_companions_under_the_first_number_free_for_all_of_them()
    {
        using var folder = new TempFolder();
        var path = folder.PathOf("store.db");
        // Number 1 is taken by a companion alone, yet the whole set moves on to 2, so that files
        // of different sets don't mix.
        File.WriteAllText(path + ".damaged-1-wal", "an older journal");
        File.WriteAllText(path, "file");
        File.WriteAllText(path + "-wal", "journal");

        // The empty suffix stands for the file itself; "-shm" doesn't exist and is passed over.
        Assert.Equal(path + ".damaged-2", WholeFile.MoveAside(path, "-wal", "-shm", ""));

        Assert.Equal(("file", "journal"), (File.ReadAllText(path + ".damaged-2"), File.ReadAllText(path + ".damaged-2-wal")));
        Assert.False(File.Exists(path) || File.Exists(path + "-wal") || File.Exists(path + ".damaged-1"));
    }
}
