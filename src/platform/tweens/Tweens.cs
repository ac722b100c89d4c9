/*
 * Extension methods that turn a property of a node or component into a tween. Each single tween
 * pairs a getter with a setter and hands both to ValueTween, either directly or through the Float
 * and Vector helpers, which add the interpolation. ValueTween calls the getter when it first
 * applies, not when the tween is made, so a tween starts from whatever value stands at that
 * moment. The kind passed along decides which tweens are killed together. Chain strings several
 * such tweens into one Sequence.
 */
namespace Tavolin.Platform;

/// <summary>Starts tweens. Each belongs to the component it is called on.</summary>
public static class Tweens
{
    public static Sequence Sequence(this Component owner) => new(owner);

    public static Tween TweenValue(this Component owner, Func<float> get, Action<float> set, float to, float duration) =>
        Float(owner, TweenKind.Value, get, set, to, duration);

    /// <summary>
    /// Builds the ValueTween itself because the helpers below interpolate only floats and vectors.
    /// It shares the Value kind with the float overload, so killing that kind stops both.
    /// </summary>
    public static Tween TweenValue(this Component owner, Func<Padding> get, Action<Padding> set, Padding to, float duration) =>
        new ValueTween<Padding>(owner, TweenKind.Value, duration, get, (from, t) => set(Padding.Lerp(from, to, t)));

    /// <summary>Fades the node and all under it.</summary>
    public static Tween TweenAlpha(this Node node, float to, float duration) =>
        Float(node, TweenKind.Alpha, () => node.Alpha, value => node.Alpha = value, to, duration);

    /// <summary>Moves the anchored position.</summary>
    public static Tween TweenPosition(this Node node, Vector2 to, float duration) =>
        Vector(node, TweenKind.Position, () => node.Position, value => node.Position = value, to, duration);

    /// <summary>
    /// Writes X alone, so a TweenY can run beside it. Both carry the Position kind, and killing
    /// that kind ends the two together.
    /// </summary>
    public static Tween TweenX(this Node node, float to, float duration) =>
        Float(node, TweenKind.Position, () => node.X, value => node.X = value, to, duration);

    public static Tween TweenY(this Node node, float to, float duration) =>
        Float(node, TweenKind.Position, () => node.Y, value => node.Y = value, to, duration);

    /// <summary>
    /// Start and target are both world positions, so the target is not relative to the parent as it
    /// is in TweenPosition.
    /// </summary>
    public static Tween TweenWorldPosition(this Node node, Vector2 to, float duration) =>
        Vector(node, TweenKind.Position, () => node.WorldPosition, value => node.WorldPosition = value, to, duration);

    /// <summary>Moves on through world positions, along straight lines, with one ease over the whole way.</summary>
    public static Tween TweenPath(this Node node, IReadOnlyList<Vector2> points, float duration) => new ValueTween<Vector2>(
        node, TweenKind.Position, duration, () => node.WorldPosition, (from, t) => node.WorldPosition = Along(from, points, t));

    public static Tween TweenScale(this Node node, float to, float duration) => node.TweenScale(new Vector2(to), duration);

    public static Tween TweenScale(this Node node, Vector2 to, float duration) =>
        Vector(node, TweenKind.Scale, () => node.ScaleXY, value => node.ScaleXY = value, to, duration);

    /// <summary>
    /// The setter's second argument picks the axis, 0 for X and 1 for Y in TweenScaleY, and must
    /// match the component that the getter reads.
    /// </summary>
    public static Tween TweenScaleX(this Node node, float to, float duration) =>
        Float(node, TweenKind.Scale, () => node.ScaleXY.X, value => node.SetLocalScaleValue(value, 0), to, duration);

    public static Tween TweenScaleY(this Node node, float to, float duration) =>
        Float(node, TweenKind.Scale, () => node.ScaleXY.Y, value => node.SetLocalScaleValue(value, 1), to, duration);

    /// <summary>Scales to each value in turn, taking the same time for each.</summary>
    public static Sequence TweenScales(this Node node, ReadOnlySpan<float> values, float each) =>
        Chain(node, values, value => node.TweenScale(value, each));

