/*
 * Holds the writer at a gate to show that queued work waits its turn, runs in order on another
 * thread and is finished once WaitForAll returns.
 */
using System.Collections.Concurrent;

namespace Tavolin.Tests.Storage;

public sealed class WriterThreadTests
{
    [Fact]
    public void TheWriterDoesItsWorkInOrderAwayFromTheCallerWhoCanWaitForIt()
    {
        using var run = new TestRun();
        var writer = new WriterThread();
        var done = new ConcurrentQueue<(int, bool, bool)>();
        var caller = Environment.CurrentManagedThreadId;
        using var gate = new ManualResetEventSlim();

        // Keeps the writer busy with its first item, so the later check that nothing is done
        // cannot race with the work.
        writer.Run(() => gate.Wait());
        for (var i = 0; i < 100; i++)
        {
            var number = i;
            writer.Run(() => done.Enqueue((number, Environment.CurrentManagedThreadId != caller, Stage.Current == run.Stage)));
        }
        // The exception must neither reach the caller nor end the writer, or item 100 would be
        // missing below.
        writer.Run(() => throw new InvalidOperationException("A failure that the work did not report."));
        writer.Run(() => done.Enqueue((100, true, true)));
        Assert.Empty(done);

        gate.Set();
        writer.WaitForAll();
        Assert.Equal(Enumerable.Range(0, 101).Select(number => (number, true, true)), done);
    }
}
