/*
 * Follows a level through its life: generated, resumed from a save, left halfway, won, and
 * followed by the next level or the level list. The tests prepare stored data or configuration,
 * start a run, and check what is stored as well as what is on screen. Where a kill or a new start
 * matters, a second run is built from the first one or from its setup or host, so that what was
 * stored is read back.
 */
using static Tavolin.Tests.Flow.Layouts;

namespace Tavolin.Tests.Flow;

public class LevelLifeTests
{
    /// <summary>
    /// Winning the newest level moves the unlock from 5 to 6, while winning level 5 again with 7
    /// unlocked leaves it at 7.
    /// </summary>
    [Theory]
    [InlineData(Level, Level + 1)]
    [InlineData(Level + 2, Level + 2)]
    public void AWinIsStoredAtOnceAndCelebratedInOrder(int unlock, int unlockAfter)
    {
        using var run = Resume(Game(Pets()), new GameSetup { Unlock = unlock }).WinLevel();

        Assert.Equal(unlockAfter, DataManager.LoadUnlock(LanguageId.English, GameMode.Normal));
        Assert.Equal(-1, DataManager.LoadGameLevel());
        // Until returns the time it waited, so each figure counts from the event before it: praise
        // at 1.5 seconds, the board gone at 3, the sound at 3.5.
        Assert.Equal(1.5, run.Until(() => run.Root.Find<ImageUnbelievable>() is not null), 0.05);
        Assert.Equal(1.5, run.Until(() => run.BoardView is null), 0.05);
        Assert.Equal(0.5, run.Until(() => run.Host.Audio.Heard.Contains("Congrats")), 0.05);

        run.Advance(1);
        Assert.Empty(run.Root.FindAll<PraiseImage>());
        Assert.Empty(run.Root.FindAll<LetterArea>());
    }

    [Theory]
    [InlineData("a finished group", "OWL")]
    [InlineData("a blocked board", "OWL")]
    [InlineData("a won level", "TEA MILK")]
    [InlineData("another level", "TEA MILK")]
    public void ASaveThatWasCutShortNeverResumesStuck(string saved, string words)
    {
        // The letters of the blocked OWL lie two columns apart, so they cannot be joined as they
        // stand. The first two saves keep their own words, whereas a won game or one of another
        // level gives way to the level's real words, TEA and MILK.
        var game = saved switch
        {
            "a finished group" => Game(Pets().Found(0, 1, 2), Group("OWL 00 01 02")),
            "a blocked board" => Game(Group("OWL 00 02 04")),
            "a won level" => Game(Pets().Found(0, 1, 2)),
            _ => new GameCore { gameLevel = Level - 1, subLevelStack = [Pets()] },
        };

        using var run = Resume(game);

        Assert.Equal(words, string.Join(' ', run.WordsLeft()));
        run.WinLevel();
    }

    [Fact]
    public void TheWordCheckDropsASavedGameOnlyWhenTheLevelsWordsHaveChanged()
    {
        using var run = Resume(Pets());
        // Pets builds new objects here, so the save is kept because the words are equal and not
        // because they are the same instances.
        ControlGame.Instance.GameDataCheck([Pets().wordDatas]);
        Assert.Equal(Level, DataManager.LoadGameLevel());

        ControlGame.Instance.GameDataCheck([Group("COW 00 01 02").wordDatas]);
        // A stored level of -1 means that there is no game to resume.
        Assert.Equal(-1, DataManager.LoadGameLevel());
    }

