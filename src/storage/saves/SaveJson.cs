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
    public static bool TryInspect(byte[] stored, string? keyMember, out string? ownKey) => TryInspect(stored, keyMember, out ownKey, out _);

    /// <inheritdoc cref="TryInspect(byte[], string?, out string?)"/>
    /// <param name="keyMissing">Whether they hold an object that has no such text, as no record of the file should.</param>
    public static bool TryInspect(byte[] stored, string? keyMember, out string? ownKey, out bool keyMissing)
    {
        (ownKey, keyMissing) = (null, false);
        try
        {
            using var document = JsonDocument.Parse(OnlyAscii(stored));
            ownKey = keyMember is null ? null : document.RootElement.TextOf(keyMember);
            keyMissing = keyMember is not null && ownKey is null && document.RootElement.ValueKind == JsonValueKind.Object;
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
    /// The stored bytes with the text of the member <paramref name="member"/> of the object that they hold set, and
    /// every other byte as it was. A member that holds no text gets the text in place of its value; a member that is
    /// missing is put after the object's id, which must stay first. Null when they hold no object.
    /// </summary>
    public static byte[]? WithText(byte[] stored, string member, string text)
    {
        var ascii = OnlyAscii(stored);
        var written = new SaveJson().Write(text);
        var reader = new Utf8JsonReader(ascii);
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            {
                return null;
            }

            // After the opening brace, or after the id when that comes first.
            var (insertAt, before, after) = ((int)reader.BytesConsumed, "", "");
            for (var first = true; reader.Read() && reader.TokenType == JsonTokenType.PropertyName; first = false)
            {
                var (isMember, isId) = (reader.ValueTextEquals(member), first && reader.ValueTextEquals("$id"));
                reader.Read();
                if (isMember && reader.TokenType is not (JsonTokenType.StartObject or JsonTokenType.StartArray))
                {
                    return [.. ascii.AsSpan(0, (int)reader.TokenStartIndex), .. written, .. ascii.AsSpan((int)reader.BytesConsumed)];
                }

                if (isId)
                {
                    (insertAt, before) = ((int)reader.BytesConsumed, ",");
                }
                else if (first)
                {
                    after = ",";
                }

                reader.Skip();
            }

            var named = Encoding.ASCII.GetBytes($"{before}{JsonSerializer.Serialize(member)}:");
            return [.. ascii.AsSpan(0, insertAt), .. named, .. written, .. Encoding.ASCII.GetBytes(after), .. ascii.AsSpan(insertAt)];
        }
        catch (JsonException)
        {
            return null;
        }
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
