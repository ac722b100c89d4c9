namespace Tavolin.Desktop;

/// <summary>Runs work on the thread pool, and saves on a writer of their own, against the real clock.</summary>
internal sealed class PoolWorkers : IWorkers
{
    private readonly WriterThread writer = new();

    public TimeProvider BudgetClock => TimeProvider.System;

    public Task Run(Action work) => Task.Run(work);

    public void RunInTurn(Action work) => writer.Run(work);

    public void WaitForTurns() => writer.WaitForAll();
}
