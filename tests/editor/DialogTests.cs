/*
 * Runs the file dialog routine with a prepared choice and checks that it answers once, with the
 * path if that file exists on the host and otherwise with an empty text, and that it logs the same
 * answer.
 */
using static Tavolin.Tests.Editor.EditorRun;

namespace Tavolin.Tests.Editor;

public sealed class DialogTests
{
    [Theory]
    [InlineData("Levels/Normal/English.txt", true)]
    [InlineData("Levels/Normal/Missing.txt", false)]
    [InlineData(null, false)]
    public void TheFileDialogGivesAnExistingFileOrNothingAndLogsIt(string? chosen, bool isGiven)
    {
        using var run = new EditorRun();
        run.Host.Dialogs.ChosenFile = chosen is null ? null : PathOf(chosen);
        var answers = new List<string>();

        Controller.StartRoutine(OpenWindow.GetFileName("Levels", UtilityTools.DataRoot, "txt", answers.Add));
        // The answer comes from a routine, so frames have to pass before it can be checked.
        run.Settle();

        var expected = isGiven ? run.Host.Dialogs.ChosenFile! : "";
        Assert.Equal([expected], answers);
        Assert.Contains(run.Logged, entry => entry.Message == $"The file dialog gave \"{expected}\".");
    }
}
