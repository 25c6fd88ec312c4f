/*
 * Writes an array in full under an id when it is first met and as a "$ref" to that id afterwards;
 * reading turns both forms back into one shared instance. Both directions number through the
 * shared ReferenceIds, which must be restarted between values, since reading refuses an id that it
 * already holds.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zorblers.Storage;

/// <summary>Gives arrays the "$id" and "$values" form that the serializer gives to lists only. Bytes stay Base64.</summary>
internal sealed class ArrayWithIdConverter(ReferenceIds ids) : JsonConverter<Array>
{
    /// <summary>
    /// Takes int[] and int[][] but not int[,], as Read fills an array by a single index.
    /// </summary>
    public override bool CanConvert(Type typeToConvert) => typeToConvert.IsSZArray && typeToConvert != typeof(byte[]);

    public override void Write(Utf8JsonWriter writer, Array value, JsonSerializerOptions options)
    {
        var id = ids.Current.GetReference(value, out var metBefore);
        writer.WriteStartObject();
        writer.WriteString(metBefore ? "$ref" : "$id", id);
        if (!metBefore)
        {
            writer.WriteStartArray("$values");
            foreach (var element in value)
            {
                JsonSerializer.Serialize(writer, element, options);
            }

            writer.WriteEndArray();
        }

        writer.WriteEndObject();
    }

    public override Array Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        // The whole value is parsed first, so "$values" may stand before "$id".
        var json = JsonElement.ParseValue(ref reader);
        if (json.TextOf("$ref") is { } earlier)
        {
            return ids.Current.ResolveReference(earlier) is Array known && typeToConvert.IsInstanceOfType(known)
                ? known
                : throw new JsonException($"The object with the id '{earlier}' is no {typeToConvert}.");
        }

        if (json.TextOf("$id") is not { } id
            || !json.TryGetProperty("$values", out var values)
            || values.ValueKind != JsonValueKind.Array)
        {
            throw new JsonException($"The value is no {typeToConvert}.");
        }

        var array = Array.CreateInstanceFromArrayType(typeToConvert, values.GetArrayLength());
        // Registered while still empty, so that an element's "$ref" to the array around it
        // resolves.
        ids.Current.AddReference(id, array);
        var index = 0;
        foreach (var element in values.EnumerateArray())
        {
            array.SetValue(element.Deserialize(typeToConvert.GetElementType()!, options), index++);
        }

        return array;
    }
}
