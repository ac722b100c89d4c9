/*
 * Passes colours between JSON strings and SerializationColor, whose constructor and ToString
 * define the text form.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tavolin.Storage;

/// <summary>Keeps a colour in JSON as one string.</summary>
public sealed class SerializationColorConverter : JsonConverter<SerializationColor>
{
    /// <summary>
    /// A null token becomes the empty text, whose four missing pairs each count as FF.
    /// </summary>
    public static SerializationColor ReadJson(ref Utf8JsonReader reader) => new(reader.GetString() ?? "");

    /// <summary>
    /// An alpha of FF is left out, so an opaque colour takes six digits.
    /// </summary>
    public static void WriteJson(Utf8JsonWriter writer, SerializationColor color) => writer.WriteStringValue(color.ToString());

    public override SerializationColor Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        ReadJson(ref reader);

    public override void Write(Utf8JsonWriter writer, SerializationColor value, JsonSerializerOptions options) =>
        WriteJson(writer, value);
}
