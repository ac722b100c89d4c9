/*
 * Parses the command line and runs two measurements in turn on one virtual display. CompareStarts
 * launches the game and the probe repeatedly through TracedProgram and prints the median time to
 * the first picture of each, with their ratio. After that a WindowTour plays the game once with
 * the chosen size, language and optional hot-code file. The display outlives both, because every
 * window is opened on it.
 */
using System.CommandLine;
using Tavolin.Tests.Desktop;

namespace Tavolin.Benchmarks;

/// <summary>Measures the published game on a virtual display.</summary>
internal static class WindowCommand
{
    /// <summary>
    /// Odd, so that Median can take a true middle value: of nine sorted times it picks index 9 / 2
    /// = 4, with four on either side.
    /// </summary>
    private const int Starts = 9;

    public static int Run(string[] args)
    {
        var probe = new Argument<string>("probe") { Description = "The published tests/probe, as the empty window." };
        var size = new Option<string>("--size") { Description = "The window, as WxH.", DefaultValueFactory = _ => "540x960" };
        var language = new Option<LanguageId>("--language") { DefaultValueFactory = _ => LanguageId.English };
        var hotCode = new Option<string?>("--hot-code")
        {
            Description = "Tour with the program's pages apart, and write the methods on the pages it read to this file.",
        };
        var command = new RootCommand("Measures the game that PELLORAN_PROGRAM names.") { probe, size, language, hotCode };
        command.SetAction(parsed =>
        {
            using var display = new VirtualDisplay(2200, 2200);
            CompareStarts(display, parsed.GetRequiredValue(probe), parsed.GetRequiredValue(size));
            using var tour = new WindowTour(display, parsed.GetRequiredValue(size), parsed.GetValue(language), parsed.GetValue(hotCode));
            tour.Take();
        });
        return command.Parse(args).Invoke();
    }

    private static void CompareStarts(VirtualDisplay display, string probe, string size)
    {
        using var folder = new TemporaryFolder();
        // The two programs take turns, so a slow spell of the machine weighs on both. ToList runs
        // the starts once; left lazy, each Median would launch them all again.
        var pairs = Enumerable.Range(0, Starts)
            .Select(_ => (Game: Start(VirtualDisplay.Game, "Pelloran"), Empty: Start(probe, "Probe")))
            .ToList();
        var (game, empty) = (Median(pairs.Select(pair => pair.Game)), Median(pairs.Select(pair => pair.Empty)));
        Console.WriteLine($"first picture: {game} ms, an empty window {empty} ms, ratio {game / (double)empty:F2}");

        long Start(string program, string title)
        {
            using var started = new TracedProgram(display, program, title, folder[title], size);
            return started.Quit().FirstPicture;
        }

        static long Median(IEnumerable<long> times) => times.Order().ElementAt(Starts / 2);
    }
}
