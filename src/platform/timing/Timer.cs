/*
 * Measures elapsed time as the clock's reading minus a start time, refreshed on reading, pausing
 * or stopping while it runs.
 */
using Tavolin.Platform;

namespace Tavolin;

/// <summary>A stopwatch on game time or real time. An offset is what the first start counts on from.</summary>
public sealed class Timer(bool useRealTime, float offset = 0)
{
    private float startTime;
    private float elapsed;
    private float startOffset = offset;

    public bool UseRealTime { get; set; } = useRealTime;

    public bool IsRunning { get; private set; }

    public float NowTime => UseRealTime ? Clock.RealTime : Clock.Time;

    public float Elapsed
    {
        get
        {
            UpdateElapsed();
            return elapsed;
        }
    }

    public void Start()
    {
        // Moving the start back keeps earlier time: paused at 3 and started at 10, it stores 7, so
        // 12 reads as 5.
        startTime = NowTime - startOffset;
        startOffset = 0;
        IsRunning = true;
    }

    public void Restart()
    {
        Reset();
        Start();
    }

    public void Reset() => (elapsed, startOffset, IsRunning) = (0, 0, false);

    public void Pause()
    {
        Stop();
        // Carries the elapsed time into the next Start; after a plain Stop, that Start counts from
        // zero.
        startOffset = elapsed;
    }

    public void Stop()
    {
        UpdateElapsed();
        IsRunning = false;
    }

    private void UpdateElapsed()
    {
        if (IsRunning)
            elapsed = NowTime - startTime;
    }
}
