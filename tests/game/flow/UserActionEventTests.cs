/*
 * Checks how an event and its listeners work together. A UserActionEvent ties each callback to a
 * listener and calls it while that listener runs, or also while it is stopped if enableWhenStop is
 * set. Probe is a small listener that records its handler calls, so a test can compare their
 * order.
 */
namespace Tavolin.Tests.Flow;

public sealed class UserActionEventTests
{
    [Fact]
    public void A_subscription_is_heard_while_its_listener_runs_or_when_it_is_marked()
    {
        var (listener, source, heard) = (new Probe(autoRestart: false), new UserActionEvent<int>(), new List<int>());
        source.AddListener(listener, heard.Add, enableWhenStop: false);
        source.Invoke(1);

        // Callbacks run in the order they were added. For 2 the first is skipped, this one starts
        // the listener and the one added after it hears the value, so 2 is heard once.
        source.AddListener(listener, _ => listener.Start(), enableWhenStop: true);
        source.AddListener(listener, heard.Add, enableWhenStop: false);
        source.Invoke(2);

        // The flag is part of the match, so nothing is removed here and 3 is heard twice. The next
        // removal takes away one of the two equal callbacks, which leaves a single 4.
        source.RemoveListener(listener, heard.Add, enableWhenStop: true);
        source.Invoke(3);
        source.RemoveListener(listener, heard.Add, enableWhenStop: false);
        source.Invoke(4);

        Assert.Equal([2, 3, 3, 4], heard);
    }

    [Theory]
    [InlineData(true, "start invoke stop reset start")]
    [InlineData(false, "start invoke stop")]
    public void A_stopped_listener_ignores_all_but_a_start_and_a_fired_one_restarts_or_stops(bool autoRestart, string calls)
    {
        var listener = new Probe(autoRestart);
        // These three calls leave no trace because the listener is stopped. Restart then records
        // just "start", as there is nothing to stop or reset.
        listener.Invoke();
        listener.Reset();
        listener.Update();
        listener.Restart();
        listener.Update();
        Assert.True(listener.IsDone);

        listener.Invoke();
        Assert.Equal((calls, autoRestart, false), (string.Join(' ', listener.Calls), listener.IsStart, listener.IsDone));
    }

    private sealed class Probe(bool autoRestart) : UserActionListenerBase
    {
        public List<string> Calls { get; } = [];

        protected override bool AutoRestart => autoRestart;

        protected override void StartHandler() => Calls.Add("start");

        /// <summary>
        /// Marks the listener as done without recording anything, so Update leaves no word in
        /// Calls.
        /// </summary>
        protected override void UpdateHandler() => Done();

        protected override void InvokeHandler() => Calls.Add("invoke");

        protected override void StopHandler() => Calls.Add("stop");

        protected override void ResetHandler() => Calls.Add("reset");
    }
}
