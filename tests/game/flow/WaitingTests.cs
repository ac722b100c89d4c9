namespace Tavolin.Tests.Flow;

/// <summary>A game that waits for the player leaves the processor alone, whatever came before.</summary>
public sealed class WaitingTests
{
    [Fact]
    public void TheHomeScreenAndTheBoardRestWithTheMusicOnAfterEachThingThePlayerDoes()
    {
        using var run = GameRun.AtHome();
        Assert.Contains(run.Host.Audio.Voices, voice => voice.IsPlaying && voice.Volume > 0);
        AssertAtRest(run.Settle().Settle(), "the home screen", allowTimer: false);

        run.Tap(CanvasMain.Instance.rectSettings);
        run.WaitForBox<PopBoxSettings>();
        AssertAtRest(run.Settle(), "the settings box", allowTimer: false);
        run.Press(Key.Escape);
        AssertAtRest(run.Settle(), "the home screen after the settings box", allowTimer: false);

        // The bonus button looks every few seconds whether to draw a new player's eye to a full meter: a timed step, which
        // wakes the game for one frame, and no frame in between.
        run.StartLevel();
        AssertAtRest(run.Settle().Settle(), "a new board", allowTimer: true);
        run.TraceMiss();
        AssertAtRest(run.Settle(), "a board after a miss", allowTimer: true);
        run.TraceWord();
        AssertAtRest(run.Settle().Settle(), "a board after a found word", allowTimer: true);

        var tile = run.TilesOf(run.SubLevel.wordExists[0].content)[0];
        run.Stage.Input.PointerDown(run.Stage.CanvasToPixel(tile.CanvasPosition));
        Assert.Equal(TimeSpan.Zero, run.Stage.UntilNextWork());
    }

    private static void AssertAtRest(GameRun run, string where, bool allowTimer)
    {
        var rest = run.Stage.UntilNextWork(out var cause);
        var isTimer = cause is Routine && rest > TimeSpan.Zero;
        Assert.True(rest is null || (allowTimer && isTimer), $"On {where}, {cause} wants a frame in {rest}.");
    }
}
