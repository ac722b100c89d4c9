using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tavolin.Storage;

/// <summary>
/// The meanings of a language as the UTF-8 text of a JSON array, read again for each word asked. As a tree of nodes the
/// document would hold several times its size for as long as the language is loaded, though a player opens only a few.
/// </summary>
public sealed class MeaningDocument
{
    public static readonly MeaningDocument Empty = new("[]"u8.ToArray());

    private readonly ReadOnlyMemory<byte> json;

    /// <exception cref="JsonException">The text is not JSON, or not an array.</exception>
    public MeaningDocument(byte[] utf8)
    {
        var mark = Encoding.UTF8.Preamble;
        json = utf8.AsMemory(utf8.AsSpan().StartsWith(mark) ? mark.Length : 0);

        var reader = new Utf8JsonReader(json.Span);
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartArray)
            throw new JsonException("The meanings are not a JSON array.");
        reader.Skip();
        if (reader.Read())
            throw new JsonException("The meanings go on after their array.");
    }

    /// <summary>The entries whose "Word" is <paramref name="word"/>, in the order of the document.</summary>
    public List<JsonObject> EntriesOf(string word)
    {
        var wanted = Encoding.UTF8.GetBytes(word);
        var found = new List<JsonObject>();
        var reader = new Utf8JsonReader(json.Span);
        reader.Read();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            if (reader.TokenType != JsonTokenType.StartObject)
            {
                reader.Skip();
                continue;
            }

            var start = (int)reader.TokenStartIndex;
            var matches = false;
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var isWord = reader.ValueTextEquals("Word"u8);
                reader.Read();
                if (isWord && reader.TokenType == JsonTokenType.String)
                    matches = reader.ValueTextEquals(wanted);
                reader.Skip();
            }

            if (matches)
                found.Add((JsonObject)JsonNode.Parse(json.Span[start..(int)reader.BytesConsumed])!);
        }

        return found;
    }
}
