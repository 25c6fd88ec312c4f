namespace Zorblers.Engine;

/// <summary>A tone colour made by adding overtones.</summary>
/// <param name="Overtones">The strands of the tone.</param>
/// <param name="Attack">The seconds in which a note swells to full strength.</param>
/// <param name="Release">The seconds for which a note rings on after its end.</param>
/// <param name="Vibrato">The semitones by which a held note wavers.</param>
public sealed record Instrument(IReadOnlyList<Overtone> Overtones, float Attack = 0.004f, float Release = 0.1f, float Vibrato = 0)
{
    private const float VibratoHertz = 5;
    private const float VibratoOnset = 0.5f * Signal.Rate;

    // Overtones above this would only make a high note shrill.
    private const float HighestHertz = 10_000;
    private const float Inaudible = 1e-4f;

    /// <summary>The frames that a note sounds for when it is held for so many.</summary>
    internal int Length(int held) => held + Signal.Frames(Release);

    /// <summary>Fills a buffer of the note's <see cref="Length"/> with the note, which starts and ends in silence.</summary>
    internal void Play(Pitch pitch, int held, Span<float> note)
    {
        note.Clear();
        foreach (var overtone in Overtones.Where(overtone => overtone.Ratio * Math.Max(pitch.From, pitch.To) < HighestHertz))
        {
            Add(overtone, pitch, held, note);
        }

        var attack = Math.Min(Signal.Frames(Attack), note.Length);
        for (var frame = 0; frame < attack; frame++)
        {
            note[frame] *= Signal.Ease((float)frame / attack);
        }

        for (var frame = held; frame < note.Length; frame++)
        {
            note[frame] *= Signal.Ease((float)(note.Length - frame) / (note.Length - held));
        }
    }

    private void Add(Overtone overtone, Pitch pitch, int held, Span<float> note)
    {
        var level = overtone.Level;
        var fall = Signal.Fall(overtone.HalfLife);
        var noisy = overtone.Noise > 0;
        var phase = 0u;
        Resonator band = default, sameBand = default;
        for (var start = 0; start < note.Length && level > Inaudible; start += Signal.ControlFrames)
        {
            var vibrato = Signal.Vibrato(Vibrato * Signal.Ease(start / VibratoOnset), VibratoHertz, start);
            var hertz = overtone.Ratio * pitch.At((float)start / held) * vibrato;
            var step = Signal.PhaseStep(hertz);
            if (noisy)
            {
                band.Tune(hertz, overtone.Noise);
                sameBand.Tune(hertz, overtone.Noise);
            }

            var end = Math.Min(start + Signal.ControlFrames, note.Length);
            for (var frame = start; frame < end; frame++)
            {
                // Noise is filtered twice, because a single pass leaves a hiss around the band.
                note[frame] += level * (noisy ? sameBand.Next(band.Next(Signal.Noise(frame))) : Signal.Sine(phase));
                phase += step;
                level *= fall;
            }
        }
    }
}
