/*
 * Drives the screen stack inside a running game and checks what is left on show after screens are
 * opened, covered and closed. AddScreen builds a bare screen, ShowCanvas, HideCanvas or a press of
 * Escape moves it on or off the stack, and Settle or Advance lets the transitions run before the
 * asserts. Dimmers gathers the BlackBackground nodes, which shows whether one is missing, doubled
 * or left over.
 */
namespace Tavolin.Tests.Flow;

public sealed class ScreenStackTests
{
    private static ControlCanvas Stack => ControlCanvas.Instance;

    [Fact]
    public void ACoveredScreenComesBackWithItsDimmerAndTheLastOneRestoresTheState()
    {
        using var run = GameRun.InLevel(20);
        var lower = AddScreen(run, order: 60, dimmer: 0.7f);
        var upper = AddScreen(run, order: 100, dimmer: 0.3f);

        Stack.ShowCanvas(lower);
        Stack.ShowCanvas(upper);
        run.Settle();
        var dimmer = Assert.Single(Dimmers(run));
        // One dimmer serves both screens and takes the values of the top one. At order 99 it lies
        // just under the upper screen at 100 and over the lower one at 60.
        Assert.Equal((0, 1, 0.3f, 99), (lower.Node.Alpha, upper.Node.Alpha, dimmer.ColorAlpha, dimmer.SortingOrder));

        run.Press(Key.Escape);
        run.Settle();
        // The first Escape takes off the upper screen alone, so the dimmer must return to what the
        // lower one asked for: alpha 0.7 at order 60 - 1 = 59.
        Assert.Equal((1, 0, 0.7f, 59), (lower.Node.Alpha, upper.Node.Alpha, dimmer.ColorAlpha, dimmer.SortingOrder));
        Assert.Equal(ControlCanvasState.ControlCanvas, run.State);

        run.Press(Key.Escape);
        run.Settle();
        Assert.Equal(ControlCanvasState.Game, run.State);
        Assert.Empty(Dimmers(run));
    }

    [Fact]
    public void APopInScreenOvershootsBeforeItAnswersAndMayKeepBackForItself()
    {
        using var run = GameRun.AtHome();
        var screen = AddScreen(run, isPop: true);
        var escapes = 0;
        screen.EnableQuit = false;
        screen.OnEscape += () => escapes++;

        Stack.ShowCanvas(screen);
        run.Advance(0.3f);
        // At 0.3 s the pop is past its final size and input is still refused; 0.1 s later the
        // scale is exactly 1 and the screen answers.
        Assert.Equal(1.1f, screen.rectContent.Scale, 0.001f);
        Assert.False(screen.Node.Interactable);
        run.Advance(0.1f);
        Assert.Equal((1, true), (screen.rectContent.Scale, screen.Node.Interactable));

        run.Press(Key.Escape);
        // With EnableQuit off, Escape raises OnEscape once and leaves the screen on the stack.
        Assert.Equal((1, screen), (escapes, Stack.PeekCanvas()));
    }

    [Fact]
    public void AScreenOpenedAtAnyMomentOfTheDimmersFadeOutHasADimmer()
    {
        using var run = GameRun.AtHome();
        var screen = AddScreen(run, dimmer: 0.5f);
        Stack.ShowCanvas(screen);

        // How many frames the fade-out has run when the screen opens again. After each round the
        // one dimmer must be back at full Alpha, neither missing nor stuck half faded.
        foreach (var frames in new[] { 0, 7, 14, 15, 16 })
        {
            run.Settle();
            Stack.HideCanvas();
            run.Frame(frames);
            Stack.ShowCanvas(screen);
            run.Settle();
            Assert.Equal(1, Assert.Single(Dimmers(run)).Alpha);
        }
    }

    [Fact]
    public void AScreenThatClosesTheOneBelowAsItLeavesDoesNotUndoWhatFollowed()
    {
        using var run = GameRun.AtHome();
        var (lower, upper) = (AddScreen(run), AddScreen(run, dimmer: 0.5f));
        // Runs while the upper screen is being hidden: it hides the lower one too and then moves
        // to Other. The outer HideCanvas must not put back an older state or show the lower screen
        // again afterwards.
        upper.OnHide += () =>
        {
            Stack.HideCanvas();
            run.Main.TrySetCanvasState(ControlCanvasState.Other);
        };
        Stack.ShowCanvas(lower);
        Stack.ShowCanvas(upper);

        Stack.HideCanvas();
        run.Settle();

        Assert.Equal((ControlCanvasState.Other, 0, false), (run.State, lower.Node.Alpha, lower.Node.BlocksRaycasts));
        Assert.Empty(Dimmers(run));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void MashingBackAndTheCornerButtonsAlwaysLeadsToAUsableHomeScreen(int seed)
    {
        using var run = GameRun.AtHome();
        run.FrameTime = 0.05f;
        var random = new Random(seed);
        Vector2[] corners = [new(-440, 870), new(350, 870), new(-400, -790), new(400, -790)];

        for (var step = 0; step < 200; step++)
        {
            // With a screen open, a step is Escape about one time in three and otherwise a tap on
            // one of the first two corners; without one, any of the four corners may be tapped.
            if (run.Main.UseControlCanvas && random.Next(3) == 0)
                run.Press(Key.Escape);
            else
                run.Tap(corners[random.Next(run.Main.UseControlCanvas ? 2 : 4)]);
            // The first factor is 0 half the time, so many inputs follow each other without a
            // frame between them. The longest pause is 11 frames, 0.55 s at this frame time.
            run.Frame(random.Next(2) * random.Next(12));
        }

        // Settle is part of the condition, so whether another Escape is needed is judged after the
        // last one has played out.
        for (var i = 0; i < 5 && run.Settle().Main.UseControlCanvas; i++)
            run.Press(Key.Escape);

        Assert.Equal(ControlCanvasState.Main, run.State);
        Assert.Empty(Dimmers(run));
        Assert.Empty(CanvasPopBox.Instance.boxContents);
        Assert.DoesNotContain(run.Root.FindAll<GameCanvas>(), screen => screen.Node.BlocksRaycasts || screen.Node.Alpha > 0);
        run.TapText("Level 1");
    }

    private static List<BlackBackground> Dimmers(GameRun run) => run.Root.FindAll<BlackBackground>();

    /// <summary>
    /// A dimmer of 0 switches the black background off; a greater value becomes its alpha.
    /// </summary>
    private static GameCanvas AddScreen(GameRun run, int order = 60, float dimmer = 0, bool isPop = false)
    {
        var screen = run.Root.Add(new Node { SortingOrder = order }).Add(new GameCanvas
        {
            isPop = isPop,
            EnableQuit = true,
            EnableBlackBackground = dimmer > 0,
            BlackBackgroundAlpha = dimmer,
            BlackBackgroundOrder = order - 1,
        });
        run.Frame();
        return screen;
    }
}
