using System.Globalization;

namespace Zorblers.Engine;

/// <summary>What one instrument plays in a score.</summary>
/// <param name="Instrument">The instrument's name.</param>
/// <param name="Notes">
/// Lines of notes, played one after another. <c>C5</c> lasts one step and <c>C5:3</c> three, <c>C5+E5</c> is a chord,
/// <c>C5&gt;G5</c> a glide and <c>-</c> a rest. A bar line, <c>|</c>, is only for the reader.
/// </param>
/// <param name="Level">The track's strength beside the other tracks.</param>
/// <param name="Pan">Where it stands, from -1 (left) to 1 (right).</param>
public sealed record Track(string Instrument, IReadOnlyList<string> Notes, float Level = 1, float Pan = 0)
{
    /// <summary>The notes with their starts and lengths, and the length of the whole track, all in steps.</summary>
    internal (List<(Pitch Pitch, double Start, double Length)> Notes, double Length) Read()
    {
        List<(Pitch, double, double)> notes = [];
        var time = 0.0;
        foreach (var word in Notes.SelectMany(line => line.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries)))
        {
            var parts = word.Split(':', 2);
            var length = parts.Length == 1 ? 1 : double.Parse(parts[1], CultureInfo.InvariantCulture);
            if (parts[0] != "-")
            {
                notes.AddRange(parts[0].Split('+').Select(note => (Pitch.Parse(note), time, length)));
            }

            time += length;
        }

        return (notes, time);
    }
}
