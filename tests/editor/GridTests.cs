/*
 * Drags letters between the word list and the grid and checks where they may land. Grid gives the
 * state of the model, while positions on the canvas show whether the letter on screen went along
 * with it. The later tests cover the preview, which locks the board, and a word list at its
 * fullest. Unless a test brings its own words, it starts from the first board, CAT and DOG.
 */
using static Tavolin.Tests.Editor.EditorRun;

namespace Tavolin.Tests.Editor;

public sealed class GridTests
{
    [Fact]
    public void ALetterLandsOnAFreeCellAndOtherwiseGoesBack()
    {
        using var run = new EditorRun();
        var (c, d) = (LetterOf(0, 0), LetterOf(1, 0));
        var slotOfD = d.CanvasPosition;
        void Expect(string firstRow, Vector2 placeOfD)
        {
            Assert.Equal(firstRow, Grid[..5]);
            Assert.InRange(Vector2.Distance(placeOfD, d.CanvasPosition), 0, 0.1f);
        }

        // A click without a drag must not count as a change to save.
        run.Click(d);
        Assert.False(Controller.isDirty);
        run.Move(c, Cell(0, 0));
        run.Move(d, Cell(0, 0));
        Expect("C....", slotOfD);

        run.Move(d, Cell(0, 2));
        run.Move(d, Cell(0, 4));
        // Refused by an occupied cell, the letter returns to the cell it came from, not to its
        // slot in the word list.
        run.Move(d, Cell(0, 0));
        run.Click(d);
        Expect("C...D", Cell(0, 4).CanvasPosition);

        // Held by its left side, the letter leaves the grid while the pointer is still over it.
        run.Drag(d.CanvasPosition - new Vector2(80, 0), d.CanvasPosition + new Vector2(60, 0));
        run.Settle();
        Expect("C....", slotOfD);
    }

    [Fact]
    public void ALetterThatWouldBreakItsWordsPathGoesBackAndTheRuleIsShown()
    {
        using var run = new EditorRun();
        var (c, a, t) = (LetterOf(0, 0), LetterOf(0, 1), LetterOf(0, 2));
        run.Move(c, Cell(0, 0));
        run.Move(a, Cell(0, 2));
        // The slice cuts off the text before and after the rule in the message.
        Assert.Equal(("C..../.....", LevelEditorController.PathRule), (Grid[..11], Messages[^1][15..^8]));

        // Diagonal neighbours count as joined: A at (1, 1) touches C at (0, 0).
        run.Move(a, Cell(1, 1));
        run.Move(t, Cell(1, 2));
        Assert.Equal("C..../.AT..", Grid[..11]);

        // The letter after it counts as well: A may not leave C, nor T.
        run.Move(a, Cell(0, 1));
        run.Move(a, Cell(2, 1));
        // Both moves are refused. At (2, 1) A would touch T but not C, and C at (2, 0) would be
        // two rows from A. With the first attempt that makes the three messages counted below.
        run.Move(c, Cell(2, 0));
        Assert.Equal("CA.../..T../.....", Grid[..17]);
        Assert.Equal(3, Messages.Count(message => message.Contains(LevelEditorController.PathRule, StringComparison.Ordinal)));
    }

    [Fact]
    public void APreviewLocksLettersAndColoursAlsoOnTheNextBoard()
    {
        using var run = new EditorRun();
        run.Click(Controller.buttonPreview);
        run.Click(Controller.buttonSubNext);
        // F belongs to the second board, which was opened during the preview, so the lock must
        // outlast a change of board.
        run.Move(LetterOf(0, 0), Cell(0, 0));
        run.Tap(Controller.wordManagers[0].slider);
        Assert.Equal(
            (false, 0.34f, 0f), (Controller.isDirty, Controller.wordManagers[0].slider.Value, Controller.tileAreaUI.Alpha));

        run.Click(Controller.buttonPreview);
        run.Move(LetterOf(0, 0), Cell(0, 0));
        Assert.StartsWith("F....", Grid);
    }

    [Fact]
    public void FiveLongWordsAreAllInReachAndTheFifthKeepsItsDrawnColour()
    {
        using var run = new EditorRun(HostWith(("Levels/Normal/English.txt", "STRAWBERRY;FIG;PLUM;PEAR;WATERMELON---Fruit")));
        run.Screenshot("editor-five-words");
        var card = Controller.wordManagers[0].FindAbove<Image>()!.CanvasRect;
        // A union equal to the card means that the letter lies wholly inside it.
        Assert.All(Controller.FindAll<Letter>(), letter =>
            Assert.True(run.CanTap(letter) && card.Union(letter.CanvasRect) == card));
        Assert.All(run.VisibleTexts, text => Assert.False(text.Overflows, text.Value));
        Assert.Equal(-0.5f, LetterOf(2, 0).colorValue);

        var (drawn, nodes) = (LetterOf(4, 0).colorValue, run.Stage.Census.Nodes);
        run.Click(Controller.buttonLoad);
        // Loading the level again gives the fifth word the same colour, and the equal node count
        // shows that the old letters and word rows were removed.
        Assert.Equal((drawn, nodes), (LetterOf(4, 0).colorValue, run.Stage.Census.Nodes));
    }
}
