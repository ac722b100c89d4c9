/*
 * Plays levels through GameRun and checks the bonus word meter: how its ring fills, when its
 * reward is paid, and that quitting, leaving or a video neither loses nor repeats the payment.
 * Most tests begin with a saved count at or just below the first goal, set up by Counted, then
 * tap, wait, watch a video or restart. They end by comparing the coins in run.Main.gold with the
 * values Stored reads back from DataManager. Since that store is static, it must be read after the
 * wait or restart that is meant to change it.
 */
namespace Tavolin.Tests.GameScreen;

public sealed class BonusMeterTests
{
    /// <summary>
    /// Read afresh at every access, so an assertion sees what is saved at that moment. It is
    /// compared with AfterFirstGoal by position, so the order count, goal, reward must match there.
    /// </summary>
    private static (int Counted, int Goal, int Reward) Stored =>
        (DataManager.LoadBonusWordsCount(), DataManager.LoadBonusNeedCount(), DataManager.LoadBonusGold());

    /// <summary>What is stored once the first goal has been paid.</summary>
    private static (int, int, int) AfterFirstGoal => (0, Economy.SecondGoal, Economy.SecondReward);

    private static int Goal => Economy.FirstGoal;

    private static int Reward => Economy.FirstReward;

    [Fact]
    public void The_first_goal_of_bonus_words_pays_its_reward_and_the_words_are_listed_in_the_panel()
    {
        // Starting without coins makes run.Main.gold equal to what the meter has paid.
        using var run = GameRun.InLevel(4, new() { Coins = 0 });
        var words = new List<string>();
        while (words.Count < Goal)
        {
            // Checked before each word is found, so the values run from 0 up to (Goal - 1) / Goal.
            // Without the cast to float the division would be between integers and give 0 every
            // time.
            Assert.Equal(words.Count / (float)Goal, run.Settle().Row.buttonBonus.progress.FillAmount, 0.001f);
            // The list keeps the order in which the words were found, which the comparison with
            // the panel's cells below depends on.
            words.Add(run.FindBonusWord(words));
        }

        // The word that reaches the goal starts the payout by itself: the button refuses taps, the
        // coins are still 0 after 0.9 seconds, and the reward is in after three more.
        Assert.False(run.CanTap(run.Row.buttonBonus));
        run.Advance(0.9f);
        run.Inspect("bonus-burst");
        Assert.Equal(0, run.Main.gold);
        run.Advance(3);
        Assert.Equal((Reward, AfterFirstGoal), (run.Main.gold, Stored));

        // The second opening comes while the first one's words still wait to be cleared.
        run.Tap(run.Row.buttonBonus);
        run.Press(Key.Escape);
        run.Tap(run.Row.buttonBonus);
        run.Settle().Inspect("bonus-panel");
        // Compares order and number too, so a cell left over from the first opening would fail
        // here as a duplicate.
        Assert.Equal(words, run.Root.FindAll<ButtonTextWord>().Select(cell => cell.word));
        Assert.True(run.Shows($"+{Economy.SecondReward}") && run.Shows($"0/{Economy.SecondGoal}"));

        // Settle runs before the state is read, because tuple elements are evaluated from left to
        // right.
        run.Tap(run.Root.Find<ButtonBounsWord2>()!);
        Assert.Equal((false, ControlCanvasState.Game), (run.Settle().Shows($"+{Economy.SecondReward}"), run.State));
    }

    [Theory]
    [InlineData("leave")]
    [InlineData("win")]
    [InlineData("quit")]
    public void The_reward_is_paid_once_when_the_level_ends_before_its_coins_start(string ending)
    {
        // One word short of the goal, so the single bonus word found below completes it.
        using var run = GameRun.InLevel(4, Counted(Goal - 1));
        while (ControlGame.Instance.GetGameCore()!.subLevelStack.Count > 1)
            run.TraceWord();
        run.FindBonusWord();
        if (ending == "leave")
            run.Press(Key.Escape);
        if (ending == "win")
            ControlGame.Instance.SkipLevel();
        // For "quit" no time passes between the word and the restart, so the reward has to survive
        // without its animation. The other endings get four seconds in which it can be paid, and a
        // second payment at the restart would show as twice the reward.
        if (ending != "quit")
            run.Advance(4);

        using var next = run.Restart();
        Assert.Equal((Reward, AfterFirstGoal), (next.Main.gold, Stored));
    }

    [Fact]
    public void A_full_ring_offers_to_triple_its_reward_and_pays_it_once()
    {
        using var run = GameRun.InLevel(4, Counted(Goal));
        run.Tap(run.Row.buttonBonus);
        run.TapText("Triple");
        run.WatchVideo().Frame(2);
        // Asks for a second burst two frames after the video, while the tripled reward is still on
        // its way. The total must stay at three rewards, without a plain one added.
        CanvasGameButton.Instance.PlayAnimationBonusBurst();
        run.Advance(4);
        Assert.Equal((3 * Reward, AfterFirstGoal), (run.Main.gold, Stored));
    }

