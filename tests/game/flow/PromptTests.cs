/*
 * Checks when the game interrupts the player with a gift, an update box, a tutorial step, adverts
 * or a rating request, and which goes first. A GameSetup puts the deciding facts in place before
 * the game starts, and the tests then look at what shows at home or in a level.
 */
namespace Tavolin.Tests.Flow;

public sealed class PromptTests
{
    private const string Update = """
        {"Update": {"Current_Version": 107, "Popup": {"Title": {"US": "New version"}, "Content": {"US": "It is here."},
            "ButtonUpdate": {"US": "Update"}, "ButtonLater": {"US": "Later"}}}}
        """;

    [Fact]
    public void The_gift_is_offered_once_each_calendar_day()
    {
        using var run = GameRun.AtHome(new() { GiftTaken = false });
        Assert.True(run.Shows("Daily gift"));

        // Fourteen hours later the date is still the same, and the hour added below carries the
        // clock past midnight. The gift thus returns after about 15 hours: the date counts, not a
        // span of 24 hours.
        using var sameDay = run.Restart(away: TimeSpan.FromHours(14));
        Assert.Equal(ControlCanvasState.Main, sameDay.State);
        sameDay.StartLevel().Host.Time.Advance(TimeSpan.FromHours(1));
        sameDay.Press(Key.Escape);
        Assert.True(sameDay.Settle().Shows("Daily gift"));
    }

    [Fact]
    public void The_update_box_comes_before_the_gift()
    {
        using var run = GameRun.AtHome(new() { GiftTaken = false, Store = () => CacheUpdate() });
        Assert.False(run.Shows("Daily gift"));
        run.TapText("Later");
        Assert.True(run.Settle().Shows("Daily gift"));
    }

    /// <summary>
    /// At 0 seconds the box is closed before the board has come, at 6 seconds with the board
    /// waiting behind it.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    public void On_a_first_start_the_tracing_step_comes_once_both_the_board_is_there_and_the_update_box_has_gone(float seconds)
    {
        using var run = GameRun.FirstStart(new() { BeforeStart = _ => CacheUpdate() });
        run.Advance(seconds);
        Assert.False(CanvasGuide.Instance.IsGuiding);
        run.TapText("Later");
        run.WaitForBoard();

        Assert.Equal(GuideType.RemoveWord, CanvasGuide.Instance.PeekCurrentGuide());
        Assert.Equal(1, run.WinLevel().Main.GetUnlock(GameMode.Normal));
    }

    /// <summary>
    /// Counted from zero, so "Level 10" is still free of adverts and "Level 11" has them.
    /// </summary>
    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void Adverts_begin_with_the_configured_level(int unlock, bool hasAds)
    {
        using var run = GameRun.AtHome(new() { Unlock = unlock }).StartLevel();
        Assert.Equal(hasAds, ControlAds.Instance.IsBannerVisibility);
        Assert.Equal(hasAds, run.Main.IsInterstitialLoadedAndEnable());
    }

    [Fact]
    public void The_rate_box_opens_on_the_newest_level_only()
    {
        // Levels 9 and 19 both have a rate offer, but with 19 unlocked, 9 is an old level and must
        // open without the box.
        using var run = GameRun.InLevel(9, new() { Unlock = 19, TutorialsDone = false });
        Assert.Equal(ControlCanvasState.Game, run.State);
        run.Press(Key.Escape);
        Assert.True(run.StartLevel(19).Shows("Rate us"));
    }

    /// <summary>
    /// Fills the cached answer, so it has to run before the game starts, through Store or
    /// BeforeStart.
    /// </summary>
    private static void CacheUpdate() => DataManager.SaveData(FileManager.Prefs.configOnLineCache, Update);
}
