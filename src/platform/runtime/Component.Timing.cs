namespace Tavolin.Platform;

public abstract partial class Component
{
    /// <summary>Runs a timed step up to its first wait. It ends when this component is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps, key: null);
        if (IsLive)
            Scheduler.Start(routine);
        else
            routine.Stop();
        return routine;
    }

    public void StopAllRoutines() => Scheduler.StopRoutines(this);

    /// <summary>Calls an action after a delay, active or not, unless its key is cancelled or this is destroyed.</summary>
    public void Invoke(string key, float delay, Action action) =>
        Scheduler.Start(new Routine(this, this.WaitAndDo(delay, action), key));

    /// <summary>Cancels the pending calls with this key, or all of them.</summary>
    public void CancelInvoke(string? key = null) => Scheduler.CancelTimers(this, key);

    /// <summary>Stops its tweens of the given kinds where they stand, without completing them.</summary>
    public void KillTweens(TweenKind kinds = TweenKind.All) => Scheduler.KillTweens(this, kinds);
}
