namespace Tavolin.Desktop;

/// <summary>
/// Has the collector compact the managed heap and hand its free pages back when the program is about to rest, with nothing
/// moving on screen, and only once enough has been allocated since the last time to be worth it. Left to itself the
/// collector keeps the pages of the young generation and of what died after it was promoted: through a level the heap held
/// 6.6 to 8.2 MB, where a collection at rest leaves 3.1 to 3.6 MB.
/// </summary>
internal sealed class CalmCollector(Func<long> allocated, Action collect)
{
    /// <summary>A rest shorter than this is a pause between frames rather than a calm moment.</summary>
    public static readonly TimeSpan LeastRest = TimeSpan.FromMilliseconds(250);

    /// <summary>Less than this allocated since the last collection is not worth a full one.</summary>
    public const long LeastAllocated = 1 << 20;

    private long allocatedAtLast = allocated();

    /// <summary>Tells it that the program is about to rest this long, or until the next event when null.</summary>
    /// <returns>Whether it collected.</returns>
    public bool Resting(TimeSpan? rest)
    {
        if (rest < LeastRest || allocated() - allocatedAtLast < LeastAllocated)
            return false;

        collect();
        allocatedAtLast = allocated();
        return true;
    }

    /// <summary>A full collection that compacts and gives back every free page it can.</summary>
    public static void CollectAll() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
}
