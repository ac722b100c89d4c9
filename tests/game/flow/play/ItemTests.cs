/*
 * Checks what the Magnifier, Hint and Shuffle cost, what they reveal, and how that survives a kill
 * of the game. Most tests resume the small Pets board with a chosen stock and purse, use items
 * through their buttons, and then compare the model, the stored data and the views. The last test
 * calls the game directly, because it checks that calls made at the wrong moment are turned down.
 */
using static Tavolin.Devaz.GameCore;
using static Tavolin.Tests.Flow.Layouts;

namespace Tavolin.Tests.Flow;

public class ItemTests
{
    [Theory]
    [InlineData(GameItemType.Magnifier)]
    [InlineData(GameItemType.Hint)]
    [InlineData(GameItemType.Shuffle)]
    public void AnItemTakesStockThenCoinsAndThenOpensTheShop(GameItemType type)
    {
        var price = Economy.PriceOf(type);
        // One item and coins for exactly one more make the three uses differ: stock goes from 1 to
        // 0, coins go from the price to 0, and the third finds neither.
        using var run = Resume(Game(Pets()), new GameSetup { Items = 1, Coins = price });
        var uses = 0;
        ControlGame.Instance.OnUseGameItem += used => uses += used == type ? 1 : 0;

        run.UseItem(type);
        Assert.Equal((1, 0, price), (uses, DataManager.LoadItems[type](), run.Main.gold));
        run.UseItem(type);
        Assert.Equal((2, 0, 0), (uses, DataManager.LoadItems[type](), run.Main.gold));
        run.UseItem(type);
        Assert.Equal((2, ControlCanvasState.ControlCanvas), (uses, run.State));

        // Escape leaves what the third use opened, after which the level must still be playable to
        // its end.
        run.Settle().Press(Key.Escape);
        run.Settle().WinLevel();
    }

    [Fact]
    public void Switched_on_the_video_offer_replaces_the_price_of_a_Hint_or_a_Shuffle_but_not_of_the_Magnifier()
    {
        using var run = Resume(Game(Pets()), new GameSetup
        {
            Items = 0,
            Coins = 500,
            BeforeStart = _ => ContrastStrategy.Switches.ItemPopup = true,
        });
        var uses = 0;
        ControlGame.Instance.OnUseGameItem += _ => uses++;
        // Prices are compared as text. The set merges equal prices, but the list of visible texts
        // keeps duplicates, so a second button that showed a price would fail the check.
        var priceTexts = Enum.GetValues<GameItemType>().Select(type => $"{Economy.PriceOf(type)}").ToHashSet();
        var prices = run.Settle().VisibleTexts
            .Where(text => text.IsUnder(CanvasGameButton.Instance) && priceTexts.Contains(text.Value));
        Assert.Equal([$"{Economy.PriceOf(GameItemType.Magnifier)}"], prices.Select(text => text.Value));

        foreach (var type in new[] { GameItemType.Hint, GameItemType.Shuffle })
        {
            run.UseItem(type);
            Assert.Equal(Economy.PriceOf(type), run.Settle().Root.Find<PopBoxItemVideo>()?.GetItemPrice());
            // Leaving the box must cost nothing, which the unchanged 500 coins and zero uses
            // confirm after the loop.
            run.Press(Key.Escape);
            run.Settle();
        }

        Assert.Equal((0, 500), (uses, run.Main.gold));
        run.UseItem(GameItemType.Magnifier);
        var left = 500 - Economy.PriceOf(GameItemType.Magnifier);
        Assert.Equal((1, left, ControlCanvasState.Game), (uses, run.Main.gold, run.State));
    }

    [Theory]
    [InlineData(GameItemType.Magnifier)]
    [InlineData(GameItemType.Hint)]
    public void WhatAnItemShowedSurvivesAKillAndItsLastUseFindsTheWord(GameItemType type)
    {
        // CAT has three letters, so two uses before the kill show two of them and the third use,
        // after the restart, completes the word.
        using var first = Resume(Game(Pets()), new GameSetup { Items = 3 });
        first.UseItem(type);
        first.UseItem(type);

        using var run = first.Restart(kill: true).StartLevel(Level);
        // A Hint shows letters in the slots of the word list, a Magnifier marks tiles on the
        // board, so each is read from its own view.
        var shown = type == GameItemType.Hint
            ? run.ListedWord("CAT").FindAll<LetterTextButtonItem>().Select(slot => slot.IsRevealed)
            : run.TilesOf("CAT").Select(tile => tile.CurrentStatus == Letter.Status.HintLetter);
        Assert.Equal([true, true, false], shown);

        run.UseItem(type);
        Assert.Equal(["DOG", "HEN"], run.WordsLeft());
        // An index of -1 means that no word is being hinted any more.
        Assert.Equal(-1, DataManager.LoadGameData()!.CurrentSubLevel.hintIndex);
    }

    [Theory]
    [InlineData(GameItemType.Magnifier)]
    [InlineData(GameItemType.Hint)]
    public void TracingTheHintedWordClearsItsMarksAndTheNextItemStartsOnAnother(GameItemType type)
    {
        using var first = Resume(Game(Pets()), new GameSetup { Items = 3 });
        first.UseItem(type);
        // The item picks the word itself, so its text is read from the model before the trace
        // removes it.
        var hinted = first.SubLevel.wordDatas[first.SubLevel.hintIndex].content;
        first.Settle().TraceWord(hinted);
        var saved = DataManager.LoadGameData()!.CurrentSubLevel;
        Assert.Equal((-1, 0, 0), (saved.hintIndex, saved.hintPos.Count, saved.magnifiterPos.Count));

        using var run = first.Restart(kill: true).StartLevel(Level);
        run.UseItem(type);
        run.Settle().AssertViewsMatchModel();
        Assert.NotEqual(hinted, run.SubLevel.wordDatas[run.SubLevel.hintIndex].content);
        run.WinLevel();
    }

    [Theory]
    [InlineData(GameItemType.Magnifier)]
    [InlineData(GameItemType.Hint)]
    public void AnItemCompletesAWordThatTipsCoverWhole(GameItemType type)
    {
        // DOG has its first letter marked by one tip and the other two by another, so nothing is
        // left to reveal and a single use must finish it.
        using var run = Resume(Pets().Tip(Tips.HintLetter, 1, 0).Tip(Tips.HintPos, 1, 1, 2));
        run.UseItem(type);
        Assert.Equal(["CAT", "HEN"], run.WordsLeft());
    }

    [Fact]
    public void NothingIsPaidBetweenTwoBoardsOrAfterTheWin()
    {
        using var run = Resume(Game(Pets().Tip(Tips.Ice, 0, 0), Group("OWL 00 01 02")), new GameSetup { Items = 0, Coins = 500 });
        var game = ControlGame.Instance;

        // No time passes between the skip and the attempts, so they fall into the switch of
        // boards. A second skip that got through would take OWL as well.
        game.SkipLevel();
        TryEverything();
        Assert.Equal(["OWL"], run.WordsLeft());

        run.TraceWord();
        TryEverything();
        Assert.Equal(500, run.Main.gold);

        // Calls the handlers directly, so no covered or disabled button can hide a missing check
        // in the game itself.
        void TryEverything()
        {
            game.OnClickMagnifier();
            game.OnClickHint();
            game.OnClickShuffle();
            game.SkipLevel();
            game.HintRemove();
            Assert.False(game.TryPayHint(free: false));
        }
    }
}
