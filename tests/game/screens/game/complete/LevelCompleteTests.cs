/*
 * Checks what follows a won level: the Next button, the video offer, the chapter gift, the native
 * ad, the end of a daily challenge and the space for clue texts. Tests win with WinLevel or
 * WinToPanel, then act on the singleton CanvasGameText through Panel, Next and Video. Level
 * indexes count from zero, so index 4 reads "Level 5" on screen and index 9 is the tenth level,
 * which carries a gift. Repeated presses, early closing and restarts are thrown in, and the final
 * coins and level show whether something was paid or advanced twice.
 */
using Tavolin.Animation;

namespace Tavolin.Tests.GameScreen;

public sealed class LevelCompleteTests
{
    private static CanvasGameText Panel => CanvasGameText.Instance;

    /// <summary>
    /// Searched for at each access, so it gives the node present at that moment. Use it once the
    /// panel holds the button, since the null check is suppressed.
    /// </summary>
    private static ButtonNext Next => Panel.Find<ButtonNext>()!;

    private static PanelVideoButton Video => Panel.Find<PanelVideoButton>()!;

    [Theory]
    [InlineData(4, 1.5f, true)]
    [InlineData(7, 1f, false)]
    public void Next_comes_up_after_the_bar_on_the_newest_level_and_sooner_on_a_replay(int unlock, float wait, bool showsBar)
    {
        // Index 4 with 4 unlocked is the newest level, and with 7 unlocked it is a replay. The
        // replay has no chapter bar to wait for, so Next comes half a second sooner.
        using var run = GameRun.InLevel(4, new() { Unlock = unlock }).WinToPanel();
        // Escape during the panel's entrance must neither leave the level nor bring Next forward.
        run.Press(Key.Escape);
        Assert.Equal(wait, run.Until(Panel.GetButtonNextEnable), 0.1f);
        run.Settle().Settle().Inspect($"complete-{unlock}");
        // "5/10" is the fifth level of ten in the chapter. Next stands at X 0, in the middle,
        // because no video button is beside it.
        Assert.Equal((true, true, showsBar, 0), (run.Shows("Level 5 complete"), run.Shows("Level 6"), run.Shows("5/10"), Next.X));

        var tiles = run.Root.FindAll<CongratsTile>();
        // Sorting by X reads the tiles from left to right as the player sees them, whatever order
        // the search returns.
        Assert.Equal("CONGRATS", string.Concat(tiles.OrderBy(tile => tile.X).Select(tile => tile.Find<Text>()!.Value)));
        Assert.All(tiles, tile => Assert.Equal((0, 0), (tile.Y, tile.Rotation)));

        run.Tap(Next);
        // Escape and a second press follow the tap at once. The level must end up as 5, neither
        // left nor advanced to 6.
        run.Press(Key.Escape);
        Panel.PressButtonNext();
        run.WaitForBoard();
        Assert.Equal((5, null, null), (run.Level, run.Root.Find<CongratsQuads>(), run.Root.Find<GiftBox>()));
    }

    [Theory]
    [InlineData("watched", true)]
    [InlineData("closed early", false)]
    [InlineData("overtaken by Next", true)]
    public void The_video_beside_Next_pays_once_and_the_panel_advances_once(string video, bool paid)
    {
        using var run = GameRun.InLevel(22, new() { Coins = 0 }).WinToPanel().Settle().Settle().Settle();
        run.Inspect("complete-video");
        // Next has moved 270 units to the left to make room for the video button.
        Assert.Equal((-270, true), (Next.X, run.Shows($"+{Economy.VideoBesideNext}")));

        // In the overtaken case Next is pressed while the video is still showing. The video must
        // pay all the same, and the level must become 23 instead of 24.
        Panel.OnClickButtonReward();
        if (video == "overtaken by Next")
            Panel.PressButtonNext();
        if (video == "closed early")
        {
            // After an early close the video button takes no more taps, so the offer is gone and
            // Next is the way on.
            Assert.False(run.CloseVideoEarly().Settle().CanTap(Video));
            run.Tap(Next);
        }
        else
        {
            run.WatchVideo();
        }

        run.WaitForBoard();
        Assert.Equal((23, paid ? Economy.VideoBesideNext : 0), (run.Level, run.Main.gold));
    }