    [Theory]
    [InlineData("playing", false)]
    [InlineData("finished", true)]
    [InlineData("closed", true)]
    public void Quitting_on_the_triple_video_pays_what_was_earned_and_else_keeps_the_ring(string video, bool paid)
    {
        using var run = GameRun.InLevel(4, Counted(Goal));
        run.Tap(run.Row.buttonBonus);
        run.TapText("Triple");
        var card = run.WaitForAdvert<VideoCard>();
        // Stops two frames after the card reports its end and leaves the card open, so the restart
        // meets a video that is finished but not yet closed.
        if (video == "finished")
            run.Hurry(() => run.Until(() => card.IsFinished)).Frame(2);
        if (video == "closed")
            run.WatchVideo();

        using var next = run.Restart();
        // Unpaid, the count is still Goal after the restart, so the ring is full and can be tapped
        // again.
        Assert.Equal(paid ? (3 * Reward, 0) : (0, Goal), (next.Main.gold, Stored.Counted));
    }

    [Fact]
    public void A_triple_video_closed_early_pays_nothing_and_the_full_ring_still_pays_later()
    {
        using var run = GameRun.InLevel(4, Counted(Goal));
        run.Tap(run.Row.buttonBonus);
        run.TapText("Triple");
        run.CloseVideoEarly().Settle();
        Assert.Equal((0, Goal), (run.Main.gold, Stored.Counted));

        // No video is ready again so soon, so the tap pays the plain reward.
        run.Tap(run.Row.buttonBonus);
        // With no box open, the tap has gone straight to the payout instead of offering to triple
        // it.
        Assert.Null(run.Settle().OpenBox);
        run.Advance(4);
        Assert.Equal((Reward, AfterFirstGoal), (run.Main.gold, Stored));
    }

    [Fact]
    public void Switched_on_a_full_ring_pulses_and_waits_for_a_tap()
    {
        var setup = Counted(Goal - 1) with { BeforeStart = _ => ContrastStrategy.Switches.NewUser = true };
        using var run = GameRun.InLevel(4, setup);
        // With the video used up, the tap at the end pays the plain reward instead of opening the
        // offer.
        var button = run.UseUpVideo().Row.buttonBonus;
        run.FindBonusWord();
        run.Until(() => button.animationCurrent == ButtonBonus.AnimationStyle.BonusFull, limit: 5);
        // Until returns the seconds it waited: the button accepts taps about one second after the
        // full animation begins.
        Assert.Equal(1, run.Until(() => run.CanTap(button)), 0.05);
        // Filling the ring has paid nothing here and the count stays at Goal until the tap.
        Assert.Equal((0, Goal), (run.Main.gold, Stored.Counted));

        run.Tap(button);
        run.Advance(4);
        Assert.Equal((Reward, 0), (run.Main.gold, Stored.Counted));
    }

    [Fact]
    public void The_plain_button_fills_and_its_bonus_swell_is_not_cut_short_by_a_pulse()
    {
        using var run = GameRun.InLevel(4);
        var button = CanvasGameButton.Instance.Add(new ButtonBonusWord());
        button.Display();
        button.SetTarget(0.6f);
        button.PlayAnimationBonus();
        // Asks for a pulse while the swell is running. A pulse that took over would bring the
        // scale below 1.25 by the check one second later.
        button.PlayAnimation();
        run.Advance(1);
        Assert.True(run.CanTap(button) && button is { Scale: > 1.25f, progress.FillAmount: > 0.59f, imageStar.Active: true });

        run.Advance(0.3f);
        button.PlayAnimation();
        // The button stops taking taps at once, yet 0.2 seconds later its scale must still be
        // above 1.15, so neither the second pulse nor the disappearing resets the swell.
        button.Disappear();
        run.Advance(0.2f);
        Assert.True(!run.CanTap(button) && button.Scale > 1.15f);
    }

    [Theory]
    [MemberData(nameof(Shipped.EveryLanguage), MemberType = typeof(Shipped))]
    public void The_panel_explains_itself_when_empty_and_scrolls_when_long(LanguageId language)
    {
        // A language with fewer levels is tested on its last one: if that is 15, Math.Min(24, 15)
        // starts level 15.
        using var run = GameRun.InLevel(Math.Min(24, Shipped.LastLevel(language)), Counted(3) with { Language = language });
        var panel = CanvasBonusWord.Instance;
        run.Tap(run.Row.buttonBonus);
        run.Settle().Inspect("bonus-empty");
        Assert.Equal(run.Row.buttonBonus.CanvasPosition.Y, panel.Find<ButtonBounsWord2>()!.CanvasPosition.Y, 0.01f);

        // Adds WORD0 to WORD19, more than fit, so WORD19 is out of sight until the wheel scrolls
        // down to it.
        for (var i = 0; i < 20; i++)
            panel.AddTextBonusWords($"WORD{i}");
        panel.Show();
        Assert.False(run.Settle().Shows("WORD19"));
        run.Wheel(panel.Find<ScrollView>()!, -20);
        Assert.True(run.Settle().Shows("WORD19"));
    }

    /// <summary>
    /// A count equal to Goal gives a ring that is full from the start, and Goal - 1 leaves it one
    /// word short.
    /// </summary>
    private static GameSetup Counted(int words) => new() { Coins = 0, Store = () => DataManager.SaveBonusWordsCount(words) };
}
