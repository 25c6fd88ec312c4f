using System.Collections.Concurrent;

namespace Zorblers.Engine.Headless;

/// <summary>The desktop host's twin without a window: a virtual clock, seeded chance, and a record of all that went out.</summary>
public sealed class HeadlessHost(string dataFolder, int seed = 1) : IHost, ILog, ISoundOutput
{
    /// <summary>The clock, which a <see cref="Driver"/> moves with every frame.</summary>
    public VirtualClock Clock { get; } = new();

    /// <inheritdoc/>
    public Random Random { get; set; } = new(seed);

    /// <inheritdoc/>
    public string DataFolder => dataFolder;

    /// <inheritdoc/>
    public string DeviceLanguage { get; set; } = "en";

    /// <inheritdoc/>
    public FallbackFonts Fonts { get; init; } = FallbackFonts.System;

    /// <inheritdoc/>
    public string Clipboard { get; set; } = "";

    /// <summary>Everything that was logged.</summary>
    public ConcurrentQueue<(LogLevel Level, string Message)> Logged { get; } = [];

    /// <summary>The logged errors that nobody has taken yet; the driver fails on any.</summary>
    public ConcurrentQueue<string> Errors { get; } = [];

    /// <summary>Every clip that was started.</summary>
    public List<Sounding> Played { get; } = [];

    /// <summary>Every link that was opened.</summary>
    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>Whether the game has asked to end.</summary>
    public bool HasQuit { get; set; }

    TimeProvider IHost.Clock => Clock;

    ILog IHost.Log => this;

    ISoundOutput IHost.Sound => this;

    void IHost.OpenLink(Uri address) => OpenedLinks.Add(address);

    void IHost.Quit() => HasQuit = true;

    void ILog.Write(LogLevel level, string message)
    {
        Logged.Enqueue((level, message));
        if (level == LogLevel.Error)
        {
            Errors.Enqueue(message);
        }
    }

    IPlayback ISoundOutput.Play(Clip clip, float volume, bool loop)
    {
        Played.Add(new(clip.Path, Clock, loop ? DateTimeOffset.MaxValue : Clock.Now.AddSeconds(1)));
        return Played[^1];
    }

    /// <summary>A clip that is never rendered; unless it loops, it is taken to last one second.</summary>
    public sealed class Sounding(string path, VirtualClock clock, DateTimeOffset end) : IPlayback
    {
        /// <summary>The clip's path.</summary>
        public string Path => path;

        /// <inheritdoc/>
        public bool IsPlaying => clock.Now < end;

        /// <inheritdoc/>
        public void Stop() => end = DateTimeOffset.MinValue;
    }
}
