namespace Tavolin.Platform;

/// <summary>Runs work away from the frame loop.</summary>
public interface IWorkers
{
    /// <summary>The clock against which a worker measures its time budget.</summary>
    TimeProvider BudgetClock { get; }

    /// <summary>Starts the work. The frame loop polls the task, or a flag that the work sets.</summary>
    Task Run(Action work);

    /// <summary>
    /// Hands work to the writer, a thread of its own that does one piece at a time, in the order given: for saves, which
    /// must reach the disk in the order of their frames. The work reports back through what it sets.
    /// </summary>
    void RunInTurn(Action work);

    /// <summary>Returns once all that was handed to <see cref="RunInTurn"/> is done.</summary>
    void WaitForTurns();
}
