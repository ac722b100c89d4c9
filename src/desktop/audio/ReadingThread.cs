namespace Tavolin.Desktop;

/// <summary>
/// The thread on which clips are read from their files, one reader after another. Between reads it blocks, where a worker
/// of the thread pool spins for a while each time it runs out of work, and the pool's gate thread looks in twice a second
/// while the pool is in use.
/// </summary>
internal static class ReadingThread
{
    private static readonly Queue<ClipReader> wanted = [];
    private static bool started;

    /// <summary>Has the thread fill the reader's free pieces, once however often it is asked before it gets to it.</summary>
    public static void Queue(ClipReader reader)
    {
        lock (wanted)
        {
            if (wanted.Contains(reader))
                return;
            wanted.Enqueue(reader);
            if (!started)
            {
                started = true;
                new Thread(Run) { IsBackground = true, Name = "Clip reader" }.UnsafeStart();
            }

            Monitor.Pulse(wanted);
        }
    }

    private static void Run()
    {
        while (true)
        {
            ClipReader next;
            lock (wanted)
            {
                while (wanted.Count == 0)
                    Monitor.Wait(wanted);
                next = wanted.Dequeue();
            }

            next.Fill();
        }
    }
}
