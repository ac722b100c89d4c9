/*
 * Drives the real game and its windowless twin through one fixed tour and prints what each part
 * cost. Step is the core: it names the step for the PeakWatch, acts, gives both sides the same
 * time to settle and records when the step ran. Click, Escape and TraceWord act on both sides,
 * taking their coordinates from the twin. Once the game has quit, PrintFrames sorts its traced
 * events into the recorded steps, and a last check compares the game's save with the twin's
 * progress, without which the figures mean nothing.
 */
using Microsoft.Extensions.Time.Testing;
using Tavolin.Desktop;
using Tavolin.Tests.Desktop;

namespace Tavolin.Benchmarks;

/// <summary>
/// Plays the published game with a real mouse. A twin without a window starts from the same save and makes the same moves,
/// which tells where the buttons and the tiles are.
/// </summary>
internal sealed class WindowTour : IDisposable
{
    /// <summary>
    /// Seconds that each step lasts, both on the twin's clock and in real sleep.
    /// </summary>
    private const float StepTime = 2.5f;
    private const float LongStepTime = 7;

    private static readonly TimeSpan RestTime = TimeSpan.FromSeconds(15);

    private readonly TemporaryFolder folder = new();
    private readonly List<(string Name, long From, long To)> steps = [];
    private readonly GameRun twin;
    private readonly TracedProgram game;
    private readonly PeakWatch watch;
    private readonly string? hotCode;

