using SkiaSharp;
using static SDL.SDL3;

namespace Tavolin.Desktop;

/// <summary>Runs a program in a desktop window.</summary>
public static class DesktopApp
{
    /// <summary>Opens the window, lets <paramref name="start"/> fill the stage and runs it. Gives the exit code.</summary>
    public static int Run(DesktopOptions options, Action<Stage> start)
    {
        NativeHeap.Conserve();
        // Only until SDL has opened the display.
        var composeTable = options.ComposesText ? null : ComposeTable.SetAside();
        // Before its first drawing Skia reads every font on the system; that can go on while the window opens.
        var fontScan = Task.Run(() => SKFontManager.Default);
        try
        {
            using var signals = new QuitSignals();
            using var folder = DataFolderLock.Take(
                options.DataFolder ?? UserFolder.For(options.Name, Environment.GetEnvironmentVariable), options.Title);
            using var video = new VideoSystem(options);
            composeTable?.Dispose();
            using var window = AppWindow.Open(options);
            using var host = new DesktopHost(options, folder.Path, window);
            using var stage = new Stage(host);
            return Play(new FrameLoop(stage, host, window, signals), start, options);
        }
        catch (StartException failure)
        {
            return Fail(options, failure.Message);
        }
        finally
        {
            composeTable?.Dispose();
            fontScan.Wait();
        }
    }

    private static int Play(FrameLoop loop, Action<Stage> start, DesktopOptions options)
    {
        try
        {
            loop.Run(start);
            return 0;
        }
        catch (Exception failure)
        {
            Log.Error("The run ended with an error.", failure);
            return Fail(options, $"Stopped by an error: {failure.Message}");
        }
    }

    /// <summary>Says why on standard error and, for a player who started the game from a menu, in a box.</summary>
    private static unsafe int Fail(DesktopOptions options, string message)
    {
        Console.Error.WriteLine($"{options.Name}: {message}");
        Console.Error.Flush();
        // Without a display the box gives up at once; with one it waits for the player.
        SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, options.Title, message, null);
        return 1;
    }
}
