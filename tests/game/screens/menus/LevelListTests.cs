/*
 * Tests the level list, in which chapters of ten levels fold open and a few cells are reused while
 * scrolling. Open taps the levels button and waits until the list accepts input, which the helpers
 * rely on. Chapter finds a cell by its zero-based chapter index, and Depth tells how far its top
 * lies below the top of the list. A depth of 18 is the resting place of a chapter at the top.
 */
namespace Tavolin.Tests.Menus;

public class LevelListTests
{
    private static CanvasLevelContent Content => CanvasLevel.Instance.LevelContent!;

    private static RecyclingList<LevelItem> List => Content.scrollRect;

    private static List<LevelItem> Cells => List.FindAll<LevelItem>();

    [Fact]
    public void OpensOnTheCurrentChapterAndMarksProgress()
    {
        using var game = GameRun.AtHome(new GameSetup { Unlock = 37 });
        // Levels count from zero, so 25 is level 26: the sixth button, index 5, of the chapter
        // with index 2.
        game.Main.SetLevel(GameMode.Normal, 25);
        Open(game);

        Assert.Equal([2], Cells.Where(cell => cell.itemInfo.isExpand).Select(cell => cell.itemInfo.index));
        Assert.Equal(18, Depth(2), 0.5f);
        Assert.True(game.Shows("Chapter 3") && game.Shows("21-30") && game.Shows($"26: {game.Main.GetTips()[25]}"));
        Assert.True(Content.imageLight.IsUnder(Chapter(2).levelButtons[5]));
        // For chapters 2 to 4: the finished one has its medal, the one in progress has neither
        // image, and the one not yet reached shows the other image.
        Assert.Equal([(true, false), (false, false), (false, true)],
            Enumerable.Range(2, 3).Select(Chapter).Select(cell => (cell.imageMedal.Active, cell.imageTitleUnlock.Active)));
        // Progress of 37 opens levels 30 to 37 of this chapter, which makes eight.
        Assert.Equal(8, Chapter(3).levelButtons.Count(row => row.Interactable));
    }

    [Fact]
    public void AnOpeningChapterGlidesToTheTopAndClosesTheOther()
    {
        using var game = GameRun.AtHome(new GameSetup { Unlock = 25 });
        Open(game);

        game.Tap(Chapter(4).buttonExpand);
        // The depth is read again after each frame. Between two frames the chapter may rise by at
        // most 90 and sink by no more than rounding, so it glides without a jump or a step back.
        for (var depth = Depth(4); !List.Interactable; depth = Depth(4))
        {
            game.Frame();
            Assert.InRange(depth - Depth(4), -0.5f, 90);
        }

        Assert.Equal(18, Depth(4), 0.5f);
        Assert.Equal([4], Cells.Where(cell => cell.Height > 180).Select(cell => cell.itemInfo.index));

        game.TapAndSettle(Chapter(4).buttonExpand);
        Assert.Equal(18, Depth(4), 0.5f);
        Assert.All(Cells, cell => Assert.Equal(CanvasLevelContent.CollapseHeight, cell.Height));
    }

    [Fact]
    public void ScrollsToBothEndsOnAFewCellsAndEndsAboveTheBanner()
    {
        using var game = GameRun.AtHome(new GameSetup { Unlock = 25 });
        game.ShowBanner();
        Open(game);
        // The content has to end 40 units above the banner.
        var listEnd = List.Height - 40 - ControlAds.BannerHeight;

        game.Wheel(List, -100);
        game.Settle();
        // The chapter holding the current level has scrolled away, and the light must not linger
        // on a cell reused for another chapter.
        Assert.False(Content.imageLight.IsLive);
        Assert.Equal(listEnd, Depth(29) + Chapter(29).Height, 0.5f);
        // Inactive cells count too, so this limits how many were created for the thirty chapters.
        Assert.InRange(List.FindAll<LevelItem>(includeInactive: true).Count, 9, 16);

        // Opening or closing the last chapter changes the content height, yet its lower edge must
        // stay at the end of the list.
        game.TapAndSettle(Chapter(29).buttonExpand);
        Assert.Equal(listEnd, Depth(29) + CanvasLevelContent.ExpandHeight, 0.5f);
        game.TapAndSettle(Chapter(29).buttonExpand);
        Assert.Equal(listEnd, Depth(29) + CanvasLevelContent.CollapseHeight, 0.5f);

        for (var swipe = 0; swipe < 4; swipe++)
        {
            // Each swipe moves down from 600 to -500, which pulls the list back towards its start.
            game.Drag(Enumerable.Range(0, 12).Select(step => new Vector2(0, 600 - 100 * step)));
            game.Advance(1.5f);
        }

        Assert.Equal(18, Depth(0), 0.5f);
        game.AssertOnTop(CanvasLevel.Instance);
        game.TapAndSettle(Chapter(2).buttonExpand);
        Assert.True(Content.imageLight.IsLive && Content.imageLight.IsUnder(Chapter(2).levelButtons[5]));
    }

