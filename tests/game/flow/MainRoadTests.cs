/*
 * Plays journeys through the running game and checks which screen and which progress they lead to.
 * A test takes a GameRun at a starting point (first start, home or a given level), drives it with
 * taps, key presses and game time, then reads the outcome from run.State, from the visible texts
 * and from the controllers behind their static Instance properties. Screens change over time, so a
 * step that opens one is followed by Settle, Advance or Until before the result is read.
 */
using static Tavolin.Flow.ControlCanvasState;

namespace Tavolin.Tests.Flow;

public sealed class MainRoadTests
{
    private const GameMode Normal = GameMode.Normal;

    [Fact]
    public void A_new_player_wins_level_one_goes_home_and_after_a_restart_finds_level_two_as_it_was_left()
    {
        using var run = GameRun.FirstStart();
        run.Advance(1);
        run.Screenshot("road-1-clue");
        Assert.True(run.Shows(run.Main.GetTips()[0]));
        Assert.False(run.Shows("WORD SEARCH"));

        run.WaitForBoard().Screenshot("road-2-board");
        Assert.Equal(GuideType.RemoveWord, CanvasGuide.Instance.PeekCurrentGuide());
        run.WinLevel();
        // The win takes time to play out, so the tap on "Level 2" has to wait until the Next
        // button is enabled.
        run.Until(CanvasGameText.Instance.GetButtonNextEnable);
        run.Settle().Screenshot("road-3-complete");
        run.TapText("Level 2");

        run.WaitForBoard().Screenshot("road-4-level-2");
        run.DismissPrompts().TraceWord().Settle().Settle();
        // The board is kept as text, so the comparison after the restart is by content and does
        // not depend on an object of the first run.
        var board = ControlGame.Instance.GetGameCore()!.ToJson();
        run.Screenshot("road-5-word");
        run.Press(Key.Escape);
        run.Settle().Screenshot("road-6-home");
        Assert.Equal(Main, run.State);
        // Keeping texts with a lowercase letter drops numbers and texts in capitals, so this says
        // that "Level 2" is the one such text at home.
        Assert.Equal(["Level 2"], run.VisibleTexts.Select(text => text.Value).Where(text => text.Any(char.IsLower)));

        run.Press(Key.Escape);
        Assert.True(run.Stage.QuitRequested);

        using var next = run.Restart();
        next.TapText("Level 2");
        next.WaitForBoard().Screenshot("road-7-resumed");
        Assert.Equal(board, ControlGame.Instance.GetGameCore()!.ToJson());
        Assert.Equal(Game, next.State);
    }

    [Fact]
    public void Escape_hammered_after_a_win_waits_for_Next_and_advances_one_level()
    {
        using var run = GameRun.InLevel(3).WinLevel();
        // Escape goes down on each check, before the condition is read. The wait ends when Next is
        // no longer enabled and the level has moved from 3 to 4.
        var seconds = run.Until(() =>
        {
            run.Stage.Input.KeyDown(Key.Escape);
            return !CanvasGameText.Instance.GetButtonNextEnable() && run.Main.GetLevel(Normal) == 4;
        });

        // The wait has to exceed three seconds, which rules out an early Escape cutting the win
        // short. An unlock of 4 rather than 5 shows that the repeated key counted once.
        Assert.True(seconds > 3);
        Assert.Equal((Other, 4), (run.State, run.Main.GetUnlock(Normal)));
    }

    [Fact]
    public void Escape_on_the_clue_goes_home_and_no_board_follows()
    {
        using var run = GameRun.AtHome();
        run.TapText("Level 1");
        run.Press(Key.Escape);
        // Four seconds give a board that was still on its way time to appear, so the null board
        // view below means that the start was called off.
        run.Advance(4);

        Assert.Equal(Main, run.State);
        Assert.Null(run.BoardView);
        run.TapText("Level 1");
        Assert.Equal(Other, run.State);
    }

