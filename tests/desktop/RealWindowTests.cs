/*
 * Drives a probe program and the game from outside, in real windows on a virtual display. Input
 * goes in through the window or as a signal, and results are read back from the program's output
 * lines, screenshot pixels, log file and exit code. Each test gets its own temporary folder, which
 * it passes on as the data folder. Within a test the display is declared before the windows and
 * processes on it, so it is disposed after them.
 */
using SkiaSharp;

namespace Tavolin.Tests.Desktop;

public sealed class RealWindowTests : IDisposable
{
    private readonly TemporaryFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void EachThingThePlayerDoesReachesTheSceneOnce()
    {
        using var display = new VirtualDisplay();
        using var window = OpenProbe(display);

        window.Click(new(-200, 500));
        Expect("down -200 500", "click -200 500");
        window.MouseDown(new(0, 0));
        Expect("down 0 0");
        // The program has the press only once the window manager has let go of the pointer; from then on each move arrives.
        window.MoveAndRelease(new(100, 0), new(100, -300), new(700, -300));
        Expect("drag 100 0", "drag 100 -300", "drag 700 -300", "drop 700 -300");
        // A turn of two notches has to arrive as two events of one notch each.
        window.Wheel(new(0, 0), -2);
        Expect("wheel -1", "wheel -1");
        // The x must bring no line here: it would be read in place of "escape" below.
        window.Type("x");
        window.Press("Escape");
        Expect("escape");
        window.Type("a");
        window.Press("BackSpace");
        Expect("text a", "key Backspace");

        window.Minimise();
        Expect("background");
        window.Activate();
        Expect("return");
        window.Process.Signal("TERM");
        Expect("quit");
        Assert.Equal(0, window.Process.WaitForExit());

        // Takes only as many lines as it expects, in order, so a surplus line from one step shows
        // up as a mismatch in the next.
        void Expect(params string[] lines) => Assert.Equal(lines, lines.Select(_ => window.Process.ReadLine()).ToArray());
    }

    [Theory]
    [InlineData("", "the processor")]
    [InlineData("gl", "OpenGL")]
    public void ThePictureFollowsTheSceneThroughAResizeAndARestore(string renderer, string logged)
    {
        using var display = new VirtualDisplay(1366, 768);
        using var window = OpenProbe(display, ("PELLORAN_RENDERER", renderer), ("LIBGL_ALWAYS_SOFTWARE", "1"));
        Assert.Equal(new WindowSize(396, 704), window.Size);
        Assert.Contains(logged, File.ReadAllText(data[Log.FileName]));
        WaitForColours(window, (198, 352, SKColors.Red), (0, 0, SKColors.Blue), (395, 703, SKColors.Blue));

        // At 480 high a 9:16 picture is 270 wide, so the bars on either side are (1000 - 270) / 2
        // = 365 wide: x 360 is black and 370 is in the scene.
        window.Resize(new WindowSize(1000, 480));
        WaitForColours(window, (500, 240, SKColors.Red), (360, 240, SKColors.Black), (370, 240, SKColors.Blue));

        // The red follows the click. Scene units count from the centre with y upwards, here at a
        // quarter pixel each: 500 + 400 / 4 = 600 and 240 - 800 / 4 = 40.
        window.Click(new(400, 800));
        WaitForColours(window, (600, 40, SKColors.Red), (500, 240, SKColors.Blue));

        // The restored window must show the moved red and both edges of the picture without any
        // new input; the right bar starts at 635, so 640 is black.
        window.Minimise();
        window.Activate();
        WaitForColours(window, (600, 40, SKColors.Red), (370, 470, SKColors.Blue), (640, 240, SKColors.Black));
    }

    [Fact]
    public void AnAskedSizeTooLargeForTheScreenShrinksToItsShape()
    {
        using var display = new VirtualDisplay(1280, 1024);
        using var window = display.Open(
            Path.Join(AppContext.BaseDirectory, "pelloran-probe"), "Probe", ["--data-dir", data.Path, "--size", "1080x1920"]);
        // The shape is kept at 9:16: 942 * 9 / 16 is 529.9, cut to 529.
        Assert.Equal(new WindowSize(529, 942), window.Size);
        // The picture fills it, with no bars beside it.
        WaitForColours(window, (0, 0, SKColors.Blue), (528, 941, SKColors.Blue), (264, 471, SKColors.Red));
    }

