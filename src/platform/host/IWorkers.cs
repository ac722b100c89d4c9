namespace Tavolin.Platform;

/// <summary>Runs work away from the frame loop.</summary>
public interface IWorkers
{
    /// <summary>The clock against which a worker measures its time budget.</summary>
    TimeProvider BudgetClock { get; }

    /// <summary>Starts the work. The frame loop polls the task, or a flag that the work sets.</summary>
    Task Run(Action work);
}
