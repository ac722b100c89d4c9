/*
 * Checks falling and sleeping bodies by stepping a TestRun through simulated time and reading node
 * positions afterwards.
 */
namespace Tavolin.Tests.Physics;

public class PhysicsTests
{
    [Theory]
    [InlineData(30, 1)]
    [InlineData(144, 1)]
    [InlineData(60, 2)]
    public void ABodyFallsAtTheSameRateWhateverTheFrameRate(int framesPerSecond, float gravityScale)
    {
        using var run = new TestRun { FrameTime = 1f / framesPerSecond };
        var space = run.Root.Add(new Node().With(new PhysicsWorld()));
        var ball = space.Add(new Node().With(new CircleBody { Simulated = true, GravityScale = gravityScale }));

        run.Advance(1);

        // A fall from rest covers g/2 in one second, so the range admits a gravity of 9 to 10
        // units; dividing by the scale lets the doubled case share it.
        Assert.InRange(ball.WorldPosition.Y / gravityScale, -5, -4.5f);
    }

    [Fact]
    public void APileFallsAsleepAndWakesWhenItsFootIsTakenAway()
    {
        using var run = new TestRun();
        var space = run.Root.Add(new Node());
        space.Add(new PhysicsWorld()).AddWall(new Rect(new(-500, -200), new(500, 0)));
        Node Drop(float y) =>
            space.Add(new Box(Color.White) { Size = new(100), Y = y }.With(new CircleBody { Simulated = true }));
        var (lower, upper) = (Drop(100), Drop(400));

        run.Advance(3);
        run.Draw().Dispose();
        run.Frame(5);
        // With the top of the floor at 0 and boxes 100 high, the centres rest at 50 and 150, and
        // the upper one drops to 50 once the lower is gone.
        Assert.Equal(150, upper.Y, tolerance: 4);
        Assert.False(run.Stage.NeedsDraw);

        lower.Destroy();
        run.Advance(1);
        Assert.Equal(50, upper.Y, tolerance: 3);
    }
}
