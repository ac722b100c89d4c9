namespace Tavolin.Animation;

public sealed partial class LetterAnimation
{
    private const float PopTime = 0.3f;

    private static readonly Vector2 gravityAcceSpeed = new(0, -5000);

    /// <summary>
    /// Fades and scales to <paramref name="target"/>: in one stage when <paramref name="rate"/> is 1 on all three axes, else
    /// in two halves, of which the first fades and reaches target × rate.
    /// </summary>
    public IEnumerator<Wait> PopShow(Vector3 target, Vector3 rate, float alpha, float duration)
    {
        var isOneStage = rate == Vector3.One;
        var stageTime = isOneStage ? duration : duration / 2;
        tweens.Add(Node.TweenAlpha(alpha, stageTime));
        tweens.Add(Node.TweenScale((target * rate).AsVector2(), stageTime));
        if (!isOneStage)
            tweens[^1].OnComplete(() => Node.TweenScale(target.AsVector2(), stageTime));
        yield return Wait.Seconds(duration);
    }

    /// <summary>The start speed that reaches the target after the duration.</summary>
    private static Vector2 CalculateInitSpeed(Vector2 position, Vector2 target, Vector2 acce, float duration)
    {
        return new Vector2(Along(0), Along(1));

        float Along(int axis) =>
            MathUtility.AcceMoveInitSpeed(new(position, 0), new(target, 0), new(acce, 0), duration, axis, out var speed)
                ? speed
                : 0;
    }

    /// <summary>The time to reach the target, as the first axis that gets there gives it; 0 or less when none does.</summary>
    private static float CalculateAcceMoveDuration(Vector2 position, Vector2 target, Vector2 initSpeed, Vector2 acce)
    {
        Vector3 from = new(position, 0), to = new(target, 0);
        var result = 0f;
        for (var axis = 0; axis < 2; axis++)
        {
            if (!MathUtility.AcceMoveDuration(from, to, new(initSpeed, 0), new(acce, 0), axis, out var times))
                continue;

            result = Math.Max(times.X, times.Y);
            if (result >= 0)
                break;
        }

        return result;
    }

    /// <summary>Moves under a constant acceleration, and ends exactly on <paramref name="end"/>.</summary>
    private IEnumerator<Wait> AccelerateMove(Vector2 speed, Vector2 acce, float duration, Vector2 end)
    {
        for (var time = 0f; time < duration; time += Clock.DeltaTime)
        {
            yield return Wait.Frame;
            Position += speed * Clock.DeltaTime;
            speed += acce * Clock.DeltaTime;
        }

        Position = end;
    }

    /// <summary>Appears while it is thrown so as to arrive after the duration.</summary>
    private IEnumerator<Wait> Throw(Vector2 target, Vector2 acce, float duration)
    {
        Run(Appear(Vector2.One, PopTime));
        yield return Wait.For(AccelerateMove(CalculateInitSpeed(Position, target, acce, duration), acce, duration, target));
    }

    /// <summary>Appears while it speeds up straight towards the target.</summary>
    private IEnumerator<Wait> Plunge(Vector2 target, Vector2 direction)
    {
        const float StartSpeed = 500;
        var (speed, acce) = (direction * StartSpeed, direction * gravityAcceSpeed.Length());
        Run(Appear(Vector2.One, PopTime));
        yield return Wait.For(AccelerateMove(speed, acce, CalculateAcceMoveDuration(Position, target, speed, acce), target));
    }

    private IEnumerator<Wait> CurveMove(Vector2 target, float angularity, float duration)
    {
        var (start, end) = (new Vector3(Position, 0), new Vector3(target, 0));
        var control = MathUtility.GetBezierPoint(start, end, angularity);
        for (var time = 0f; time < duration; time += Clock.DeltaTime)
        {
            Position = MathUtility.BezierCurve2(start, control, end, time / duration).AsVector2();
            yield return Wait.Frame;
        }

        Position = target;
    }

    /// <summary>Fades in and scales to <paramref name="rate"/> in the first half of the time, and to 1 in the second.</summary>
    private IEnumerator<Wait> Appear(Vector2 rate, float duration) =>
        PopShow(new Vector3(1, 1, 0), new Vector3(rate, 0), 1, duration);

    /// <summary>Makes one whole turn clockwise.</summary>
    private void RotateShow(float duration) =>
        tweens.Add(Node.TweenRotation(-360, duration, beyond360: true).OnComplete(() => Node.Rotation = 0));
}
