/*
 * Renders short scores on a single sine instrument, at half a second a step, and checks the
 * samples for pitch, for the seam of a loop and for the refusal of malformed tracks.
 */
namespace Zorblers.Engine.Tests;

public sealed class ScoreTests
{
    private static readonly Dictionary<string, Instrument> Instruments = new() { ["sine"] = new([new(Ratio: 1, Level: 1)]) };

    [Theory]
    [InlineData("A4:2", 440)]
    [InlineData("C4:2", 262)]
    [InlineData("F#5:2", 740)]
    [InlineData("A3 | A4", 330)]
    public void NotesSoundAtTheirPitch(string notes, int cyclesInTheFirstSecond)
    {
        var left = Render(loops: false, notes).Where((_, i) => i % 2 == 0).Take(IClipSource.SampleRate).ToList();

        // A cycle rises through zero once; A3 then A4, half a second each, give 110 + 220 = 330.
        var cycles = left.Zip(left.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0);

        Assert.InRange(cycles, cyclesInTheFirstSecond - 2, cyclesInTheFirstSecond + 2);
    }

    [Fact]
    public void ALoopRingsOnOverItsStart()
    {
        var loop = Render(loops: true, "- A4");

        // Two steps last one second, in two interleaved channels; the last note's ring adds no
        // length.
        Assert.Equal(2 * IClipSource.SampleRate, loop.Length);
        Assert.Contains(loop[..200], sample => sample > 1000);
    }

    [Theory]
    [InlineData("H4")]
    [InlineData("A4:long")]
    [InlineData("A4>B4>C5")]
    [InlineData("A4:3", "A4:4")]
    public void MistakesInALoopAreRefused(params string[] tracks) => Assert.Throws<FormatException>(() => Render(loops: true, tracks));

    private static short[] Render(bool loops, params string[] tracks) =>
        new Score(Step: 0.5, Loudness: -20, [.. tracks.Select(notes => new Track("sine", [notes]))], Loops: loops).Render(Instruments);
}
