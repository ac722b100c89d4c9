using System.Diagnostics;
using System.Globalization;
using Tavolin.Tests.Desktop;

namespace Tavolin.Benchmarks;

/// <summary>A published program in a window, and what it and the system tell of its cost.</summary>
internal sealed class TracedProgram : IDisposable
{
    private readonly long launchedAt = Now;
    private readonly Task<string> trace;

    public TracedProgram(
        VirtualDisplay display, string program, string title, string dataFolder, string size, params (string, string)[] environment)
    {
        Window = display.Open(
            program, title, ["--data-dir", dataFolder, "--size", size],
            [("PELLORAN_TRACE_FRAMES", "1"), ("PELLORAN_RENDERER", "cpu"), .. environment]);
        trace = Task.Factory.StartNew(() => Window.Process.Output, TaskCreationOptions.LongRunning);
    }

    /// <summary>The time in milliseconds, as the trace has it.</summary>
    public static long Now => DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();

    public RealWindow Window { get; }

    public double PeakMegabytes
    {
        get
        {
            using var process = Process.GetProcessById(Window.Process.Id);
            return process.PeakWorkingSet64 / (double)(1 << 20);
        }
    }

    /// <summary>What each thread took in the last <see cref="ShareOfACore"/>, by name, in percent of a core.</summary>
    public Dictionary<string, double> Threads { get; private set; } = [];

    /// <summary>The percentage of one core that all its threads use over the coming time.</summary>
    public double ShareOfACore(TimeSpan time)
    {
        using var process = Process.GetProcessById(Window.Process.Id);
        var before = process.TotalProcessorTime;
        var threadsBefore = ThreadTimes.Read(process.Id);
        Thread.Sleep(time);
        var threadsAfter = ThreadTimes.Read(process.Id);
        process.Refresh();
        Threads = ThreadTimes.Shares(threadsBefore, threadsAfter, time);
        return 100 * (process.TotalProcessorTime - before) / time;
    }

    /// <summary>
    /// Ends it, and gives the milliseconds to its first picture, the frames that came late and the collections made while
    /// it rested.
    /// </summary>
    public (long FirstPicture, List<(long At, double Length)> LateFrames, List<(long At, double Length)> Collections) Quit()
    {
        Window.Process.Signal("TERM");
        var lines = trace.Result.Split('\n').Select(line => line.Split(' ')).ToList();
        return (
            TimeOf(lines.First(line => line is [_, "first", "picture"])) - launchedAt,
            Timed(lines.FindAll(line => line is [_, "late", "frame", _])),
            Timed(lines.FindAll(line => line is [_, "calm", "collection", _])));

        static List<(long, double)> Timed(List<string[]> found) =>
            found.ConvertAll(line => (TimeOf(line), double.Parse(line[^1], CultureInfo.InvariantCulture)));

        static long TimeOf(string[] line) => long.Parse(line[0], CultureInfo.InvariantCulture);
    }

    public void Dispose() => Window.Dispose();
}
