/*
 * Measures the time since the last found word and the gaps between inputs. Input stops the
 * interval timer, and the next Update reads the gap from it. A gap inside the allowed range starts
 * only the interval timer anew, while one too short or too long restarts both, so the total passes
 * its limit only after a steady run.
 */
namespace Tavolin.Event;

/// <summary>Fires after six minutes without a word, during which the player kept trying at a thoughtful pace.</summary>
public sealed class NoValidSkipLevelButtonListener : SkipLevelButtonListenerBase
{
    private const float limitTime = 360;
    private const float minInputInterval = 20;
    private const float maxInputInterval = 60;

    private readonly Timer totalTimer = new(useRealTime: false);
    private readonly Timer intervalTimer = new(useRealTime: false);

    protected override EventType ListenerEventType => EventType.NoValid;

    protected override void InitHandler()
    {
        base.InitHandler();
        ListenToInput(OnUserInput);
        RestartOnValidWord();
    }

    protected override void StartHandler()
    {
        totalTimer.Restart();
        intervalTimer.Restart();
    }

    protected override float UntilCheckHandler => intervalTimer.IsRunning
        ? Math.Min(limitTime - totalTimer.Elapsed, maxInputInterval - intervalTimer.Elapsed)
        : 0;

    protected override void UpdateHandler()
    {
        if (CheckTotalTimer())
            Done();
        else
            CheckIntervalTimer();
    }

    protected override void StopHandler()
    {
        totalTimer.Stop();
        intervalTimer.Stop();
    }

    private void OnUserInput() => intervalTimer.Stop();

    private bool CheckTotalTimer() => totalTimer.Elapsed > limitTime;

    private void CheckIntervalTimer()
    {
        // Input 10 seconds after the last one restarts the whole watch, input after 30 seconds
        // keeps the total, and 61 seconds without input restart it too.
        var hadInput = !intervalTimer.IsRunning;
        if (hadInput ? intervalTimer.Elapsed < minInputInterval : intervalTimer.Elapsed > maxInputInterval)
            Restart();
        else if (hadInput)
            intervalTimer.Restart();
    }
}
