/*
 * Checks the lessons for new players: that they come at the right level, point at the right thing,
 * wait for whatever is in their way and leave the level playable. The long walk plays levels one
 * to ten and lets PlayLesson carry out what each level teaches. FollowHand checks the hand that
 * traces a word and relies on AssertStep, which examines the message, the lit targets and the
 * pointer. The remaining tests bring about single situations and watch the queue of the singleton
 * CanvasGuide, where the current step must be quit before the next one can show.
 */
namespace Tavolin.Tests.GameScreen;

public sealed class TutorialTests
{
    private static CanvasGuide Guide => CanvasGuide.Instance;

    [Theory]
    [InlineData("en", "Level 1")]
    [InlineData("fr", "Niveau 1")]
    [InlineData("es", "Nivel 1")]
    public void A_new_player_is_taught_everything_on_the_way_through_level_ten(string locale, string heading)
    {
        var host = new TestHost();
        // No language is given to the run, so the heading shows whether the game took it from the
        // device's locale.
        host.Device = host.Device with { Language = locale };
        using var run = GameRun.FirstStart(new() { Host = host });
        var steps = new List<(int Level, GuideType Step)>();
        // A step is recorded when it is quit, not when it appears. The level is read at that
        // moment, and 1 is added because it counts from zero.
        Guide.OnQuitGuide += step => steps.Add((run.Level + 1, step));
        run.Settle().Inspect("walk-01-clue");
        Assert.True(run.Shows(heading));

        for (var level = 1; level <= 10; level++)
        {
            run.WaitForBoard();
            Assert.Equal(level, run.Level + 1);
            PlayLesson(run, level);
            var items = run.Row.FindAll<ButtonGameItem>();
            // The items arrive at levels 3, 6 and 9, so level 7 expects shuffle and hint but no
            // magnifier. This is read after PlayLesson, when the level's own lesson is over.
            Assert.Equal([level >= 3, level >= 6, level >= 9], items.Select(item => item.button.Active));

            run.WinToPanel();
            // The tenth level ends with a gift instead of Next, so it is finished after the loop.
            if (level < 10)
                run.Hurry(() => run.TapText(Translate("Level", $"{level + 1}")));
        }

        // Coins have already been earned on the way, so the total is noted here and the gift is
        // checked as the difference.
        var coins = run.Main.gold;
        run.Hurry(() => run.Advance(5)).Inspect("walk-10-gift");
        run.TapText(Translate("Collect"));
        run.WaitForBoard();
        Assert.Equal((10, coins + Economy.Video), (run.Level, run.Main.gold));
        // Level 1 appears twice because the hand traces a word on each of its first two boards.
        // The ice demonstration of level 7 and the rating box of level 10 are not among the steps
        // that are quit.
        Assert.Equal(
            [
                (1, GuideType.RemoveWord), (1, GuideType.RemoveWord), (2, GuideType.LevelClues), (3, GuideType.GameItemShuffle),
                (3, GuideType.WordDefinition), (4, GuideType.BonusButton), (6, GuideType.GameItemHint),
                (9, GuideType.GameItemMagnifier),
            ],
            steps);
    }

    [Fact]
    public void Coming_back_to_level_one_the_hand_traces_a_word_that_is_still_there()
    {
        using var first = GameRun.FirstStart().WaitForBoard();
        var found = ControlGame.Instance.GetGuideWord();
        first.TraceWord(found).Settle();

        using var run = first.Restart().StartLevel();
        // The word found before the restart is gone from the board, so a hand sent to it would
        // have no tiles to cross.
        Assert.NotEqual(found, ControlGame.Instance.GetGuideWord());
        FollowHand(run, "resumed");
    }

    [Fact]
    public void Letters_leaving_the_board_fly_under_a_lessons_dimmer_and_the_words_lesson_waits_for_them_to_land()
    {
        using var run = GameRun.InLevel(2, new()
        {
            Store = () =>
            {
                // Marks these two lessons as not yet given, so that both fall due in this level.
                FileManager.DeletePref(FileManager.Prefs.guideWordDefinition);
                DataManager.SaveBonusButtonGuide(false);
            },
        });

        run.FindBonusWord();
        var letters = run.Root.FindAll<Search.TextMove>();
        // Looked at without settling first, while the letters are still in flight.
        Assert.Equal(GuideType.BonusButton, Guide.PeekCurrentGuide());
        Assert.NotEmpty(letters);
        // Strictly below Layers.Guide - 1, so that the dimmer covers the letters as they fly.
        Assert.All(letters, letter => Assert.True(letter.LayerOrder < Layers.Guide - 1));
        Guide.QuitGuide();

        // Until the tiles have landed, the board is held and the overlay waits.
        var tiles = run.Settle().TilesOf(run.SubLevel.wordExists.Select(data => data.content).First());
        run.Trace(tiles);
        // The step is already current although nothing of it shows yet, and the board takes no
        // input in the meantime.
        Assert.Equal((GuideType.WordDefinition, false), (Guide.PeekCurrentGuide(), ControlGame.Instance.CanPlay));
        run.Until(() =>
        {
            // Checked at every poll until the overlay appears. A null order means the tile has
            // none of its own any more, as after landing.
            Assert.All(tiles, tile => Assert.True(tile.SortingOrder is null || tile.LayerOrder < Layers.Guide - 1));
            return Guide.Find<CanvasGuideContent>() is not null;
        });
        // Once the overlay is up, the tiles are back at rest: no order of their own and no offset
        // from their places.
        Assert.All(tiles, tile => Assert.Equal((null, Vector2.Zero), (tile.SortingOrder, tile.Position)));
        run.Settle().Inspect("lesson-word-landed");
    }

