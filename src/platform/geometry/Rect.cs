namespace Tavolin.Platform;

/// <summary>An upright rectangle with the y axis pointing up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    /// <summary>Holds no point, and changes nothing in a union.</summary>
    public static Rect Empty => new(new Vector2(float.MaxValue), new Vector2(float.MinValue));

    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Union(Rect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Inflate(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public Rect Inset(Padding by) => new(Min + new Vector2(by.Left, by.Bottom), Max - new Vector2(by.Right, by.Top));

    /// <summary>A rectangle of the given size, placed inside this one.</summary>
    public Rect Align(Vector2 size, Alignment alignment)
    {
        var min = Min + (Size - size) * alignment.ToFraction();
        return new Rect(min, min + size);
    }

    /// <summary>The upright rectangle around this one after it has been transformed.</summary>
    public Rect Transform(in Matrix3x2 matrix)
    {
        if (IsEmpty)
            return Empty;

        var size = Size;
        var extent = Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * size.X
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * size.Y;
        return Around(Vector2.Transform(Center, matrix), extent);
    }
}
