using System.Text.Json;

namespace Zorblers.Engine;

/// <summary>One key space of integers, floats and texts. A key that was never written reads as the fallback.</summary>
public sealed class Preferences
{
    private readonly Dictionary<string, int> integers;
    private readonly Dictionary<string, float> floats;
    private readonly Dictionary<string, string> strings;

    /// <summary>Makes an empty key space.</summary>
    public Preferences()
        : this([], [], [])
    {
    }

    private Preferences(Dictionary<string, int> integers, Dictionary<string, float> floats, Dictionary<string, string> strings)
    {
        this.integers = integers;
        this.floats = floats;
        this.strings = strings;
    }

    /// <summary>Rises with every write that changes a value.</summary>
    public long Revision { get; private set; }

    /// <summary>The integer under the key.</summary>
    public int GetInt(string key, int fallback = 0) => integers.GetValueOrDefault(key, fallback);

    /// <summary>The float under the key.</summary>
    public float GetFloat(string key, float fallback = 0) => floats.GetValueOrDefault(key, fallback);

    /// <summary>The text under the key.</summary>
    public string GetString(string key, string fallback = "") => strings.GetValueOrDefault(key, fallback);

    /// <summary>Replaces the integer under the key.</summary>
    public void SetInt(string key, int value) => Set(integers, key, value);

    /// <summary>Adds to the integer under the key, stopping at the ends of its range, and returns the sum.</summary>
    public int AddInt(string key, int amount = 1)
    {
        var sum = int.CreateSaturating((long)GetInt(key) + amount);
        SetInt(key, sum);
        return sum;
    }

    /// <summary>Replaces the float under the key.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The value is not finite, so it could not be stored.</exception>
    public void SetFloat(string key, float value) =>
        Set(floats, key, float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value)));

    /// <summary>Replaces the text under the key.</summary>
    public void SetString(string key, string value) => Set(strings, key, value);

    internal static Preferences Read(JsonElement json) => new(
        Read(json, nameof(integers), value => value.GetInt32()),
        Read(json, nameof(floats), value => value.GetSingle()),
        Read(json, nameof(strings), value => value.GetString() ?? ""));

    internal Preferences Copy() => new(new(integers), new(floats), new(strings));

    internal void Write(Utf8JsonWriter json, string name)
    {
        json.WriteStartObject(name);
        Write(json, nameof(integers), integers, json.WriteNumber);
        Write(json, nameof(floats), floats, json.WriteNumber);
        Write(json, nameof(strings), strings, json.WriteString);
        json.WriteEndObject();
    }

    private static Dictionary<string, T> Read<T>(JsonElement json, string name, Func<JsonElement, T> read) =>
        json.GetProperty(name).EnumerateObject().ToDictionary(entry => entry.Name, entry => read(entry.Value));

    private static void Write<T>(Utf8JsonWriter json, string name, Dictionary<string, T> values, Action<string, T> write)
    {
        json.WriteStartObject(name);
        foreach (var (key, value) in values)
        {
            write(key, value);
        }

        json.WriteEndObject();
    }

    private void Set<T>(Dictionary<string, T> values, string key, T value)
    {
        if (!values.TryGetValue(key, out var old) || !EqualityComparer<T>.Default.Equals(old, value))
        {
            values[key] = value;
            Revision++;
        }
    }
}
