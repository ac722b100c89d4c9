/*
 * Plays the places where a video or a bonus earns coins or items: the offer after the shop, the
 * button on the board, the bonus meter and the item box. Each test drives a whole game through
 * GameRun, taps what a player would tap and compares the gold with the sum that was earned. Where
 * a test restarts the game, the second run shows what was really stored. LeaveShop leads to the
 * free coins box, and the two Assert helpers check the claim form and the return home.
 */
namespace Tavolin.Tests.Screens;

public sealed class VideoOfferTests
{
    /// <summary>
    /// With no coins at the start, the gold total at the end is exactly what was paid out.
    /// </summary>
    private static GameSetup Broke => new() { Coins = 0, Items = 0 };

    [Theory]
    [InlineData("claims", true)]
    [InlineData("escapes", true)]
    [InlineData("quits", true)]
    [InlineData("quits before the claim form", true)]
    [InlineData("escapes before the claim form", true)]
    [InlineData("closes the video early", false)]
    public void AWatchedVideoPaysItsFreeCoinsOnce(string player, bool paid)
    {
        // A whole video is worth the same however the player leaves the claim form; only closing
        // the video early makes it zero.
        var coins = paid ? Economy.Video : 0;
        var claim = $"Claim +{Economy.Video}";
        using var run = LeaveShop();
        // The handler must be added before the video starts, because it calls the escape handler
        // at the very moment the reward is reported, ahead of the claim form.
        if (player == "escapes before the claim form")
            ControlAds.Instance.OnRewardComplete += (_, _) => run.Main.EscapeHandler();
        run.TapText("Get coins");
        if (player == "closes the video early")
        {
            // An early close pays nothing and leads to the home screen, without bringing the shop
            // back.
            run.CloseVideoEarly();
            AssertBackHome(run, coins);
            Assert.False(run.IsVisible(CanvasShop.Instance));
        }
        else
        {
            run.WatchVideo();
        }

        // The two cases named with "before" must not wait here, since their player leaves before
        // the form can show.
        if (!player.Contains("before", StringComparison.Ordinal) && coins > 0)
            run.Until(() => run.Shows(claim));
        if (player == "claims")
            run.TapText(claim);
        if (player == "escapes")
            run.Settle().Press(Key.Escape);
        // The quitting players skip the check of the home screen and go straight to the restart
        // below.
        if (player is not "closes the video early" && !player.StartsWith("quits", StringComparison.Ordinal))
            AssertBackHome(run, coins);

        // The new run reads the gold from storage. A player who quit without pressing the claim
        // button must still find the coins there, and one who pressed it must not find them twice.
        using var next = run.Restart();
        Assert.Equal(coins, next.Main.GetGold());
    }

    [Fact]
    public void ClaimingAndWatchingOnPaysEveryFinishedVideoAndNoOther()
    {
        using var run = LeaveShop();
        run.TapText("Get coins");
        // Right after a video the next one is not loaded yet, so the form first appears without
        // the video icon and gains it after the wait below.
        run.WatchVideo().Settle().Settle();
        AssertClaimForm(run, videoReady: false);

        run.WaitForVideo().Settle();
        AssertClaimForm(run, videoReady: true);
        // One tap pays the finished video and starts the next one.
        run.TapText("Claim + more");
        Assert.Equal(Economy.Video, run.Main.GetGold());
        // The second video is claimed in the same way and the third is closed early. Two finished
        // videos at 20 coins make 40, and the third adds nothing.
        run.WatchVideo().WaitForVideo().Settle().TapText("Claim + more");
        run.CloseVideoEarly();
        AssertBackHome(run, coins: 2 * Economy.Video);
    }

    [Fact]
    public void ClaimAndMoreWithoutAReadyVideoPaysTheClaimAndWaitsForTheBoxToClose()
    {
        using var run = LeaveShop();
        run.TapText("Get coins");
        run.WatchVideo().Settle().Settle().Screenshot("free-coins-claim-no-video");
        run.TapText("Claim + more");
        // The claim is paid at once, although no video can follow it.
        Assert.Equal(Economy.Video, run.Settle().Main.GetGold());
        // While the box waits for a video its buttons refuse taps, so the claim can't be paid a
        // second time. Escape must still get the player out.
        Assert.All(run.OpenBox!.FindAll<ButtonNormal>(), button => Assert.False(run.CanTap(button)));

        run.Press(Key.Escape);
        AssertBackHome(run, coins: Economy.Video);
    }

    [Fact]
    public void TheBoardsVideoButtonPaysAndShowsOnlyWhileAVideoIsReady()
    {
        using var run = GameRun.InLevel(11, Broke);
        var button = run.Root.Find<ButtonRewardVideo>()!.Node;
        run.Tap(button);
        // Closing early uses the video up, so the button has to vanish until another is loaded.
        run.CloseVideoEarly().Settle();
        Assert.False(run.IsVisible(button) || run.CanTap(button));

        run.WaitForVideo().Settle().Tap(button);
        run.WatchVideo().Settle().Settle().Settle();
        Assert.Equal(Economy.Video, run.Main.GetGold());

        run.WaitForVideo().Settle().Tap(button);
        // The restart follows the video directly, with no time to settle, so the second payment
        // must already be stored by then.
        using var next = run.WatchVideo().Restart();
        Assert.Equal(2 * Economy.Video, next.Main.GetGold());
    }