    [Fact]
    public void A_step_that_falls_due_under_the_coin_shop_waits_for_it_to_close()
    {
        using var run = GameRun.FirstStart().WaitForBoard().UseUpVideo();
        // Clearing the first board is what makes the second tracing step due, and the shop is
        // opened at that very moment.
        while (ControlGame.Instance.GetCurrentSubLevelIndex() == 0)
            run.Settle().TraceWord();
        run.Main.ShowCanvasShop();
        run.Settle().Settle().Settle().Press(Key.Escape);
        // Fails if the step was lost or ran out under the shop, since the hand must still be there
        // and cross every letter.
        FollowHand(run.Settle(), "after-shop");
    }

    [Fact]
    public void Steps_queue_up_and_quitting_twice_or_too_early_never_leaves_the_level()
    {
        using var run = GameRun.InLevel(3);
        var clue = CanvasGameText.Instance.textGameTipsText;
        // Stores LevelClues as the lesson still owed. Quitting another step must leave this record
        // alone, and quitting LevelClues itself sets it to None.
        DataManager.SaveGuideInfo(GuideType.LevelClues, GameMode.Normal);
        Guide.AddGuide(GuideType.DailyChallengeCategory, [clue], null, canPlay: false);
        // A step without targets, queued between two that light the clue.
        Guide.AddGuide(GuideType.RemoveWordComplete, null, null, canPlay: false);
        Guide.AddGuide(GuideType.LevelClues, [clue], null, canPlay: false);
        run.Settle().Press(Key.Escape);
        Assert.True(Guide.IsGuiding);

        run.TapText("Got it");
        // A second quit while the first is still fading. The step stays at the head until it is
        // gone, so this must not cost the next step its turn.
        Guide.QuitGuide();
        Assert.Equal(GuideType.DailyChallengeCategory, Guide.PeekCurrentGuide());
        Assert.Equal(GuideType.LevelClues, DataManager.LoadGuideInfo(GameMode.Normal));
        // The queue goes from 3 to 2, not to 1, and the next message is up about 0.75 seconds
        // after the quit.
        Assert.Equal(0.75f, run.Until(() => Guide.GuideQueueCount == 2 && Guide.Find<GuideMessageBox>() is not null), 0.06f);

        run.Settle().Inspect("plain-step");
        run.TapText("Got it");
        run.Until(() => Guide.PeekCurrentGuide() == GuideType.LevelClues);
        Guide.QuitGuide();
        Guide.QuitGuide();
        run.Settle();

        // The null order shows that the clue has been put back from the layer it was lifted to.
        Assert.Equal((ControlCanvasState.Game, 0, null), (run.State, Guide.GuideQueueCount, clue.SortingOrder));
        Assert.Equal(GuideType.None, DataManager.LoadGuideInfo(GameMode.Normal));
        // With no step left, Escape works as usual again and leaves for the main screen.
        run.Press(Key.Escape);
        Assert.Equal(ControlCanvasState.Main, run.State);
    }

    [Fact]
    public void The_ice_demonstration_thaws_starts_over_and_leaves_no_hands_behind()
    {
        using var run = GameRun.InLevel(3);
        run.Main.ShowGuideHintIce();
        run.Until(() => run.Root.Find<GuideHand>() is not null);
        var tiles = run.Root.Find<GuideHintIce>()!.FindAll<Letter>();

        // A cycle has three phases: all tiles visible with three of them iced, then three visible
        // and none iced, then none visible. The second pass shows that it starts over, and the
        // single hand that the earlier one was removed.
        for (var cycle = 0; cycle < 2; cycle++)
        {
            run.Until(() => tiles.Count(tile => tile.isIce) == 3 && tiles.TrueForAll(run.IsVisible));
            Assert.Single(run.Root.FindAll<GuideHand>());
            run.Until(() => tiles.Count(run.IsVisible) == 3);
            Assert.DoesNotContain(tiles, tile => tile.isIce);
            run.Until(() => !tiles.Exists(run.IsVisible));
        }
    }

