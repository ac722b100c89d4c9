namespace Tavolin.Services;

/// <summary>
/// The ad library's thread. Posted work waits until the game thread hands it over, and the game thread then waits for it,
/// so the two never run side by side and a run replays exactly. With nothing posted the thread sleeps.
/// </summary>
public sealed class AdThread : IDisposable
{
    private readonly Lock gate = new();
    private readonly SemaphoreSlim handedOver = new(0);
    private readonly ManualResetEventSlim idle = new(initialState: true);
    private readonly Thread thread;
    private List<Action> posted = [];
    private List<Action> batch = [];
    private bool isDisposed;

    /// <summary>Starts the thread, which takes the running stage with it.</summary>
    public AdThread()
    {
        thread = new Thread(Run) { Name = "Ad library", IsBackground = true };
        thread.Start();
    }

    public void Post(Action work)
    {
        lock (gate)
            posted.Add(work);
    }

    /// <summary>Whether work waits to be handed over.</summary>
    public bool HasPosted
    {
        get
        {
            lock (gate)
                return posted.Count > 0;
        }
    }

    /// <summary>Starts the thread on what has been posted, if anything. What that work posts waits for the next call.</summary>
    public bool HandOver()
    {
        ObjectDisposedException.ThrowIf(isDisposed, this);
        if (Thread.CurrentThread == thread)
            throw new InvalidOperationException("The ad library's thread cannot wait for itself.");

        idle.Wait();
        lock (gate)
        {
            if (posted.Count == 0)
                return false;
            (posted, batch) = (batch, posted);
        }

        idle.Reset();
        handedOver.Release();
        return true;
    }

    /// <summary>Returns when everything posted has run, along with whatever that posted.</summary>
    public void Finish()
    {
        while (HandOver())
            idle.Wait();
    }

    public void Dispose()
    {
        if (isDisposed)
            return;

        idle.Wait();
        isDisposed = true;
        handedOver.Release();
        thread.Join();
        handedOver.Dispose();
        idle.Dispose();
    }

    private void Run()
    {
        for (handedOver.Wait(); !isDisposed; handedOver.Wait())
        {
            foreach (var work in batch)
            {
                try
                {
                    work();
                }
                catch (Exception failure)
                {
                    Log.Error("Work on the ad library's thread failed.", failure);
                }
            }

            batch.Clear();
            idle.Set();
        }
    }
}
