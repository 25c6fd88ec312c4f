namespace Zorblers.Engine;

/// <summary>One strand of an instrument's tone: a sine wave, or a band of noise.</summary>
/// <param name="Ratio">Its frequency as a multiple of the note's.</param>
/// <param name="Level">Its strength beside the other strands.</param>
/// <param name="HalfLife">The seconds in which it loses half its strength; 0 holds it.</param>
/// <param name="Noise">Above 0 the strand is noise, and the higher the number, the narrower its band.</param>
public sealed record Overtone(float Ratio, float Level, float HalfLife = 0, float Noise = 0);