    [Fact]
    public void AWindowWhoseOpenGlCannotBeLoadedIsDrawnByTheProcessor()
    {
        using var display = new VirtualDisplay();
        // OpenGL is asked for by name but its library path leads nowhere, so the window has to
        // open and draw all the same.
        using var window = OpenProbe(display, ("PELLORAN_RENDERER", "gl"), ("SDL_OPENGL_LIBRARY", "/nonexistent/libGL.so.1"));
        Assert.Contains("with the processor", File.ReadAllText(data[Log.FileName]));
        WaitForColours(window, (0, 0, SKColors.Blue), (270, 480, SKColors.Red));
    }

    [Fact]
    public void AFolderServesOneGameAtATimeAndIsFreeHoweverThatGameEnds()
    {
        using var display = new VirtualDisplay();
        using (var first = display.OpenGame(data.Path))
        {
            using var second = display.StartGame(data.Path);
            AnswerRefusal(display, second, besides: first.Id);
            Assert.Contains("already running", second.Errors);
            // KILL leaves the game no chance to tidy up, and waiting for its exit makes sure it is
            // gone before the next one opens the same folder.
            first.Process.Signal("KILL");
            first.Process.WaitForExit();
        }

        using var next = display.OpenGame(data.Path);
        next.Close();
        Assert.Equal(0, next.Process.WaitForExit());
        Assert.Equal("", next.Process.Errors);
        Assert.DoesNotContain("Error:", File.ReadAllText(data[Log.FileName]));
    }

    [Fact]
    public void AGameThatCannotStartFailsItsTestWithTheReasonAndLeavesNoBoxBehind()
    {
        using var display = new VirtualDisplay();
        File.WriteAllText(data["file"], "");

        // "file" is a regular file, so no folder can exist beneath it.
        var failure = Assert.ThrowsAny<Exception>(() => display.OpenGame(data["file/saves"]));
        Assert.Contains("Cannot use the data folder", failure.Message);
        Poll.Until(() => display.Windows().Length == 0, "the box to go with its program");
    }

    [Fact]
    public void AFolderThatCannotBeUsedIsRefusedInABoxToo()
    {
        using var display = new VirtualDisplay();
        File.WriteAllText(data["file"], "");

        using var game = display.StartGame(Path.Join(data["file"], "saves"));
        AnswerRefusal(display, game);
        Assert.Contains("Cannot use the data folder", game.Errors);
    }

    /// <summary>
    /// Started from a menu, a refused game has no terminal to say why on: a box says it, and the program waits for the
    /// player, then ends.
    /// </summary>
    private static void AnswerRefusal(VirtualDisplay display, ChildProcess game, string? besides = null)
    {
        // Until a window matches, FirstOrDefault yields a default whose Id is null, which keeps
        // the poll going. The caller passes the Id of a game already running as besides, so that
        // its window is not taken for the box.
        var box = "";
        Poll.Until(
            () => (box = display.Windows().FirstOrDefault(other => other.Title == "Pelloran" && other.Id != besides).Id) is not null,
            "the box that says why");
        Assert.False(game.HasExited);
        // --sync waits until the box is active, so that Return does not go to another window.
        display.Run("xdotool", "windowactivate", "--sync", box, "key", "Return");
        Assert.Equal(1, game.WaitForExit());
    }

    /// <summary>
    /// Polls with a fresh screenshot each time, since drawing lags behind input. All the pixels
    /// must match exactly in the same picture, so pick points away from edges, where colours may
    /// blend.
    /// </summary>
    private static void WaitForColours(RealWindow window, params (int X, int Y, SKColor Colour)[] pixels) => Poll.Until(
        () =>
        {
            using var picture = window.Screenshot();
            return pixels.All(pixel => picture.GetPixel(pixel.X, pixel.Y) == pixel.Colour);
        },
        string.Join(", ", pixels));

    private RealWindow OpenProbe(VirtualDisplay display, params (string, string)[] environment) =>
        display.Open(Path.Join(AppContext.BaseDirectory, "pelloran-probe"), "Probe", ["--data-dir", data.Path], environment);
}
