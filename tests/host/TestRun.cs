using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Tavolin.Tests;

/// <summary>
/// One run of a stage on a <see cref="TestHost"/>. A logged error fails the test at the end of its frame, unless it was
/// expected. Disposing is a kill; for a restart, begin another run on the same host.
/// </summary>
public partial class TestRun : IDisposable
{
    private readonly ConcurrentQueue<LogEntry> logged = [];
    private readonly ConcurrentQueue<LogEntry> failures = [];
    private readonly ConcurrentBag<string> expectedErrors = [];

    public TestRun(TestHost? host = null)
    {
        Host = host ?? new TestHost();
        Host.Files.AddFolder(Host.DataFolder);
        Host.Workers.Abandon();
        Stage = new Stage(Host);
        Step = Stage.Frame;
        Log.Written += entry =>
        {
            logged.Enqueue(entry);
            if (entry.Level == LogLevel.Error && !expectedErrors.Any(entry.ToString().Contains))
                failures.Enqueue(entry);
        };
    }

    public TestHost Host { get; }

    public Stage Stage { get; }

    public Node Root => Stage.Root;

    /// <summary>The simulated length of a frame in seconds.</summary>
    public float FrameTime { get; set; } = 1 / 60f;

    /// <summary>Runs the stage for one frame. A benchmark puts its clock and its drawing around that.</summary>
    public Action<float> Step { get; set; }

    public IReadOnlyCollection<LogEntry> Logged => logged;

    /// <summary>Lets errors pass that hold this text.</summary>
    public void ExpectError(string text) => expectedErrors.Add(text);

    public void Frame(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Host.Time.Advance(TimeSpan.FromSeconds(FrameTime));
            Host.Workers.Finish();
            Step(FrameTime);
            ThrowOnFailure();
        }
    }

    public void Advance(float seconds) => Frame((int)MathF.Ceiling(seconds / FrameTime - 0.01f));

    /// <summary>Runs frames until the condition holds, and returns the seconds that took.</summary>
    public float Until(Func<bool> condition, float limit = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            if (frames * FrameTime > limit)
                throw new TimeoutException($"Still waiting after {limit} s for {what}");
            Frame();
        }

        return frames * FrameTime;
    }

    /// <summary>Minimises the window for a while and restores it.</summary>
    public void Minimise(TimeSpan? away = null)
    {
        Stage.IsMinimised = true;
        Frame();
        Host.Time.Advance(away ?? TimeSpan.FromSeconds(1));
        Stage.IsMinimised = false;
        Frame();
    }

    /// <summary>Closes the window in order.</summary>
    public void Quit()
    {
        Stage.Quit();
        ThrowOnFailure();
    }

    public SKBitmap Draw()
    {
        var bitmap = new SKBitmap((int)Host.ScreenSize.X, (int)Host.ScreenSize.Y);
        using var canvas = new SKCanvas(bitmap);
        Stage.Draw(canvas, bitmap.Width, bitmap.Height);
        ThrowOnFailure();
        return bitmap;
    }

    /// <summary>Draws the screen, and keeps it as a PNG when PELLORAN_SCREENSHOTS names a folder.</summary>
    public void Screenshot(string name)
    {
        using var bitmap = Draw();
        if (Environment.GetEnvironmentVariable("PELLORAN_SCREENSHOTS") is not { Length: > 0 } folder)
            return;

        Directory.CreateDirectory(folder);
        using var file = File.Create(Path.Combine(folder, name + ".png"));
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    public void Dispose()
    {
        Stage.Dispose();
        GC.SuppressFinalize(this);
        ThrowOnFailure();
    }

    private void ThrowOnFailure()
    {
        if (!failures.TryDequeue(out var failure))
            return;

        failures.Clear();
        throw new InvalidOperationException($"An error was logged: {failure.Message}", failure.Exception);
    }
}
