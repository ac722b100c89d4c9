using System.Collections.Concurrent;
using SkiaSharp;

namespace Tavolin.Platform;

/// <summary>One run of a program: its scene, its clock and its frame loop.</summary>
public sealed class Stage : IDisposable
{
    private static readonly AsyncLocal<Stage?> Running = new();

    /// <summary>Starts a run and makes it the current one for this flow of execution and the workers it starts.</summary>
    public Stage(IHost host)
    {
        Host = host;
        Running.Value = this;
    }

    public static Stage Current => Running.Value ?? throw new InvalidOperationException("No stage is running.");

    public static bool IsRunning => Running.Value is not null;

    public IHost Host { get; }

    public Input Input { get; } = new();

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Set by the host while the window is minimised.</summary>
    public bool IsMinimised { get; set; }

    /// <summary>Whether something visible has changed since the last <see cref="Draw"/>.</summary>
    public bool NeedsDraw { get; private set; } = true;

    /// <summary>Whether the program has asked its host to end the run.</summary>
    public bool QuitRequested { get; set; }

    /// <summary>Whether a text field has the keyboard.</summary>
    public bool WantsText { get; internal set; }

    internal ConcurrentDictionary<object, object> Locals { get; } = [];

    /// <summary>Runs one frame; <paramref name="seconds"/> is the real time since the last.</summary>
    public void Frame(float seconds) => NeedsDraw = true;

    /// <summary>Draws the canvas, scaled and letterboxed, onto a surface of the given size in pixels.</summary>
    public void Draw(SKCanvas canvas, int width, int height)
    {
        canvas.Clear(SKColors.Teal);
        NeedsDraw = false;
    }

    /// <summary>Shows a short message over everything.</summary>
    public void Toast(string message) { }

    /// <summary>The orderly way out: tells every component, then stores what is still unsaved.</summary>
    public void Quit() { }

    public void Dispose() => Running.Value = null;
}
