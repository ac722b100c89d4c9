using SkiaSharp;

namespace Tavolin.Platform;

/// <summary>Our geometry in Skia's types.</summary>
internal static class SkiaConversions
{
    public static SKRect ToSkia(this Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);

    /// <summary>A rectangle of a node's space in the space a graphic paints in, where y points down.</summary>
    public static SKRect ToPainted(this Rect rect) => new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);

    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}