    /// <summary>Turns the short way, or with <paramref name="beyond360"/> through every degree up to the target.</summary>
    public static Tween TweenRotation(this Node node, float degrees, float duration, bool beyond360 = false) =>
        new ValueTween<float>(node, TweenKind.Rotation, duration, () => node.Rotation, (from, t) =>
            node.Rotation = degrees - (beyond360 ? degrees - from : MathF.IEEERemainder(degrees - from, 360)) * (1 - t));

    /// <summary>Turns to each angle in turn, taking the same time for each.</summary>
    public static Sequence TweenRotations(this Node node, ReadOnlySpan<float> angles, float each) =>
        Chain(node, angles, angle => node.TweenRotation(angle, each));

    public static Tween TweenSize(this Node node, Vector2 to, float duration) =>
        Vector(node, TweenKind.Size, () => node.Size, value => node.Size = value, to, duration);

    /// <summary>
    /// Shares the Color kind with TweenColorAlpha, so killing one by kind kills the other too.
    /// </summary>
    public static Tween TweenColor(this Graphic graphic, Color to, float duration) => new ValueTween<Color>(
        graphic, TweenKind.Color, duration, () => graphic.Color, (from, t) => graphic.Color = Color.Lerp(from, to, t));

    /// <summary>Fades the graphic's own colour and leaves its children alone.</summary>
    public static Tween TweenColorAlpha(this Graphic graphic, float to, float duration) =>
        Float(graphic, TweenKind.Color, () => graphic.ColorAlpha, value => graphic.ColorAlpha = value, to, duration);

    /// <summary>
    /// Runs under the Value kind, so killing the image's Value tweens stops the fill as well.
    /// FillAmount clamps to 0 and 1, which cuts off the overshoot of an ease such as OutBack.
    /// </summary>
    public static Tween TweenFill(this Image image, float to, float duration) =>
        image.TweenValue(() => image.FillAmount, value => image.FillAmount = value, to, duration);

    /// <summary>
    /// The interpolation is not clamped, so an ease that passes 1 overshoots the target: from 2 to
    /// 4 at a fraction of 1.1 gives 4.2.
    /// </summary>
    private static ValueTween<float> Float(
        Component owner, TweenKind kind, Func<float> get, Action<float> set, float to, float time) =>
        new(owner, kind, time, get, (from, t) => set(float.Lerp(from, to, t)));

    private static ValueTween<Vector2> Vector(
        Node owner, TweenKind kind, Func<Vector2> get, Action<Vector2> set, Vector2 to, float time) =>
        new(owner, kind, time, get, (from, t) => set(Vector2.Lerp(from, to, t)));

    /// <summary>
    /// All the steps are made here, before the sequence plays. That works because a ValueTween
    /// reads its start only when first applied, so each step sets out from where the one before
    /// left the node. Without values the sequence comes back empty.
    /// </summary>
    private static Sequence Chain(Node node, ReadOnlySpan<float> values, Func<float, Tween> step)
    {
        var sequence = node.Sequence();
        foreach (var value in values)
            sequence.Append(step(value));
        return sequence;
    }

    /// <summary>
    /// Finds the point at fraction t of the whole length, so speed does not depend on how the
    /// points are spaced. From (0, 0) through (3, 0) to (3, 4) the length is 7; at t = 0.5 the way
    /// left is 3.5, the first leg uses up 3, and 0.5 of the next 4 gives (3, 0.5).
    /// </summary>
    private static Vector2 Along(Vector2 start, IReadOnlyList<Vector2> points, float t)
    {
        var left = 0f;
        // Scaling each leg by t and adding them up gives the distance to travel. The first leg
        // runs from the start, which is not in the list.
        for (var i = 0; i < points.Count; i++)
            left += Vector2.Distance(i == 0 ? start : points[i - 1], points[i]) * t;

        for (var i = 0; i < points.Count; i++)
        {
            // From here on start is the beginning of the current leg, moved on to each point
            // passed.
            var length = Vector2.Distance(start, points[i]);
            if (left < length)
                return Vector2.Lerp(start, points[i], left / length);
            (left, start) = (left - length, points[i]);
        }

        // Reached when t is 1 or more, which gives the last point without overshoot, or when there
        // are no points, which leaves the node where it started.
        return start;
    }
}
