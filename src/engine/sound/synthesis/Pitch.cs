namespace Zorblers.Engine;

/// <summary>A pitch in hertz that may glide from one note to another while it sounds.</summary>
internal readonly record struct Pitch(float From, float To)
{
    private const string Octave = "C D EF G A B";

    /// <summary>Reads a note such as <c>C5</c> or <c>F#4</c>, or a glide such as <c>C5&gt;G5</c>.</summary>
    /// <exception cref="FormatException">The text is neither.</exception>
    public static Pitch Parse(string text) => text.Split('>') switch
    {
        [var note] => new(Hertz(note), Hertz(note)),
        [var from, var to] => new(Hertz(from), Hertz(to)),
        _ => throw new FormatException($"'{text}' glides more than once."),
    };

    /// <summary>The frequency at a point of the glide, from 0 at its start to 1 at its end and after it.</summary>
    public float At(float progress) => From * MathF.Pow(To / From, Signal.Ease(progress));

    private static float Hertz(string note)
    {
        if (note is not ([>= 'A' and <= 'G', >= '0' and <= '8'] or [>= 'A' and <= 'G', '#', >= '0' and <= '8']))
        {
            throw new FormatException($"'{note}' is not a note.");
        }

        var semitone = Octave.IndexOf(note[0]) + (note[1] == '#' ? 1 : 0) + (12 * (note[^1] - '0'));
        const int A4 = 57;
        return 440 * Signal.Interval(semitone - A4);
    }
}
