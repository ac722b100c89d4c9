using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Tavolin.Desktop;

/// <summary>
/// Drives a stage: events in, one frame, and a picture out when something changed. While nothing moves it sleeps until the
/// next event or the next timed step, so that a program that waits costs nothing.
/// </summary>
internal sealed unsafe class FrameLoop(Stage stage, DesktopHost host, AppWindow window, QuitSignals signals)
{
    private readonly InputTranslator input = new(stage.Input);
    private readonly FramePacer pacer = new(TimeProvider.System);
    private readonly FrameTrace? trace = FrameTrace.IfAskedFor();
    private readonly HeapTrimmer? trimmer = NativeHeap.CanTrim ? new HeapTrimmer(TimeProvider.System, NativeHeap.Trim) : null;
    private readonly CalmCollector collector = new(static () => GC.GetTotalAllocatedBytes(), CalmCollector.CollectAll);
    private bool pictureLost = true;

    public void Run(Action<Stage> start)
    {
        Log.Info($"{window.Description}.");
        start(stage);
        stage.Frame(0);
        window.Show();
        Present();
        trace?.FirstPicture();
        NativeHeap.KeepLargeBlocksApart();
        // Only now, so that a slow sound server does not hold up the first picture.
        host.Audio.Open();

        var lastFrame = Stopwatch.GetTimestamp();
        while (!stage.QuitRequested && !signals.Received)
        {
            Wait(lastFrame);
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

    private void Present()
    {
        pictureLost = !window.Present(stage, whole: pictureLost);
        trimmer?.Drew();
    }

    /// <summary>Keeps the beat, then sleeps on until an event arrives or the soonest work falls due.</summary>
    private void Wait(long lastFrame)
    {
        var rest = UntilNextWork();
        if (pacer.UntilNextFrame(stage.TargetFrameRate) is { Ticks: > 0 } beat)
            SDL_DelayNS((ulong)beat.TotalNanoseconds);
        if (rest == TimeSpan.Zero)
            return;

        var left = rest - Stopwatch.GetElapsedTime(lastFrame);
        if (left <= TimeSpan.Zero)
            return;

        var calmAt = Stopwatch.GetTimestamp();
        if (collector.Resting(left))
        {
            trace?.Collected(calmAt);
            left = rest - Stopwatch.GetElapsedTime(lastFrame);
            if (left <= TimeSpan.Zero)
                return;
        }

        // A timeout of -1 waits for the next event, however long that takes.
        SDL_WaitEventTimeout(null, left is { } due ? (int)Math.Ceiling(Math.Min(due.TotalMilliseconds, int.MaxValue)) : -1);
        pacer.Restart();
    }

    /// <summary>The stage's own rest, shortened by what the host has to do in a frame; null when only an event can end it.</summary>
    private TimeSpan? UntilNextWork()
    {
        if ((pictureLost && !stage.IsMinimised) || host.Audio.IsOpening || stage.QuitRequested)
            return TimeSpan.Zero;

        var (stageRest, reminder) = (stage.UntilNextWork(), host.Reminders.UntilNextDue());
        return stageRest is null || (reminder is not null && reminder < stageRest) ? reminder : stageRest;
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
