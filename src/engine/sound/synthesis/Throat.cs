using System.Runtime.InteropServices;

namespace Zorblers.Engine;

/// <summary>Utters one call of a voice. Mouth and pitch slide from letter to letter, which joins the letters into speech.</summary>
internal sealed class Throat(Voice voice, Phone first, float hertz)
{
    private const float Agility = 0.07f;
    private const float QuaverHertz = 7.5f;
    private const float RaspHertz = 33;
    private const float LipHertz = 2900;
    private const float ClosingSeconds = 0.07f;
    private const float HighestHarmonic = 5000;

    private readonly List<float> sound = [];
    private Phone mouth = first with { Voicing = 0, Hiss = 0 };
    private Resonator jaw, tongue, lips, breath, sameBreath;
    private uint phase, raspPhase, metalPhase;
    private float voicing, hiss;

    /// <summary>Moves to a letter and holds it.</summary>
    public void Say(Phone phone, Pitch pitch, float seconds)
    {
        var blocks = Signal.Frames(seconds) / Signal.ControlFrames;
        for (var block = 0; block < blocks; block++)
        {
            mouth = mouth.Towards(phone, Agility);
            hertz = float.Lerp(hertz, float.Lerp(pitch.From, pitch.To, (float)block / blocks), Agility);
            SoundBlock(hertz * Signal.Vibrato(voice.Quaver, QuaverHertz, sound.Count));
        }
    }

    /// <summary>Closes the mouth and gives all that was said.</summary>
    public ReadOnlySpan<float> FallSilent()
    {
        Say(mouth with { Voicing = 0, Hiss = 0 }, new(hertz, hertz), ClosingSeconds);
        return CollectionsMarshal.AsSpan(sound);
    }

    private void SoundBlock(float sung)
    {
        // Like a soprano, a high voice opens its jaw until the resonance meets the note.
        jaw.Tune(Math.Max(mouth.Jaw * voice.Mouth, sung), 3.5f);
        tongue.Tune(mouth.Tongue * voice.Mouth, 6);
        lips.Tune(LipHertz * voice.Mouth, 7);
        breath.Tune(mouth.HissHertz, 2);
        sameBreath.Tune(mouth.HissHertz, 2);

        var step = Signal.PhaseStep(sung);
        var harmonics = HighestHarmonic / sung;
        var voicingStep = (mouth.Voicing - voicing) / Signal.ControlFrames;
        var hissStep = (mouth.Hiss + (voice.Breath * mouth.Voicing) - hiss) / Signal.ControlFrames;
        for (var i = 0; i < Signal.ControlFrames; i++)
        {
            var buzz = Buzz(harmonics);
            var tone = jaw.Next(buzz) + (1.1f * tongue.Next(buzz)) + (0.5f * lips.Next(buzz)) + (0.15f * Signal.Sine(phase));
            tone *= 1 - (voice.Rasp * (1 + Signal.Sine(raspPhase)) / 2);
            tone *= float.Lerp(1, Signal.Sine(metalPhase), voice.Metal);
            sound.Add((voicing * tone) + (hiss * sameBreath.Next(breath.Next(Signal.Noise(sound.Count)))));

            phase += step;
            raspPhase += Signal.PhaseStep(RaspHertz);
            metalPhase += step / 2 * 3;
            voicing += voicingStep;
            hiss += hissStep;
        }
    }

    /// <summary>A sawtooth built from sines, whose highest fade in and out as the pitch moves.</summary>
    private float Buzz(float harmonics)
    {
        var sum = 0f;
        for (var harmonic = 1u; harmonic < harmonics; harmonic++)
        {
            sum += Signal.Sine(phase * harmonic) * Math.Min(1, harmonics - harmonic) / harmonic;
        }

        return sum;
    }
}
