/*
 * Runs adverts from request to close in a complete game and checks what the player gets, what is
 * held back meanwhile and when the next advert is ready. A request goes from the game through
 * ControlAds to the library, whose reports arrive on its own thread and are passed on to the game
 * thread. GameRun moves the time forward, so waits of many seconds are simulated.
 */
using ConfigUtility;

namespace Tavolin.Tests.Services;

/// <summary>Adverts in the whole game, through the real client, the library's thread and the controller's queue.</summary>
public sealed class AdScenarioTests
{
    /// <summary>
    /// Levels count from zero here: winning this one shows "Level 13 complete".
    /// </summary>
    private const int LevelWithAds = 12;

    private static ControlAds Ads => ControlAds.Instance;

    [Fact]
    public void A_video_pays_only_when_watched_to_its_end_and_the_next_is_ready_30_s_later()
    {
        using var game = GameRun.AtHome();
        var outcomes = new List<(RewardRequestSource, bool, int)>();
        // Zero stands for a callback that has not come yet, which the check of the library thread
        // below relies on.
        var (gameThread, libraryThread, loads) = (Environment.CurrentManagedThreadId, 0, 0);
        Ads.OnRewardComplete += (source, earned) => outcomes.Add((source, earned, Environment.CurrentManagedThreadId));
        Ads.OnRewardSuccess += () => loads++;
        // This hooks the listener itself, below the controller's queue, to learn which thread the
        // library reports on.
        Ads.configClient.rewardListener!.OnDismiss += (_, _) => libraryThread = Environment.CurrentManagedThreadId;

        game.Main.ShowRewardVideo(RewardRequestSource.GameAskMean);
        var video = game.WaitForAdvert<VideoCard>();
        // Until returns the time it waited, so this pins the video's length at five seconds.
        Assert.Equal(5, game.Until(() => video.IsFinished), tolerance: 0.1f);
        game.TapText("Continue");
        game.Until(() => !game.Stage.IsInBackground);
        Assert.Equal([(RewardRequestSource.GameAskMean, true, gameThread)], outcomes);
        // Zero would mean that the close was never reported, and the game's own thread that the
        // library did not use its own.
        Assert.DoesNotContain(libraryThread, (int[])[0, gameThread]);

        // No video is loaded yet, so this request shows nothing and reports nothing. After 29
        // seconds there is still no load; 1.1 seconds more pass the 30 second mark and bring
        // exactly one.
        game.Main.ShowRewardVideo(RewardRequestSource.BonusCollect);
        game.Hurry(() => game.Advance(29));
        Assert.Equal((null, 1, 0, false), (game.Advert, outcomes.Count, loads, Ads.IsRewardLoaded()));
        game.Advance(1.1f);
        Assert.Equal(1, loads);

        game.Main.ShowRewardVideo(RewardRequestSource.CheckinReward);
        // A tenth of a second short of the five is still not a whole video, so the reward is
        // reported as not earned.
        game.Advance(4.9f);
        game.CloseVideoEarly();
        Assert.Equal((RewardRequestSource.CheckinReward, false, gameThread), Assert.Single(outcomes.Skip(1)));
        // Three requests were made but only two showed a video, and the log holds two entries.
        Assert.Equal(2, LogManager.GetMessageList().Count(entry => entry.Message.Contains("VideoSource")));
    }

    [Fact]
    public void An_advert_holds_the_game_in_the_background_and_Escape_closes_nothing_else()
    {
        using var game = GameRun.InLevel(LevelWithAds);
        game.Main.ShowRewardVideo(RewardRequestSource.GameAskMean);
        var video = game.WaitForAdvert<VideoCard>();
        var time = Clock.Time;
        game.Advance(1);
        game.Minimise();
        // The game's clock stands still and its sound stays paused, even after the window was
        // minimised and came back during the advert.
        Assert.Equal((time, true, false), (Clock.Time, game.Host.Audio.Paused, video.IsFinished));
        // A point near the edge of the screen still hits the video card, so no tap can reach the
        // game behind it.
        Assert.Same(video, game.Stage.Input.HitTest(new Vector2(-440, 870)));

        game.Press(Key.Escape);
        game.Advance(3);
        // Escape closes the advert alone: the level is still open and the sound plays again. The
        // return from the video must not bring up a cover either.
        Assert.Equal((null, ControlCanvasState.Game, false), (game.Advert, game.State, game.Host.Audio.Paused));
        Assert.Null(game.Root.Find<BlackCover>());
    }

