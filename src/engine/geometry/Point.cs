/*
 * Holds a mutable pair of ints that compares by value, with other points and with IntVector2.
 * PointToString and StringToPoint are a round trip in the invariant culture, so stored text does
 * not depend on the locale. Equality and the hash rest on the same two fields and have to change
 * together.
 */
using System.Globalization;

namespace Tavolin.Engine;

/// <summary>A pair of ints that is stored in the text form <c>(i:1,j:2)</c>.</summary>
public sealed class Point(int i, int j) : IEquatable<Point>, IDeepCloneable<Point>
{
    /// <summary>
    /// The characters before each number, as in "i:".
    /// </summary>
    private const int LabelLength = 2;

    public int i = i;
    public int j = j;

    public static string PointToString(Point point) => string.Create(CultureInfo.InvariantCulture, $"(i:{point.i},j:{point.j})");

    /// <exception cref="FormatException">The text is not a point.</exception>
    public static Point StringToPoint(string text) =>
        text.Trim('(', ')').Split(',') is [var first, var second] && TryRead(first, out var i) && TryRead(second, out var j)
            ? new Point(i, j)
            : throw new FormatException($"'{text}' is not a point.");

    /// <summary>
    /// This is the static object.Equals, which settles nulls before it calls the override; two
    /// nulls are equal.
    /// </summary>
    public static bool operator ==(Point? a, Point? b) => Equals(a, b);

    public static bool operator !=(Point? a, Point? b) => !(a == b);

    /// <summary>
    /// A null point becomes a null vector, which differs from any actual one, so the answer is
    /// false.
    /// </summary>
    public static bool operator ==(Point? point, IntVector2 vector) => point?.ToVector2Int() == vector;

    public static bool operator !=(Point? point, IntVector2 vector) => !(point == vector);

    public static bool operator ==(IntVector2 vector, Point? point) => point == vector;

    public static bool operator !=(IntVector2 vector, Point? point) => !(point == vector);

    public IntVector2 ToVector2Int() => new(i, j);

    public Point Clone() => new(i, j);

    public bool Equals(Point? other) => other is not null && i == other.i && j == other.j;

    public override bool Equals(object? obj) => Equals(obj as Point);

    /// <summary>
    /// The hash follows mutable fields, so a point must not change while it is a key in a hashed
    /// collection.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(i, j);

    public override string ToString() => PointToString(this);

    private static bool TryRead(string part, out int value)
    {
        value = 0;
        // The length test keeps the slice in range: "i:12" leaves "12", while "i:" fails.
        return part.Length > LabelLength && int.TryParse(part.AsSpan(LabelLength), CultureInfo.InvariantCulture, out value);
    }
}
