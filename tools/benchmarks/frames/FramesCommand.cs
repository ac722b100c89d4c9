/*
 * Parses the window size and the choice of clock, then takes the tour once uncounted and three
 * times for the figures. Each tour has a meter of its own, whose readings carry the names of the
 * tour's stretches. The readings of all passes are put together, grouped by name and printed as
 * one row for each name.
 */
using System.CommandLine;
using System.Diagnostics;
using SkiaSharp;

namespace Tavolin.Benchmarks;

/// <summary>Takes the <see cref="Tour"/> several times and prints the median of each figure.</summary>
internal static class FramesCommand
{
    private const int Passes = 3;

    public static int Run(string[] args)
    {
        var size = new Option<string>("--size") { Description = "The window, as WxH.", DefaultValueFactory = _ => "540x960" };
        var cpuTime = new Option<bool>("--cpu-time") { Description = "Count the thread's processor time (Linux)." };
        var command = new RootCommand("Plays the game without a window and prints what its frames cost.") { size, cpuTime };
        // Either clock may start anywhere, since the meter uses only differences between its
        // readings.
        command.SetAction(parsed => Print(
            WindowSize.Parse(parsed.GetRequiredValue(size)) ?? throw new FormatException("The size is not WxH."),
            parsed.GetValue(cpuTime) ? ThreadClock.Milliseconds : () => Stopwatch.GetElapsedTime(0).TotalMilliseconds));
        return command.Parse(args).Invoke();
    }

    private static void Print(WindowSize size, Func<double> clock)
    {
        // The first pass compiles the code, which a published program has had done for it.
        TakeTour(size, clock);
        // The list makes the passes run here, before anything is printed.
        var readings = Enumerable.Range(0, Passes).SelectMany(_ => TakeTour(size, clock)).ToList();

        Console.WriteLine($"{"Times in ms",-34}{"update p99",11}{"mean frame",11}{"worst frame",12}{"draws",7}{"bytes",11}");
        foreach (var same in readings.GroupBy(reading => reading.Name))
        {
            // A name must occur once in a tour, so that its group has three readings and index 3 /
            // 2 = 1 is the middle one. Each figure is sorted by itself, so a row can mix passes.
            T Median<T>(Func<Reading, T> figure) => same.Select(figure).Order().ElementAt(Passes / 2);
            Console.WriteLine(
                $"{same.Key,-34}{Median(r => r.UpdateP99),11:F2}{Median(r => r.MeanFrame),11:F2}{Median(r => r.WorstFrame),12:F1}"
                + $"{Median(r => r.Draws),7}{Median(r => r.Allocated),11}");
        }
    }

    private static List<Reading> TakeTour(WindowSize size, Func<double> clock)
    {
        // Skia's caches outlive a meter. Emptying them makes each tour draw its glyphs and images
        // for the first time again.
        SKGraphics.PurgeAllCaches();
        using var meter = new FrameMeter(size, clock);
        new Tour(meter).Take();
        return meter.Readings;
    }
}