    [Fact]
    public void Closing_the_window_during_a_video_quits_in_order_and_ends_the_library_thread()
    {
        Thread? thread = null;
        using (var game = GameRun.AtHome())
        {
            // Posted work runs on the library's thread, which is the way to get hold of that
            // thread for the check at the end.
            TipAdLibrary.Current.Post(() => thread = Thread.CurrentThread);
            game.Main.ShowRewardVideo(RewardRequestSource.GameReward);
            game.WaitForAdvert<VideoCard>();
            // Emptied first, so that the one reminder found afterwards must come from quitting.
            game.Host.Reminders.Pending.Clear();
            game.Quit();
            Assert.Single(game.Host.Reminders.Pending);
        }

        // Checked after the game is disposed of, when the library's thread must have ended.
        Assert.False(thread!.IsAlive);
    }

    [Fact]
    public void A_return_shows_a_cover_and_an_interstitial_unless_it_is_skipped_once()
    {
        using var game = GameRun.AtHome(new GameSetup { Unlock = LevelWithAds });
        // The cancel counts for one return only: the next one shows no cover, the one after it
        // does.
        game.Main.CancelInterstitial();
        game.Minimise();
        Assert.Null(game.Root.Find<BlackCover>());

        game.Minimise();
        game.Advance(1);
        // A second return while the cover is up must not add another. The advert then opens about
        // a second later.
        game.Minimise();
        Assert.Single(game.Root.FindAll<BlackCover>());
        Assert.Equal(1, game.Until(() => game.Advert is not null), tolerance: 0.1f);
        game.CloseInterstitial().Settle();
        Assert.Null(game.Root.Find<BlackCover>());
        Assert.Equal((false, true), (ControlGame.Instance.isInterClose, ControlInput.InputEnable));

        // The next one loads while the window is minimised, when no frame of the library runs.
        game.Stage.IsMinimised = true;
        game.Hurry(() => game.Advance(FullScreenSlot.ReloadTime));
        // The reload time passed while minimised, so a cover here shows that an advert was loaded
        // all the same.
        game.Minimise();
        Assert.NotNull(game.Root.Find<BlackCover>());
    }

    [Fact]
    public void The_interstitial_after_a_win_holds_the_panel_back_until_it_is_closed()
    {
        using var game = GameRun.InLevel(LevelWithAds);
        game.WinLevel();
        game.WaitForAdvert<InterstitialCard>();
        // Time alone must not bring the panel: the win sequence is still running after five
        // seconds and goes on only after the close.
        game.Hurry(() => game.Advance(5));
        Assert.False(game.Shows("complete"));
        Assert.True(ControlGame.Instance.gameWinSequence!.IsRunning);

        game.CloseInterstitial();
        game.Until(() => game.Shows("Level 13 complete"), limit: 2);
        Assert.Null(game.Root.Find<BlackCover>());
    }

    [Fact]
    public void A_win_goes_on_to_its_panel_when_the_library_never_reports_the_close()
    {
        using var game = GameRun.InLevel(LevelWithAds);

        // A listener that no one hears stands in for a library that forgets to say so.
        TipAdLibrary.Current.getInterstitialAd("inter").load(new InterstitialAdListener());
        game.WinLevel();
        game.CloseInterstitial();
        // With no report of the close, the game has to notice by itself and carry on within three
        // seconds, with input switched on again.
        game.Until(() => game.Shows("Level 13 complete"), limit: 3);
        Assert.True(ControlInput.InputEnable);
    }

