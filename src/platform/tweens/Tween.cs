namespace Tavolin.Platform;

/// <summary>An animation that starts by itself, from the values it finds at its first step, and ends with its owner.</summary>
public abstract class Tween
{
    public const int Forever = -1;

    private const double Tolerance = 1e-4;

    private double elapsed;
    private float delay;
    private int loops = 1;
    private bool yoyo;
    private long loopsDone;
    private bool isKilled;
    private Action? completed;
    private Action? looped;

    private protected Tween(Component owner, TweenKind kind)
    {
        (Owner, Kind) = (owner, kind);
        owner.Scheduler.Add(this);
    }

    /// <summary>The length of one pass in seconds.</summary>
    public float Duration { get; private protected set; }

    public bool IsActive => !isKilled && !IsComplete && !Owner.IsDestroyed;

    internal Component Owner { get; }

    internal TweenKind Kind { get; private protected set; }

    internal bool IsInSequence { get; set; }

    internal bool IsScheduled => IsActive && !IsInSequence;

    internal float TotalDuration => loops == Forever ? float.PositiveInfinity : delay + Duration * loops;

    /// <summary>Seconds until it first changes what it animates: its delay, then none.</summary>
    internal double UntilItMoves => Math.Max(0, delay - elapsed);

    private protected Ease Curve { get; private set; }

    private bool IsComplete => loops != Forever && loopsDone >= loops;

    /// <summary>Sets the curve of a single tween; without one it is <see cref="Ease.InOutSine"/>.</summary>
    public Tween SetEase(Ease ease)
    {
        Curve = ease;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Plays a number of passes, or <see cref="Forever"/>; as a yoyo, every other one runs backwards.</summary>
    public Tween SetLoops(int count, bool yoyo = false)
    {
        (loops, this.yoyo) = (count, yoyo);
        return this;
    }

    public Tween OnComplete(Action? action)
    {
        completed += action;
        return this;
    }

    /// <summary>Runs at the end of every pass.</summary>
    public Tween OnLoop(Action action)
    {
        looped += action;
        return this;
    }

    /// <summary>Stops it where it stands, without completing it.</summary>
    public void Kill() => isKilled = true;

    /// <summary>Jumps to the end and runs what waits there. An endless tween has no end and goes on.</summary>
    public void Complete()
    {
        if (loops != Forever)
            Seek(TotalDuration);
    }

    public override string ToString() => $"a tween of {Owner}";

    internal void Step(float seconds)
    {
        if (!IsScheduled)
            return;

        elapsed += seconds;
        if (!Guard.Run(this, static tween => tween.Seek(tween.elapsed)))
            Kill();
    }

    internal void Seek(double time)
    {
        var local = time - delay;
        if (!IsActive || local + Tolerance < 0)
            return;

        while (local + Tolerance >= (loopsDone + 1) * (double)Duration)
        {
            Show(Duration);
            if (!IsActive)
                return;

            loopsDone++;
            looped?.Invoke();
            if (isKilled)
                return;

            if (IsComplete)
            {
                completed?.Invoke();
                return;
            }

            Show(0);
            if (Duration <= 0)
                return;
        }

        Show((float)Math.Max(0, local - loopsDone * (double)Duration));
    }

    /// <summary>Takes a tween of a sequence back to an earlier time, from which it can complete again.</summary>
    internal void Rewind(double time)
    {
        loopsDone = 0;
        if (!Owner.IsDestroyed)
            Show((float)Math.Clamp(time - delay, 0, Duration));
    }

    private protected abstract void Apply(float time);

    private void Show(float time) => Apply(yoyo && loopsDone % 2 == 1 ? Duration - time : time);
}
