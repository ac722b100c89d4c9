/*
 * Converts between the System.Numerics vectors and the plain float records, sets one component
 * through a pair of accessors, and compares colours by hue alone.
 */
namespace Tavolin.Engine;

public static partial class ExtensionMethods
{
    /// <summary>
    /// The getter hands out a copy of the struct, so the changed copy has to go back through the
    /// setter.
    /// </summary>
    public static void SetVector2Value(Action<Vector2> setter, Func<Vector2> getter, float value, int dimension) =>
        setter(getter().WithElement(dimension, value));

    public static void SetVector3Value(Action<Vector3> setter, Func<Vector3> getter, float value, int dimension) =>
        setter(getter().WithElement(dimension, value));

    public static Vector2D ToVector2D(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToVector2(this Vector2D vector) => new(vector.x, vector.y);

    public static Vector3D ToVector3D(this Vector3 vector) => new(vector.X, vector.Y, vector.Z);

    public static Vector3 ToVector3(this Vector3D vector) => new(vector.x, vector.y, vector.z);

    /// <summary>How far two (red, green, blue) colours lie apart on the hue circle, from 0 to 0.5.</summary>
    public static float CalculateHueOffset(Vector3 source, Vector3 target)
    {
        var distance = MathF.Abs(Hue(source) - Hue(target));
        // Hues 0.9 and 0.1 differ by 0.8, but the shorter way round the circle is 0.2.
        return distance > 0.5f ? 1 - distance : distance;
    }

    private static float Hue(Vector3 color)
    {
        var (r, g, b) = (color.X, color.Y, color.Z);
        var max = MathF.Max(r, MathF.Max(g, b));
        var range = max - MathF.Min(r, MathF.Min(g, b));
        // Grey has no hue and would divide by zero; it counts as 0, like pure red.
        if (range == 0)
            return 0;

        // The colour (1, 0, 0.5) gives -0.5, which the next line wraps to 5.5 / 6, about 0.92.
        var sixths = max == r ? (g - b) / range : max == g ? 2 + (b - r) / range : 4 + (r - g) / range;
        return (sixths + 6) % 6 / 6;
    }
}
