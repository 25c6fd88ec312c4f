namespace Zorblers.Engine;

/// <summary>The arithmetic that all parts of the synthesiser share.</summary>
internal static class Signal
{
    /// <summary>Sample frames per second.</summary>
    public const float Rate = IClipSource.SampleRate;

    /// <summary>Slow movements (glides, vibrato, filters) are worked out once in so many frames.</summary>
    public const int ControlFrames = 32;

    private const int SineBits = 13;

    private static readonly float[] Sines =
        [.. Enumerable.Range(0, 1 << SineBits).Select(i => MathF.Sin(MathF.Tau * i / (1 << SineBits)))];

    /// <summary>The number of frames that last so long.</summary>
    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>The ratio between two frequencies that lie so far apart.</summary>
    public static float Interval(float semitones) => MathF.Pow(2, semitones / 12);

    /// <summary>The ratio by which a vibrato raises or lowers the pitch at a frame.</summary>
    public static float Vibrato(float semitones, float hertz, int frame) =>
        Interval(semitones * MathF.Sin(MathF.Tau * hertz * frame / Rate));

    /// <summary>Rises from 0 to 1 without a corner at either end, and stays there beyond them.</summary>
    public static float Ease(float progress) =>
        progress <= 0 ? 0 : progress >= 1 ? 1 : progress * progress * (3 - (2 * progress));

    /// <summary>The factor per frame that halves a level in so many seconds; 0 seconds holds the level.</summary>
    public static float Fall(float halfLife) => halfLife > 0 ? MathF.Pow(0.5f, 1 / (halfLife * Rate)) : 1;

    /// <summary>How far a phase moves in one frame. A whole turn is the range of the type, so it wraps by itself.</summary>
    public static uint PhaseStep(float hertz) => (uint)(hertz / Rate * uint.MaxValue);

    /// <summary>The sine of a phase.</summary>
    public static float Sine(uint phase) => Sines[phase >> (32 - SineBits)];

    /// <summary>White noise from -1 to 1 that depends on nothing but the frame.</summary>
    public static float Noise(int frame)
    {
        var bits = (uint)frame * 0x9E3779B1;
        bits = (bits ^ (bits >> 15)) * 0x85EBCA6B;
        bits = (bits ^ (bits >> 13)) * 0xC2B2AE35;
        return (int)bits / (float)int.MaxValue;
    }
}
