using System.Runtime.InteropServices;

namespace Zorblers.Desktop;

/// <summary>Plays each clip on a stream of its own, which SDL mixes. Without an audio device everything is silent.</summary>
internal sealed unsafe class Speakers(ILog log) : ISoundOutput, IDisposable
{
    private readonly List<Playback> playing = [];

    // Opening the device can take a sound server a good while, which no frame should wait for.
    private readonly Task<SDL_AudioDeviceID> device = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? Task.Run(() => Open(log)) : Task.FromResult(Silence(log));

    static Speakers() => QuietSoundLibrary();

    public IPlayback Play(Clip clip, float volume, bool loop)
    {
        playing.Add(new(clip, volume, loop));
        return playing[^1];
    }

    /// <summary>Feeds the streams and closes those that have ended; called once a frame.</summary>
    public void Pump()
    {
        if (!device.IsCompleted)
        {
            return;
        }

        for (var index = playing.Count - 1; index >= 0; index--)
        {
            if (device.Result == 0 || !playing[index].Feed(device.Result, log))
            {
                playing[index].Stop();
                playing.RemoveAt(index);
            }
        }
    }

    public void Dispose()
    {
        playing.ForEach(playback => playback.Stop());
        SDL_CloseAudioDevice(device.Result);
    }

    private static SDL_AudioDeviceID Open(ILog log) => SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null) is not 0 and var opened ? opened : Silence(log);

    /// <summary>Keeps the Linux sound library from printing its configuration's complaints to the terminal when there is no sound card, as
    /// it does by default. The log says in one line that the game plays silently, and why.</summary>
    private static void QuietSoundLibrary()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var library) && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<byte*, int, byte*, int, byte*, void>, int>)setHandler)(&Ignore);
        }
    }

    // The library's handler also takes the format's arguments, which a handler that prints nothing never reads.
    [UnmanagedCallersOnly]
    private static void Ignore(byte* file, int line, byte* function, int error, byte* format)
    {
    }

    private static SDL_AudioDeviceID Silence(ILog log)
    {
        log.Info($"There is no audio device, so the game plays silently: {SDL_GetError()}");
        return 0;
    }

    private sealed class Playback(Clip clip, float volume, bool loop) : IPlayback
    {
        private const int Channels = 2;

        // Two seconds are kept queued, which outlasts any stall, such as a window being dragged.
        private const int QueuedSamples = 2 * Channels * IClipSource.SampleRate;

        private SDL_AudioStream* stream;
        private int position;

        public bool IsPlaying { get; private set; } = true;

        public void Stop()
        {
            SDL_DestroyAudioStream(stream);
            stream = null;
            IsPlaying = false;
        }

        /// <summary>Tops the stream up, and tells whether there is still something to hear.</summary>
        public bool Feed(SDL_AudioDeviceID device, ILog log)
        {
            if (!IsPlaying || !clip.Samples.IsCompleted)
            {
                return IsPlaying;
            }

            if (clip.Samples.Exception is { } failure)
            {
                log.Error($"{clip.Path} cannot be played: {failure.InnerException}");
                return false;
            }

            if (stream is null && !Open(device))
            {
                return false;
            }

            var samples = clip.Samples.Result;
            if (position < samples.Length && SDL_GetAudioStreamQueued(stream) < QueuedSamples * sizeof(short))
            {
                Queue(samples);
            }

            return position < samples.Length || SDL_GetAudioStreamAvailable(stream) > 0;
        }

        private bool Open(SDL_AudioDeviceID device)
        {
            var format = new SDL_AudioSpec { format = SDL_AUDIO_S16, channels = Channels, freq = IClipSource.SampleRate };
            stream = SDL_CreateAudioStream(&format, null);
            return stream is not null && SDL_SetAudioStreamGain(stream, volume) && SDL_BindAudioStream(device, stream);
        }

        private void Queue(short[] samples)
        {
            var count = Math.Min(QueuedSamples / 2, samples.Length - position);
            fixed (short* first = &samples[position])
            {
                SDL_PutAudioStreamData(stream, (nint)first, count * sizeof(short));
            }

            position = loop ? (position + count) % samples.Length : position + count;
            if (position == samples.Length)
            {
                SDL_FlushAudioStream(stream);
            }
        }
    }
}
