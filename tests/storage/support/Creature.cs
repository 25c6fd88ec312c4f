namespace Zorblers.Storage.Tests;

/// <summary>A record in the style of the game's: public fields, one of which repeats the key.</summary>
public sealed record Creature
{
    public string key = "";
    public int lvl;
    public string description = "";

    /// <summary>Records under their keys; every third is long enough to take two buffers.</summary>
    public static Dictionary<string, Creature> Catalogue(int count, int level = 1) => Enumerable.Range(0, count)
        .Select(i => new Creature { key = $"creature{i:00}", lvl = level, description = new string('d', i % 3 == 0 ? 1500 : 40) })
        .ToDictionary(creature => creature.key);
}
