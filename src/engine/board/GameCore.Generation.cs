namespace Tavolin.Devaz;

public sealed partial class GameCore
{
    private CancellationTokenSource? generateTokenSource;

    /// <summary>
    /// Lays every sub-level out on a worker, again and again for <paramref name="timeout"/> seconds, and keeps the best grids.
    /// The model is the worker's until <paramref name="onComplete"/> has run there, as it does after a cancellation too.
    /// </summary>
    public Task BeginGenerate(EngineContext context, float timeout, Action? onComplete)
    {
        StopGenerate();
        generateTokenSource = new CancellationTokenSource();
        var token = generateTokenSource.Token;
        var subLevels = subLevelStack.ToArray();

        // Random is not thread-safe, and a cancelled worker may still draw while the next level starts.
        var random = new Random(context.Random.Next());

        return context.RunOnWorker(() =>
        {
            if (timeout > 0)
                Generate(subLevels, timeout, context.BudgetClock, random, token);
            onComplete?.Invoke();
        });
    }

    public void StopGenerate()
    {
        generateTokenSource?.Cancel();
        generateTokenSource?.Dispose();
        generateTokenSource = null;
    }

    public void Dispose() => StopGenerate();

    private static void Generate(SubLevel[] subLevels, float timeout, TimeProvider clock, Random random, CancellationToken token)
    {
        // The first pass does not ask the clock: a stalled worker must not leave the level without a board.
        var start = clock.GetTimestamp();
        do
        {
            foreach (var subLevel in subLevels)
            {
                if (!token.IsCancellationRequested)
                    subLevel.GenerateNew(random, token);
            }
        }
        while (clock.GetElapsedTime(start).TotalSeconds < timeout && !token.IsCancellationRequested);
    }
}
