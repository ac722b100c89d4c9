/*
 * Adds up play time on one level across visits, in a stored record of level and seconds for each
 * mode and language. A start hands the stored seconds to the total timer, Update writes the total
 * back at intervals, and passing the limit sets Done. Input only stops the interval timer and the
 * next Update restarts it, so an interval timer that runs past its limit means silence.
 */
namespace Tavolin.Event;

/// <summary>Fires after twenty minutes of play on one level, counted across visits. A long silence starts it anew.</summary>
public sealed class LongTimeSkipLevelButtonListener : SkipLevelButtonListenerBase
{
    public const string prefKey = "cache_skip_level_long_time";

    private const float limitTime = 1200;
    private const float maxInputInterval = 120;
    private const float saveInterval = 15;

    private readonly ListenerRecords<(int Level, float Time)> totalTimeDatas = new(prefKey, (0, 0));
    private readonly Timer intervalTimer = new(useRealTime: false);
    private readonly Timer saveIntervalTimer = new(useRealTime: false);
    private Timer totalTimer = new(useRealTime: false);

    protected override EventType ListenerEventType => EventType.LongTime;

    protected override void InitHandler()
    {
        base.InitHandler();
        ListenToInput(OnUserInput);
        totalTimeDatas.Load();
    }

    protected override void StartHandler()
    {
        // Time from another level must not count here: 900 seconds stored for level 30 are cleared
        // when level 31 starts.
        if (GetTimerElapsed().Level != currentLevel)
            ClearTotalTime();

        totalTimer = new Timer(useRealTime: false, GetTimerElapsed().Time);
        totalTimer.Start();
        intervalTimer.Start();
        saveIntervalTimer.Start();
    }

    /// <summary>
    /// A stopped interval timer means that input waits to be handled, hence zero. Otherwise the
    /// nearest limit counts: elapsed times of 1170, 100 and 5 leave 30, 20 and 10, so the answer is
    /// 10.
    /// </summary>
    protected override float UntilCheckHandler => intervalTimer.IsRunning
        ? Math.Min(
            limitTime - totalTimer.Elapsed,
            Math.Min(maxInputInterval - intervalTimer.Elapsed, saveInterval - saveIntervalTimer.Elapsed))
        : 0;

    protected override void UpdateHandler()
    {
        if (CheckTotalTimer())
            Done();
        else
            CheckIntervalTimer();
        CheckSave();
    }

    protected override void StopHandler()
    {
        totalTimer.Stop();
        intervalTimer.Stop();
        saveIntervalTimer.Stop();
    }

    protected override void OnGameWin()
    {
        // A win arrives even while this is stopped, so the time is also cleared after firing has
        // ended the watch.
        ClearTotalTime();
        base.OnGameWin();
    }

    private (int Level, float Time) GetTimerElapsed() => totalTimeDatas[Slot];

    private void SetTimerElapsed(int level, float time) => totalTimeDatas[Slot] = (level, time);

    private void ClearTotalTime() => SetTimerElapsed(0, 0);

    private void OnUserInput() => intervalTimer.Stop();

    private bool CheckTotalTimer() => totalTimer.Elapsed > limitTime;

    private void CheckIntervalTimer()
    {
        if (!intervalTimer.IsRunning)
        {
            intervalTimer.Restart();
        }
        else if (intervalTimer.Elapsed > maxInputInterval)
        {
            // The zero must be stored before Restart, since StartHandler reads the record to set
            // the new total.
            SetTimerElapsed(currentLevel, 0);
            Restart();
        }
    }

    private void CheckSave()
    {
        if (saveIntervalTimer.Elapsed <= saveInterval)
            return;

        SetTimerElapsed(currentLevel, totalTimer.Elapsed);
        saveIntervalTimer.Restart();
    }
}
