/*
 * Holds four edge margins, with shorter constructors, a sum per axis and an edge-by-edge blend.
 */
namespace Tavolin.Platform;

/// <summary>A distance from each of four edges.</summary>
public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public Padding(float all) : this(all, all, all, all) { }

    public Padding(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    /// <summary>
    /// What both edges together take from each axis: Padding(10, 4) gives (20, 8).
    /// </summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static Padding Lerp(Padding from, Padding to, float t) => new(
        float.Lerp(from.Left, to.Left, t), float.Lerp(from.Top, to.Top, t),
        float.Lerp(from.Right, to.Right, t), float.Lerp(from.Bottom, to.Bottom, t));
}
