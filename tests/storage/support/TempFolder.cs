namespace Zorblers.Storage.Tests;

/// <summary>A data folder that is removed afterwards, with the save files of its current "run" and their error log.</summary>
internal sealed class TempFolder : IDisposable
{
    private readonly DirectoryInfo directory = Directory.CreateTempSubdirectory("zorblers-storage-");

    public TempFolder() => Saves = new SaveFolder(Path, Errors.Add);

    public string Path => directory.FullName;

    public List<string> Errors { get; } = [];

    public SaveFolder Saves { get; private set; }

    public string Tree => PathOf("zorblers.save");

    public string Block => PathOf("zorblers.block");

    public string PathOf(string file) => System.IO.Path.Combine(Path, file);

    public SaveFile Open() => Saves.Open("zorblers");

    /// <summary>Closes every file, as the end of the process would.</summary>
    public void Restart()
    {
        Saves.Dispose();
        Saves = new SaveFolder(Path, Errors.Add);
    }

    /// <summary>Restarts with nothing in the folder but these bytes as the pair; null leaves a file out.</summary>
    public void RestartWith(byte[]? tree, byte[]? block)
    {
        Restart();
        Array.ForEach(directory.GetFiles(), file => file.Delete());
        foreach (var (path, bytes) in new[] { (Tree, tree), (Block, block) })
        {
            if (bytes is not null)
            {
                File.WriteAllBytes(path, bytes);
            }
        }
    }

    public (byte[] Tree, byte[] Block) ReadPair() => (File.ReadAllBytes(Tree), File.ReadAllBytes(Block));

    public void Dispose()
    {
        Saves.Dispose();
        directory.Delete(recursive: true);
    }
}
