using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;

namespace Tavolin.Tests;

/// <summary>Workers that do all their work just before the next frame, against a clock that moves with each reading.</summary>
public sealed class TestWorkers : IWorkers
{
    private readonly ConcurrentQueue<Task> waiting = [];

    public FakeTimeProvider BudgetClock { get; } = new() { AutoAdvanceAmount = TimeSpan.FromMilliseconds(5) };

    TimeProvider IWorkers.BudgetClock => BudgetClock;

    /// <summary>While set, started work waits, as on a slow machine.</summary>
    public bool Held { get; set; }

    public Task Run(Action work)
    {
        var task = new Task(work);
        waiting.Enqueue(task);
        return task;
    }

    internal void Finish()
    {
        while (!Held && waiting.TryDequeue(out var task))
            task.RunSynchronously();
    }

    internal void Abandon() => waiting.Clear();
}
