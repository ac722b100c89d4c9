using System.Collections;

namespace Tavolin;

/// <summary>What a timed routine yields to wait for background work, for a limited span of game time.</summary>
public sealed class AsyncOperationWithTimeout(Task asyncOperation, float timeoutLimit) : IEnumerator<Wait>
{
    private readonly float startTime = Clock.Time;

    public bool IsDone => asyncOperation.IsCompleted;

    public Wait Current => default;

    object IEnumerator.Current => Current;

    public bool MoveNext() => !IsDone && Clock.Time - startTime <= timeoutLimit;

    public void Reset() { }

    public void Dispose() { }
}
