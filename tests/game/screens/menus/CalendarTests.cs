/*
 * Tests the daily challenge calendar: its month grid, star rewards, buying past days and the
 * stored month record. On builds a run at a fixed date with the first days of the month already
 * collected and saved, and Open then shows the calendar and lets it settle. Expected stars and
 * coins are taken from the shipped configuration, so the tests follow changes to those numbers.
 */
using Microsoft.Extensions.Time.Testing;

namespace Tavolin.Tests.Menus;

public class CalendarTests
{
    private static CanvasCalendar Calendar => CanvasCalendar.Instance;

    private static MonthCollectReward[] Steps => Shipped.Config.game.dailyChallengeCollectReward;

    [Fact]
    public void AMonthThatStartsOnASaturdayNeedsSixRows()
    {
        var stars = Steps[0].collectStar;
        using var game = On(new DateTime(2026, 8, 20), stars);
        Open(game, CanlendarRequestSource.Main);

        // The first step has just been reached, so the calendar must offer the reward of the
        // second and no longer that of the first.
        Assert.True(game.Shows("AUG") && game.Shows($"{stars}/31") && game.Shows($"{Steps[1].rewardCoin}"));
        Assert.False(game.Shows($"{Steps[0].rewardCoin}"));
        // Six empty cells come before the 1st, so day 31 has index 36. With seven to a row that is
        // the second cell of row six.
        Assert.Equal([6, 7, 36], new[] { 1, 2, 31 }.Select(day => Day(day).Parent!.SiblingIndex));
        Assert.Equal(stars, Calendar.FindAll<DailyItem>().Count(day => day.IsCollected));

        game.Tap(Day(12));
        game.TapText("Home");
        game.AssertAtHome();
    }

    [Theory]
    [InlineData("the first step")]
    [InlineData("past the first step")]
    [InlineData("the whole month")]
    public void AStarFliesInAndPaysTheStepThatItReaches(string reached)
    {
        // November has 30 days, so its last star pays the last step whatever that step asks for.
        var (stars, coins) = reached switch
        {
            "the first step" => (Steps[0].collectStar, Steps[0].rewardCoin),
            "past the first step" => (Steps[0].collectStar + 1, 0),
            _ => (30, Steps[^1].rewardCoin),
        };
        using var game = On(new DateTime(2026, 11, 30), stars);
        // This cell lives on the animation canvas and not in the calendar, so it can fly across
        // into the calendar once that is open.
        var cell = DailyItem.Template.Instantiate(CanvasGameText.Instance.canvasAnimation1).SetDay(30).SetState(DayState.Now);
        var isCollected = false;
        cell.PlayAnimationCollect(() => isCollected = true);
        game.Until(() => isCollected);

        Open(game, CanlendarRequestSource.ChallengeComplete);
        // Escape must be ignored until the star has landed.
        game.Press(Key.Escape);
        game.AssertOnTop(Calendar);
        // The star on its way is not counted yet, so the total is one short and there is no play
        // button.
        Assert.True(game.Shows($"{stars - 1}/30") && !game.Shows("Play"));

        // Landing calls PlayAnimationCollect, which leads to the payment and brings up the play
        // button tapped next.
        cell.PlayAnimationMoveToProgress(Calendar.GetProgressTextPosition(), Calendar.PlayAnimationCollect);
        game.TapText("Play");
        Assert.Equal(ControlCanvasState.Other, game.State);
        game.WaitForBoard();
        Assert.Equal(coins, game.Main.GetGold());
        Assert.True(cell.IsDestroyed && ControlInput.EscapeEnable);
    }

    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    public void APastDayIsBoughtOnlyWithEnoughCoins(int overPrice, bool isBought)
    {
        // The two cases are one coin short of the price and exactly the price, which leaves a
        // balance of 0.
        var coins = CanvasCalendarContent.DayPrice + overPrice;
        using var game = On(new DateTime(2026, 8, 20), stars: 2, coins);
        ContrastStrategy.Switches.NewUser = true;
        Open(game, CanlendarRequestSource.ChallengeStop);
        var button = Calendar.Find<ButtonNormal>()!;

        // Days 1 and 2 are already collected, so choosing day 1 hides the button. Day 5 is past
        // and still open, so it can be bought.
        game.TapAndSettle(Day(1));
        Assert.False(game.IsVisible(button));
        game.TapAndSettle(Day(5));
        game.TapAndSettle(button);

        Assert.Equal(isBought ? 0 : coins, game.Main.GetGold());
        // The day records count from zero, so index 4 is day 5.
        Assert.Equal(isBought, CanvasCalendar.LoadMonth().infos[4].IsBuy(LanguageId.English));
        if (!isBought)
        {
            game.AssertOnTop(CanvasShop.Instance);
            // Without enough coins the purchase leads to the shop, and one step back from there
            // has to end at home.
            game.GoBack();
        }

        game.AssertAtHome();
    }

