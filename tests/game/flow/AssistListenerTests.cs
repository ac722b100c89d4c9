/*
 * Checks the listeners that watch how a player fares: the count of misses that jiggles an item
 * button, and the skip listeners that offer a way past a level. The tests of an offer begin with
 * StartStuck, pass game time with TapEvery or report used items, and read the result from storage
 * through Offer. Progress towards an offer is stored too, so tests that span visits restart the
 * run on the same host.
 */
using static Tavolin.Event.SkipLevelButtonListenerBase;

namespace Tavolin.Tests.Flow;

public sealed class AssistListenerTests
{
    private const int Level = 25;

    /// <summary>
    /// BeforeStart and Config run again at every start, so the switch is still on after a Restart.
    /// </summary>
    private static GameSetup SwitchedOn => new()
    {
        BeforeStart = _ => ContrastStrategy.Switches.SkipLevel = true,
        Config = config => config.ads.useDummyClient = true,
    };

    private static UserActionListenManager Manager => UserActionListenManager.Instance;

    /// <summary>
    /// Null without a stored offer, and also when the stored one belongs to another level.
    /// </summary>
    private static EventType? Offer =>
        DataManager.LoadData<SkipLevelButtonListenerBase.Data?>(FileManager.Prefs.skipLevelButtonEnable, null, LanguageId.English)
            is { level: Level } offer ? offer.type : null;

    [Fact]
    public void Every_third_miss_in_a_row_jiggles_an_item_button()
    {
        using var run = GameRun.InLevel(3);
        bool MissJiggles()
        {
            // Three frames in, a jiggling button is away from its resting place. After settling it
            // is back, so a changed X gives the jiggle away.
            run.TraceMiss().Frame(3);
            var places = run.Root.FindAll<ButtonGameItem>().ConvertAll(item => (Item: item, item.X));
            run.Settle();
            return places.Exists(place => place.Item.X != place.X);
        }

        Assert.Equal([false, false], [MissJiggles(), MissJiggles()]);
        run.TraceWord();
        // The word found has cleared two misses, so the third of these five jiggles, and the count
        // begins again after it.
        Assert.Equal([false, false, true, false, false], Enumerable.Range(0, 5).Select(_ => MissJiggles()).ToArray());

        run.Press(Key.Escape);
        run.StartLevel();
        // Two misses were pending when the level was left. Had they been kept, this one would be
        // the third and jiggle.
        Assert.False(MissJiggles());
    }

    [Theory]
    [InlineData(false, Level, Level, 0)]
    [InlineData(true, Level - 1, Level, 0)]
    [InlineData(true, 19, 19, 3)]
    [InlineData(true, Level, Level, 4)]
    public void The_skip_listeners_watch_the_newest_level_when_switched_on(bool isOn, int level, int unlock, int started)
    {
        using var run = GameRun.InLevel(level, (isOn ? SwitchedOn : new()) with { Unlock = unlock });
        Assert.Equal(started, Manager.Listeners.OfType<SkipLevelButtonListenerBase>().Count(listener => listener.IsStart));
    }

    [Fact]
    public void Twenty_minutes_of_play_count_across_visits_unless_a_long_silence_comes_between()
    {
        using var first = StartStuck();
        // The 125 s silence wipes out these 800 s. The next 700 s and 400 s of the second visit
        // make 1100, short of 1200; two more taps make 1300.
        TapEvery(first, seconds: 100, taps: 8);
        TapEvery(first, seconds: 125, taps: 1);
        TapEvery(first, seconds: 100, taps: 7);
        Assert.Null(Offer);

        using var second = first.Restart().StartLevel();
        TapEvery(second, seconds: 100, taps: 4);
        Assert.Null(Offer);
        TapEvery(second, seconds: 100, taps: 2);
        AssertOffered(EventType.LongTime);
    }

    [Fact]
    public void Six_minutes_of_steady_tries_count_unless_one_comes_too_soon()
    {
        using var run = StartStuck();
        // The tap after only 10 s wipes out these 240 s. Eleven taps then make 330 s, short of
        // 360, and two more make 390.
        TapEvery(run, seconds: 30, taps: 8);
        TapEvery(run, seconds: 10, taps: 1);
        TapEvery(run, seconds: 30, taps: 11);
        Assert.Null(Offer);
        TapEvery(run, seconds: 30, taps: 2);
        AssertOffered(EventType.NoValid);
    }

    [Theory]
    [InlineData("1", true)]
    [InlineData("0", false)]
    public void A_burst_of_taps_after_two_minutes_draws_against_the_stored_chance(string chance, bool fires)
    {
        static string Record(string chance) => """{"Normal":{"English":""" + chance + "}}";
        using var run = StartStuck(() => FileManager.SetPrefString(ManyErrorsSkipLevelButtonListener.prefKey, Record(chance)));
        // These sixty taps come before two minutes have passed and bring no offer. After the 130 s
        // of waiting, 44 quick taps are still one short.
        TapEvery(run, seconds: 0, taps: 60);
        TapEvery(run, seconds: 65, taps: 2);
        TapEvery(run, seconds: 0, taps: 44);
        Assert.Null(Offer);

        TapEvery(run, seconds: 0, taps: 1);
        Assert.Equal(fires ? EventType.ManyErrors : null, Offer);
        // The draw leaves 0.5 as the stored chance, whether it was won or lost.
        Assert.Equal(Record("0.5"), FileManager.GetPrefString(ManyErrorsSkipLevelButtonListener.prefKey, ""));
        Assert.Equal(!fires, LogManager.GetMessageText().Contains("Many Error Pause"));
    }

    [Fact]
    public void The_sixteenth_item_counts_across_visits_and_a_win_clears_the_record()
    {
        using var first = StartStuck();
        // Fifteen uses are reported straight to the listeners. The sixteenth goes through the
        // game's own shuffle, which shows that real use is counted too.
        for (var i = 0; i < 15; i++)
            Manager.onUseGameItem.Invoke(GameItemType.Shuffle);

        using var second = first.Restart().StartLevel();
        Assert.Null(Offer);
        ControlGame.Instance.OnClickShuffle();
        second.Settle();
        AssertOffered(EventType.ManyProps);

        second.WinLevel();
        Assert.Equal(
            """{"Normal":{"English":{"Item1":0,"Item2":0}}}""",
            FileManager.GetPrefString(ManyPropsSkipLevelButtonListener.prefKey, ""));
    }

    private static GameRun StartStuck(Action? store = null) => GameRun.InLevel(Level, SwitchedOn with { Store = store });

    /// <summary>Waits and then taps beside the board, again and again.</summary>
    private static void TapEvery(GameRun run, float seconds, int taps)
    {
        for (var i = 0; i < taps; i++)
        {
            // Only the wait is hurried; the tap runs at the usual frame time. With 0 seconds the
            // taps follow each other almost at once.
            run.Hurry(() => run.Advance(seconds)).Tap(new Vector2(-530, 0));
            run.Frame();
        }
    }

    private static void AssertOffered(EventType type)
    {
        Assert.Equal(type, Offer);
        // A single entry means that the offer was shown just once. After it no skip listener may
        // still be running.
        Assert.Single(LogManager.GetMessageList(), entry => entry.Message.Contains("SkipDialogShow"));
        Assert.DoesNotContain(Manager.Listeners.OfType<SkipLevelButtonListenerBase>(), listener => listener.IsStart);
    }
}
