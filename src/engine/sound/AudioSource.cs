namespace Zorblers.Engine;

/// <summary>Plays one clip at a time: a new one cuts off the one before. A clip that does not exist is silent.</summary>
public sealed class AudioSource(Stage stage)
{
    private IPlayback? playback;
    private IPlayback? oneShot;

    /// <summary>The path of the clip that <see cref="Play"/> plays.</summary>
    public string? Clip { get; set; }

    /// <summary>The volume, 0 to 1.</summary>
    public float Volume { get; init; } = 1;

    /// <summary>Whether the clip repeats until it is stopped.</summary>
    public bool Loop { get; init; }

    /// <summary>Whether the clip or the last one-shot is sounding.</summary>
    public bool IsPlaying => playback is { IsPlaying: true } || oneShot is { IsPlaying: true };

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        Stop();
        playback = Clip is null ? null : Start(Clip, Loop);
    }

    /// <summary>Plays a clip once, on top of whatever is playing.</summary>
    public void PlayOneShot(string path) => oneShot = Start(path, loop: false);

    /// <summary>Stops the clip; one-shots play on.</summary>
    public void Stop() => playback?.Stop();

    private IPlayback? Start(string path, bool loop)
    {
        if (stage.Clips.Find(path) is { } clip)
        {
            return stage.Host.Sound.Play(clip, Volume, loop);
        }

        stage.ReportMissing("clip", path);
        return null;
    }
}
