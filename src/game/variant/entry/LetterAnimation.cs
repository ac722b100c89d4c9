namespace Tavolin.Animation;

/// <summary>Brings its tile to its resting place, in the style of the board and in the turn of its cell.</summary>
public sealed partial class LetterAnimation : Behaviour
{
    private const float SkipTime = 0.25f;

    private readonly List<Routine> runningSteps = [];
    private readonly List<Tween> tweens = [];
    private LetterAnimationInfo? animationInfo;
    private PositionMode positionMode;
    private Action? onComplete;
    private Vector2 targetPosition;
    private IntVector2 dataPoint;
    private float delayTime;

    /// <summary>The tile's own pivot, while a style has put another in its place.</summary>
    private Vector2? pivot;

    public Vector2 Position { get => GetPosition(); set => SetPostion(value); }

    private LetterAnimationInfo Info =>
        animationInfo ?? throw new InvalidOperationException($"{nameof(SetAnimationInfo)} must come before {nameof(Play)}.");

    public LetterAnimation SetPositionMode(PositionMode mode) => Set(ref positionMode, mode);

    public LetterAnimation SetAnimationInfo(LetterAnimationInfo info) => Set(ref animationInfo, info);

    /// <summary>Sets the tile's cell: row, then column.</summary>
    public LetterAnimation SetDataPoint(IntVector2 point) => Set(ref dataPoint, point);

    public LetterAnimation SetDelayTime(float time) => Set(ref delayTime, time);

    /// <summary>Sets what runs at the end of each <see cref="Play"/> or <see cref="Skip"/> that is not stopped.</summary>
    public LetterAnimation SetOnComplete(Action? onComplete) => Set(ref this.onComplete, onComplete);

    public LetterAnimation SetTargetPosition(Vector2 position) => Set(ref targetPosition, position);

    public void Play()
    {
        Stop();
        RestorePivot();
        var (start, sequence) = Choose(targetPosition, Info.CenterPosition);
        (Position, Node.Scale, Node.Alpha, Node.Rotation) = (start.position, start.scale, start.alpha, 0);
        Run(PlayAnimation(sequence));
    }

    /// <summary>Takes the tile straight to its end state from wherever it is.</summary>
    public void Skip()
    {
        Stop();
        Run(PlayAnimation(DoSkip()));
    }

    /// <summary>Leaves the tile as it is at this moment, without completing.</summary>
    public void Stop()
    {
        runningSteps.ForEach(step => step.Stop());
        runningSteps.Clear();
        tweens.ForEach(tween => tween.Kill());
        tweens.Clear();
    }

    private LetterAnimation Set<T>(ref T stored, T value)
    {
        stored = value;
        return this;
    }

    private Vector2 GetPosition() => positionMode switch
    {
        PositionMode.Position => Node.WorldPosition,
        PositionMode.LocalPosition => Node.LocalPosition,
        PositionMode.AnchoredPosition3D => Node.Position,
        _ => Vector2.Zero,
    };

    private void SetPostion(Vector2 position)
    {
        if (positionMode == PositionMode.Position)
            Node.WorldPosition = position;
        else if (positionMode == PositionMode.LocalPosition)
            Node.LocalPosition = position;
        else if (positionMode == PositionMode.AnchoredPosition3D)
            Node.Position = position;
    }

    private void Run(IEnumerator<Wait> steps) => runningSteps.Add(StartRoutine(steps));

    private IEnumerator<Wait> PlayAnimation(IEnumerator<Wait> sequence)
    {
        yield return Wait.Seconds(delayTime);
        yield return Wait.For(sequence);
        onComplete?.Invoke();
    }

    private IEnumerator<Wait> DoSkip()
    {
        RestorePivot();
        var (from, to) = (Position, targetPosition);
        Node.TweenAlpha(1, SkipTime);
        Node.TweenScale(1, SkipTime);
        Node.TweenRotation(0, SkipTime);
        Node.TweenValue(() => 0, share => Position = Vector2.Lerp(from, to, share), 1, SkipTime);
        yield return Wait.Seconds(SkipTime);
    }

    private void MovePivot(Vector2 to)
    {
        pivot ??= Node.Pivot;
        Node.SetPivotSmart(to);
    }

    private void RestorePivot()
    {
        if (pivot is { } own)
            Node.SetPivotSmart(own);
        pivot = null;
    }

    /// <summary>How a tile stands before its entry begins.</summary>
    private readonly record struct LetterAnimationInitInfo(Vector2 position, float scale = 1, float alpha = 0);
}