    [Fact]
    public void AHandMadeLayoutIsUsedOnce()
    {
        using var run = GameRun.InLevel(0);
        var handMade = DataManager.LoadLevelPreset(LevelPresetStrategy.GetResourcesPath(LanguageId.English, GameMode.Normal, 0))!;
        handMade.Trim();
        Assert.Equal(Paths(handMade), Paths(ControlGame.Instance.GetGameCore()!));

        run.Press(Key.Escape);
        // Without a saved level the start has to build a new board instead of resuming the one
        // just left.
        DataManager.SaveGameLevel(-1);
        run.StartLevel(0);
        Assert.NotEqual(Paths(handMade), Paths(ControlGame.Instance.GetGameCore()!));

        // Lists the cells of every letter, group by group and word by word, so two games compare
        // equal when their letters lie in the same places in the same order.
        static List<IntVector2> Paths(GameCore game) =>
            [.. game.subLevelStack.SelectMany(group => group.wordDatas.SelectMany(word => group.GetWordPoints(word.index)))];
    }

    [Theory]
    [MemberData(nameof(Shipped.EveryLanguage), MemberType = typeof(Shipped))]
    public void TheIceLessonIsPlayedOnAHandMadeBoardWhoseIceMelts(LanguageId language)
    {
        const int iceLesson = 6;
        using var run = GameRun.InLevel(iceLesson, new GameSetup { Language = language, TutorialsDone = false });
        var handMade = DataManager.LoadLevelPreset(LevelPresetStrategy.GetResourcesPath(language, GameMode.Normal, iceLesson))!;
        handMade.Trim();
        var firstBoard = handMade.CurrentSubLevel;
        // Holds the word index and letter position of each frozen letter, the same pair that a
        // tile reports as DataPos. The check for emptiness keeps the comparison below from passing
        // on a board without ice.
        var frozen = firstBoard.GetTipsMap().Where(tip => tip.Value == GameCore.Tips.Ice).Select(tip => tip.Key).ToHashSet();
        Assert.NotEmpty(frozen);

        run.WaitForBox<PopBoxGuideIce>();
        run.TapText(Translate("Got It"));
        run.Settle().Screenshot($"ice-lesson-{language}");
        Assert.Equal(GuideType.None, DataManager.LoadGuideInfo(GameMode.Normal));
        Assert.Equal(0, ControlGame.Instance.GetCurrentSubLevelIndex());
        // Compares cell, letter and ice for each tile, including those piled in one cell. The
        // order counts too, and an empty cell is null and adds nothing.
        Assert.Equal(
            from point in firstBoard.letterDatas.GetPoints()
            from data in firstBoard.letterDatas[point.x, point.y] ?? []
            let identity = new IntVector2(data.index, data.pos)
            select (point, identity, frozen.Contains(identity)),
            run.Board.FindAll<Letter>().Select(tile => (tile.point, tile.DataPos, tile.isIce)));

        // Ice melts when two words remain, so the loop stops right there, while the first board is
        // still in play.
        while (run.SubLevel.wordExists.Count > 2)
            run.DismissPrompts().TraceWord();
        Assert.Equal(0, ControlGame.Instance.GetCurrentSubLevelIndex());
        Assert.DoesNotContain(run.Board.FindAll<Letter>(), tile => tile.isIce);

        run.WinLevel();
        Assert.Equal(iceLesson + 1, DataManager.LoadUnlock(language, GameMode.Normal));
    }

    [Fact]
    public void ASlowGenerationIsWaitedForAndAnAbandonedOneStartsNothing()
    {
        using var run = GameRun.AtHome(new GameSetup { Unlock = Level });
        run.Main.SetLevel(GameMode.Normal, Level);
        run.Main.StartNormal();
        // Leaves before any board has been waited for; this is the abandoned start, which must not
        // open a game later.
        run.Press(Key.Escape);

        // Held workers keep the generation from finishing, so even after ten seconds the state
        // must still be Other. Releasing them lets the second start go on to its board.
        run.Host.Workers.Held = true;
        run.Main.StartNormal();
        run.Hurry(() => run.Advance(10));
        Assert.Equal(ControlCanvasState.Other, run.State);

        run.Host.Workers.Held = false;
        run.WaitForBoard().WinLevel();
    }

