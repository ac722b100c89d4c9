/*
 * Plays at random and looks for moments when the game's state and its screen disagree. In each
 * step Act does one thing and a random number of frames follows. After every tenth step the game
 * is given time to come to rest and FindFault compares state and screen. The seed feeds both the
 * player's choices and the host, so a failing run can be repeated.
 */
namespace Tavolin.Tests.Flow;

/// <summary>Taps any control and presses Escape at any moment, also in the middle of fades, and sees where that leads.</summary>
public sealed class RestlessPlayerTests
{
    private const int Steps = 250;

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(11)]
    public void The_state_always_matches_the_screen_and_there_is_always_something_to_press(int seed)
    {
        var random = new Random(seed);
        var setup = new GameSetup { Host = new() { Seed = seed }, Unlock = seed % 12, TutorialsDone = false, GiftTaken = false };
        // Of the three seeds, 0 plays a first start, while 5 and 11 begin at home with that many
        // levels unlocked.
        using var run = seed % 4 == 0 ? GameRun.FirstStart(setup) : GameRun.AtHome(setup);
        run.FrameTime = 0.05f;
        var trail = new List<string>();

        for (var step = 1; step <= Steps; step++)
        {
            trail.Add(Act(run, random));
            // One wait in four may last up to 59 frames, nearly 3 s at 0.05 s a frame. The others
            // last 0 to 7 frames, and with 0 two actions fall into the same frame.
            run.Frame(random.Next(4) == 0 ? random.Next(60) : random.Next(8));
            if (step % 10 != 0)
                continue;

            // Ten seconds let fades and the clue end, since state and screen may rightly differ
            // halfway through.
            run.Hurry(() => run.Advance(10));
            if (FindFault(run) is { } fault)
            {
                run.Screenshot($"restless-{seed}");
                // Checks are ten steps apart, so the last ten actions are the ones made since the
                // last check that passed.
                Assert.Fail($"In state {run.State} {fault}, after {string.Join(", ", trail.TakeLast(10))}.");
            }
        }
    }

    private static string Act(GameRun run, Random random)
    {
        var controls = Controls(run);
        var choice = random.Next(10);
        // At home Escape would ask to quit, so there a low draw goes on to the choices below.
        if (choice < 2 && run.State != ControlCanvasState.Main)
        {
            run.Press(Key.Escape);
            return "Escape";
        }

        if (choice < 7 && ControlGame.Instance.IsStart() && run.BoardView is { IsPlayAnim: false })
        {
            // The count is tested first because TrueForAll is true for an empty list, which would
            // give a word with no tiles to drag over.
            var word = run.SubLevel.wordExists.Select(data => run.TilesOf(data.content))
                .FirstOrDefault(tiles => tiles.Count > 0 && tiles.TrueForAll(tile => !tile.isIce && run.CanTap(tile)));
            if (word is not null)
            {
                run.Drag(word);
                return "a word";
            }
        }

        if (controls.Count == 0)
            return "nothing";

        var control = controls[random.Next(controls.Count)];
        // Named before the tap, which may change the control.
        var name = control.ToString();
        run.Tap(control);
        return name;
    }

    private static List<Button> Controls(GameRun run) =>
        [.. run.Root.FindAll<Button>().Concat(run.Stage.Overlay.FindAll<Button>()).Where(run.IsVisible).Where(run.CanTap)];

    private static string? FindFault(GameRun run)
    {
        var atHome = run.CanTap(CanvasMain.Instance.startAndDaily.buttonStart);
        var hasLevel = run.IsVisible(CanvasGameText.Instance) && ControlGame.Instance.GetGameCore() is not null;
        // The arms are tried from the top, so the general faults come before those of a single
        // state. The comparison reads as UseControlCanvas != (Count > 0). Other is a fault in
        // itself, because after the ten seconds a board should have replaced the clue.
        return run.State switch
        {
            _ when run.Stage.IsInBackground => null,
            _ when run.Main.UseControlCanvas != ControlCanvas.Instance.Count > 0 => "the stack disagrees",
            _ when Controls(run).Count == 0 && !CanvasGuide.Instance.IsGuiding => "nothing can be pressed",
            ControlCanvasState.Main when !atHome || hasLevel => "the home screen is not what shows",
            ControlCanvasState.Game when atHome || !hasLevel => "the level is not what shows",
            ControlCanvasState.ControlCanvas when atHome => "the play button can be pressed",
            ControlCanvasState.Other => "no board has come",
            _ => null,
        };
    }
}
