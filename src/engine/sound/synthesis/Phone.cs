namespace Zorblers.Engine;

/// <summary>The shape of the mouth for one letter of a call.</summary>
/// <param name="Jaw">The first resonance in hertz, which rises as the jaw opens.</param>
/// <param name="Tongue">The second resonance in hertz, which rises as the tongue moves forward.</param>
/// <param name="Voicing">How strongly the voice sounds.</param>
/// <param name="Hiss">How strongly the breath sounds.</param>
/// <param name="HissHertz">The centre of the breath's noise.</param>
/// <param name="Length">How long the letter lasts, where a vowel lasts 1.</param>
internal readonly record struct Phone(float Jaw, float Tongue, float Voicing, float Hiss, float HissHertz, float Length)
{
    /// <exception cref="FormatException">The letter has no sound.</exception>
    public static Phone Of(char letter) => letter switch
    {
        'a' => Vowel(820, 1300),
        'e' => Vowel(540, 1950),
        'i' => Vowel(330, 2450),
        'o' => Vowel(500, 880),
        'u' => Vowel(330, 760),
        'w' => Hum(300, 620, 0.55f),
        'y' => Hum(280, 2400, 0.6f),
        'l' => Hum(360, 1250, 0.55f),
        'r' => Hum(420, 1150, 0.5f),
        'm' => Hum(250, 900, 0.4f),
        'n' => Hum(250, 1600, 0.4f),
        'b' => Stop(750, 0.1f, 0),
        'd' => Stop(1750, 0.1f, 0),
        'g' => Stop(2100, 0.1f, 0),
        'p' => Stop(750, 0, 0.25f),
        't' => Stop(1900, 0, 0.3f),
        'k' => Stop(1300, 0, 0.3f),
        'h' => new(600, 1400, 0, 0.6f, 1300, 0.55f),
        'f' => new(320, 1000, 0, 0.3f, 2200, 0.6f),
        'v' => new(300, 1000, 0.3f, 0.2f, 2200, 0.5f),
        's' => new(320, 1700, 0, 0.35f, 5200, 0.7f),
        'z' => new(280, 1700, 0.3f, 0.25f, 4600, 0.6f),
        'x' => new(320, 1900, 0, 0.5f, 3000, 0.8f),
        '.' => new(400, 1400, 0, 0, 1400, 0.6f),
        _ => throw new FormatException($"The letter '{letter}' has no sound."),
    };

    /// <summary>This shape, moved a part of the way towards another.</summary>
    public Phone Towards(Phone next, float part) => next with
    {
        Jaw = float.Lerp(Jaw, next.Jaw, part),
        Tongue = float.Lerp(Tongue, next.Tongue, part),
        Voicing = float.Lerp(Voicing, next.Voicing, part),
        Hiss = float.Lerp(Hiss, next.Hiss, part),
        HissHertz = float.Lerp(HissHertz, next.HissHertz, part),
    };

    private static Phone Vowel(float jaw, float tongue) => new(jaw, tongue, 1, 0, tongue, 1);

    private static Phone Hum(float jaw, float tongue, float voicing) => new(jaw, tongue, voicing, 0, tongue, 0.55f);

    private static Phone Stop(float tongue, float voicing, float hiss) => new(240, tongue, voicing, hiss, 2 * tongue, 0.45f);
}