    [Fact]
    public void After_the_last_level_the_list_opens_and_Back_and_the_shop_both_lead_home()
    {
        using var run = GameRun.InLevel(Shipped.LastLevel(LanguageId.Spanish), SpanishWithoutAds).WinLevel();
        run.TapText(Translate("Collect"));
        run.Until(() => run.Main.UseControlCanvas);
        // The level list must be the very canvas on top of the stack, not just visible somewhere.
        Assert.Same(CanvasLevel.Instance.gameCanvas, Tavolin.Flow.ControlCanvas.Instance.PeekCanvas());

        run.Settle().Press(Key.Escape);
        Assert.Equal(Main, run.Settle().State);
        run.Tap(CanvasButtonShop.Instance.buttonShop);
        run.Settle().Press(Key.Escape);
        Assert.Equal(Main, run.Settle().State);
        // Levels are counted from zero but named from one, so the level count is the number in the
        // last level's name.
        Assert.True(run.Shows(Translate("Level", $"{Shipped.LevelCount(LanguageId.Spanish)}")));
    }

    [Fact]
    public void The_list_after_the_last_level_has_its_Back_button_also_when_a_meaning_is_open()
    {
        using var run = GameRun.InLevel(Shipped.LastLevel(LanguageId.Spanish), SpanishWithoutAds).WinLevel();
        run.TapText(Translate("Collect"));
        // Tapping the first letter text that can be reached opens a meaning over the finished
        // level.
        run.Tap(run.Root.FindAll<LetterTextButton>().First(run.CanTap));
        run.Settle().Settle();

        Assert.True(run.IsVisible(CanvasLevel.Instance) && run.IsVisible(CanvasButtonBack.Instance.buttonBack));
        Assert.False(run.IsVisible(CanvasGameText.Instance));
    }

    [Fact]
    public void The_shop_hides_a_level_and_gives_it_back()
    {
        using var run = GameRun.InLevel(3, new() { Config = NoAds });
        // The list is filled now. Left as a query, it would read the texts only after the shop had
        // closed and would compare them with themselves.
        var shown = run.VisibleTexts.Select(text => text.Value).ToList();
        run.Tap(CanvasButtonShop.Instance.buttonShop);
        Assert.False(run.Settle().Shows("Level 4"));

        run.Press(Key.Escape);
        Assert.Equal(Game, run.Settle().State);
        Assert.Equal(shown, run.VisibleTexts.Select(text => text.Value));
    }

    [Fact]
    public void A_mode_without_word_lists_is_logged_and_leaves_the_player_at_home()
    {
        using var run = GameRun.AtHome();
        var home = CanvasMain.Instance;
        home.SetButtonBibleEnable(true);
        home.SetButtonDailyEnable(true);
        run.Settle().Screenshot("home-all-modes");
        run.Tap(home.startAndDaily.buttonDaily);
        run.Tap(home.buttonBible);
        run.Advance(3);

        Assert.Equal((Main, Normal), (run.State, run.Main.GameModeInfo));
        // One entry for each of the two buttons tapped above, so neither failure is swallowed and
        // neither is logged twice.
        Assert.Equal(2, run.Logged.Count(entry => entry.Message.Contains("no word lists")));
        Assert.True(run.CanTap(home.startAndDaily.buttonStart));
        Assert.Equal(("Daily challenge", null), (run.Main.GetClue(GameMode.DailyChallenge), run.Main.GetClue(GameMode.Bible)));
    }

    [Fact]
    public void Back_from_a_daily_challenge_opens_the_calendar_and_holds_the_gift_back()
    {
        // The mode is switched inside a normal level, so Back takes the daily path although no
        // daily board was started.
        using var run = GameRun.InLevel(3);
        (run.Main.GameModeInfo, run.Main.CurrentDailyChallengeDay) = (GameMode.DailyChallenge, 5);
        // A day later a new gift is due, so it could compete with the calendar for the screen.
        run.Host.Time.Advance(TimeSpan.FromDays(1));
        run.Press(Key.Escape);

        // A count of 1 leaves room for the calendar alone: a gift box opened as well would make it
        // 2.
        Assert.Equal((1, Main), (Tavolin.Flow.ControlCanvas.Instance.Count, run.Main.canvasStateSave));
        Assert.True(run.Settle().IsVisible(CanvasCalendar.Instance));
    }

    private static GameSetup SpanishWithoutAds => new() { Language = LanguageId.Spanish, Config = NoAds };

    private static void NoAds(GameConfig config) => config.ads.useDummyClient = true;
}
