namespace Zorblers.Engine;

/// <summary>A soft, wide reverberation: four delay lines that feed one another and lose their treble on the way.</summary>
internal sealed class Reverb
{
    /// <summary>The seconds in which the reverberation dies away.</summary>
    public const float Tail = 1.5f;

    private const float Feedback = 0.76f;
    private const float Brightness = 0.45f;
    private const float Diffusion = 0.62f;

    // The lengths share no factor, so their echoes do not pile up into a pitch.
    private readonly Line[] diffusers = [new(211), new(347), new(587)];
    private readonly Line a = new(1553), b = new(1913), c = new(2293), d = new(2767);

    /// <summary>Takes the next dry sample and gives the reverberation alone.</summary>
    public (float Left, float Right) Next(float dry)
    {
        foreach (var diffuser in diffusers)
        {
            var delayed = diffuser.Oldest;
            var fed = dry + (Diffusion * delayed);
            diffuser.Push(fed);
            dry = delayed - (Diffusion * fed);
        }

        float w = a.Dulled(), x = b.Dulled(), y = c.Dulled(), z = d.Dulled();
        const float Share = Feedback / 2;
        a.Push(dry + (Share * (w + x + y + z)));
        b.Push(dry + (Share * (w - x + y - z)));
        c.Push(dry + (Share * (w + x - y - z)));
        d.Push(dry + (Share * (w - x - y + z)));
        return ((w + y) / 2, (x + z) / 2);
    }

    private sealed class Line(int length)
    {
        private readonly float[] samples = new float[length];
        private int position;
        private float dulled;

        public float Oldest => samples[position];

        public float Dulled() => dulled += Brightness * (samples[position] - dulled);

        public void Push(float sample)
        {
            samples[position] = sample;
            position = position + 1 == samples.Length ? 0 : position + 1;
        }
    }
}
