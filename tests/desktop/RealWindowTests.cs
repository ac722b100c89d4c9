using SkiaSharp;

namespace Tavolin.Tests.Desktop;

public sealed class RealWindowTests : IDisposable
{
    private readonly TemporaryFolder data = new();

    public void Dispose() => data.Dispose();

    [Theory]
    [InlineData("", "the processor")]
    [InlineData("gl", "OpenGL")]
    public void TheWindowFitsTheDisplayAndIsRedrawnAfterAResizeAndARestore(string renderer, string logged)
    {
        using var display = new VirtualDisplay(1366, 768);
        using var window = display.OpenGame(data.Path, ("PELLORAN_RENDERER", renderer), ("LIBGL_ALWAYS_SOFTWARE", "1"));
        Assert.Equal(new WindowSize(396, 704), window.Size);
        WaitForPictureInTheMiddle(window);
        Assert.Contains(logged, File.ReadAllText(data[Log.FileName]));

        window.Resize(new WindowSize(1200, 480));
        WaitForPictureInTheMiddle(window);

        window.Minimise();
        window.Activate();
        WaitForPictureInTheMiddle(window);

        window.Close();
        Assert.Equal(0, window.Process.WaitForExit());
        Assert.Equal("", window.Process.Errors);
    }

    [Fact]
    public void AFolderServesOneGameAtATimeAndIsFreeHoweverThatGameEnds()
    {
        using var display = new VirtualDisplay();
        using (var first = display.OpenGame(data.Path))
        {
            using var second = new ChildProcess(VirtualDisplay.Game, ["--data-dir", data.Path], ("DISPLAY", display.Name));
            Assert.Equal(1, second.WaitForExit());
            Assert.Contains("already running", second.Errors);
            first.Process.Signal("KILL");
            first.Process.WaitForExit();
        }

        using var next = display.OpenGame(data.Path);
        next.Minimise();
        next.Process.Signal("TERM");
        Assert.Equal(0, next.Process.WaitForExit());
    }

    private static void WaitForPictureInTheMiddle(RealWindow window) => Wait.Until(
        () =>
        {
            using var picture = window.Screenshot();
            return picture.GetPixel(picture.Width / 2, picture.Height / 2) != SKColors.Black;
        },
        "a picture");
}