    /// <summary>
    /// Levels without a case, 5 and 8, teach nothing and go straight to the closing check: the game
    /// must be in play with an empty queue.
    /// </summary>
    private static void PlayLesson(GameRun run, int level)
    {
        switch (level)
        {
            case 1:
                FollowHand(run, "walk-01-trace");
                // The hand's word was one of several, so the rest are traced until the second
                // board comes, where the hand appears again.
                while (ControlGame.Instance.GetCurrentSubLevelIndex() == 0)
                    run.TraceWord();
                FollowHand(run.WaitForTurn().Settle(), "walk-01-trace-again");
                break;
            case 2:
                AssertStep(run, "walk-02-clue", GuideType.LevelClues, CanvasGameText.Instance.textGameTipsText);
                run.TapText(Translate("Got It"));
                break;
            case 3:
                AssertStep(run, "walk-03-shuffle", GuideType.GameItemShuffle, run.Row.itemShuffle);
                run.Tap(run.Row.itemShuffle.button);
                // The lesson spends a real item from the starting stock.
                Assert.Equal(Economy.InitialItem - 1, DataManager.LoadResetCount());
                run.Settle().TraceWord().Settle().Settle();
                // Fetched after a word has been traced, because the lesson is about the button of
                // a found word.
                var word = CanvasGameText.Instance.GetShowWordButtonRectTransform()!;
                AssertStep(run, "walk-03-word", GuideType.WordDefinition, word);

                // The step is still fading, but the second half of a double click must not open another box.
                run.Tap(word);
                Assert.False(run.CanTap(word));
                run.Settle().Inspect("walk-03-word-meaning");
                Assert.NotNull(run.Root.Find<PopBoxDictionary>());
                run.Press(Key.Escape);
                break;
            case 4:
                run.FindBonusWord();
                AssertStep(run.Settle().Settle(), "walk-04-bonus", GuideType.BonusButton, run.Row.buttonBonus);
                run.Tap(run.Row.buttonBonus);
                run.Settle().Inspect("walk-04-bonus-list");
                run.Press(Key.Escape);
                break;
            case 6:
                AssertStep(run, "walk-06-hint", GuideType.GameItemHint, run.Row.itemHint);
                run.TapText(Translate("Got It"));
                break;
            case 7:
                run.Settle().Settle().Inspect("walk-07-ice");
                // This demonstration is not a step of the queue that AssertStep could check, so
                // the hand itself is looked for.
                Assert.NotNull(run.Root.Find<GuideHand>());
                run.TapText(Translate("Got It"));
                break;
            case 9:
                AssertStep(run, "walk-09-magnifier", GuideType.GameItemMagnifier, run.Row.itemMagnifier);
                run.Tap(run.Row.itemMagnifier.button);
                break;
            case 10:
                Assert.NotNull(run.Root.Find<PopBoxRate>());
                run.Press(Key.Escape);
                break;
        }

        run.Settle();
        Assert.Equal((ControlCanvasState.Game, 0), (run.State, Guide.GuideQueueCount));
    }

    /// <summary>Checks that the hand crosses the tiles of the word it names in their order, then traces them.</summary>
    private static void FollowHand(GameRun run, string picture)
    {
        var word = ControlGame.Instance.GetGuideWord();
        var tiles = run.TilesOf(word);
        var hand = run.Root.Find<GuideHand>()!;
        // Waits for one tile after another, so each wait begins where the last one ended. Within
        // 10 units counts as reaching the tile.
        foreach (var tile in tiles)
            run.Until(() => Vector2.Distance(hand.CanvasPosition, tile.CanvasPosition) < 10);

        Assert.True(run.Shows(Translate("Swipe the word", word)));
        // The hand moves over the whole board, so every letter on it is a target that must be lit
        // and clear of the message.
        AssertStep(run, picture, GuideType.RemoveWord, [.. run.Board.FindAll<Letter>()]);
        run.Trace(tiles).Settle();
    }

    /// <summary>The message is on screen whole and clear of its targets, which are lit and pointed at.</summary>
    private static void AssertStep(GameRun run, string picture, GuideType step, params Node[] targets)
    {
        run.Inspect(picture);
        Assert.Equal(step, Guide.PeekCurrentGuide());
        var box = Guide.Find<GuideMessageBox>()!.CanvasRect;
        // The union with the box equals the screen exactly when no part of the box lies outside
        // it.
        Assert.Equal(run.Root.CanvasRect, run.Root.CanvasRect.Union(box));
        // A target below Layers.Guide would be darkened along with the rest of the screen.
        Assert.DoesNotContain(targets, target => target.CanvasRect.Overlaps(box) || target.LayerOrder < Layers.Guide);

        // Single also fails when there are two pointers, such as one left over from an earlier
        // step.
        var pointer = Guide.FindAll<Image>().Single(image => image.Sprite == Art.Hand || image.Sprite == Art.Arrow);
        // The hand must be on a target, while an arrow stands beside it: 30 units outside the edge
        // passes for an arrow and fails for the hand.
        var reach = pointer is GuideHand ? 0 : 40;
        Assert.Contains(targets, target => target.CanvasRect.Inflate(reach).Contains(pointer.CanvasPosition));
    }
}
