namespace Zorblers.Benchmarks;

/// <summary>A record of about a kilobyte, most of it text, like those of the catalogue.</summary>
internal sealed record SampleRecord(string Key, int Level, bool Unlocked, string Description, string Gadget, string StarPower)
{
    public static Dictionary<string, SampleRecord> Many(int count)
    {
        var text = string.Concat(Enumerable.Repeat("Bakes by lamplight on a drifting isle. ", 8));
        return Enumerable.Range(0, count)
            .Select(number => new SampleRecord($"zorbler{number:000000}", Level: 0, Unlocked: true, text, text, text))
            .ToDictionary(record => record.Key);
    }
}
