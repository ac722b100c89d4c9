/*
 * Run parses the command line and hands everything to Measure, which owns the virtual display, one
 * PlayButton and the tables of figures for all rounds. In a round each program is started afresh,
 * left to settle, read and ended before the next one starts, so two measured programs never wait
 * side by side. Figures are collected under a text label, one entry per round, and only after the
 * last round is each label reduced to its median and printed. PlayButton supplies what the games
 * need beforehand: stored progress and the point to click to reach the board.
 */
using System.CommandLine;
using System.Globalization;
using Microsoft.Extensions.Time.Testing;
using Tavolin.Tests.Desktop;

namespace Tavolin.Benchmarks;

/// <summary>
/// Measures what programs cost while they wait for the player, one after another in each round so that the machine's moods
/// fall on all of them alike: the game on its home screen and on a board, with music, beside an empty window and others.
/// </summary>
internal static class IdleCommand
{
    /// <summary>
    /// Slept before every processor reading, so that the work of starting up or of opening the
    /// board isn't counted as waiting.
    /// </summary>
    private static readonly TimeSpan SettleTime = TimeSpan.FromSeconds(4);
    private static readonly TimeSpan MeasureTime = TimeSpan.FromSeconds(10);
    private const string Size = "540x960";

    public static int Run(string[] args)
    {
        var probe = new Argument<string>("probe") { Description = "The published tests/probe, as the empty window." };
        var games = new Option<string[]>("--game")
        {
            Description = "A published game as NAME=PATH, as often as wanted; PELLORAN_PROGRAM by default.",
            AllowMultipleArgumentsPerToken = true,
        };
        var others = new Option<string[]>("--other")
        {
            Description = "Another program as TITLE=PATH, whose window has that title.",
            AllowMultipleArgumentsPerToken = true,
        };
        var rounds = new Option<int>("--rounds") { DefaultValueFactory = _ => 5 };
        var threads = new Option<bool>("--threads") { Description = "Also gives each thread's share, by its name." };
        var command = new RootCommand("Measures the share of a core that waiting programs take.")
        {
            probe, games, others, rounds, threads,
        };
        command.SetAction(parsed =>
        {
            // A missing and an empty list both fall back to the one default game. ToList splits
            // the pairs at once, so a malformed one fails before the display is opened.
            var gameList = parsed.GetValue(games) is { Length: > 0 } named
                ? named.Select(Split).ToList()
                : [("game", VirtualDisplay.Game)];
            Measure(
                parsed.GetRequiredValue(probe), gameList, (parsed.GetValue(others) ?? []).Select(Split).ToList(),
                parsed.GetValue(rounds), parsed.GetValue(threads));
        });
        return command.Parse(args).Invoke();
    }

    /// <summary>
    /// Cuts at the first equals sign, so "a=b=c" gives the name "a" and the path "b=c". A pair
    /// without the sign (-1) or with nothing before it (0) is refused.
    /// </summary>
    private static (string Name, string Path) Split(string pair) =>
        pair.IndexOf('=') is var at and > 0 ? (pair[..at], pair[(at + 1)..]) : throw new ArgumentException($"Not NAME=PATH: {pair}");

    private static void Measure(
        string probe, List<(string Name, string Path)> games, List<(string Title, string Path)> others, int rounds, bool byThread)
    {
        using var display = new VirtualDisplay(2200, 2200);
        using var board = new PlayButton();
        var figures = new Dictionary<string, List<(double Core, double Peak)>>();
        // The first figure under a label creates its list, so no list is ever empty when it
        // reaches Median. Programs that share a name also share a list, so names must differ to
        // get rows of their own.
        void Note(string what, double core, double peak) =>
            (figures.TryGetValue(what, out var list) ? list : figures[what] = []).Add((core, peak));
        var threadFigures = new Dictionary<string, List<Dictionary<string, double>>>();
        void NoteThreads(string what, TracedProgram program) =>
            (threadFigures.TryGetValue(what, out var list) ? list : threadFigures[what] = []).Add(program.Threads);

        for (var round = 0; round < rounds; round++)
        {
            foreach (var (name, path) in games)
            {
                using var folder = board.NewFolder();
                using var game = new TracedProgram(display, path, "Pelloran", folder.Path, Size);
                // A peak of 0 means that none was taken here; the table leaves that column blank.
                Note($"{name}, home screen", Core(game.ShareOfACore), 0);
                NoteThreads($"{name}, home screen", game);
                // The point comes from the twin's layout in PlayButton, so it meets the button
                // only while this window is laid out alike.
                game.Window.Click(board.Position);
                Note($"{name}, waiting board", Core(game.ShareOfACore), game.PeakMegabytes);
                NoteThreads($"{name}, waiting board", game);
                // Quit comes after all the readings, which need the program running. Its
                // milliseconds travel in the core slot, so the label names the unit in place of
                // the column's heading.
                Note($"{name}, first picture in ms", game.Quit().FirstPicture, 0);
            }

            using (var emptyFolder = new TemporaryFolder())
            {
                using var empty = new TracedProgram(display, probe, "Probe", emptyFolder.Path, Size);
                Note("an empty window", Core(empty.ShareOfACore), empty.PeakMegabytes);
                NoteThreads("an empty window", empty);
                Note("an empty window, first picture in ms", empty.Quit().FirstPicture, 0);
            }

            foreach (var (title, path) in others)
            {
                // A home of its own, so that each start is a first one and none leaves anything behind.
                using var home = new TemporaryFolder();
                // Declared after its home, and so disposed before it: the program is told to end
                // before its folder goes.
                using var other = new Started(display.Open(path, title, [], ("HOME", home.Path)));
                Note(title, Core(other.ShareOfACore), other.PeakMegabytes);
            }
        }

        Console.WriteLine($"{"Waiting, median of " + rounds,-36}{"% of a core",12}{"peak, MB",10}");
        foreach (var (what, list) in figures)
        {
            var peak = list.Max(figure => figure.Peak) > 0 ? Median(list.Select(figure => figure.Peak)).ToString("F0", CultureInfo.InvariantCulture) : "";
            Console.WriteLine($"{what,-36}{Median(list.Select(figure => figure.Core)),12:F2}{peak,10}");
        }

        if (!byThread)
            return;

        // A thread missing from a round, such as a pool worker that retired, counts as nothing in that round.
        Console.WriteLine();
        Console.WriteLine($"{"By thread, median of " + rounds,-36}{"% of a core",12}");
        foreach (var (what, list) in threadFigures)
        {
            Console.WriteLine(what);
            // Names are gathered over all rounds. With five rounds, a thread seen in only two has
            // the shares 0, 0, 0, x, y and so a median of 0.
            var names = list.SelectMany(shares => shares.Keys).Distinct();
            var medians = names.Select(name => (name, Median(list.Select(shares => shares.GetValueOrDefault(name)))));
            foreach (var (name, median) in medians.OrderByDescending(pair => pair.Item2))
                Console.WriteLine($"  {name,-34}{median,12:F3}");
        }
    }

