/*
 * Checks the order in which nodes wake, start, update and end, and what becomes of timers, scenes,
 * toasts and the clock along the way. Where order matters, Probe nodes and callbacks write into
 * the shared calls list, so that events can be compared as a list of strings. The tests change the
 * stage, advance the run by frames or seconds, and then read the list or the stage.
 */
namespace Tavolin.Tests.Runtime;

/// <summary>The order of a frame, and what ends with a node.</summary>
public sealed class LifecycleTests : IDisposable
{
    /// <summary>
    /// xunit builds a new instance for each test, so the run and the list start fresh.
    /// </summary>
    private readonly TestRun run = new();
    private readonly List<string> calls = [];

    public void Dispose() => run.Dispose();

    [Fact]
    public void EverythingBuiltTogetherWakesBeforeAnyOfItFirstRuns()
    {
        var asleep = new Probe("asleep", calls) { Active = false };
        run.Root.Add(new Probe("parent", calls).With(new Probe("child", calls), asleep));
        run.Frame();

        // Each phase finishes for the child and then the parent before the next phase begins; the
        // inactive node adds nothing.
        Assert.Equal(
            [
                "child wakes", "parent wakes", "child starts", "parent starts",
                "child updates", "parent updates", "child late", "parent late",
            ],
            calls);

        asleep.Active = true;
        // Activation wakes a node within the assignment, with no frame in between.
        Assert.Equal("asleep wakes", calls[^1]);
    }

    [Fact]
    public void AHeldSceneWaitsAndThenReplacesAllButWhatWasKept()
    {
        var (kept, dropped) = (new Lone(), new Probe("dropped", calls));
        run.Stage.LoadScene(() => new Node().With(kept, dropped));
        run.Frame();
        kept.KeepAcrossScenes();

        var load = run.Stage.LoadScene(() => new Probe("next", calls));
        load.AllowActivation = false;
        run.Frame(3);
        Assert.False(dropped.IsDestroyed);

        load.AllowActivation = true;
        run.Frame();
        // The old scene is destroyed before the new one wakes. Skipping ahead to the destruction
        // leaves out what the dropped probe logged earlier.
        Assert.Equal(["dropped is destroyed", "next wakes"], calls.SkipWhile(call => call != "dropped is destroyed").Take(2));
        Assert.Same(kept, Lone.Instance);
    }

    [Fact]
    public void TimedStepsNestAndWaitOnGameTime()
    {
        IEnumerator<Wait> Outer()
        {
            calls.Add("at once");
            yield return Wait.For(run.Root.WaitAndDo(0.5f, () => calls.Add("inner")));
            yield return Wait.Seconds(0);
            calls.Add("end");
        }

        run.Root.StartRoutine(Outer());
        run.Advance(0.45f);
        run.Minimise(TimeSpan.FromMinutes(1));
        // Game time is still short of the 0.5 s wait: the minute spent minimised does not count.
        Assert.Equal(["at once"], calls);

        run.Frame(2);
        // A wait of zero seconds still gives up the frame, so "end" does not follow "inner" in the
        // same one.
        Assert.Equal(["at once", "inner"], calls);
        run.Frame();
        Assert.Equal("end", calls[^1]);
    }

    /// <summary>
    /// Deactivating the parent ends the timed step but not the keyed timers, and reactivation does
    /// not bring the step back. By 2 s "kept" has fired; "late" and the tween, due at 3 s, go with
    /// the node before the run reaches 4 s. The equal census shows that nothing of them stays on
    /// the stage.
    /// </summary>
    [Fact]
    public void DeactivationEndsTimedStepsAndDestructionEndsEverything()
    {
        var before = run.Stage.Census;
        var node = run.Root.Add(new Node()).Add(new Node());
        node.StartWaitAndDo(1, () => calls.Add("step"));
        node.Invoke("kept", 1, () => calls.Add("kept"));
        node.Invoke("cancelled", 1, () => calls.Add("cancelled"));
        node.Invoke("late", 3, () => calls.Add("late"));
        node.TweenAlpha(0, 3).OnComplete(() => calls.Add("tween"));

        node.CancelInvoke("cancelled");
        node.Parent!.Active = false;
        node.Parent.Active = true;
        run.Advance(2);
        node.Parent.Destroy();
        run.Advance(2);

        Assert.Equal(["kept"], calls);
        Assert.Equal(before, run.Stage.Census);
    }

    [Fact]
    public void OnlyTheLatestToastShowsAndItGoesByItself()
    {
        Array.ForEach(["first", "second", "third"], run.Stage.Toast);
        run.Advance(1);
        Assert.Equal(["third"], run.VisibleTexts.Select(text => text.Value));

        run.Advance(2);
        Assert.Empty(run.Stage.Overlay.Children);
    }

    [Fact]
    public void AFailingHandlerIsLoggedAndTheFrameGoesOn()
    {
        run.Root.StartWaitAndDo(0, () => throw new InvalidOperationException("broken"));
        run.Root.StartWaitAndDo(0, () => calls.Add("next"));

        // The run raises the failure out of Frame, by which time the next handler has run.
        var failure = Assert.Throws<InvalidOperationException>(() => run.Frame());

        Assert.Equal("broken", failure.InnerException?.Message);
        Assert.Equal(["next"], calls);
    }

    [Fact]
    public void AnInterruptionHoldsTheGameWhileTheOverlayRunsOn()
    {
        run.Root.Add(new Probe("game", calls))
            .Add(new Button { Size = new Vector2(200), OnClicked = () => calls.Add("clicked") });
        run.Frame();
        calls.Clear();

        var cover = new Node();
        run.Stage.Interrupt(cover);
        // This countdown of one second runs on while Clock.Time stands still: at 0.9 s the cover
        // is there, at 1.1 s it is gone and the game returns.
        cover.Destroy(1);
        var time = Clock.Time;
        run.Tap(Vector2.Zero);
        run.Advance(0.9f);
        Assert.Equal(["game is paused"], calls);
        Assert.Equal((time, true), (Clock.Time, run.Host.Audio.Paused));

        run.Advance(0.2f);
        Assert.Equal("game returns", calls[1]);
        Assert.False(run.Host.Audio.Paused);
    }

    [Fact]
    public void AStopwatchCountsOnFromItsOffsetAndFromAPause()
    {
        var timer = new Timer(useRealTime: false, offset: 5);
        Assert.Equal(0, timer.Elapsed);

        timer.Start();
        run.Advance(1);
        timer.Pause();
        run.Advance(1);
        timer.Start();
        run.Advance(1);
        timer.Stop();
        run.Advance(1);
        // The first and third seconds count, the pause and the time after Stop do not: 5 + 1 + 1 =
        // 7. The offset does not show before Start, and Restart goes back to 0 without it.
        Assert.Equal(7, timer.Elapsed, 0.01);

        timer.Restart();
        Assert.Equal(0, timer.Elapsed);
    }

    private sealed class Lone : Singleton<Lone>;

    private sealed class Probe(string name, List<string> calls) : Node
    {
        protected override void Awake() => calls.Add($"{name} wakes");

        protected override void Start() => calls.Add($"{name} starts");

        protected override void Update() => calls.Add($"{name} updates");

        protected override void LateUpdate() => calls.Add($"{name} late");

        protected override void OnApplicationPause(bool paused) => calls.Add(paused ? $"{name} is paused" : $"{name} returns");

        protected override void OnDestroy() => calls.Add($"{name} is destroyed");
    }
}