    [Theory]
    [InlineData(false, true, 1)]
    [InlineData(true, false, 2)]
    [InlineData(true, true, 1)]
    public void A_chapters_gift_is_paid_once(bool watches, bool collects, int gifts)
    {
        using var run = GameRun.InLevel(9, new() { Coins = 0 }).WinToPanel();
        // The panel holds several buttons, so this one is picked by its label. Buttons without a
        // label give null and are passed over.
        var collect = Panel.FindAll<Button>().First(button => button.Find<Label>()?.Value == "Collect");
        run.Advance(3.8f);
        run.Screenshot("gift-opening");
        // Collect can be tapped about four seconds after the panel appears: the 3.8 already passed
        // plus 0.2.
        Assert.Equal(0.2f, run.Until(() => collect.Interactable), 0.1f);
        run.Settle().Press(Key.Escape);
        // Neither Escape nor Next gets past the gift while it is on offer.
        Assert.Equal((9, false), (run.Settle().Level, Panel.GetButtonNextEnable()));

        run.Tap(collects ? collect : Video);
        // The gift is already collected when this video is asked for, so it must not double it:
        // the case (true, true) expects one gift.
        if (collects && watches)
            run.Main.ShowRewardVideo(RewardRequestSource.GameTextReward1);
        if (watches)
            run.WatchVideo();
        if (watches && !collects)
        {
            // The gift's own label says what the doubled gift pays.
            run.Frame();
            Assert.Equal((true, false), (run.Shows($"+{gifts * Economy.Video}"), run.Shows($"+{Economy.Video}")));
        }

        // Tapped by position, so the tap is sent even if the button no longer accepts it. Where
        // Collect was pressed before, this is a repeat that must not pay again.
        run.Tap(collect.CanvasPosition);
        run.WaitForBoard();
        Assert.Equal((10, gifts * Economy.Video), (run.Level, run.Main.gold));
    }

    [Theory]
    [InlineData(9, "won")]
    [InlineData(9, "gift opening")]
    [InlineData(9, "Collect offered")]
    [InlineData(9, "collected")]
    [InlineData(99, "won")]
    [InlineData(99, "Collect offered")]
    public void Closing_the_window_on_a_chapters_gift_pays_it_once(int level, string moment)
    {
        // The moments build on each other: "won" stops right after the win, "gift opening" reaches
        // the panel, "Collect offered" waits five seconds more, and "collected" also taps the
        // button.
        using var run = GameRun.InLevel(level, new() { Coins = 0, Config = config => config.ads.useDummyClient = true });
        run.WinLevel();
        if (moment != "won")
            run.WinToPanel();
        if (moment is "Collect offered" or "collected")
            run.Hurry(() => run.Advance(5));
        if (moment == "collected")
            run.TapText("Collect");

        using var next = run.Restart();
        Assert.Equal(Economy.Video, next.Main.gold);
        // Winning the same level again must not bring the gift back, and five seconds is longer
        // than Collect needs to appear.
        next.StartLevel(level).WinToPanel().Hurry(() => next.Advance(5));
        Assert.False(next.Shows("Collect"));
    }

    /// <summary>
    /// For index 9, (9 + 1) % 10 is 0, so twice Economy.Video is due. For index 22, 23 % 10 is 3,
    /// so the video beside Next pays.
    /// </summary>
    [Theory]
    [InlineData(9)]
    [InlineData(22)]
    public void A_finished_video_pays_when_the_window_is_closed_on_it(int level)
    {
        // The tenth level of a chapter doubles its gift; the others pay the video beside Next.
        var coins = (level + 1) % 10 == 0 ? 2 * Economy.Video : Economy.VideoBesideNext;
        using var run = GameRun.InLevel(level, new() { Coins = 0 }).WinToPanel();
        run.Hurry(() => run.Advance(5)).Tap(Video);
        var video = run.WaitForAdvert<VideoCard>();
        // The card is left open two frames after its end, so the restart has to find the reward
        // earned though nobody closed the video.
        run.Hurry(() => run.Until(() => video.IsFinished)).Frame(2);

        using var next = run.Restart();
        Assert.Equal(coins, next.Main.gold);
    }

