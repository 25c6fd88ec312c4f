namespace Zorblers.Engine;

/// <summary>Finds clips by path and keeps those that have been played.</summary>
public sealed class ClipLibrary(IClipSource source)
{
    private readonly Dictionary<string, Clip> clips = [];

    /// <summary>The path of every clip.</summary>
    public IEnumerable<string> Paths => source.Paths;

    /// <summary>The clip at a path, or null when there is none.</summary>
    public Clip? Find(string path)
    {
        if (!clips.TryGetValue(path, out var clip) && source.Has(path))
        {
            clips[path] = clip = new(path, source);
        }

        return clip;
    }
}
