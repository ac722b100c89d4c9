/*
 * Checks that the designer's work is not lost when a level is left, the window is closed or the
 * program is told to quit. Each test changes the first board, leaves in some way, and looks at the
 * preset file, the log and the level number. Auto-save is on unless a test turns it off, and a
 * held-back close is seen as false from Close.
 */
using static Tavolin.Tests.Editor.EditorRun;

namespace Tavolin.Tests.Editor;

public sealed class SavingTests
{
    private static readonly string FirstPreset = PathOf("Presets/English/Normal/Level_0.json");

    [Theory]
    [InlineData("load")]
    [InlineData("close")]
    [InlineData("signal")]
    public void LeavingSavesWorkInProgressAndNamesTheUnfinishedWords(string way)
    {
        using var run = new EditorRun();
        run.LayOutInRows();
        // Drags the G of DOG back to its word, so the saved board has a gap and DOG counts as
        // unfinished.
        run.Move(LetterOf(1, 2), Controller.wordManagers[1]);

        if (way == "load")
            run.Click(Controller.buttonNext);
        else if (way == "close")
            Assert.True(run.Close());
        else
            run.Quit();

        var saved = GameCore.FromJson(run.Host.Files.ReadText(FirstPreset));
        Assert.Equal("CAT../DO.../...../...../.....", Spell(saved.CurrentSubLevel));
        Assert.Equal("English Normal level 1 preset saved.", Messages[1]);
        // The list covers all boards of the level, including the two that were never opened.
        Assert.Contains("1-1 DOG; 1-2 FISH, BIRD; 1-3 HEN.", Messages[2]);
        Assert.Equal(way == "load" ? 1 : 0, Controller.currentLevel);
    }

    [Fact]
    public void WithoutAutoSaveChangesHoldBackALoadAndAQuit()
    {
        using var run = new EditorRun();
        Controller.autoSave = false;
        run.Move(LetterOf(0, 0), Cell(0, 0));
        run.Click(Controller.buttonNext);
        // The values are taken from left to right, so the file is looked for after both the load
        // and the close were refused.
        Assert.Equal((0, false, false), (Controller.currentLevel, run.Close(), run.Host.Files.Exists(FirstPreset)));

        run.Click(Controller.buttonSave);
        Assert.True(run.Close());
    }

    [Fact]
    public void AFailedSaveKeepsTheWorkUntilTheDesignerGivesItUp()
    {
        using var run = new EditorRun();
        // Makes any change to the preset fail, as well as to files whose path begins with the same
        // name.
        run.Host.Files.BeforeChange = (_, path) =>
        {
            if (path.StartsWith(FirstPreset, StringComparison.Ordinal))
                throw new IOException("The disk is full.");
        };
        run.Move(LetterOf(0, 0), Cell(0, 0));
        run.Click(Controller.buttonNext);
        Assert.Contains("Level_0.json could not be saved. The disk is full.", Messages[^1]);
        // A failed save holds back the load and the close, and the change stays marked as unsaved.
        Assert.Equal((0, true, false), (Controller.currentLevel, Controller.isDirty, run.Close()));

        // Saving still fails here. The close goes through because of the button chosen in the
        // dialog.
        run.Host.Dialogs.ChosenButton = 1;
        Assert.True(run.Close());
    }
}
