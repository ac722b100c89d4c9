namespace Tavolin.Variant;

/// <summary>A copy of a letter that flies along a curve to a world position and is destroyed there.</summary>
public sealed class TextBonus() : Text("", TextStyles.Label(95))
{
    private const float FirstFlightTime = 0.33f;
    private const float Stagger = 0.05f;

    private Vector2 P0, P1, P2;
    private float time = 0.66f;

    /// <summary>Each letter of a word takes a little longer than the one before, so that they arrive in order.</summary>
    public static float FlightTime(int count) => FirstFlightTime + count * Stagger;

    public static Vector2 BezierCurve(Vector2 p0, Vector2 p1, Vector2 p2, float t) =>
        MathUtility.BezierCurve2(new(p0, 0), new(p1, 0), new(p2, 0), t).AsVector2();

    public void SetText(string s) => Value = s;

    public void SetCount(int i) => time = FlightTime(i);

    public void SetScale(Vector2 scale) => ScaleXY = scale;

    public void SetTargetPosition(Vector2 position) =>
        (P0, P1, P2) = (WorldPosition, position with { Y = WorldPosition.Y }, position);

    public void Move() => this
        .TweenValue(() => 0, t => WorldPosition = BezierCurve(P0, P1, P2, t), 1, time)
        .SetEase(Ease.Linear)
        .OnComplete(Destroy);
}
