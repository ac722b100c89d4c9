namespace Tavolin.Engine;

/// <summary>Everything the engine needs from outside. The model keeps none of it: each operation is handed it.</summary>
/// <param name="Random">Drawn from on the calling thread only; a worker gets a source of its own, seeded from this one.</param>
/// <param name="BudgetClock">Measures the time budgets of the generation and the tips. It must advance.</param>
/// <param name="RunOnWorker">Starts work away from the calling thread.</param>
public sealed record EngineContext(Random Random, TimeProvider BudgetClock, Func<Action, Task> RunOnWorker);
