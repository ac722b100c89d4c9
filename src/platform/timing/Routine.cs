/*
 * Runs a stack of step iterators across frames. ResumeIfDue checks owner, frame and due time, then
 * Resume advances the innermost iterator until it yields a duration or an unmet condition. Stop
 * only sets a flag, so a step already executing still runs to its next yield.
 */
namespace Tavolin.Platform;

/// <summary>A running timed step.</summary>
public sealed class Routine
{
    private const double Tolerance = 1e-4;

    private readonly Stack<IEnumerator<Wait>> stack = [];
    private bool stopped;
    private double dueTime;
    private long waitingSince;
    private Func<bool>? condition;

    internal Routine(Component owner, IEnumerator<Wait> steps, string? key)
    {
        (Owner, Key) = (owner, key);
        stack.Push(steps);
    }

    public bool IsRunning => !stopped && !Owner.IsDestroyed;

    internal Component Owner { get; }

    /// <summary>Set for a keyed timer.</summary>
    internal string? Key { get; }

    public void Stop() => stopped = true;

    public override string ToString() => $"a timed step of {Owner}";

    /// <summary>Seconds of its clock until it goes on: zero when it polls or ends in the next frame.</summary>
    internal double UntilDue(double now)
    {
        if (!IsRunning)
            return double.PositiveInfinity;
        if (condition is not null || (Key is null && !Owner.IsLive))
            return 0;
        return Math.Max(0, dueTime - now);
    }

    internal void ResumeIfDue(Scheduler scheduler)
    {
        if (Key is null && !Owner.IsLive)
            Stop();
        // The frame check holds even a zero wait back until a later frame. The tolerance absorbs
        // rounding: a step due at 1.0 resumes at 0.99995.
        if (IsRunning && scheduler.FrameCount > waitingSince && scheduler.Time + Tolerance >= dueTime)
            Resume(scheduler);
    }

    internal void Resume(Scheduler scheduler)
    {
        waitingSince = scheduler.FrameCount;
        // Waits count from this resume, not the old due time: resumed at 1.01, a wait of 0.5 ends
        // at 1.51.
        dueTime = scheduler.Time;
        if (!Guard.Run(this, static routine => routine.RunToNextWait()))
            Stop();
    }

    private void RunToNextWait()
    {
        // No condition counts as met; an unmet one stays set and is polled again next frame.
        while (IsRunning && condition?.Invoke() != false)
        {
            condition = null;
            if (!stack.Peek().MoveNext())
            {
                // The parent iterator goes on in the same frame; an empty stack ends the routine.
                stack.Pop();
                stopped |= stack.Count == 0;
                continue;
            }

            var wait = stack.Peek().Current;
            if (wait.Nested is not null)
            {
                stack.Push(wait.Nested);
            }
            else if (wait.Condition is not null)
            {
                condition = wait.Condition;
            }
            else
            {
                dueTime += wait.Duration;
                return;
            }
        }
    }
}
