namespace Zorblers.Engine;

/// <summary>A sound that is rendered, off the main thread, when its samples are first asked for.</summary>
public sealed class Clip(string path, IClipSource source)
{
    /// <summary>The clip's path.</summary>
    public string Path => path;

    /// <summary>Interleaved left and right samples at <see cref="IClipSource.SampleRate"/>.</summary>
    public Task<short[]> Samples => field ??= Task.Run(() => source.Render(path));
}
