namespace Tavolin.Desktop;

/// <summary>Runs work on the thread pool, against the real clock.</summary>
internal sealed class PoolWorkers : IWorkers
{
    public TimeProvider BudgetClock => TimeProvider.System;

    public Task Run(Action work) => Task.Run(work);
}
