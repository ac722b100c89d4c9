/*
 * Runs tweens on one node of a test stage and checks where it stands at chosen moments. Each test
 * starts its tweens, advances the run by simulated seconds and compares the node's values with
 * positions worked out from the durations. Callbacks record what they see, which shows the order
 * of the steps and what a kill leaves undone.
 */
namespace Tavolin.Tests.Tweening;

/// <summary>Tweens, sequences, loops, clips and the smoothing step.</summary>
public sealed class TweenTests : IDisposable
{
    private readonly TestRun run = new();
    private readonly Node node;

    public TweenTests() => node = run.Root.Add(new Node());

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(0.25f)]
    public void ASequenceStartsEachStepWhereTheLastEndedAtAnyFrameRate(float frameTime)
    {
        run.FrameTime = frameTime;
        var seen = new List<float>();
        node.Sequence()
            .Append(node.TweenX(100, 0.1f))
            .Join(node.TweenAlpha(0, 0.05f))
            .AppendCallback(() => seen.Add(node.X))
            .AppendInterval(0.15f)
            .Append(node.TweenX(300, 0.5f))
            .OnComplete(() => seen.Add(node.X));

        run.Advance(0.5f);
        // The joined fade adds no time, so the last move starts at 0.1 + 0.15 = 0.25 s and is
        // halfway from 100 to 300 at 0.5 s.
        Assert.Equal(200, node.X, 0.1);
        run.Advance(1);
        // The first callback must see exactly 100, even when one frame of 0.25 s runs past the end
        // of the move and through the interval.
        Assert.Equal([100, 300], seen);
        Assert.Equal(0, node.Alpha);
    }

    [Fact]
    public void LoopsRestartOrSwingAndCanBeKilledFromTheirOwnCallback()
    {
        var (calls, turns) = (0, 0);
        node.TweenY(10, 1).SetEase(Ease.Linear).SetLoops(Tween.Forever, yoyo: true);
        node.Sequence().AppendCallback(() => calls++).Append(node.TweenX(10, 0.5f)).Append(node.TweenX(20, 0.5f)).SetLoops(3);
        node.TweenRotation(-360, 1, beyond360: true).SetLoops(Tween.Forever).OnLoop(() =>
        {
            turns++;
            node.KillTweens(TweenKind.Rotation);
        });

        run.Advance(1.25f);
        // After 1.25 s the swing has gone up to 10 and a quarter of the way back.
        Assert.Equal(7.5, node.Y, 0.01);
        // The second round is halfway through its first move. It gives 5 because the round
        // restarts from 0; going on from 20 would give 15.
        Assert.Equal(5, node.X, 0.01);
        run.Advance(3);
        // At 4.25 s the three rounds of one second are over. The rotation was killed at its first
        // turn, so it counts one and stays at -360.
        Assert.Equal((3, 1, 20f, -360f), (calls, turns, node.X, node.Rotation));
    }

    [Fact]
    public void KillingOneKindLeavesTheOthersAndCompletesNothing()
    {
        node.TweenScales([2, 3], 0.5f).OnComplete(() => Assert.Fail("A killed tween completed."));
        node.TweenAlpha(0, 1);
        run.Advance(0.5f);

        node.KillTweens(TweenKind.Transform);
        run.Advance(1);

        // Each scale has its own 0.5 s, so the kill comes as the first is reached and the move to
        // 3 does not go on.
        Assert.Equal(2, node.Scale, 0.01);
        Assert.Equal(0, node.Alpha);
    }

    [Fact]
    public void ARotationTakesTheShortWayAndAPathAnEvenSpeed()
    {
        node.Rotation = 350;
        node.TweenRotation(10, 1);
        node.TweenPath([new Vector2(1, 0), new Vector2(1, 3)], 1).SetEase(Ease.Linear);
        run.Advance(0.5f);

        // From 350 to 10 the short way is 20 degrees, and half of it ends at 360, which reads as
        // 0.
        Assert.Equal(0, node.Rotation, 0.01);
        // The path from the origin is 1 + 3 = 4 units long. Half the time covers 2 of them: one to
        // the corner and one up. Equal time for each leg would leave the node at the corner.
        Assert.Equal(0, Vector2.Distance(new Vector2(1, 1), node.WorldPosition), 0.01);
    }

    [Fact]
    public void AClipPlaysByStateAndGivesWayToTheNext()
    {
        var jump = new AnimationClip().Track((target, y) => target.Y = y, (0, 0), (0.2f, 50), (0.6f, 0));
        var idle = new AnimationClip().Track((target, y) => target.Y = y, (0, 0));
        var animator = node.Add(new Animator(("Jump", jump), ("Idle", idle)));

        animator.Play("Jump");
        run.Advance(0.4f);
        // Halfway between the keys at 0.2 s and 0.6 s, so half of 50.
        Assert.Equal(25, node.Y, 0.1);

        animator.Play("Idle");
        run.Frame();
        Assert.Equal((0, 0.6f), (node.Y, jump.Length));
    }

    [Fact]
    public void SmoothingArrivesExactlyAndNeverOvershoots()
    {
        var (value, velocity) = (0f, 0f);
        var seconds = run.Until(() =>
        {
            value = Smooth.Damp(value, 1, ref velocity, 0.1f);
            // Checked at each step, while the exact comparison below ends the wait only on
            // arrival.
            Assert.InRange(value, 0, 1);
            return value == 1;
        });

        Assert.InRange(seconds, 0.2f, 0.6f);
    }
}
