/*
 * Covers what happens before the game has a window: refused starts, the window size and the data
 * folder. The first test runs the built program as a child process and reads its exit code and
 * error output. The others call WindowSize and UserFolder directly with plain values.
 */
namespace Tavolin.Tests.Desktop;

public sealed class StartTests
{
    /// <summary>
    /// Words in braces become paths in the temporary folder. {file} is an ordinary file, so no
    /// folder can be made below it, and {busy} is locked by the test itself. The last row has valid
    /// arguments, so the start gets as far as the display.
    /// </summary>
    [Theory]
    [InlineData("--frobnicate", "'--frobnicate'")]
    [InlineData("--size", "'--size'")]
    [InlineData("--size 540", "'540' is not a size")]
    [InlineData("--size 0x960", "'0x960' is not a size")]
    [InlineData("--data-dir {file}/saves", "Cannot use the data folder")]
    [InlineData("--data-dir {busy}", "already running")]
    [InlineData("--data-dir {new} --size 540x960 --test-panel", "no display")]
    public void AStartThatCannotSucceedSaysWhyInOneLine(string arguments, string reason)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Elsewhere there is always a display, or the reason is shown in a box.");
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder["{file}"], "");
        using var busy = DataFolderLock.Take(folder["{busy}"], "Another game");

        using var game = new ChildProcess(
            Path.Join(AppContext.BaseDirectory, "pelloran"),
            arguments.Split(' ').Select(argument => argument.StartsWith('{') ? folder[argument] : argument));

        Assert.NotEqual(0, game.WaitForExit());
        Assert.Contains(reason, Assert.Single(game.Errors.TrimEnd().Split('\n')));
    }

    /// <summary>
    /// The kept sizes are whole steps of 9 by 16. A room 728 high gives 41 steps, 369 by 656, since
    /// 42 steps would be 672 high and pass 92 percent of the room, about 669.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1f, 540, 960)]
    [InlineData(1366, 728, 1f, 369, 656)]
    [InlineData(3840, 2160, 2f, 1080, 1920)]
    [InlineData(2560, 1400, 1.5f, 720, 1280)]
    [InlineData(400, 1200, 1f, 360, 640)]
    public void TheWindowKeepsItsShapeAndFitsTheDisplay(int roomWidth, int roomHeight, float scale, int width, int height) =>
        Assert.Equal(new WindowSize(width, height), new WindowSize(540, 960).FitTo(new WindowSize(roomWidth, roomHeight), scale));

    /// <summary>
    /// The rows agree with a limit of 92 percent of the room, rounded down: 1000 gives 920, 1024
    /// gives 942 and 1280 gives 1177. The other side shrinks in proportion.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1920, 1080, 540, 960)]
    [InlineData(1080, 1920, 1280, 1024, 529, 942)]
    [InlineData(1920, 1080, 1280, 1024, 1177, 662)]
    [InlineData(1000, 1000, 1000, 1000, 920, 920)]
    public void AnAskedSizeIsKeptUnlessTheDisplayHasNoRoomForIt(
        int width, int height, int roomWidth, int roomHeight, int keptWidth, int keptHeight) =>
        Assert.Equal(
            new WindowSize(keptWidth, keptHeight),
            new WindowSize(width, height).ShrinkToFit(new WindowSize(roomWidth, roomHeight)));

    [Theory]
    [InlineData("")]
    [InlineData("saves")]
    public void AnEmptyOrRelativeDataHomeIsIgnored(string dataHome)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux reads XDG_DATA_HOME.");
        // The lookup is passed in as a function, so the real environment plays no part.
        // GetValueOrDefault answers null for a name that is not in the dictionary.
        var environment = new Dictionary<string, string> { ["XDG_DATA_HOME"] = dataHome, ["HOME"] = "/home/ann" };

        Assert.Equal("/home/ann/.local/share/Tavolin/pelloran", UserFolder.For("pelloran", environment.GetValueOrDefault));
    }
}
