namespace Zorblers.Engine;

/// <summary>Plays any number of clips at once.</summary>
public interface ISoundOutput
{
    /// <summary>Starts a clip as soon as its samples are ready.</summary>
    IPlayback Play(Clip clip, float volume, bool loop);
}

/// <summary>One sounding of a clip.</summary>
public interface IPlayback
{
    /// <summary>Whether it has neither ended nor been stopped.</summary>
    bool IsPlaying { get; }

    /// <summary>Ends it.</summary>
    void Stop();
}
