/*
 * Divides each channel by 255f, so a stored 255 becomes 1 and 0 stays 0 in the engine's Color.
 */
namespace Tavolin.Storage;

public readonly partial record struct SerializationColor
{
    public static Color Transparent => new(1, 1, 1, 0);

    public static implicit operator Color(SerializationColor color) =>
        new(color.r / 255f, color.g / 255f, color.b / 255f, color.a / 255f);

    static partial void ReportMalformed() => Log.Error("Format doesn't match.");
}