    [Theory]
    [InlineData(9, false, false)]
    [InlineData(10, false, true)]
    [InlineData(10, true, false)]
    public void The_banner_shows_from_the_configured_level_on_and_never_with_the_dummy_client(int unlock, bool dummy, bool shows)
    {
        using var game = GameRun.AtHome(new GameSetup { Unlock = unlock, Config = config => config.ads.useDummyClient = dummy });
        var banner = game.Stage.Overlay.Find<TipBanner>();
        // Level 9 is one too early and 10 is enough. The dummy client shows no banner and has no
        // video loaded either.
        Assert.Equal((shows, shows, !dummy), (Ads.IsBannerVisibility, banner is not null, Ads.IsRewardLoaded()));
        if (banner is null)
            return;

        Assert.Equal(130, ControlAds.BannerHeight);
        // The banner fills the full width of 1080 at the bottom edge, from -960 to -830, which is
        // the height of 130 above.
        Assert.Equal(new Rect(new Vector2(-540, -960), new Vector2(540, -830)), banner.CanvasRect);
        var heights = new List<float>();
        Ads.OnBannerInvisibility += heights.Add;
        Ads.SetBannerVisibility(false);
        // Hiding a hidden banner must not raise the event again; Assert.Single below would fail on
        // a second height.
        Ads.SetBannerVisibility(false);
        Assert.Equal((130, false), (Assert.Single(heights), banner.Active));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_tips_come_round_in_turn_and_the_theme_tip_only_while_a_theme_is_left_to_unlock(bool ownsAll, bool offered)
    {
        using var game = GameRun.AtHome(new GameSetup
        {
            Store = () => DataManager.SaveThemeUnlock(GameConfig.Current.theme.themeInfos.Select(_ => ownsAll)),
        });
        // With every theme owned, the theme tip drops out and a round is one tip shorter.
        var round = PlayingTip.All.Length - (offered ? 0 : 1);
        // Two rounds are drawn: the first must hold no tip twice, and the second must repeat it in
        // the same order.
        var seen = Enumerable.Range(0, 2 * round).Select(_ => TipAdLibrary.Current.NextTip().Name).ToList();

        Assert.Equal((offered, round), (seen.Contains("Themes"), seen.Take(round).Distinct().Count()));
        Assert.Equal(seen.Take(round), seen.Skip(round));
    }

    [Theory]
    [InlineData(LanguageId.English, 0)]
    [InlineData(LanguageId.French, 2)]
    [InlineData(LanguageId.Spanish, 3)]
    public void Every_tip_fits_its_card_and_the_banner(LanguageId language, int theme)
    {
        using var game = GameRun.AtHome(new GameSetup { Language = language, Theme = theme, Unlock = LevelWithAds });
        // Looks at the texts in the overlay only, where adverts are drawn, and fails on one that
        // overflows or has no translation.
        void Check(string name)
        {
            game.Screenshot($"tip-{language}-{name}");
            Assert.All(game.Stage.Overlay.FindAll<Text>(), text =>
                Assert.False(text.Overflows || text.Value == LocalizationManager.MissingText, text.Value));
        }

        game.Tap(game.Stage.Overlay.Find<TipBanner>()!);
        Check("banner");
        // Shows as many videos as there are tips, so that the turn comes round to each of them.
        foreach (var (index, _) in PlayingTip.All.Index())
        {
            game.WaitForVideo().Main.ShowRewardVideo(RewardRequestSource.GameAskMean);
            // Even numbers are looked at after three seconds, in the middle of the five second
            // video, and odd ones after six, when it has ended. Both states of the card are
            // checked this way.
            game.Hurry(() => game.Advance(index % 2 == 0 ? 3 : 6));
            Check($"video{index}");
            game.WatchVideo();
        }

        game.Main.ShowInterstitial(InterRequestSource.ApplicationPause);
        game.Hurry(() => game.Advance(3));
        Check("interstitial");
    }
}
