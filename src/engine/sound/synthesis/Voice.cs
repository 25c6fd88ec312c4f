namespace Zorblers.Engine;

/// <summary>A small creature's voice: a buzz that a moving mouth shapes into babble.</summary>
/// <param name="Calls">
/// What it says, as syllables with their pitch: <c>wi:G4 doo:C5&gt;E5</c>. A doubled letter lasts twice as long, <c>x</c> is
/// the sound of "sh" and a full stop is a short pause.
/// </param>
/// <param name="Mouth">Scales the mouth's resonances: under 1 for a large creature, over 1 for a tiny one.</param>
/// <param name="Pace">The seconds that one vowel lasts.</param>
/// <param name="Quaver">The semitones by which the pitch wavers.</param>
/// <param name="Rasp">How much it growls or purrs, from 0 to 1.</param>
/// <param name="Breath">How much it whispers, from 0 to 1.</param>
/// <param name="Metal">How much it rings like a machine, from 0 to 1.</param>
/// <param name="Room">How much reverberation is added, from 0 to 1.</param>
public sealed record Voice(
    IReadOnlyList<string> Calls,
    float Mouth = 1.2f,
    float Pace = 0.08f,
    float Quaver = 0.15f,
    float Rasp = 0,
    float Breath = 0,
    float Metal = 0,
    float Room = 0)
{
    private const float Loudness = -19;

    /// <summary>Speaks one of the calls into interleaved left and right samples.</summary>
    /// <exception cref="FormatException">A syllable cannot be read.</exception>
    public short[] Render(int call)
    {
        var syllables = Calls[call].Split(' ').Select(ReadSyllable).ToList();
        var throat = new Throat(this, syllables[0].Phones[0], syllables[0].Pitch.From);
        foreach (var (phones, pitch) in syllables)
        {
            float length = phones.Sum(phone => phone.Length), said = 0;
            foreach (var phone in phones)
            {
                throat.Say(phone, new(pitch.At(said / length), pitch.At((said + phone.Length) / length)), phone.Length * Pace);
                said += phone.Length;
            }
        }

        var sound = throat.FallSilent();
        var mix = new Mixdown(sound.Length, Room, loops: false);
        mix.Add(sound, start: 0, level: 1, pan: 0);
        return mix.Finish(Loudness);
    }

    private static (Phone[] Phones, Pitch Pitch) ReadSyllable(string text) =>
        text.Split(':') is [{ Length: > 0 } letters, var pitch]
            ? ([.. letters.Select(Phone.Of)], Pitch.Parse(pitch))
            : throw new FormatException($"'{text}' is not a syllable with a pitch.");
}
