namespace Zorblers.Engine;

/// <summary>Gathers the sounds of one clip and finishes it: room, level and clean ends.</summary>
/// <param name="frames">The length of the dry sound.</param>
/// <param name="room">How much reverberation is added, from 0 to 1.</param>
/// <param name="loops">Whether the clip's end runs into its start.</param>
internal sealed class Mixdown(int frames, float room, bool loops)
{
    // Peaks stay 4 dB under full scale, which leaves room for the clips that play at the same time.
    private const float Ceiling = 0.63f;
    private const float EndBelowPeak = 0.004f;
    private const int LoudnessWindow = 2 * IClipSource.SampleRate / 10;
    private const int FadeSamples = 2 * IClipSource.SampleRate / 100;

    private readonly float[] mix = new float[2 * (frames + (room > 0 && !loops ? Signal.Frames(Reverb.Tail) : 0))];

    /// <summary>Adds a sound from a frame on; the pan runs from -1 (left) to 1 (right).</summary>
    public void Add(ReadOnlySpan<float> sound, int start, float level, float pan)
    {
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        var at = 2 * start;
        foreach (var sample in sound)
        {
            at = at < mix.Length ? at : 0;
            mix[at++] += sample * level * left;
            mix[at++] += sample * level * right;
        }
    }

    /// <summary>The finished samples, as loud as asked (in decibels of full scale) unless their peaks forbid it.</summary>
    public short[] Finish(float loudness)
    {
        if (room > 0)
        {
            AddRoom();
        }

        var (peak, loudest) = Measure();
        var gain = short.MaxValue * Math.Min(MathF.Pow(10, loudness / 20) / loudest, Ceiling / peak);
        var samples = new short[loops ? mix.Length : FadeOut(peak * EndBelowPeak)];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = (short)MathF.Round(mix[i] * gain);
        }

        return samples;
    }

    private void AddRoom()
    {
        var reverb = new Reverb();

        // A loop starts in a room that still rings with its end.
        var ringing = loops ? Math.Min(frames, Signal.Frames(2 * Reverb.Tail)) : 0;
        for (var i = mix.Length - (2 * ringing); i < mix.Length; i += 2)
        {
            reverb.Next((mix[i] + mix[i + 1]) / 2);
        }

        for (var i = 0; i < mix.Length; i += 2)
        {
            var (left, right) = reverb.Next((mix[i] + mix[i + 1]) / 2);
            mix[i] += room * left;
            mix[i + 1] += room * right;
        }
    }

    private (float Peak, float Loudest) Measure()
    {
        var peak = 0f;
        double energy = 0, most = 0;
        for (var i = 0; i < mix.Length; i++)
        {
            var leaving = i < LoudnessWindow ? 0 : mix[i - LoudnessWindow];
            energy += (mix[i] * mix[i]) - (leaving * leaving);
            most = Math.Max(most, energy);
            peak = Math.Max(peak, Math.Abs(mix[i]));
        }

        return (peak, (float)Math.Sqrt(most / LoudnessWindow));
    }

    /// <summary>Fades the clip out where it falls under a level for good, and gives its length in samples.</summary>
    private int FadeOut(float level)
    {
        var last = Array.FindLastIndex(mix, sample => Math.Abs(sample) > level);
        var end = Math.Min(mix.Length, (last / 2 * 2) + FadeSamples);
        for (var i = Math.Max(0, end - FadeSamples); i < end; i++)
        {
            mix[i] *= Signal.Ease((float)(end - 1 - i) / FadeSamples);
        }

        return end;
    }
}
