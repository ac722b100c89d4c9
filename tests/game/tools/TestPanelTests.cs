/*
 * Checks a panel of test tools laid over the game, and the stopwatch helpers in TestUtility. The
 * panel tests start a GameRun at home or in a level, find the CanvasTest node and work it with
 * drags, taps and keys. They then read the screen or the game's own counters, after Settle or
 * WaitForBoard where a change needs time to arrive.
 */
namespace Tavolin.Tests.Tools;

public sealed class TestPanelTests
{
    /// <summary>
    /// Known starting values, no coins and an unlock of 2, let the tests below state exact totals.
    /// </summary>
    private static GameSetup WithPanel => new() { TestPanel = true, Coins = 0, Unlock = 2 };

    [Fact]
    public void The_panel_is_there_only_when_asked_for()
    {
        using var game = GameRun.AtHome();
        // Inactive nodes are searched too, so a panel that is merely hidden would fail.
        Assert.Null(game.Root.Find<CanvasTest>(includeInactive: true));
    }

    [Fact]
    public void Clicks_and_swipes_show_and_hide_its_parts()
    {
        using var game = GameRun.AtHome(WithPanel);
        var panel = game.Root.Find<CanvasTest>()!;
        var handle = panel.dragTestPlane.CanvasPosition;
        // Logged before the first gesture, so that the log has a text to look for.
        LogManager.Log("A message");
        (bool Buttons, bool Log) After(float swipe)
        {
            // A swipe of 0 presses and releases on the spot, which makes it a click.
            game.Drag(handle, handle + new Vector2(swipe, 0));
            return (panel.buttonTest1.IsLive, game.Shows("A message"));
        }

        // Each step starts from the state the last one left, so the order matters. A left swipe
        // hides the parts and changes what the next click shows: both parts after the first swipe,
        // only the log after the second. A second click or a right swipe hides what is shown.
        Assert.Equal((false, false), After(swipe: -100));
        Assert.Equal((true, true), After(swipe: 0));
        game.Screenshot("test-panel-home");
        Assert.Equal((false, false), After(swipe: 0));
        After(swipe: -100);
        Assert.Equal((false, true), After(swipe: 0));
        Assert.Equal((false, false), After(swipe: 100));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Its_parts_leave_the_screen_under_them_in_view(bool inLevel)
    {
        // The longest title on the narrowest canvas, and a level of several boards.
        using var game = inLevel
            ? GameRun.InLevel(99, WithPanel with { Language = LanguageId.French })
            : GameRun.AtHome(WithPanel with { Language = LanguageId.French });
        var panel = game.Root.Find<CanvasTest>()!;
        if (!inLevel)
            game.Drag(panel.dragTestPlane.CanvasPosition, panel.dragTestPlane.CanvasPosition + new Vector2(100, 0));

        // The siblings of one button are all the shortcuts of that screen.
        var shortCuts = (inLevel ? panel.buttonTest2 : panel.buttonTest1).Parent!.Children.ToList();
        List<Node> parts = [.. panel.FindAll<Text>().Where(game.IsVisible).Select(text => text.Parent!), .. shortCuts];
        // Collects what must stay in view: printed texts outside the panel, buttons that can be
        // tapped, and visible boards that are not interactable.
        var covered = game.VisibleTexts.Where(text => !text.IsUnder(panel) && !parts.Any(text.IsUnder)).Select(Printed)
            .Concat(game.Root.FindAll<Button>().Where(button => !parts.Contains(button) && game.CanTap(button))
                .Select(button => button.CanvasRect))
            .Concat(game.Root.FindAll<LetterSubArea>().Where(board => board is { Interactable: false, IsLive: true, Alpha: > 0 })
                .Select(board => board.CanvasRect))
            .ToList();
        // The exact count keeps the overlap check from passing on an empty or incomplete list.
        Assert.Equal(inLevel ? 6 : 5, parts.Count);
        Assert.All(parts, part => Assert.DoesNotContain(covered, rect => rect.Overlaps(part.CanvasRect)));
        Assert.All(shortCuts.SelectMany(part => part.FindAll<Text>()), text => Assert.False(text.Overflows, text.Value));

        // Joins the boxes of the characters, so that only the printed area counts and not the
        // text's whole rectangle. Aggregate without a seed throws on an empty sequence, so each
        // text needs at least one character box.
        static Rect Printed(Text text) =>
            text.GetCharacterBoxes().Aggregate((all, box) => all.Union(box)).Transform(text.ToCanvas);
    }

    [Fact]
    public void The_level_field_takes_only_the_number_of_a_level()
    {
        using var game = GameRun.AtHome(WithPanel);
        // The unlock is stored one below the typed number, so 25 gives 24. Letters, 0 and 301
        // change nothing, and Escape drops the 9. The later 4 does not lower the unlock, but it
        // does move the current level to 3, as the last assertion shows.
        var field = game.Root.Find<CanvasTest>()!.inputFieldTest1;
        (string Typed, Key Last, int Unlock)[] entries =
        [
            ("abc", Key.Enter, 2), ("0", Key.Enter, 2), ("301", Key.Enter, 2), ("9", Key.Escape, 2), ("25", Key.Enter, 24),
            ("4", Key.Enter, 24),
        ];
        foreach (var (typed, last, unlock) in entries)
        {
            game.Tap(field);
            // Text from an earlier entry would otherwise run together with the new one.
            while (field.Value.Length > 0)
                game.Press(Key.Backspace);
            game.Type(typed);
            game.Press(last);
            Assert.Equal(unlock, game.Settle().Main.GetUnlock(GameMode.Normal));
        }

        Assert.Equal(3, game.Main.GetLevel(GameMode.Normal));
    }

    [Fact]
    public void The_buttons_add_coins_solve_a_word_and_pass_the_level()
    {
        using var game = GameRun.InLevel(2, WithPanel);
        var panel = game.Root.Find<CanvasTest>()!;
        game.Tap(panel.buttonTest5);
        game.Tap(panel.buttonTest3);
        game.Settle().Settle().Screenshot("test-panel-game");
        // Starting from no coins, one tap on buttonTest5 gives 1000, and one on buttonTest3
        // removes a single word.
        Assert.Equal((1000, 1), (game.Main.GetGold(), ControlGame.Instance.GetRemovedCount()));

        game.Tap(panel.buttonTest2);
        game.WaitForBoard();
        Assert.Equal((3, 3), (game.Main.GetUnlock(GameMode.Normal), game.Main.GetLevel(GameMode.Normal)));
    }

    [Fact]
    public void The_frame_rate_is_counted_over_each_second()
    {
        using var game = GameRun.AtHome(WithPanel);
        // Single also requires that the readout is the only text the panel shows at the start.
        var readout = game.Root.Find<CanvasTest>()!.FindAll<Text>().Single(game.IsVisible);
        // 58 frames of 0.017 s make 0.986 s and do not end the count; with one more, 59 / 1.003
        // gives 58.82.
        game.FrameTime = 0.017f;
        game.Advance(3);

        // 59 frames are the first to pass a second, in 1.003 s.
        Assert.Equal("58.82", readout.Value);
    }

    [Fact]
    public void A_stopwatch_reports_misuse_and_its_time_only_when_switched_on()
    {
        using var run = new TestRun();
        run.ExpectError("id 100");
        // With logging off, the first stop is silent but still ends the watch, so the second finds
        // no id 100 and reports that it does not exist (不存在). That error appears even while
        // logging is off.
        TestUtility.StartWatch(100);
        TestUtility.StopWatch(100, "{0}");
        TestUtility.StopWatch(100, "{0}");
        TestUtility.EnableLog = true;
        TestUtility.StartWatch(100);
        run.Host.Time.Advance(TimeSpan.FromSeconds(1.5));
        // Starting a running watch reports that it already exists (已存在) and must not restart it:
        // the stop still reads the full 1.5 s of host time.
        TestUtility.StartWatch(100);
        TestUtility.StopWatch(100, "Wait Time: {0}");
        Assert.Equal(["id 100 不存在", "id 100 已存在", "Wait Time: 1.5"], run.Logged.Select(entry => entry.Message));
    }
}
