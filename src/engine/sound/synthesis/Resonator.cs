namespace Zorblers.Engine;

/// <summary>A band-pass filter that can be retuned while it sounds.</summary>
internal struct Resonator
{
    private float slope;
    private float damping;
    private float scale;
    private float band;
    private float low;

    /// <summary>Centres the filter on a frequency; the higher the sharpness, the narrower its band.</summary>
    public void Tune(float hertz, float sharpness)
    {
        slope = MathF.Tan(MathF.PI * hertz / Signal.Rate);
        damping = 1 / sharpness;
        scale = 1 / (1 + (slope * (slope + damping)));
    }

    /// <summary>Filters the next sample. The centre frequency passes at its own level.</summary>
    public float Next(float sample)
    {
        var passed = scale * (band + (slope * (sample - low)));
        band = (2 * passed) - band;
        low += 2 * slope * passed;
        return passed * damping;
    }
}
