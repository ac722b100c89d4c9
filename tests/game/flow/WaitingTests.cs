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

    [Fact]
    public void EveryScreenRestsOnceItHasStoppedChangingThePicture()
    {
        var setup = new GameSetup();
        setup.StoreProgress();
        using var run = new GameRun(setup).Boot();
        AssertRestsWhenStill(run, "the home screen's opening", allowTimer: false);

        run.Tap(CanvasMain.Instance.rectSettings);
        AssertRestsWhenStill(run, "the settings box", allowTimer: false);
        run.Press(Key.Escape);
        AssertRestsWhenStill(run, "the home screen after the settings box", allowTimer: false);

        run.Main.SetLevel(GameMode.Normal, run.Main.GetUnlock(GameMode.Normal));
        run.Main.StartNormal();
        AssertRestsWhenStill(run, "the level's clue", allowTimer: true);

        // The clue stands a while on its own; the frames after it bring the board in and put the clue away.
        run.Until(() => run.Stage.UntilNextWork() == TimeSpan.Zero);
        AssertRestsWhenStill(run, "a new board", allowTimer: true);
        run.TraceWord();
        AssertRestsWhenStill(run, "a board after a found word", allowTimer: true);
    }

    /// <summary>
    /// Runs frame by frame as the window does, until the screen asks for none. The last few may end a slide or a fade by
    /// less than a pixel shows, but a run of unchanged pictures means that something unseen is moving.
    /// </summary>
    private static void AssertRestsWhenStill(GameRun run, string where, bool allowTimer)
    {
        var (last, frames, unchanged, cause) = (Picture(run), 0, 0, (object?)null);
        while (run.Stage.UntilNextWork(out var due) is { } rest && !(allowTimer && IsTimer(due, rest)))
        {
            Assert.True(frames++ < 600, $"On {where}, {due} still wants frames after 10 s.");
            run.Frame();
            var picture = Picture(run);
            (unchanged, cause) = picture.AsSpan().SequenceEqual(last) ? (unchanged + 1, due) : (0, null);
            last = picture;
        }

        Assert.True(
            unchanged <= 8, $"On {where}, {unchanged} frames alike were drawn before it rested, the last for {cause}.");
    }

    private static byte[] Picture(GameRun run)
    {
        using var bitmap = run.Draw();
        return bitmap.Bytes;
    }

    private static void AssertAtRest(GameRun run, string where, bool allowTimer)
    {
        var rest = run.Stage.UntilNextWork(out var cause);
        Assert.True(
            rest is null || (allowTimer && IsTimer(cause, rest.Value)), $"On {where}, {cause} wants a frame in {rest}.");
    }

    /// <summary>A timed step that is not yet due: it wakes the game for one frame, and none in between.</summary>
    private static bool IsTimer(object? cause, TimeSpan rest) => cause is Routine && rest > TimeSpan.Zero;
}
