using System.Text.Json.Nodes;

namespace Tavolin.Tests.Desktop;

/// <summary>
/// The published game, played with a real mouse. What it saves shows how far it has come. Where to aim is learnt from a
/// stand-in: the same game without a window, started on a copy of those saves.
/// </summary>
public sealed class RealWindowPlayTests : IDisposable
{
    private static readonly (string, string)[] English = [("LANG", "en_US.UTF-8"), ("LANGUAGE", "en")];

    /// <summary>How long a move is given to show in the saves before it is taken to have come too early.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(0.5);

    private readonly TemporaryFolder data = new();

    private GameCore? SavedGame => Read(FileManager.Files.gameData) is { Length: > 0 } json ? GameCore.FromJson(json) : null;

    private int WordsLeft => SavedGame!.subLevelStack.Sum(subLevel => subLevel.wordExists.Count);

    public void Dispose() => data.Dispose();

    [Fact]
    public void TheFirstLevelIsWonAndTheSecondOutlivesAKill()
    {
        using var display = new VirtualDisplay();
        var (next, gotIt, play) = FindButtons();

        using (var window = display.OpenGame(data.Path, English))
        {
            Poll.Until(() => SavedGame is not null, "level 1");
            while (WordsLeft > 0)
                FindWord(window);
            Poll.Until(() => (int?)Pref("English_game_unlock") == 1, "level 2 to be unlocked");

            Repeat(() => window.Click(next), () => SavedGame!.gameLevel == 1, "level 2");
            Poll.Until(() => Pref(FileManager.Prefs.guideInfo) is not null, "the step about clues");
            Repeat(() => window.Click(gotIt), () => Pref(FileManager.Prefs.guideInfo) is null, "that step to end");
            FindWord(window);
            AssertHasNotMapped(window, "libcrypto", "libssl");
            window.Process.Signal("KILL");
            window.Process.WaitForExit();
            Assert.Equal("", window.Process.Errors);
        }

        // A level begun anew would have its first word back.
        var left = WordsLeft;
        using var resumed = display.OpenGame(data.Path, English);
        FindWord(resumed, first: () => resumed.Click(play));
        Assert.Equal((1, left - 1), (SavedGame!.gameLevel, WordsLeft));

        resumed.Close();
        Assert.Equal((0, ""), (resumed.Process.WaitForExit(), resumed.Process.Errors));
        Assert.DoesNotContain("Error:", Read(Log.FileName));
    }

    [Fact]
    public void AMinimisedGameThatSleepsEndsOnASignal()
    {
        Assert.SkipWhen(VirtualDisplay.UnderWine, "A Windows program is sent no signals; it is closed through its window.");
        using var display = new VirtualDisplay();
        using var window = display.OpenGame(data.Path, English);
        Poll.Until(() => SavedGame is not null, "level 1");
        window.Minimise();

        // Nothing runs in a minimised window, so the loop waits for the next event, and the signal has to bring one.
        Thread.Sleep(TimeSpan.FromSeconds(1));
        window.Process.Signal("TERM");
        Assert.Equal((0, ""), (window.Process.WaitForExit(), window.Process.Errors));
    }

    /// <summary>
    /// The game has no use for the system's cryptography library, which held 3.5 MB once loaded; a hash seeded from it, or
    /// any other call into it, would bring it in for the rest of the run.
    /// </summary>
    private static void AssertHasNotMapped(RealWindow window, params string[] libraries)
    {
        if (!OperatingSystem.IsLinux() || VirtualDisplay.UnderWine)
            return;

        var maps = File.ReadAllText($"/proc/{window.Process.Id}/maps");
        Assert.All(libraries, library => Assert.DoesNotContain(library, maps, StringComparison.Ordinal));
    }

    private static (Vector2 Next, Vector2 GotIt, Vector2 Play) FindButtons()
    {
        using var standIn = GameRun.FirstStart().WinLevel();
        standIn.Until(CanvasGameText.Instance.GetButtonNextEnable);
        var next = CanvasGameText.Instance.Find<ButtonNext>()!.CanvasRect.Center;
        var label = LocalizationManager.Instance.GetText("Got It");
        standIn.LeaveWonLevel().WaitForBoard().Until(() => standIn.Shows(label));
        var gotIt = standIn.Settle().VisibleTexts.Single(text => text.Value == label).CanvasRect.Center;
        standIn.DismissPrompts().Press(Key.Escape);
        standIn.Settle();
        return (next, gotIt, CanvasMain.Instance.startAndDaily.buttonStart.CanvasRect.Center);
    }

    /// <summary>Makes a move until it has had its effect: the game ignores one that comes during an animation.</summary>
    private static void Repeat(Action move, Func<bool> isDone, string what) => Poll.Until(
        () =>
        {
            move();
            return Poll.Within(Patience, isDone);
        },
        what);

    private void FindWord(RealWindow window, Action? first = null)
    {
        var (left, tiles) = (WordsLeft, AimAtWord());
        Repeat(
            () =>
            {
                first?.Invoke();
                window.Drag(tiles);
            },
            () => WordsLeft != left,
            $"one of {left} words to be found");
        Assert.Equal(left - 1, WordsLeft);
    }

    private Vector2[] AimAtWord()
    {
        var game = SavedGame!;
        using var standIn = GameRun.InLevel(game.gameLevel, new() { Store = Store });
        return [.. standIn.TilesOf(standIn.SubLevel.wordExists[0].content).Select(tile => tile.CanvasRect.Center)];

        void Store()
        {
            DataManager.SaveGameData(game);
            DataManager.SaveGameLevel(game.gameLevel);
        }
    }

    private JsonNode? Pref(string key) => JsonNode.Parse(Read(Preferences.FileName) ?? "{}")![key];

    private string? Read(string name) => File.Exists(data[name]) ? File.ReadAllText(data[name]) : null;
}
