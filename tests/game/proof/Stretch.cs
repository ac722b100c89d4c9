/*
 * Holds named scripts of play that can be run step by step on a machine made for them. NewMachine
 * gives a fresh host, Start puts a game on it, and Play runs the script on that game. The scripts
 * are lazy: the code up to a yield runs when the caller asks for the next step, and the name then
 * tells what has just been done. A caller that stops asking leaves the game after the last named
 * step.
 */
using System.Text;
using Tavolin.Tests.GameScreen;
using Tavolin.Tests.Menus;

namespace Tavolin.Tests.Proof;

/// <summary>A short stretch of play, in steps of which each must be saved whole or not at all.</summary>
internal sealed class Stretch(Func<TestHost> newMachine, Func<GameRun, IEnumerable<string>> script)
{
    /// <summary>Long enough for the last coin of a reward to land.</summary>
    private const float RestTime = 3;

    /// <summary>
    /// All three-letter combinations of these make 26 × 26 × 26 = 17,576 words.
    /// </summary>
    private const string Alphabet = "abcdefghijklmnopqrstuvwxyz";

    /// <summary>Stands in for the dictionaries: it loads at once, and every board has a bonus word.</summary>
    private static readonly byte[] AnyThreeLetters = Encoding.UTF8.GetBytes(
        string.Join('\n', from a in Alphabet from b in Alphabet from c in Alphabet select $"{a}{b}{c}"));

    public static IReadOnlyDictionary<string, Stretch> All { get; } = new Dictionary<string, Stretch>
    {
        ["a new player"] = new(EmptyFrenchMachine, FirstLevel),
        ["the end of a chapter"] = new(MachineAtLevelTen, EndOfAChapter),
    };

    /// <summary>The game before its first frame.</summary>
    public static GameRun Start(TestHost host) => new(new GameSetup
    {
        Host = host,
        BeforeStart = _ =>
        {
            foreach (var info in GameConfig.Current.localization.languages)
                Resources.Replace($"{FileManager.Resource.dict}/{info.language}", AnyThreeLetters);
        },
    })
    { FrameTime = 0.25f };

    public TestHost NewMachine() => newMachine();

    /// <summary>Plays one step at a time, and gives its name when all has come to rest.</summary>
    public IEnumerable<string> Play(GameRun run)
    {
        // The rest comes before the name is passed on, so the caller sees the step with its
        // rewards landed.
        foreach (var step in script(run))
        {
            run.Advance(RestTime);
            yield return step;
        }
    }

    private static TestHost EmptyFrenchMachine()
    {
        var host = new TestHost();
        host.Device = host.Device with { Language = "fr" };
        return host;
    }

    private static TestHost MachineAtLevelTen()
    {
        // Each value serves a later step: 9 opens the level shown as Level 10, one item makes the
        // first shuffle come from stock and the second cost coins, and one bonus word is missing
        // to fill the meter.
        var setup = new GameSetup
        {
            Unlock = 9,
            Coins = 500,
            Items = 1,
            GiftTaken = false,
            Store = () => DataManager.SaveBonusWordsCount(ContrastStrategy.GetInitialBonusWordNeed() - 1),
        };
        setup.StoreProgress();
        return setup.Host;
    }

    private static IEnumerable<string> FirstLevel(GameRun run)
    {
        run.Boot().WaitForBoard();
        yield return "the first start";
        foreach (var step in WinAndGoOn(run))
            yield return step;
    }

    private static IEnumerable<string> EndOfAChapter(GameRun run)
    {
        var gift = run.Boot().WaitForBox<PopBoxCheckin>();
        yield return "the start";
        run.Tap(gift.Find<GiftBox>()!);
        run.TapText("Collect");
        yield return "the daily gift";

        run.TapAndSettle(CanvasMain.Instance.rectTheme);
        run.TapText("Orchid");
        run.TapAndSettle(run.Settle().Root.FindAll<CanvasThemePreview>()[^1].buttonUnlock);
        run.TapText("OK");
        yield return "buying a theme";

        run.TapText("Level 10");
        run.WaitForBoard().TraceWord();
        yield return "the first word";
        run.Tap(run.Row.itemShuffle.button);
        yield return "a shuffle from stock";
        run.Tap(run.Row.itemShuffle.button);
        yield return "a bought shuffle";
        run.Tap(run.Row.itemHint.button);
        yield return "a hint";
        // Counts on AnyThreeLetters, with which three neighbouring tiles can make a bonus word.
        Assert.NotNull(run.TraceBonusWord());
        yield return "the bonus word that fills the meter";

        foreach (var step in WinAndGoOn(run))
            yield return step;
    }

    private static IEnumerable<string> WinAndGoOn(GameRun run)
    {
        while (!run.Main.isShowNext)
        {
            run.TraceWord();
            // The trace may have ended the level, so the flag is read again to name the step.
            yield return run.Main.isShowNext ? "the win" : "a word";
        }

        run.LeaveWonLevel().WaitForBoard().DismissPrompts();
        yield return "leaving the won level";
        run.TraceWord();
        yield return "a word of the next level";
    }
}
