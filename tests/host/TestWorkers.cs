using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;

namespace Tavolin.Tests;

/// <summary>
/// Workers that do all their work just before the next frame, against a clock that moves with each reading. The writer
/// does its work at once, as an infinitely fast disk would, unless it is held.
/// </summary>
public sealed class TestWorkers : IWorkers
{
    private readonly ConcurrentQueue<Task> waiting = [];
    private readonly Queue<Action> turns = [];

    public FakeTimeProvider BudgetClock { get; } = new() { AutoAdvanceAmount = TimeSpan.FromMilliseconds(5) };

    TimeProvider IWorkers.BudgetClock => BudgetClock;

    /// <summary>While set, started work waits, as on a slow machine.</summary>
    public bool Held { get; set; }

    /// <summary>While set, the writer's work waits, as on a slow disk, until it is released or waited for.</summary>
    public bool IsWriterHeld { get; set; }

    /// <summary>The writer's work that is waiting.</summary>
    public int WaitingTurns => turns.Count;

    public Task Run(Action work)
    {
        var task = new Task(work);
        waiting.Enqueue(task);
        return task;
    }

    public void RunInTurn(Action work)
    {
        turns.Enqueue(work);
        if (!IsWriterHeld)
            WaitForTurns();
    }

    public void WaitForTurns()
    {
        while (turns.TryDequeue(out var work))
            work();
    }

    internal void Finish()
    {
        while (!Held && waiting.TryDequeue(out var task))
            task.RunSynchronously();
        if (!IsWriterHeld)
            WaitForTurns();
    }

    /// <summary>A kill: the work that has not run never will.</summary>
    internal void Abandon()
    {
        waiting.Clear();
        turns.Clear();
    }
}
