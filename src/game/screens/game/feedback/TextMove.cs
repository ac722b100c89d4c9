namespace Tavolin.Search;

/// <summary>A label that flies once and then destroys itself. Sizes and positions are in world units.</summary>
public sealed class TextMove() : Text("", TextStyles.Label(96))
{
    private const float SpinTime = 3;
    private const float LongestThrow = 100;

    private static readonly Vector2 Gravity = new(0, -5000);

    /// <summary>Flies along a curve (start, control point, end) while its line height goes from one size to the other.</summary>
    public void Move(string text, float[] size, Vector2[] p, float duration, float destroyDelay, Action? onComplete)
    {
        Value = text;
        Scale = CalculateScale(size[0]);
        this.TweenRotation(0, duration);
        this.TweenScale(CalculateScale(size[1]), duration);
        StartRoutine(Fly());

        IEnumerator<Wait> Fly()
        {
            for (var time = 0f; time < duration; time += Clock.DeltaTime)
            {
                WorldPosition = MathUtility.BezierCurve2(new(p[0], 0), new(p[1], 0), new(p[2], 0), time / duration).AsVector2();
                yield return Wait.Frame;
            }

            KillTweens();
            WorldPosition = p[2];
            onComplete?.Invoke();
            Destroy(destroyDelay);
        }
    }

    /// <summary>Is thrown, spinning, towards the far side and falls off the screen.</summary>
    public void Remove(string text, float size, Vector2 position, Color color)
    {
        (Value, Color, Shadow) = (text, color, null);
        (Scale, WorldPosition) = (CalculateScale(size), position);
        var side = position.X > 0 ? 1 : -1;
        this.TweenRotation(720 * side, SpinTime, beyond360: true);
        StartRoutine(AccelerateMove(new Vector2(-500 * side, 1000), Gravity, LongestThrow));
    }

    /// <summary>Moves under another parent without moving on the screen.</summary>
    public void SetParent(Node parent) => SetParent(parent, keepWorldPosition: true);

    public void SetRotate(float degrees) => Rotation = degrees;

    public void DestroySelf() => Destroy();

    private float CalculateScale(float size) => size / (PreferredSize.Y * WorldScale.X / Scale);

    // The throw is in canvas units; in world units it would be off the screen within a frame.
    private IEnumerator<Wait> AccelerateMove(Vector2 speed, Vector2 acce, float duration)
    {
        for (var time = 0f; time < duration && CanvasPosition.Y >= -PlatformUtility.CanvasSize.Y; time += Clock.DeltaTime)
        {
            yield return Wait.Frame;
            CanvasPosition += speed * Clock.DeltaTime;
            speed += acce * Clock.DeltaTime;
        }

        DestroySelf();
    }
}