    [Theory]
    [InlineData("popping in")]
    [InlineData("tiles in flight")]
    [InlineData("between boards")]
    [InlineData("won")]
    public void LeavingInTheMiddleOfAnAnimationLeavesNothingBehind(string moment)
    {
        using var run = Resume(Pets(), Group("OWL 00 01 02"));
        switch (moment)
        {
            case "popping in":
                run.Press(Key.Escape);
                run.Main.StartNormal();
                run.Until(() => run.BoardView is not null);
                // Stops a third of a second after the board appears, while it is still popping in.
                run.Advance(0.35f);
                break;
            case "tiles in flight":
                run.TraceWord();
                break;
            case "between boards":
                // Three words finish the first group, and 0.55 seconds later the change to OWL is
                // under way.
                run.TraceWord().TraceWord().TraceWord().Advance(0.55f);
                break;
            default:
                run.WinLevel();
                break;
        }

        run.Main.CanvasBack();
        // Five seconds outlast the 3.5 that a win needs to reach its last sound, so any step still
        // scheduled would show up in the checks below.
        run.Advance(5);

        Assert.Equal((ControlCanvasState.Main, false), (run.State, ControlGame.Instance.IsStart()));
        // Inactive nodes are searched as well, since a hidden board would also be a leftover.
        Assert.DoesNotContain(run.Root.FindAll<Node>(includeInactive: true), node => node is LetterArea or LetterTextArea);
        Assert.DoesNotContain("Congrats", run.Host.Audio.Heard);
        run.StartLevel(Level).WinLevel();
    }

    [Fact]
    public void A_chapters_gift_is_stored_with_the_win_and_paid_at_the_next_start_after_a_kill()
    {
        var setup = new GameSetup { Coins = 500 };
        // The block disposes of the first run before the second starts from the same setup. Half a
        // second after the win the celebration is not over, so the gift can be there only if it
        // was stored with the win.
        using (var run = GameRun.InLevel(9, setup).WinLevel())
            run.Advance(0.5f);

        using var restarted = new GameRun(setup).Boot().Settle();
        Assert.Equal(500 + GameConfig.Current.ads.rewardVideoBonus, restarted.Main.GetGold());
        Assert.Equal(10, restarted.Main.GetUnlock(GameMode.Normal));
    }

    [Fact]
    public void TheLastLevelCompletesTheSetAndLeadsToTheLevelList()
    {
        // With a single chapter level 9 is the last, so the unlock stays at 9 and completion is
        // recorded by a flag of its own.
        var oneChapter = new GameSetup { Config = config => config.localization.languages[0].chapter = 1 };
        using var run = GameRun.InLevel(9, oneChapter).WinLevel();
        Assert.Equal((9, true), (run.Main.GetUnlock(GameMode.Normal), run.Main.GetIsAllComplete(GameMode.Normal)));

        ControlGame.Instance.GameStop();
        ControlGame.Instance.GameNext();
        Assert.NotNull(run.Settle().Root.Find<CanvasLevel>()!.Find<ScrollView>());
    }

    [Fact]
    public void ASetCompletedBeforeItGrewOpensTheLevelAfterTheLastWon()
    {
        var oneChapter = new GameSetup { Config = config => config.localization.languages[0].chapter = 1 };
        // Has no using, because this run must quit and be disposed of before the next one opens on
        // the same host, which carries the stored data.
        var small = GameRun.InLevel(9, oneChapter).WinLevel();
        small.Quit();
        small.Dispose();

        using var run = new GameRun(new GameSetup { Host = small.Host }).Boot().Settle();
        // The full configuration has levels after 9, so the stored pair of 9 and complete must
        // turn into 10 and not complete.
        Assert.Equal((10, false), (run.Main.GetUnlock(GameMode.Normal), run.Main.GetIsAllComplete(GameMode.Normal)));
        run.StartLevel();
        Assert.True(ControlGame.Instance.IsNew);

        // A further start must give the same pair; moving on once more would give 11.
        using var next = run.Restart(kill: true);
        Assert.Equal((10, false), (next.Main.GetUnlock(GameMode.Normal), next.Main.GetIsAllComplete(GameMode.Normal)));
    }
}