    [Fact]
    public void AChallengeInAnotherMonthStartsANewRecord()
    {
        using var game = On(new DateTime(2026, 8, 20), stars: 3);
        var challenge = new DailyChallengeInfo { time = new DateTime(2026, 8, 21), language = LanguageId.French, level = 12 };

        Calendar.CheckMonthCollectInfo(challenge);
        Assert.Equal((3, 12), Stored());
        // The month number stays August while the year changes, so a comparison by month alone
        // would wrongly keep the three stars.
        challenge.time = challenge.time.AddYears(1);
        Calendar.CheckMonthCollectInfo(challenge);
        Assert.Equal((0, 12), Stored());

        // Reads the saved month again on each call, so the checks see what was stored.
        static (int Stars, int Level) Stored() => (
            CanvasCalendarContent.CalculateCollectedCount(CanvasCalendar.LoadMonth()),
            CanvasCalendar.LoadMonth().infos[20].GetLevel(LanguageId.French));
    }

    [Fact]
    public void TheRewardStripShowsTheThreeItemsWithoutStockOrPriceAndTakesNoTap()
    {
        using var game = GameRun.AtHome(new GameSetup { Items = 7 });
        var strip = CanvasGameText.Instance.canvasAnimation1.Add(new DailyChallengeReward());
        game.Settle();

        // Intersect keeps the order of its first sequence, so this checks the order of the icons
        // in the strip; the second list merely filters out other images.
        Assert.Equal(
            [Art.IconMagnifier, Art.IconHint, Art.IconShuffle],
            strip.FindAll<Image>().Select(image => image.Sprite).Intersect([Art.IconShuffle, Art.IconHint, Art.IconMagnifier]));
        Assert.DoesNotContain(game.VisibleTexts, text => text.IsUnder(strip));
        Assert.DoesNotContain(strip.FindAll<Button>(), game.CanTap);
    }

    /// <summary>
    /// The clock is set to noon UTC, twelve hours from either change of date. The Store callback
    /// marks days 1 to the given number of stars as collected.
    /// </summary>
    private static GameRun On(DateTime today, int stars, int coins = 0) => GameRun.AtHome(MenuSteps.NoVideos with
    {
        Host = new TestHost { Time = new FakeTimeProvider(new DateTimeOffset(today.AddHours(12), TimeSpan.Zero)) },
        Coins = coins,
        Store = () =>
        {
            var month = MonthCollectInfo.Of(today);
            foreach (var day in month.infos.Take(stars))
                day.starCollected = true;
            CanvasCalendar.SaveMonth(month);
            DataManager.SaveDailyChallengeInfo(new DailyChallengeInfo { time = today, language = LanguageId.English });
        },
    });

    private static void Open(GameRun game, CanlendarRequestSource source)
    {
        Calendar.ShowCanvasCalendar(source);
        game.Settle();
    }

    /// <summary>
    /// Fails if the day has no cell or more than one.
    /// </summary>
    private static DailyItem Day(int day) => Calendar.FindAll<DailyItem>().Single(item => item.day == day);
}
