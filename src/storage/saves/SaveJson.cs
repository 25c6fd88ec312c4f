using System.Reflection;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Zorblers.Storage;

/// <summary>
/// The stored form of a save file's values: compact JSON in ASCII, with public fields before public properties,
/// and an "$id" on every object so that one met twice comes back as one.
/// </summary>
internal sealed class SaveJson
{
    private readonly ReferenceIds ids = new();
    private readonly JsonSerializerOptions defaultSettings;

    public SaveJson() => defaultSettings = new JsonSerializerOptions
    {
        IncludeFields = true,
        ReferenceHandler = ids,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new ArrayWithIdConverter(ids) },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { PutFieldsFirst } },
    };

    /// <summary>Whether stored bytes are JSON, and if so the text of their member <paramref name="keyMember"/>, if any.</summary>
    public static bool TryInspect(byte[] stored, string? keyMember, out string? ownKey)
    {
        ownKey = null;
        try
        {
            using var document = JsonDocument.Parse(OnlyAscii(stored));
            ownKey = keyMember is null ? null : document.RootElement.TextOf(keyMember);
            return true;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            // The second is how the reader reports half of a surrogate pair.
            return false;
        }
    }

    /// <summary>
    /// The length of the JSON value at the start of stored bytes that may go on past it, or -1 when no whole value
    /// stands there.
    /// </summary>
    public static int MeasureValue(byte[] stored)
    {
        var reader = new Utf8JsonReader(OnlyAscii(stored), isFinalBlock: false, state: default);
        try
        {
            while (reader.Read())
            {
                if (reader.CurrentDepth == 0 && reader.TokenType is not (JsonTokenType.StartObject or JsonTokenType.StartArray))
                {
                    return (int)reader.BytesConsumed;
                }
            }
        }
        catch (JsonException)
        {
        }

        return -1;
    }

    /// <summary>
    /// The stored bytes with another text in the string member <paramref name="member"/> of the object that they
    /// hold, and every other byte as it was; null when they hold no such member.
    /// </summary>
    public static byte[]? WithText(byte[] stored, string member, string text)
    {
        var ascii = OnlyAscii(stored);
        var reader = new Utf8JsonReader(ascii);
        try
        {
            while (reader.Read())
            {
                if (reader.CurrentDepth == 1 && reader.TokenType == JsonTokenType.PropertyName && reader.ValueTextEquals(member)
                    && reader.Read() && reader.TokenType == JsonTokenType.String)
                {
                    // The token's bytes are those between its quotation marks.
                    var start = (int)reader.TokenStartIndex;
                    var end = start + reader.ValueSpan.Length + 2;
                    return [.. ascii.AsSpan(0, start), .. new SaveJson().Write(text), .. ascii.AsSpan(end)];
                }
            }
        }
        catch (JsonException)
        {
        }

        return null;
    }

    public byte[] Write(object? value)
    {
        ids.Restart();
        var json = JsonSerializer.Serialize(value, defaultSettings);

        // Characters outside ASCII occur only inside strings, where an escape means the same.
        var ascii = new StringBuilder(json.Length);
        foreach (var unit in json)
        {
            _ = char.IsAscii(unit) ? ascii.Append(unit) : ascii.Append($"\\u{(int)unit:x4}");
        }

        return Encoding.ASCII.GetBytes(ascii.ToString());
    }

    public T? Read<T>(byte[] stored)
    {
        ids.Restart();
        return JsonSerializer.Deserialize<T>(OnlyAscii(stored), defaultSettings);
    }

    /// <summary>Turns every byte outside ASCII into a question mark.</summary>
    private static byte[] OnlyAscii(byte[] stored) =>
        Ascii.IsValid(stored) ? stored : Encoding.ASCII.GetBytes(Encoding.ASCII.GetString(stored));

    private static void PutFieldsFirst(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
        {
            if (member.AttributeProvider is FieldInfo)
            {
                member.Order = -1;
            }
        }
    }
}
