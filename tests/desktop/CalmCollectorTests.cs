namespace Tavolin.Tests.Desktop;

public sealed class CalmCollectorTests
{
    private static readonly TimeSpan Calm = CalmCollector.LeastRest;
    private static readonly TimeSpan Short = CalmCollector.LeastRest / 2;
    private const long Enough = CalmCollector.LeastAllocated;

    /// <summary>Each row: bytes allocated before the rest, and how long a rest; null rests until the next event.</summary>
    public static TheoryData<long, TimeSpan?, bool> Rests => new()
    {
        { Enough, Calm, true },
        { Enough, null, true },
        { Enough, Short, false },
        { Enough - 1, Calm, false },
        { Enough - 1, null, false },
    };

    [Theory]
    [MemberData(nameof(Rests))]
    public void CollectsOnlyInACalmRestAfterEnoughWasAllocated(long allocatedBefore, TimeSpan? rest, bool collects)
    {
        long allocated = 0;
        var collections = 0;
        var collector = new CalmCollector(() => allocated, () => collections++);

        allocated += allocatedBefore;
        Assert.Equal(collects, collector.Resting(rest));
        Assert.Equal(collects ? 1 : 0, collections);
    }

    [Fact]
    public void CountsWhatIsAllocatedFromTheLastCollectionOn()
    {
        long allocated = 0;
        var collections = 0;
        var collector = new CalmCollector(() => allocated, () =>
        {
            collections++;
            // The collection allocates a little of its own, which is not counted against the next.
            allocated += 100;
        });

        allocated += Enough;
        Assert.True(collector.Resting(null));

        // A short rest does not collect, and does not forget what was allocated before it.
        allocated += Enough - 1;
        Assert.False(collector.Resting(null));
        Assert.False(collector.Resting(Short));
        allocated += 1;
        Assert.False(collector.Resting(Short));
        Assert.True(collector.Resting(Calm));
        Assert.Equal(2, collections);
    }
}
