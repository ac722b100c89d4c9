/*
 * Tests paying for a word's meaning with coins or a video, and how the meaning is then laid out.
 * Ask prepares the paying tests: it starts a level, picks a word with no letter shown and taps it
 * until the question box is open. The tests then pay, break off or fall short, and check the
 * balance and whether the word counts as bought. The last two tests look at the text alone: its
 * markup and its scrolling.
 */
using System.Text.RegularExpressions;

namespace Tavolin.Tests.Screens;

public sealed class MeaningTests
{
    private static int Price => Economy.MeaningPrice;

    /// <summary>
    /// Only the beginning of the button's label: a price of 80 would give "Yes (80 ".
    /// </summary>
    private static string PayLabel => $"Yes ({Price} ";

    [Fact]
    public void ABoughtMeaningKeepsTheWordHiddenAndOpensFreelyAfterwards()
    {
        using var run = Ask(coins: Price, withVideo: false, out var word);
        var events = "";
        PopBoxDictionary.OnShow += () => events += "show ";
        PopBoxDictionary.OnHideComplete += () => events += "hidden";
        run.TapText(PayLabel);
        run.WaitForBox<PopBoxDictionary>();
        Assert.Equal(0, run.Main.GetGold());
        Assert.True(run.Shows($"<size=70>{new string('?', word.Length)}</size>"));

        run.Press(Key.Escape);
        // If the game is not back in the level, null is compared instead of the events, so one
        // assertion covers both the state and the order.
        Assert.Equal("show hidden", run.Settle().State == ControlCanvasState.Game ? events : null);
        run.Tap(run.ListedWord(word));
        // The balance is 0 by now, so the box can open only because the meaning is already owned.
        Assert.IsType<PopBoxDictionary>(run.OpenBox);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStopRightAfterPayingKeepsTheMeaning(bool withVideo)
    {
        // The 20 extra coins show what was paid: 20 remain after paying with coins, and the full
        // sum after a video.
        var coins = Price + 20;
        using var run = Ask(coins, withVideo, out var word);
        run.TapText(withVideo ? "Watch" : PayLabel);
        if (withVideo)
            run.WatchVideo();

        // Paying with coins is followed by a kill, paying by video by an ordinary restart.
        using var next = run.Restart(kill: !withVideo).StartLevel();
        Assert.Equal(withVideo ? coins : coins - Price, next.Main.GetGold());
        Assert.True(ControlGame.Instance.IsBoughtWordMean(word));
    }

    [Fact]
    public void NothingIsUnlockedForHalfAVideoOrTooFewCoins()
    {
        using var run = Ask(coins: Price - 1, withVideo: true, out var word);
        run.TapText("Watch");
        Assert.Equal(ControlCanvasState.Game, run.CloseVideoEarly().Settle().State);

        run.Tap(run.ListedWord(word));
        run.TapText(PayLabel);
        Assert.Same(CanvasShop.Instance.gameCanvas, ControlCanvas.Instance.PeekCanvas());
        Assert.Equal(Price - 1, run.Settle().Main.GetGold());
        Assert.False(ControlGame.Instance.IsBoughtWordMean(word));
    }

    [Fact]
    public void AnEntryKeepsItsWordsWhenItIsTypeset()
    {
        var entry = EntryMarkup.Typeset("\n<size=70>F?Y</size>\n\n1.(verb)To go at 2.5 (or more).\n\n2.An <b>insect</b>.\n");
        // With the tags removed the words must be unchanged. A space is added after "1." and
        // "(verb)", but the number 2.5 stays in one piece.
        Assert.Equal("F?Y\n\n1. (verb) To go at 2.5 (or more).\n\n2. An insect.", Regex.Replace(entry, "<[^>]+>", ""));
    }

    [Fact]
    public void ALongMeaningScrollsToItsEnd()
    {
        using var run = GameRun.InLevel(3);
        var box = run.ShowBox(PopBoxEnum.Dictionary, "unheard");
        var view = box.Find<ScrollingText>()!;
        Assert.Equal(0, view.MaxOffset);

        view.Text.SetText(string.Join('\n', Enumerable.Range(1, 30)));
        // The view has to be fitted again after the text changes, or the new length would not
        // count for scrolling.
        view.FitText();
        run.Wheel(view, -100);
        run.Settle().Settle().Screenshot("long-meaning");
        Assert.False(view.Text.Overflows);
        // Scrolled as far as it goes, the text's lower edge meets the view's, within one unit.
        Assert.Equal(view.CanvasRect.Min.Y, view.Text.CanvasRect.Min.Y, 1f);
        // Positions count from 0, so 0 and 2 reveal the A and the first P.
        Assert.Equal("A?P??", PopBoxDictionary.GetShowWord("APPLE", new HashSet<int> { 0, 2 }));
    }

    private static GameRun Ask(int coins, bool withVideo, out string word)
    {
        var run = GameRun.InLevel(3, new GameSetup { Coins = coins });
        // Videos are used up before the word is tapped, so the question box opens with none to
        // offer.
        if (!withVideo)
            run.UseUpVideo().Settle();
        // First fails if every word already shows a letter, so the level must have an untouched
        // one.
        word = run.SubLevel.wordExists.Select(data => data.content)
            .First(text => ControlGame.Instance.GetWordShowLength(text).Count == 0);
        run.Tap(run.ListedWord(word));
        run.WaitForBox<PopBoxAskMean>();
        return run;
    }
}
