namespace Zorblers.Engine;

/// <summary>The recipe of a sound effect or a piece of music.</summary>
/// <param name="Step">The seconds that one step of the tracks lasts.</param>
/// <param name="Loudness">The level of the clip's loudest tenth of a second, in decibels of full scale.</param>
/// <param name="Tracks">The tracks, which all start together.</param>
/// <param name="Room">How much reverberation is added, from 0 to 1.</param>
/// <param name="Loops">Whether the clip repeats: what rings on past its end is then heard over its start.</param>
public sealed record Score(double Step, float Loudness, IReadOnlyList<Track> Tracks, float Room = 0, bool Loops = false)
{
    /// <summary>Plays the score into interleaved left and right samples.</summary>
    /// <exception cref="FormatException">A note cannot be read, or the tracks of a loop differ in length.</exception>
    public short[] Render(IReadOnlyDictionary<string, Instrument> instruments)
    {
        var parts = Tracks.Select(track => (Track: track, Instrument: instruments[track.Instrument], Line: track.Read())).ToList();
        var lengths = parts.Select(part => Frames(part.Line.Length)).Distinct().ToList();
        if (Loops && lengths.Count > 1)
        {
            throw new FormatException("The tracks of a loop must be equally long.");
        }

        var mix = new Mixdown(Loops ? lengths[0] : parts.Max(part => part.Instrument.Length(Frames(part.Line.Length))), Room, Loops);
        var buffer = new float[parts.Max(part => part.Instrument.Length(Frames(part.Line.Notes.Max(note => note.Length))))];
        foreach (var (track, instrument, line) in parts)
        {
            // Music repeats its notes, so each is synthesised once and laid down wherever it occurs.
            foreach (var repeats in line.Notes.GroupBy(note => (note.Pitch, Held: Frames(note.Length))))
            {
                var sound = buffer.AsSpan(0, instrument.Length(repeats.Key.Held));
                instrument.Play(repeats.Key.Pitch, repeats.Key.Held, sound);
                foreach (var note in repeats)
                {
                    mix.Add(sound, Frames(note.Start), track.Level, track.Pan);
                }
            }
        }

        return mix.Finish(Loudness);
    }

    private int Frames(double steps) => Signal.Frames(steps * Step);
}
