/*
 * Looks for many inputs in a short time once the player has gone long enough without a word. Input
 * times are queued from the start, but Update judges them only after the total timer has passed
 * its limit. A queue over its limit leads to a draw: success sets Done, failure empties the queue
 * and ignores input for a pause. A found word restarts the whole watch, which also ends a pause.
 */
namespace Tavolin.Event;

/// <summary>May fire on a burst of taps after two minutes without a word. Each firing halves the chance of the next.</summary>
public sealed class ManyErrorsSkipLevelButtonListener : SkipLevelButtonListenerBase
{
    public const string prefKey = "cache_skip_level_many_error";

    private const float limitTime = 120;
    private const float inputLimitTime = 30;
    private const int inputLimit = 45;
    private const float inputPauseLimitTime = 60;
    private const float defaultProbability = 0.5f;

    /// <summary>
    /// Kept for each mode and language, so it outlasts the level and the visit. Firings take it
    /// from 0.5 to 0.25 and 0.125, and a lost draw puts it back to 0.5.
    /// </summary>
    private readonly ListenerRecords<float> probabilityDatas = new(prefKey, defaultProbability);
    private readonly Queue<float> inputQueue = new();
    private readonly Timer totalTimer = new(useRealTime: false);
    private readonly Timer inputPauseTimer = new(useRealTime: false);

    protected override EventType ListenerEventType => EventType.ManyErrors;

    private bool isInputPause => inputPauseTimer.IsRunning;

    protected override void InitHandler()
    {
        base.InitHandler();
        ListenToInput(OnUserInput);
        RestartOnValidWord();
        probabilityDatas.Load();
    }

    protected override void StartHandler() => totalTimer.Restart();

    protected override float UntilCheckHandler
    {
        get
        {
            var untilTotal = limitTime - totalTimer.Elapsed;
            if (untilTotal >= 0)
                return untilTotal;
            var untilPauseEnds = isInputPause ? inputPauseLimitTime - inputPauseTimer.Elapsed : float.PositiveInfinity;
            // The queue may still hold inputs older than the window, so zero can come too early
            // but not too late. CheckInputQueue removes them before it judges.
            return inputQueue.Count > inputLimit ? 0 : untilPauseEnds;
        }
    }

    protected override void UpdateHandler()
    {
        if (!CheckTotalTimer())
            return;

        CheckInputQueue();
        CheckInputPause();
    }

    protected override void StopHandler()
    {
        totalTimer.Stop();
        inputPauseTimer.Reset();
        inputQueue.Clear();
    }

    private static bool RandomDone(float probability) => probability > Chance.Range(0, 1);

    private float GetProbability() => probabilityDatas[Slot];

    private void SetProbability(float probability) => probabilityDatas[Slot] = probability;

    private bool CheckTotalTimer() => totalTimer.Elapsed > limitTime;

    private void OnUserInput()
    {
        if (!isInputPause)
            inputQueue.Enqueue(Clock.Time);
    }

    private void CheckInputQueue()
    {
        // Times are queued in order, so the old ones are at the front. After this, 46 inputs
        // within 30 seconds are enough and 45 are not.
        while (inputQueue.TryPeek(out var oldest) && Clock.Time - oldest > inputLimitTime)
            inputQueue.Dequeue();
        if (inputQueue.Count <= inputLimit)
            return;

        var probability = GetProbability();
        if (RandomDone(probability))
        {
            Done();
            SetProbability(probability / 2);
        }
        else
        {
            InputPause();
            SetProbability(defaultProbability);
        }
    }

    private void InputPause()
    {
        inputQueue.Clear();
        inputPauseTimer.Restart();
        LogManager.Log("Many Error Pause");
    }

    private void CheckInputPause()
    {
        if (inputPauseTimer.Elapsed <= inputPauseLimitTime)
            return;

        inputPauseTimer.Reset();
        LogManager.Log("Many Error Restart");
    }
}
