/*
 * Animates a hand image in one of two loops. Play runs a tween sequence of fade in, path and fade
 * out, whose completion calls Reset, which rests and starts the next pass. PlayPress runs a
 * coroutine that taps on the spot. Points must be set before Play; the setters return the hand so
 * that calls can be chained.
 */
namespace Tavolin.Screens.Game;

/// <summary>A pointing hand that traces a path, or taps a spot, again and again.</summary>
public sealed class GuideHand : Image
{
    private const float FadeTime = 0.25f;
    private const float RestTime = 0.5f;
    private const float TapTime = 0.25f;

    private IReadOnlyList<Vector2> movePoints = [];
    private float moveSpeed = 200;
    private float moveTime;
    private Action? onReset;
    private Routine? animationRoutine;
    private Node? followTransform;
    private Vector2 followOffset;
    private bool isStopped;

    public GuideHand() : base(Art.Hand) =>
        (Pivot, Size, Alpha, IgnoreLayout) = (new Vector2(0.17f, 0.89f), new Vector2(210), 0, true);

    /// <summary>Sets the path: two or more world positions.</summary>
    public GuideHand SetPoints(IReadOnlyList<Vector2> points)
    {
        movePoints = points;
        return this;
    }

    /// <summary>Sets the pace in canvas units a second.</summary>
    public GuideHand SetSpeed(float speed)
    {
        moveSpeed = speed;
        return this;
    }

    public GuideHand SetPosition(Vector2 worldPosition)
    {
        WorldPosition = worldPosition;
        return this;
    }

    /// <summary>Sets what runs after each pass; it may change the path or stop the hand.</summary>
    public GuideHand SetOnReset(Action? action)
    {
        onReset = action;
        return this;
    }

    public GuideHand SetFollow(Node? transform, Vector2 worldOffset)
    {
        (followTransform, followOffset) = (transform, worldOffset);
        return this;
    }

    public void Play()
    {
        (isStopped, Alpha, WorldPosition) = (false, 0, movePoints[0]);
        // The first segment's length, turned from world into canvas units, gives the time for each
        // point. Three points 136 canvas units apart at speed 200 take 136 / 200 * 3 = 2.04
        // seconds. The value is kept for later passes, even if the callback sets another path.
        moveTime = Vector2.Distance(movePoints[0], movePoints[1]) / PlatformUtility.CanvasScale / moveSpeed * movePoints.Count;
        Trace();
    }

    public void PlayPress()
    {
        animationRoutine?.Stop();
        animationRoutine = StartRoutine(Press());
    }

    public void StopAndHide()
    {
        isStopped = true;
        // Also cancels the rest that Reset started, so no new pass begins. The fade comes after
        // KillTweens, which would otherwise end it.
        StopAllRoutines();
        KillTweens();
        this.TweenAlpha(0, FadeTime);
    }

    protected override void LateUpdate()
    {
        if (followTransform is { IsDestroyed: false })
            WorldPosition = followTransform.WorldPosition + followOffset;
    }

    private void Trace() => this.Sequence()
        .Append(this.TweenAlpha(1, FadeTime).SetEase(Ease.InOutQuad))
        .Append(this.TweenPath(movePoints, moveTime).SetEase(Ease.Linear))
        .Append(this.TweenAlpha(0, FadeTime).SetEase(Ease.InOutQuad))
        .OnComplete(Reset);

    private void Reset()
    {
        if (!IsLive)
            return;

        // The callback runs before the stop check and before movePoints is read, so a stop or a
        // new path takes effect at once.
        onReset?.Invoke();
        if (isStopped)
            return;

        WorldPosition = movePoints[0];
        this.StartWaitAndDo(RestTime, Trace);
    }

    private IEnumerator<Wait> Press()
    {
        while (true)
        {
            KillTweens();
            (Alpha, Scale) = (0, 1);
            yield return Wait.Seconds(0.25f);
            this.TweenAlpha(1, FadeTime);
            yield return Wait.Seconds(0.75f);
            // Four legs of 0.25 seconds make two taps and end back at full scale, 0.5 seconds
            // before the hand fades.
            this.TweenScale(0.8f, TapTime).SetLoops(4, yoyo: true);
            yield return Wait.Seconds(1.5f);
            this.TweenAlpha(0, FadeTime);
            yield return Wait.Seconds(1);
        }
    }
}
