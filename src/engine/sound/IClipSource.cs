namespace Zorblers.Engine;

/// <summary>Supplies sound clips by path. Its members are called from several threads at once.</summary>
public interface IClipSource
{
    /// <summary>Sample frames per second of every clip.</summary>
    const int SampleRate = 44100;

    /// <summary>The path of every clip that this source can supply.</summary>
    IEnumerable<string> Paths { get; }

    /// <summary>Whether the path names one of this source's clips. Cheap: nothing is rendered.</summary>
    bool Has(string path);

    /// <summary>Renders the clip as interleaved left and right 16-bit samples. The caller keeps the result.</summary>
    short[] Render(string path);
}