    [Fact]
    public void Switched_on_a_native_ad_takes_the_place_of_the_tiles_and_covers_nothing()
    {
        // Index 19 is the twentieth level, so the ad is checked against both the chapter bar and
        // the gift.
        using var run = GameRun.InLevel(19, new() { BeforeStart = _ => ContrastStrategy.Switches.NativeAds = true });
        run.WinToPanel().Advance(1.6f);
        var ad = run.Root.Find<NativeAdArea>()!;
        Assert.Null(run.Root.Find<CongratsQuads>());
        foreach (var moment in new[] { "bar", "gift" })
        {
            run.Inspect($"complete-native-{moment}");
            // Rays and glow are left out of the check; the other visible images must keep clear of
            // the ad's rectangle.
            var pieces = Panel.FindAll<Image>().Where(image => image.Sprite != Art.Rays && image.Sprite != Art.Glow);
            Assert.DoesNotContain(pieces, image => run.IsVisible(image) && image.CanvasRect.Overlaps(ad.CanvasRect));
            run.Advance(3);
        }

        run.TapText("Collect");
        run.WaitForBoard().WinToPanel().Settle();
        // The next level has to drop the ad and bring the tiles back, so nothing of the ad may
        // outlive the panel that showed it.
        Assert.True(ad.IsDestroyed);
        Assert.Null(run.Root.Find<NativeAdArea>());
        Assert.NotNull(run.Root.Find<CongratsQuads>());
    }

    [Fact]
    public void The_last_level_gives_its_gift_once_and_then_offers_to_return()
    {
        var last = Shipped.LastLevel(LanguageId.French);
        using var run = GameRun.InLevel(last, new() { Language = LanguageId.French }).WinToPanel();
        run.Hurry(() => run.TapText(Translate("Collect")));
        // There is no next level to start after the last one, so collecting leads out of the game
        // screen.
        run.Until(() => run.State == ControlCanvasState.ControlCanvas);
        run.Settle().Press(Key.Escape);

        run.Settle().StartLevel(last).WinToPanel().Settle().Settle().Settle().Inspect("complete-last");
        // Won a second time, the level shows no chapter bar and offers Return, which leads to the
        // list of levels.
        Assert.False(run.Shows("10/10"));
        run.TapText(Translate("Return"));
        Assert.NotNull(run.Settle().Root.Find<CanvasLevelContent>());
    }

    [Fact]
    public void A_daily_challenge_hides_its_clue_until_it_is_won_and_its_claim_leads_to_the_calendar()
    {
        // With no items in stock, the counts at the end are exactly what the claim has added.
        using var run = GameRun.InLevel(4, new() { Items = 0 });
        var clue = run.Main.GetTips()[0];
        run.WinLevel().Settle().BoardView!.Hide();
        // An ordinary win is turned into a daily one by hand. Calls still pending from it are
        // cleared before the mode changes, so that they cannot act on the daily challenge.
        ControlGame.Instance.ClearInvoke();
        run.Main.GameModeInfo = GameMode.DailyChallenge;
        run.Main.CurrentDailyChallengeDay = run.Main.DailyChallengeInfo.time.Day;
        run.Main.SetLevel(GameMode.DailyChallenge, 0);
        Panel.SetText(0, "Big cats");
        // Each letter of "Big cats" becomes a question mark and the space stays, giving three
        // marks and then four.
        Assert.True(run.Shows("??? ????"));

        Panel.ShowNext(0);
        run.Settle().Settle().Settle().Inspect("complete-daily");
        Assert.True(run.Shows(clue) && run.Shows("Challenge complete"));
        run.TapText("Collect");
        // Claims a second time right after the tap. The stock below must still be one hint and one
        // magnifier, not two of each.
        Panel.OnClickButtonClaim();
        run.Until(() => run.Root.Find<CanvasCalendarContent>() is not null);
        // Waits until the flying items are gone before the counts are read.
        run.Until(() => Panel.canvasAnimation1.Find<DailyItem>() is null);
        Assert.Equal((1, 1, 0), (DataManager.LoadHintCount(), DataManager.LoadMagnifierCount(), DataManager.LoadResetCount()));

        // The win took the coin counter away, and leaving by the calendar gives it back.
        run.Tap(CanvasButtonShop.Instance.buttonShop);
        Assert.NotNull(run.Settle().Root.Find<CanvasShop>());
    }

    [Theory]
    [InlineData(LanguageId.English)]
    [InlineData(LanguageId.French)]
    [InlineData(LanguageId.Spanish)]
    public void Every_clue_fits_its_card_and_its_ribbon(LanguageId language)
    {
        using var run = GameRun.AtHome(new() { Language = language });
        foreach (var clue in run.Main.GetTips())
        {
            CanvasGameTips.Instance.Display(clue);
            Panel.SetText(0, clue);
            // Gathers the texts from both places that show a clue, the card and the ribbon, so one
            // check covers the two. The clue is passed as the message and names the one that
            // failed.
            var texts = CanvasGameTips.Instance.FindAll<Text>().Append(Panel.textGameTipsText.text);
            Assert.False(texts.Any(text => text.Overflows), clue);
        }
    }
}
