using Microsoft.Extensions.Time.Testing;

namespace Tavolin.Tests.Desktop;

public sealed class HeapTrimmerTests
{
    [Fact]
    public void TrimsAtMostOnceAnIntervalAndNeverTwoAtOnce()
    {
        var time = new FakeTimeProvider();
        using var release = new ManualResetEventSlim();
        var begun = 0;
        var trimmer = new HeapTrimmer(time, () =>
        {
            // Only the first is held, so that none is left waiting on the gate once the test is over.
            if (Interlocked.Increment(ref begun) == 1)
                release.Wait();
        });

        int BegunAfter(TimeSpan wait)
        {
            time.Advance(wait);
            trimmer.Drew();
            return Poll.Within(TimeSpan.FromMilliseconds(200), () => Volatile.Read(ref begun) > 0) ? Volatile.Read(ref begun) : 0;
        }

        // Frames drawn within the first interval trim nothing; the first after it begins one.
        Assert.Equal(0, BegunAfter(HeapTrimmer.Interval / 2));
        Assert.Equal(1, BegunAfter(HeapTrimmer.Interval / 2));

        // While that one goes on, however long, none other begins.
        Assert.Equal(1, BegunAfter(3 * HeapTrimmer.Interval));
        release.Set();
        Poll.Until(() => BegunAfter(HeapTrimmer.Interval) == 2, "a second trim once the first has ended");
    }
}
