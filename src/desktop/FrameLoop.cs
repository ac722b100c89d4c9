using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Tavolin.Desktop;

/// <summary>Drives a stage: events in, one frame, and a picture out when something changed.</summary>
internal sealed unsafe class FrameLoop(Stage stage, DesktopHost host, AppWindow window, QuitSignals signals)
{
    private const int MinimisedWaitMilliseconds = 200;

    private readonly InputTranslator input = new(stage.Input);
    private readonly FramePacer pacer = new(TimeProvider.System);
    private readonly FrameTrace? trace = FrameTrace.IfAskedFor();
    private bool pictureLost = true;

    public void Run(Action<Stage> start)
    {
        Log.Info($"{window.Description}.");
        start(stage);
        stage.Frame(0);
        window.Show();
        Present();
        trace?.FirstPicture();
        // Only now, so that a slow sound server does not hold up the first picture.
        host.Audio.Open();

        var lastFrame = Stopwatch.GetTimestamp();
        while (!stage.QuitRequested && !signals.Received)
        {
            Wait();
            ReadEvents();

            var now = Stopwatch.GetTimestamp();
            stage.Frame((float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
            lastFrame = now;

            host.Audio.Update();
            host.Reminders.ShowDue();
            window.TakesText = stage.WantsText;
            if (!stage.IsMinimised && (stage.NeedsDraw || pictureLost))
                Present();
            trace?.Frame(now);
        }

        stage.Quit();
        window.Hide();
        host.Reminders.HandOver();
    }

    private void Present() => pictureLost = !window.Present(stage, whole: pictureLost);

    private void Wait()
    {
        if (stage.IsMinimised)
            SDL_WaitEventTimeout(null, MinimisedWaitMilliseconds);
        else if (pacer.UntilNextFrame(stage.TargetFrameRate) is { Ticks: > 0 } rest)
            SDL_DelayNS((ulong)rest.TotalNanoseconds);
    }

    private void ReadEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
            Handle(e);
    }

    /// <summary>Takes one event. Whatever waits for events and is handed one must pass it here, or it is lost.</summary>
    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            // The window's close button comes as both; SDL adds the quit only when it thinks this was the last window.
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                stage.RequestClose();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                stage.IsMinimised = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                stage.IsMinimised = false;
                pictureLost = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                pictureLost = true;
                break;
            default:
                input.Pass(e, window.Density);
                break;
        }
    }
}
