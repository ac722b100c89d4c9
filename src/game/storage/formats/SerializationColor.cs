using System.Globalization;
using System.Text.Json.Serialization;

namespace Tavolin.Storage;

/// <summary>A colour of four bytes, whose text and JSON form is RRGGBB or RRGGBBAA.</summary>
[JsonConverter(typeof(SerializationColorConverter))]
public readonly partial record struct SerializationColor(byte r, byte g, byte b, byte a)
{
    /// <summary>Reads a colour from its text. A pair of digits that is missing or malformed counts as FF.</summary>
    public SerializationColor(string text) : this(Pair(text, 0), Pair(text, 1), Pair(text, 2), Pair(text, 3))
    {
    }

    public override string ToString() => Convert.ToHexString(a == byte.MaxValue ? [r, g, b] : [r, g, b, a]);

    private static byte Pair(string text, int index)
    {
        if (index >= text.Length / 2)
            return byte.MaxValue;
        if (byte.TryParse(text.AsSpan(2 * index, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var value))
            return value;
        ReportMalformed();
        return byte.MaxValue;
    }

    static partial void ReportMalformed();
}
