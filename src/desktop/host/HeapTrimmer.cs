namespace Tavolin.Desktop;

/// <summary>
/// Has the C library's heaps trimmed on a worker now and then while frames are drawn, one trim at a time and at most one
/// an interval. At the tour's peak, on the level-complete panel, the heaps held 2.6 MB of free pages that a trim gave back.
/// A program that waits draws nothing, and so trims nothing.
/// </summary>
internal sealed class HeapTrimmer(TimeProvider time, Action trim) : IThreadPoolWorkItem
{
    public static readonly TimeSpan Interval = TimeSpan.FromSeconds(1);

    private long lastBegun = time.GetTimestamp();
    private int trimming;

    /// <summary>Tells it that a frame was drawn, which may have freed memory.</summary>
    public void Drew()
    {
        if (time.GetElapsedTime(lastBegun) < Interval || Interlocked.CompareExchange(ref trimming, 1, 0) != 0)
            return;

        lastBegun = time.GetTimestamp();
        // Queued as itself, so that a trim costs the frame no allocation.
        ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    void IThreadPoolWorkItem.Execute()
    {
        try
        {
            trim();
        }
        finally
        {
            Volatile.Write(ref trimming, 0);
        }
    }
}
