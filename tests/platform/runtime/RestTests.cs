/*
 * Checks how long a host may leave a stage without a frame. UntilNextWork answers with the time to
 * the soonest pending work: zero when a frame is due at once, null when nothing is waited for. The
 * tests put work on a node, run a few frames to let it settle, and compare the answer or what
 * later frames do. Asking has an effect of its own: the frame after it may count its full length
 * as game time.
 */
namespace Tavolin.Tests.Runtime;

/// <summary>How long a stage may be left alone, and what wakes it.</summary>
public sealed class RestTests : IDisposable
{
    private readonly TestRun run = new();
    private readonly Node node;

    public RestTests() => node = run.Root.Add(new Node());

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData("nothing", null)]
    [InlineData("a keyed timer", 2.0)]
    [InlineData("a timed step", 0.75)]
    [InlineData("a poll", 0.0)]
    [InlineData("a tween", 0.0)]
    [InlineData("a delayed tween", 1.5)]
    [InlineData("a step every frame", 0.0)]
    [InlineData("a step that says when", 3.0)]
    [InlineData("a step with nothing to do", null)]
    [InlineData("an overlay timer in the background", 2.0)]
    [InlineData("a game timer in the background", null)]
    public void TheSoonestWorkDecidesTheRest(string pending, double? seconds)
    {
        switch (pending)
        {
            case "a keyed timer":
                node.Invoke("later", 2, () => { });
                break;
            case "a timed step":
                // After two frames the routine is past Wait.Frame and stands at the 0.75 s wait;
                // the 5 s behind it do not count yet.
                node.StartRoutine(Steps(Wait.Frame, Wait.Seconds(0.75f), Wait.Seconds(5)));
                break;
            case "a poll":
                node.StartRoutine(Steps(Wait.Until(() => false)));
                break;
            case "a tween":
                node.TweenX(10, 1);
                break;
            case "a delayed tween":
                // The two frames run below use up the added part, which leaves 1.5 s.
                node.TweenX(10, 1).SetDelay(1.5f + 2 * run.FrameTime);
                break;
            case "a step every frame":
                node.Add(new Stepper(0));
                break;
            case "a step that says when":
                node.Add(new Stepper(3));
                break;
            case "a step with nothing to do":
                node.Add(new Stepper(float.PositiveInfinity));
                break;
            case "an overlay timer in the background" or "a game timer in the background":
                var owner = pending.StartsWith("an overlay", StringComparison.Ordinal) ? run.Stage.Overlay : node;
                owner.Invoke("later", 2, () => { });
                // The interruption is left standing, so the game's timer is frozen and gives null,
                // while the overlay's timer goes on.
                run.Stage.Interrupt(new Node());
                break;
        }

        // Until its first fixed step a component may still have one to strike off.
        run.Frame(2);
        var rest = run.Stage.UntilNextWork(out var cause);
        // Null becomes -1, so that no work and work due at once lie 1 apart and cannot pass for
        // each other. The 0.05 s leave room for the frames already run.
        Assert.True(Math.Abs((seconds ?? -1) - (rest?.TotalSeconds ?? -1)) < 0.05, $"{rest} for {cause}");
        Assert.Equal(rest is null, cause is null);
    }

    [Fact]
    public void AStepIsSkippedUntilItHasWorkAndRunsOnceItHas()
    {
        var stepper = node.Add(new Stepper(float.PositiveInfinity));
        run.Frame(3);
        Assert.Equal(0, stepper.Updates);

        // Nothing tells the stage of this change, so it has to read UntilFrameWork afresh to find
        // the work.
        stepper.Due = 0;
        run.Frame(2);
        Assert.Equal(2, stepper.Updates);
    }

    [Fact]
    public void InputWakesAStageAtRestAndAHeldPressLetsItRestAgain()
    {
        var button = node.Add(new Button { Size = new Vector2(100) });
        var clicks = 0;
        button.Clicked += () => clicks++;
        run.Frame(2);
        Assert.Null(run.Stage.UntilNextWork());

        var centre = run.Stage.CanvasToPixel(Vector2.Zero);
        run.Stage.Input.PointerDown(centre);
        // Input not yet handled makes a frame due at once; a press that is merely held, once
        // handled, asks for nothing.
        Assert.Equal(TimeSpan.Zero, run.Stage.UntilNextWork());
        run.Advance(1);
        Assert.Equal((null, null), (run.Stage.UntilNextWork(out var cause), cause));

        run.Stage.Input.PointerUp(centre);
        Assert.Equal(TimeSpan.Zero, run.Stage.UntilNextWork());
        run.Frame();
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ARestThatWasAskedForCountsInFullAndALongFrameDoesNot()
    {
        var calls = 0;
        node.Invoke("later", 3, () => calls++);
        run.Frame(2);

        // A host that did not ask took a hiccup, which the game does not try to catch up with.
        run.FrameTime = 3;
        run.Frame();
        // The frame took 3 s, more than the timer had left, yet it has not fired: a long frame
        // that nobody asked for is cut short.
        Assert.Equal(0, calls);

        var rest = run.Stage.UntilNextWork()!.Value;
        // Asking first makes a long frame count in full, so the timer fires within this one.
        run.FrameTime = (float)rest.TotalSeconds;
        run.Frame();
        Assert.Equal(1, calls);
    }

    [Fact]
    public void FixedStepsDoNotMakeUpForALongRest()
    {
        var stepper = node.Add(new Stepper(float.PositiveInfinity));
        run.Frame(2);
        Assert.Null(run.Stage.UntilNextWork());

        stepper.Due = 0;
        run.FrameTime = 600;
        run.Frame();
        // At, say, 50 fixed steps a second, ten minutes would be 30000 steps; the bound shows that
        // a rest does not queue them up.
        Assert.InRange(stepper.FixedSteps, 1, 14);
    }

    private static IEnumerator<Wait> Steps(params Wait[] waits)
    {
        foreach (var wait in waits)
            yield return wait;
    }

    /// <summary>
    /// UntilFrameWork gives the seconds until Update is needed: 0 for each frame, infinity for not
    /// at all. Tests change Due to make work appear.
    /// </summary>
    private sealed class Stepper(float due) : Node
    {
        public float Due { get; set; } = due;

        public int Updates { get; private set; }

        public int FixedSteps { get; private set; }

        protected override float UntilFrameWork => Due;

        protected override void Update() => Updates++;

        protected override void FixedUpdate() => FixedSteps++;
    }
}
