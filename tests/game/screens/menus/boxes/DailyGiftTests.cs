/*
 * Checks how the daily gift is drawn and that it is paid the right number of times, however the
 * player leaves it. OpenGift starts games until one offers the wanted kind of gift and opens it,
 * Play acts out the named behaviour, and the test then restarts the game and counts coins and
 * items. Counting after the restart proves that the payment was stored and that the gift does not
 * come back the same day.
 */
namespace Tavolin.Tests.Screens;

public sealed class DailyGiftTests
{
    /// <summary>
    /// The lower bound of a row belongs to it: 0.149 still gives type 0, while 0.15 gives type 1.
    /// </summary>
    [Theory]
    [InlineData(0.149f, 0, 0)]
    [InlineData(0.15f, 1, 0)]
    [InlineData(0.35f, 2, 0)]
    [InlineData(0.55f, 3, CheckinDraw.LeastCoins)]
    [InlineData(0.75f, 4, CheckinDraw.MiddleCoins)]
    [InlineData(0.9f, 5, CheckinDraw.MostCoins)]
    public void ABoundaryBelongsToTheNextRow(float r, int type, int coins) =>
        Assert.Equal(new CheckinDraw(type, coins), CheckinDraw.For(r));

    /// <summary>
    /// The number is how often the reward must be paid: 0 when declined, 1 when collected, 2 when
    /// doubled. The names also steer the code, since Play and the test look for "video" and "quits"
    /// in them.
    /// </summary>
    [Theory]
    [InlineData("collects", 1)]
    [InlineData("collects and quits at once", 1)]
    [InlineData("doubles", 2)]
    [InlineData("closes the video early and collects", 1)]
    [InlineData("collects as the video ends", 2)]
    [InlineData("escapes as the video ends", 2)]
    [InlineData("quits as the video ends", 2)]
    [InlineData("quits on the finished video", 2)]
    [InlineData("quits during the video", 1)]
    [InlineData("declines", 0)]
    public void TheGiftIsPaidOnceAndComesOnceADay(string player, int times)
    {
        foreach (var isItem in (bool[])[true, false])
        {
            using var run = OpenGift(isItem, out var box);
            Play(run, box, player);
            // A player who quits is restarted from where Play stopped, with no time to settle; the
            // others must be back at home first.
            if (!player.Contains("quits", StringComparison.Ordinal))
            {
                run.Settle().Settle();
                Assert.Equal(ControlCanvasState.Main, run.State);
                Assert.False(run.Stage.QuitRequested);
            }

            using var next = run.Restart();
            Assert.Null(next.OpenBox);
            // The game began with no coins and no items, so the totals are the payment itself: a
            // doubled gift gives twice bonusGold.
            Assert.Equal(times * box.Reward.bonusGold, next.Main.GetGold());
            foreach (var (item, count) in DataManager.LoadItems)
                Assert.Equal((int)item == box.Reward.rewardType ? times : 0, count());
        }
    }

    /// <summary>Tries one seed after another until the gift is of the wanted kind, and opens the last of the three.</summary>
    private static GameRun OpenGift(bool isItem, out PopBoxCheckin box)
    {
        // The loop ends only when a seed yields the wanted kind, so the draw has to depend on the
        // seed.
        for (var seed = 1; ; seed++)
        {
            var host = new TestHost { Seed = seed };
            var run = GameRun.AtHome(new GameSetup { Host = host, GiftTaken = false, Coins = 0, Items = 0 });
            box = run.WaitForBox<PopBoxCheckin>();
            if (box.Reward.IsItem == isItem)
            {
                // Right where the hidden reward lies, which must not swallow the tap.
                run.Tap(box.FindAll<GiftBox>()[2].Content!.CanvasPosition);
                run.Until(() => run.Shows("Congratulations!"));
                Assert.True(run.Settle().Shows($"×{box.Reward.Count}"));
                run.Screenshot($"gift-{(isItem ? "item" : "coins")}");
                return run;
            }

            // A run with the wrong gift is closed before the next one starts; the matching run is
            // disposed of by the caller.
            run.Dispose();
        }
    }

    private static void Play(GameRun run, PopBoxCheckin box, string player)
    {
        // "doubles" is named separately because it lacks the word "video", which marks the other
        // cases that start one.
        if (player is "doubles" || player.Contains("video", StringComparison.Ordinal))
            run.TapText("Double");

        switch (player)
        {
            case "collects" or "collects and quits at once":
                run.TapText("Collect");
                break;
            case "doubles" or "quits as the video ends":
                run.WatchVideo();
                break;
            case "closes the video early and collects":
                run.CloseVideoEarly().Settle().TapText("Collect");
                break;
            case "collects as the video ends":
                // Collects from within the reward event itself, so two ways of paying meet; the
                // total must still be 2, not 3.
                ControlAds.Instance.OnRewardComplete += (_, _) => box.OnClickButtonCollect();
                run.WatchVideo();
                break;
            case "escapes as the video ends":
                ControlAds.Instance.OnRewardComplete += (_, _) => run.Main.EscapeHandler();
                run.WatchVideo();
                break;
            case "quits on the finished video":
                // Plays the video to its end but does not close it. The double reward is due all
                // the same.
                var video = run.WaitForAdvert<VideoCard>();
                run.Hurry(() => run.Until(() => video.IsFinished));
                break;
            case "quits during the video":
                run.WaitForAdvert<VideoCard>();
                break;
            // Reached by "declines", and by any name not listed above, so a misspelt new case
            // would act as a refusal.
            default:
                run.Press(Key.Escape);
                break;
        }
    }
}
