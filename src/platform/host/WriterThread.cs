using System.Collections.Concurrent;

namespace Tavolin.Platform;

/// <summary>
/// A background thread that runs work one piece at a time, in the order given, each in the context that handed it over,
/// so that it knows its stage. A kill ends it with the process; an orderly quit waits for it. The thread starts with the
/// writer, so that a first save does not pay for it.
/// </summary>
public sealed class WriterThread
{
    private readonly BlockingCollection<(Action Work, ExecutionContext? Context)> queue = [];
    private readonly object counting = new();
    private int unfinished;

    public WriterThread() => new Thread(Loop) { IsBackground = true, Name = "Writer" }.UnsafeStart();

    public void Run(Action work)
    {
        lock (counting)
            unfinished++;
        queue.Add((work, ExecutionContext.Capture()));
    }

    public void WaitForAll()
    {
        lock (counting)
        {
            while (unfinished > 0)
                Monitor.Wait(counting);
        }
    }

    private void Loop()
    {
        foreach (var (work, context) in queue.GetConsumingEnumerable())
        {
            try
            {
                if (context is null)
                    work();
                else
                    ExecutionContext.Run(context, static state => ((Action)state!)(), work);
            }
            catch (Exception failure)
            {
                // The work reports its own failures; this is the last resort, and must not end the thread.
                Console.Error.WriteLine($"The writer failed: {failure}");
            }
            finally
            {
                lock (counting)
                {
                    unfinished--;
                    Monitor.PulseAll(counting);
                }
            }
        }
    }
}
