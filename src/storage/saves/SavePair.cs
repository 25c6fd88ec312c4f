namespace Zorblers.Storage;

/// <summary>The paths of the two files of a save file.</summary>
internal readonly record struct SavePair(string Tree, string Block)
{
    public const string TreeExtension = ".save";

    public static SavePair In(string folder, string name) =>
        new(Path.Combine(folder, name + TreeExtension), Path.Combine(folder, name + ".block"));

    /// <summary>The paths that exist, the tree file first.</summary>
    public string[] ExistingFiles() => Array.FindAll([Tree, Block], File.Exists);

    /// <summary>A pair beside this one, which listings of save files pass over.</summary>
    public SavePair WithSuffix(string suffix) => new(Tree + suffix, Block + suffix);

    /// <summary>Deletes the tree file, then the block file; fails while either is open anywhere.</summary>
    public void Delete()
    {
        // Unix would delete an open file, and its owner would go on saving into nothing.
        foreach (var path in ExistingFiles())
        {
            Disk.Open(path, FileMode.Open, FileAccess.ReadWrite).Dispose();
        }

        File.Delete(Tree);
        File.Delete(Block);
    }
}