    [Theory]
    [InlineData("Collect", 1)]
    [InlineData("Triple", 3)]
    [InlineData("Triple, closed early", 0)]
    [InlineData("Escape", 0)]
    public void AFullBonusMeterIsPaidOnceWhicheverButtonIsPressedFirst(string choice, int rewards)
    {
        // Collect pays the first reward once, Triple pays it three times, and the two cases
        // without a full choice pay nothing.
        var coins = rewards * Economy.FirstReward;
        // Filling the stored count to the first goal makes the meter full as the level opens.
        using var run = GameRun.InLevel(3, Broke with { Store = () => DataManager.SaveBonusWordsCount(Economy.FirstGoal) });
        // The box may have opened by itself with the level; otherwise it is asked for here.
        var box = (PopBoxAskBonusReward)(run.OpenBox ?? run.ShowBox(PopBoxEnum.AskBonusReward));
        if (choice == "Escape")
            run.Press(Key.Escape);
        else
            run.TapText(choice.Split(',')[0]);
        // Both handlers are called directly after the first choice, as late presses would do.
        // Neither may pay again or change what was chosen.
        box.OnClickButtonCollect();
        box.OnClickButtonTriple();
        if (choice == "Triple")
            run.WatchVideo();
        else if (choice.EndsWith("early", StringComparison.Ordinal))
            run.CloseVideoEarly();

        run.Settle().Settle().Settle().Settle();
        Assert.Equal((ControlCanvasState.Game, coins), (run.State, run.Main.GetGold()));

        // Leaving without a choice or a whole video keeps the meter full for later.
        Assert.Equal(coins == 0, DataManager.LoadBonusWordsCount() >= DataManager.LoadBonusNeedCount());
    }

    [Fact]
    public void AnItemIsUsedForAVideoOrForItsPrice()
    {
        var (hint, shuffle) = (Economy.PriceOf(GameItemType.Hint), Economy.PriceOf(GameItemType.Shuffle));
        // One coin short of a shuffle, so once the hint is bought the shuffle can't be.
        var left = shuffle - 1;
        using var run = GameRun.InLevel(3, Broke with { Coins = hint + left });
        var word = run.SubLevel.wordExists.Select(data => data.content).ToList();
        // Adds up the shown letters of the level's words, so one used hint raises the sum by one.
        int Revealed() => word.Sum(text => ControlGame.Instance.GetWordShowLength(text).Count);
        var before = Revealed();

        run.ShowBox(PopBoxEnum.ItemVideo, GameItemType.Hint);
        run.TapText("FREE");
        run.WatchVideo().Settle();
        // The hint from the video is used at once: one more letter shows, no coins are spent and
        // the stored count stays at zero.
        Assert.Equal((before + 1, hint + left, 0), (Revealed(), run.Main.GetGold(), DataManager.LoadHintCount()));
        Assert.False(PopBoxItemVideo.isShow);

        // The first video is used up, so FREE only brings a message. The same box then still sells
        // the hint for its price.
        run.ShowBox(PopBoxEnum.ItemVideo, GameItemType.Hint);
        run.TapText("FREE");
        Assert.True(run.Settle().Shows("No video is ready yet"));
        run.TapText($"{hint}");
        Assert.Equal((before + 2, left), (Revealed(), run.Settle().Main.GetGold()));

        // The purchase fails for want of one coin. After Escape the player must be back in this
        // same box and not in a new one.
        var box = run.ShowBox(PopBoxEnum.ItemVideo, GameItemType.Shuffle);
        run.TapText($"{shuffle}");
        run.Settle().Press(Key.Escape);
        Assert.Same(box, run.Settle().OpenBox);

        run.WaitForVideo().TapText("FREE");
        // Quitting right after the video leaves the shuffle unused, so it has to be found in the
        // stored count.
        using var next = run.WatchVideo().Restart();
        Assert.Equal(1, DataManager.LoadResetCount());
    }

    /// <summary>
    /// Opens the shop and leaves it with Escape, which brings up the free coins box. The caller
    /// owns the returned run and has to dispose of it.
    /// </summary>
    private static GameRun LeaveShop()
    {
        var run = GameRun.AtHome(Broke);
        run.Tap(CanvasButtonShop.Instance.buttonShop);
        run.Settle().Press(Key.Escape);
        run.WaitForBox<PopBoxFreeCoins>();
        run.Screenshot("free-coins");
        return run;
    }

    /// <summary>Both buttons of the claim form stand apart and answer; the video's icon shows only while one is ready.</summary>
    private static void AssertClaimForm(GameRun run, bool videoReady)
    {
        var buttons = run.OpenBox!.FindAll<ButtonNormal>();
        var watch = buttons.Single(button => button.textButton.Value == "Claim + more");
        // The amount is written out here, so this text must change along with Economy.Video.
        var claim = buttons.Single(button => button.textButton.Value == "Claim +20");
        Assert.True(run.CanTap(watch) && run.CanTap(claim));
        Assert.False(watch.CanvasRect.Overlaps(claim.CanvasRect));
        Assert.Equal(videoReady, run.IsVisible(watch.imageAd));
    }

    private static void AssertBackHome(GameRun run, int coins)
    {
        run.Settle().Settle();
        Assert.Equal((ControlCanvasState.Main, coins), (run.State, run.Main.GetGold()));
        // A button that can be tapped shows that no box or cover is left over the home screen.
        Assert.True(run.CanTap(CanvasMain.Instance.rectSettings));
    }
}