    public WindowTour(VirtualDisplay display, string size, LanguageId language, string? hotCode = null)
    {
        this.hotCode = hotCode;
        // The twin runs on a clock of its own that starts at the present time and moves on when it
        // is advanced, not as real time passes.
        var time = new FakeTimeProvider(DateTimeOffset.UtcNow);
        time.SetLocalTimeZone(TimeZoneInfo.Local);
        var setup = FullBoard.Setup with { Language = language, Host = new TestHost { Time = time, DataFolder = folder.Path } };
        setup.StoreProgress();
        // The save exists in the test host's files, which the real program cannot see. It is
        // copied to disk before the game launches, or the two would start from different progress.
        foreach (var path in setup.Host.Files.Paths)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, setup.Host.Files.Read(path));
        }

        twin = new GameRun(setup);
        game = new TracedProgram(
            display, VirtualDisplay.Game, "Pelloran", folder.Path, size, hotCode is null ? [] : [(ImagePages.Variable, "apart")]);
        watch = new PeakWatch(game.Window.Process.Id);
    }

    public void Take()
    {
        Step("loading and home", () => { }, LongStepTime);
        var home = CanvasMain.Instance;
        Visit("settings box", home.rectSettings);
        Visit("level list", home.rectLevels);
        Visit("coin shop", CanvasButtonShop.Instance.buttonShop);
        Step("going back", Escape); // The shop offers a video on the way out.
        Step("theme shop", () => Click(home.rectTheme));
        Visit("theme preview", twin.Root.FindAll<ThemeItem>()[1]);
        Step("going back", Escape);
        Step("level", () => Click(home.startAndDaily.buttonStart), LongStepTime);

        // Both rests bypass Step, so the twin's clock stands still meanwhile and they get no row
        // in the frame table. Each call blocks for the whole RestTime.
        watch.Step = "waiting board";
        Console.WriteLine($"waiting board: {game.ShareOfACore(RestTime):F1} % of a core");
        game.Window.Minimise();
        watch.Step = "minimised";
        Console.WriteLine($"minimised: {game.ShareOfACore(RestTime):F1} % of a core");
        Step("restoring", game.Window.Activate);

        // The twin decides when the level is over. The pattern also fails on null, so the loop
        // ends if there is no game core.
        while (ControlGame.Instance.GetGameCore() is { IsWin: false })
            Step("tracing and saving", TraceWord);
        Step("level complete", () => { }, LongStepTime);
        Step("next level", () => Click(twin.Root.Find<ButtonNext>()!), LongStepTime);

        // Everything from here to the hot code looks the process up by its id, so it has to come
        // before Quit ends the program.
        Console.WriteLine($"peak memory: {game.PeakMegabytes:F0} MB");
        MemoryMap.Print(game.Window.Process.Id);
        MemoryMap.PrintThreads(game.Window.Process.Id);
        watch.Print();
        if (hotCode is not null)
            HotCode.Write(game.Window.Process.Id, VirtualDisplay.Game, hotCode);
        // The trace is complete only when the program has ended, and the check below reads the
        // save that it left on disk.
        var (_, late, collections) = game.Quit();
        PrintFrames(late, collections);
        CheckThatTheLevelWasWon();
    }

    public void Dispose()
    {
        // The watch goes before the process it was given, and the folder last, after both programs
        // that were set up with its contents.
        watch.Dispose();
        game.Dispose();
        twin.Dispose();
        folder.Dispose();
    }

    private void Step(string name, Action act, float seconds = StepTime)
    {
        // Taken before the action, so that frames delayed by the action itself count towards this
        // step.
        var from = TracedProgram.Now;
        watch.Step = name;
        act();
        twin.Advance(seconds);
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        steps.Add((name, from, TracedProgram.Now));
    }

    private void Visit(string name, Node button)
    {
        Step(name, () => Click(button));
        Step("going back", Escape);
    }

    private void Click(Node node)
    {
        // The real click comes first, while the twin still shows the node where the game has it;
        // the tap may move or remove it.
        game.Window.Click(node.CanvasRect.Center);
        twin.Tap(node);
    }

    private void Escape()
    {
        game.Window.Press("Escape");
        twin.Press(Key.Escape);
    }

    private void TraceWord()
    {
        // Picks the first word that has no tile under ice. First throws if there is none, which
        // ends the tour rather than looping for ever.
        var tiles = twin.SubLevel.wordExists.Select(word => twin.TilesOf(word.content)).First(all => !all.Exists(t => t.isIce));
        game.Window.Drag([.. tiles.Select(tile => tile.CanvasPosition)]);
        twin.Trace(tiles);
    }

    /// <summary>The late frames of each step, and the collections that the program made while it rested.</summary>
    private void PrintFrames(List<(long At, double Length)> late, List<(long At, double Length)> collections)
    {
        Console.WriteLine($"{"Frames",-22}{"over 17 ms",11}{"over 33 ms",11}{"worst, ms",11}{"calm GCs",11}{"longest",11}");
        // Steps that share a name share a row, so all the returns appear once as "going back" and
        // every traced word adds to one line.
        foreach (var same in steps.GroupBy(step => step.Name))
        {
            var lengths = In(late);
            var worst = lengths.Count > 0 ? $"{lengths.Max():F0}" : "-";
            var collected = In(collections);
            var longest = collected.Count > 0 ? $"{collected.Max():F1}" : "-";
            Console.WriteLine(
                $"{same.Key,-22}{lengths.Count,11}{lengths.Count(length => length > 33),11}{worst,11}{collected.Count,11}{longest,11}");

            // The end is exclusive: with steps at 1000 to 3500 and 3500 to 6000, a frame at 3500
            // counts only in the second.
            List<double> In(List<(long At, double Length)> timed) =>
                timed.FindAll(one => same.Any(step => one.At >= step.From && one.At < step.To)).ConvertAll(one => one.Length);
        }
    }

    private void CheckThatTheLevelWasWon()
    {
        // The twin's values are read before another run is built to load the game's save.
        var (language, unlock) = (LocalizationManager.Instance.Language, twin.Main.GetUnlock(GameMode.Normal));
        var host = new TestHost();
        host.Store(Preferences.FileName, File.ReadAllText(folder[Preferences.FileName]));
        using var reader = new TestRun(host);
        FileManager.InitPersistentDataPath();
        if (DataManager.LoadUnlock(language, GameMode.Normal) != unlock)
            throw new InvalidOperationException("The game fell out of step with its twin, so these figures do not count.");
    }
}
