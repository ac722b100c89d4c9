using System.Text;
using System.Text.Json;

namespace Tavolin.Content;

/// <summary>A JSON value that knows the line it starts on. Asking for what is not there gives nothing, never a failure.</summary>
public sealed record JsonSource(int Line, JsonTokenType Kind)
{
    /// <summary>The value of a string; null for any other kind.</summary>
    public string? Text { get; private init; }

    public List<JsonSource> Items { get; } = [];

    public OrderedDictionary<string, JsonSource> Members { get; } = [];

    public JsonSource this[string name] => Members.GetValueOrDefault(name) ?? new JsonSource(Line, JsonTokenType.None);

    /// <summary>Reads a file. Bad syntax and a member given twice are reported, and give null.</summary>
    public static JsonSource? Parse(SourceFile file)
    {
        try
        {
            return new Parser(Encoding.UTF8.GetBytes(file.Text)).ReadDocument();
        }
        catch (JsonException fault)
        {
            Report(file, fault);
            return null;
        }
    }

    public static void Report(SourceFile file, JsonException fault) => file.Error(LineOf(fault), ReasonOf(fault));

    public static int LineOf(JsonException fault) => (int)(fault.LineNumber ?? 0) + 1;

    /// <summary>The message without its position, whose lines count from 0.</summary>
    public static string ReasonOf(JsonException fault) =>
        fault.Message.Split([" Path: ", " LineNumber: "], StringSplitOptions.None)[0];

    private ref struct Parser(byte[] bytes)
    {
        private Utf8JsonReader reader = new(bytes);
        private int counted;
        private int line = 1;

        public JsonSource ReadDocument()
        {
            Next();
            var root = ReadValue();
            Next(); // Fails on anything that follows the value.
            return root;
        }

        private JsonTokenType Next()
        {
            if (reader.Read())
            {
                line += bytes.AsSpan(counted..(int)reader.TokenStartIndex).Count((byte)'\n');
                counted = (int)reader.TokenStartIndex;
            }

            return reader.TokenType;
        }

        private JsonSource ReadValue()
        {
            var kind = reader.TokenType;
            var value = new JsonSource(line, kind) { Text = kind == JsonTokenType.String ? reader.GetString() : null };
            while (kind == JsonTokenType.StartArray && Next() != JsonTokenType.EndArray)
                value.Items.Add(ReadValue());

            while (kind == JsonTokenType.StartObject && Next() != JsonTokenType.EndObject)
            {
                var name = reader.GetString()!;
                if (value.Members.TryGetValue(name, out var first))
                    throw new JsonException($"\"{name}\" is already given on line {first.Line}.", null, line - 1, null);
                Next();
                value.Members[name] = ReadValue();
            }

            return value;
        }
    }
}