    /// <summary>
    /// Takes the reading as a function, not a value, so that it begins only once the settling time
    /// is over.
    /// </summary>
    private static double Core(Func<TimeSpan, double> shareOfACore)
    {
        Thread.Sleep(SettleTime);
        return shareOfACore(MeasureTime);
    }

    /// <summary>
    /// For an even count this is the upper of the middle two, not their mean: 1, 2, 3, 4 gives 3.
    /// An empty sequence would throw.
    /// </summary>
    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }

    /// <summary>A program that is not ours, in its window.</summary>
    private sealed class Started(RealWindow window) : IDisposable
    {
        public double PeakMegabytes
        {
            get
            {
                using var process = System.Diagnostics.Process.GetProcessById(window.Process.Id);
                return process.PeakWorkingSet64 / (double)(1 << 20);
            }
        }

        /// <summary>
        /// Sleeps through the whole interval between two readings. Half a second of processor time
        /// in 10 s gives 5, and two cores kept busy would give 200.
        /// </summary>
        public double ShareOfACore(TimeSpan time)
        {
            using var process = System.Diagnostics.Process.GetProcessById(window.Process.Id);
            var before = process.TotalProcessorTime;
            Thread.Sleep(time);
            // Drops what the Process object has cached, so that the second reading is a new one.
            process.Refresh();
            return 100 * (process.TotalProcessorTime - before) / time;
        }

        public void Dispose()
        {
            window.Process.Signal("TERM");
            window.Dispose();
        }
    }

    /// <summary>A returning player's progress, and where the play button lies on the home screen it leads to.</summary>
    private sealed class PlayButton : IDisposable
    {
        private readonly TemporaryFolder stored = new();
        private readonly GameRun twin;

        /// <summary>
        /// Plays the home screen within this process. The button can be looked up only after AtHome
        /// has built the screen, and the files are read into memory once, so every start gets the
        /// same bytes.
        /// </summary>
        public PlayButton()
        {
            // The twin's clock is set to the machine's time and zone, since the started games run
            // by the real clock and any date in the progress should agree with it.
            var time = new FakeTimeProvider(DateTimeOffset.UtcNow);
            time.SetLocalTimeZone(TimeZoneInfo.Local);
            var setup = FullBoard.Setup with { Host = new TestHost { Time = time, DataFolder = stored.Path } };
            twin = GameRun.AtHome(setup);
            Position = CanvasMain.Instance.startAndDaily.buttonStart.CanvasRect.Center;
            foreach (var path in setup.Host.Files.Paths.Where(path => path.StartsWith(stored.Path, StringComparison.Ordinal)))
                Files.Add((path[stored.Path.Length..].TrimStart('/'), setup.Host.Files.Read(path)));
        }

        public Vector2 Position { get; }

        private List<(string Path, byte[] Bytes)> Files { get; } = [];

        /// <summary>A folder that holds the progress, for one start of the game.</summary>
        public TemporaryFolder NewFolder()
        {
            // The caller owns the folder and disposes it.
            var folder = new TemporaryFolder();
            foreach (var (path, bytes) in Files)
            {
                Directory.CreateDirectory(Path.GetDirectoryName(folder[path])!);
                File.WriteAllBytes(folder[path], bytes);
            }

            return folder;
        }

        /// <summary>
        /// The twin goes first, as its data folder is the stored one.
        /// </summary>
        public void Dispose()
        {
            twin.Dispose();
            stored.Dispose();
        }
    }
}
