/*
 * Reads the recipes once, when a member first needs them, into a table from clip path to a
 * function that synthesises the samples. Listing or checking paths renders nothing, while each
 * Render call synthesises its clip afresh.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zorblers.Game.Art;

/// <summary>Every clip of the game, synthesised on request from the recipes in <c>content/sounds</c>.</summary>
public sealed class GameClips : IClipSource
{
    private static readonly JsonSerializerOptions Strict = new(JsonSerializerDefaults.Web)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectRequiredConstructorParameters = true,
    };

    private readonly Lazy<Dictionary<string, Func<short[]>>> clips = new(ReadRecipes);

    public IEnumerable<string> Paths => clips.Value.Keys;

    public bool Has(string path) => clips.Value.ContainsKey(path);

    /// <summary>
    /// Throws for a path that is not in the table, which Has can tell beforehand.
    /// </summary>
    public short[] Render(string path) => clips.Value[path]();

    private static Dictionary<string, Func<short[]>> ReadRecipes()
    {
        Dictionary<string, Func<short[]>> clips = [];
        var instruments = Read<Instrument>("instruments");
        foreach (var (path, score) in Read<Score>("effects").Concat(Read<Score>("music")))
        {
            // The keys of both files serve as whole paths, so one that stands in both makes Add
            // throw.
            clips.Add(path, () => score.Render(instruments));
        }

        foreach (var (id, voice) in Read<Voice>("voices"))
        {
            clips.Add(Sounds.Folder + id, () => voice.Render(0));
            // A voice "bo" gets "Sounds/bo" and "Sounds/bo2", so another voice with the id "bo2"
            // would clash.
            clips.Add(Sounds.Folder + Sounds.SecondCall(id), () => voice.Render(1));
        }

        return clips;
    }

    private static Dictionary<string, T> Read<T>(string name)
    {
        using var file = ContentFiles.Open($"sounds/{name}.json");
        return JsonSerializer.Deserialize<Dictionary<string, T>>(file, Strict)!;
    }
}
