/*
 * Holds two corners as fractions of the parent, where y grows upwards; an axis whose Min and Max
 * agree pins the node to a line, and one where they differ stretches it.
 */
namespace Tavolin.Platform;

/// <summary>Where a node is pinned in its parent, in fractions from the bottom left. A span stretches the node.</summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max)
{
    public Anchor(float x, float y) : this(new Vector2(x, y), new Vector2(x, y)) { }

    public static Anchor Center => new(0.5f, 0.5f);

    public static Anchor Left => new(0, 0.5f);

    public static Anchor Right => new(1, 0.5f);

    public static Anchor Top => new(0.5f, 1);

    public static Anchor Bottom => new(0.5f, 0);

    public static Anchor TopLeft => new(0, 1);

    public static Anchor TopRight => new(1, 1);

    public static Anchor BottomLeft => new(0, 0);

    public static Anchor BottomRight => new(1, 0);

    public static Anchor Fill => new(Vector2.Zero, Vector2.One);

    public static Anchor FillWidth => new(new Vector2(0, 0.5f), new Vector2(1, 0.5f));

    public static Anchor FillHeight => new(new Vector2(0.5f, 0), new Vector2(0.5f, 1));

    public static Anchor TopEdge => new(Vector2.UnitY, Vector2.One);

    public static Anchor BottomEdge => new(Vector2.Zero, Vector2.UnitX);

    /// <summary>
    /// Zero on an axis that is only pinned: TopEdge runs from (0, 1) to (1, 1), so its span is (1,
    /// 0).
    /// </summary>
    public Vector2 Span => Max - Min;
}