    [Fact]
    public void ReplaysAnOpenLevelButNotALockedOne()
    {
        using var game = GameRun.AtHome(new GameSetup { Unlock = 4 });
        Open(game);

        // Index 5 lies beyond the progress of 4, so the tap has to leave the list open.
        game.Tap(Chapter(0).levelButtons[5]);
        game.Settle().AssertOnTop(CanvasLevel.Instance);

        game.TapAndSettle(Chapter(0).levelButtons[2]);
        Assert.Equal(ControlCanvasState.Other, game.State);
        Assert.False(game.IsVisible(CanvasMain.Instance.rectLevels));
        game.WaitForBoard();
        // Replaying level 2 changes the current level but must not lower the progress of 4.
        Assert.Equal((ControlCanvasState.Game, 2, 4),
            (game.State, game.Main.GetLevel(GameMode.Normal), game.Main.GetUnlock(GameMode.Normal)));

        game.GoBack();
        game.AssertAtHome();
    }

    [Fact]
    public void ALevelPickedAfterMidnightStartsUncoveredAndTheGiftWaitsAtHome()
    {
        using var game = GameRun.AtHome(new GameSetup { Unlock = 4 });
        Open(game);
        // A day passes with the list open, so the daily gift falls due before the level is chosen.
        game.Host.Time.Advance(TimeSpan.FromDays(1));

        game.TapAndSettle(Chapter(0).levelButtons[2]);
        // The gift must not cover the starting level; it opens on the return home instead.
        Assert.Null(game.OpenBox);
        game.WaitForBoard().GoBack();
        Assert.IsType<PopBoxCheckin>(game.OpenBox);
    }

    [Fact]
    public void ProgressBeyondTheSetOpensTheLastChapter()
    {
        var levels = Shipped.LevelCount(LanguageId.French);
        using var game = GameRun.AtHome(new GameSetup { Language = LanguageId.French, Unlock = levels + 150 });
        Open(game);

        // Ten levels make a chapter, so the last index is the level count divided by ten, less
        // one.
        var last = Chapter(levels / 10 - 1);
        Assert.True(last.itemInfo.isExpand);
        Assert.True(game.CanTap(last.levelButtons[9]));
        // The first live cell starts at or above the resting depth, so no gap is left at the top
        // of the list.
        Assert.True(Depth(Cells.Min(cell => cell.itemInfo.index)) <= 18);
    }

    [Fact]
    public void LeadsHomeEvenWhenItWasOpenedFromALevelOrReopenedInMidFade()
    {
        using var game = GameRun.InLevel(3);
        ControlGame.Instance.GameStop();
        game.Main.ShowCanvasLevel();
        game.Settle().Press(Key.Escape);
        // There is no settling after Escape, so the list is opened again while it is still fading
        // out.
        game.Main.ShowCanvasLevel();
        game.Until(() => game.CanTap(Chapter(0).buttonExpand));

        game.Press(Key.Escape);
        game.AssertAtHome();
        // Inactive nodes are searched too, so the content has to be gone and not just hidden.
        Assert.Null(CanvasLevel.Instance.Find<CanvasLevelContent>(includeInactive: true));
    }

    private static void Open(GameRun game)
    {
        game.Tap(CanvasMain.Instance.rectLevels);
        game.Until(() => List.Interactable);
    }

    /// <summary>
    /// Works for live cells alone: a chapter scrolled out of reach has none, and Single then
    /// throws.
    /// </summary>
    private static LevelItem Chapter(int index) => Cells.Single(cell => cell.itemInfo.index == index);

    private static float Depth(int chapter) => List.CanvasRect.Max.Y - Chapter(chapter).CanvasRect.Max.Y;
}
