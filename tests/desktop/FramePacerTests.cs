/*
 * Runs the pacer on a fake clock that moves only when the test advances it, so each rest comes out
 * exact.
 */
using Microsoft.Extensions.Time.Testing;

namespace Tavolin.Tests.Desktop;

public sealed class FramePacerTests
{
    [Fact]
    public void TheBeatAllowsForWorkAndDoesNotRushAfterAStall()
    {
        var time = new FakeTimeProvider();
        var pacer = new FramePacer(time);

        double RestAfter(int workMilliseconds)
        {
            time.Advance(TimeSpan.FromMilliseconds(workMilliseconds));
            var rest = pacer.UntilNextFrame(50);
            time.Advance(rest);
            return rest.TotalMilliseconds;
        }

        // At 50 frames a second a beat is 20 ms: 7 of work leave 13, 500 leave none, and the next
        // rest is 19, with no catching up.
        Assert.Equal([20, 13, 0, 19], [RestAfter(0), RestAfter(7), RestAfter(500), RestAfter(1)]);
    }
}
