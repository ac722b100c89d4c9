namespace Tavolin.Platform;

/// <summary>A clock and everything that runs on it. The overlay's runs on while the game's is interrupted.</summary>
internal sealed class Scheduler
{
    /// <summary>More fixed steps than the longest frame that is not a rest holds.</summary>
    private const int MostFixedSteps = 14;

    private readonly List<Component> awake = [];
    private readonly List<Component> unstarted = [];
    private readonly List<Component> stepping = [];
    private readonly List<Routine> routines = [];
    private readonly List<Tween> tweens = [];
    private double fixedTime;

    public double Time { get; private set; }

    public float DeltaTime { get; private set; }

    public long FrameCount { get; private set; }

    /// <summary>How far the clock has come towards the next fixed step, from 0 to 1.</summary>
    public float FixedStepShare => (float)(Time - fixedTime) / Clock.FixedDeltaTime;

    public int RoutineCount => routines.Count(routine => routine.IsRunning);

    public int TweenCount => tweens.Count(tween => tween.IsScheduled);

    public void Add(Component component)
    {
        awake.Add(component);
        unstarted.Add(component);
    }

    public void Add(Tween tween) => tweens.Add(tween);

    public void Start(Routine routine)
    {
        routine.Resume(this);
        if (routine.IsRunning)
            routines.Add(routine);
    }

    public void Advance(float seconds)
    {
        FrameCount++;
        DeltaTime = seconds;
        Time += seconds;
        // After a long rest the fixed steps start afresh instead of making it all up at once.
        fixedTime = Math.Max(fixedTime, Time - MostFixedSteps * Clock.FixedDeltaTime);
    }

    public void RunFrame()
    {
        RunFirstRuns();
        for (; fixedTime + Clock.FixedDeltaTime <= Time; fixedTime += Clock.FixedDeltaTime)
            RunStep(Steps.Fixed, static component => component.FixedUpdate());
        RunStep(Steps.Update, static component => component.Update());

        for (var i = 0; i < routines.Count; i++)
            routines[i].ResumeIfDue(this);
        for (int i = 0, count = tweens.Count; i < count; i++)
            tweens[i].Step(DeltaTime);

        // What this frame built runs before it is drawn, so nothing shows unbound.
        RunFirstRuns();
        RunStep(Steps.Late, static component => component.LateUpdate());

        stepping.RemoveAll(static component => component.IsDestroyed || component.Steps == 0);
        routines.RemoveAll(static routine => !routine.IsRunning);
        tweens.RemoveAll(static tween => !tween.IsScheduled);
    }

    /// <summary>
    /// Seconds on this clock until something here has work, zero when the next frame has, and infinity when only input or
    /// another clock can bring any. <paramref name="cause"/> names what comes due first.
    /// </summary>
    public double UntilNextWork(out object? cause)
    {
        cause = unstarted.Find(static component => component.IsLive);
        if (cause is not null)
            return 0;

        var soonest = double.PositiveInfinity;
        foreach (var component in stepping)
        {
            if (component.Steps != 0 && component.IsLive)
                Consider(component, component.UntilFrameWork, ref soonest, ref cause);
        }

        foreach (var routine in routines)
            Consider(routine, routine.UntilDue(Time), ref soonest, ref cause);
        foreach (var tween in tweens)
        {
            if (tween.IsScheduled)
                Consider(tween, tween.UntilItMoves, ref soonest, ref cause);
        }

        return soonest;

        static void Consider(object what, double until, ref double soonest, ref object? cause)
        {
            if (until < soonest)
                (soonest, cause) = (until, what);
        }
    }

    public void ForgetDestroyed() => awake.RemoveAll(static component => component.IsDestroyed);

    public void Broadcast(Action<Component> message)
    {
        foreach (var component in awake.ToArray())
        {
            if (component.IsLive)
                Guard.Run(component, message);
        }
    }

    public void StopRoutines(Component owner) =>
        Stop(owner, static (routine, owner) => routine.Owner == owner && routine.Key is null);

    public void StopRoutinesOfInactive() => Stop(0, static (routine, _) => routine.Key is null && !routine.Owner.IsLive);

    public void CancelTimers(Component owner, string? key) => Stop((owner, key), static (routine, wanted) =>
        routine.Owner == wanted.owner && routine.Key is not null && (wanted.key is null || routine.Key == wanted.key));

    public void KillTweens(Component owner, TweenKind kinds)
    {
        foreach (var tween in tweens)
        {
            if (tween.Owner == owner && tween.IsScheduled && (tween.Kind & kinds) != 0)
                tween.Kill();
        }
    }

    private void Stop<T>(T state, Func<Routine, T, bool> matches)
    {
        foreach (var routine in routines)
        {
            if (matches(routine, state))
                routine.Stop();
        }
    }

    private void RunFirstRuns()
    {
        for (var i = 0; i < unstarted.Count; i++)
        {
            var component = unstarted[i];
            if (!component.IsLive)
                continue;

            component.HasStarted = true;
            stepping.Add(component);
            Guard.Run(component, static first => first.Start());
        }

        unstarted.RemoveAll(static component => component.HasStarted || component.IsDestroyed);
    }

    private void RunStep(Steps step, Action<Component> run)
    {
        for (var i = 0; i < stepping.Count; i++)
        {
            var component = stepping[i];
            if ((component.Steps & step) != 0 && component.IsLive && component.UntilFrameWork <= 0)
                Guard.Run(component, run);
        }
    }
}
