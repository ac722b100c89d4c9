/*
 * Drives popup boxes through the shared CanvasPopBox host and checks what they report, how they
 * close and what they leave behind. ProbeBox records its lifecycle calls in order, and
 * AssertNothingIsLeft confirms that the home screen is usable again afterwards. The later tests
 * replace the run's step so that frames are drawn onto one kept picture, which lets them measure
 * and compare the layer held beneath an open box.
 */
using SkiaSharp;

namespace Tavolin.Tests.Screens;

public sealed class PopBoxTests
{
    /// <summary>
    /// A canvas point 700 units below the centre, beyond the paper of the boxes opened here; the
    /// centre itself lies on the paper.
    /// </summary>
    private static readonly Vector2 Outside = new(0, -700);

    private static CanvasPopBox Host => CanvasPopBox.Instance;

    [Fact]
    public void ABoxHearsEveryStageAndItsElementsSpringBackToHowTheyWereBuilt()
    {
        using var run = GameRun.AtHome();
        // The title text and the key are both set so that the key can be seen to win: the title
        // has to follow the language change further down.
        var box = new ProbeBox { title = "Unused", titleKey = "Settings", boxHeight = 400 };
        var element = box.Add(new Node(620, 160) { Y = -140, Scale = 0.8f });
        element.Add(new ButtonNormal().SetTextKey("Language").SetAdEnable(true), PopBoxAnimation.Grow());
        box.Add(new Node(700, 76) { Y = 60 }).Add(new ProgressBar().SetProgress(0.4f));

        Host.ShowPopBox(box, "data");
        var frame = Assert.Single(Host.boxContents);
        run.Advance(0.25f);
        // The requested height of 400 comes out as 550, and exactly two log entries mention that
        // number. After a quarter of a second the growing element is still fully transparent.
        Assert.Equal((550, 0), (frame.Height, element.Alpha));
        Assert.Equal(2, run.Logged.Count(entry => entry.Message.Contains("550", StringComparison.Ordinal)));

        run.Advance(0.6f);
        // The element was built at a scale of 0.8, so its animation must end there and not at 1.
        Assert.Equal((0.8f, 1), (element.Scale, element.Alpha));
        run.Screenshot("popup-frame");
        ControlLocalization.Instance.ChangeLanguage(LanguageId.Spanish);
        Assert.True(run.Shows(Translate("Settings")));

        run.Tap(frame.buttonClose);
        run.Settle();
        Assert.Equal(["init data", "show", "shown", "hide", "hidden"], box.Heard);
        AssertNothingIsLeft(run);
    }

    [Fact]
    public void ATapOutsideFollowsTheRuleOfTheBoxOnTopAndATapOnThePaperDoesNothing()
    {
        using var run = GameRun.AtHome();
        var strict = new ProbeBox { enableClickBackgrounEscape = false, sortintOrder = Layers.RewardBox };
        var lax = new ProbeBox();
        Host.ShowPopBox(strict);
        Host.ShowPopBox(lax);
        run.Settle();

        run.Tap(Vector2.Zero);
        // Opening the second box hides the first, and the tap on the paper changes nothing.
        Assert.Equal((false, true), (run.IsVisible(strict), run.IsVisible(lax)));

        run.Tap(Outside);
        run.Settle();
        // The first tap outside closed the lax box and brought the strict one back. This one meets
        // the strict box, which has to stay open and usable.
        run.Tap(Outside);
        run.Settle();
        Assert.True(lax.IsDestroyed && run.IsVisible(strict) && strict.IsInteractable);
        Assert.Equal(Layers.RewardBox, strict.LayerOrder);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void NoBurstOfOpeningAndClosingLeavesAnythingBehind(int seed)
    {
        using var run = GameRun.AtHome();
        var random = new Random(seed);
        var boxes = new List<ProbeBox>();

        // After 120 steps no new box is opened, because the draw for opening is tied to the step
        // count. The loop then goes on closing until the control canvas is no longer in use.
        for (var step = 0; step < 120 || run.Main.UseControlCanvas; step++)
        {
            if (!run.Main.UseControlCanvas || (step < 120 && random.Next(5) < 2))
            {
                boxes.Add(new ProbeBox());
                Host.ShowPopBox(boxes[^1]);
            }
            else if (random.Next(3) == 0)
            {
                run.Tap(Outside);
            }
            else
            {
                run.Main.CanvasBack();
            }

            // The product is zero in about half the steps and at most 29 otherwise, so actions
            // follow one another closely or land in the middle of an animation.
            run.Frame(random.Next(2) * random.Next(30));
            // A closing box stays in the host's list until its animation is over but has already
            // left the canvas stack, so closing frames are left out of the count.
            Assert.Equal(ControlCanvas.Instance.Count, Host.boxContents.Count(frame => !frame.IsClosing));
        }

        run.Settle();
        // A box closed while it was still opening may not hear "shown", so that stage is filtered
        // out. The others must come once and in this order; null data formats as nothing, hence
        // "init " with its trailing space.
        Assert.All(boxes, box => Assert.Equal(["init ", "show", "hide", "hidden"], box.Heard.Where(stage => stage != "shown")));
        AssertNothingIsLeft(run);
    }

    [Fact]
    public void ABoxKeepsTheSceneBeneathInOneLayerWhileItIsOpenAndLetsItGoWhenItCloses()
    {
        using var run = GameRun.InLevel(3);
        using var picture = new SKBitmap((int)run.Host.ScreenSize.X, (int)run.Host.ScreenSize.Y);
        using var canvas = new SKCanvas(picture);
        // Every step now also draws onto the same bitmap, and the stage is told that the last
        // picture is still there.
        run.Step = seconds =>
        {
            run.Stage.Frame(seconds);
            run.Stage.Draw(canvas, picture.Width, picture.Height, holdsLastPicture: true);
        };
        // One full-screen layer at four bytes a pixel.
        var screen = 4L * picture.Width * picture.Height;

        Host.ShowPopBox(PopBoxEnum.Settings);
        run.Settle();
        Assert.Equal(screen, run.Stage.BackdropBytes);

        // Going on to the language box swaps one box for the other over the same layer.
        run.Root.Find<PopBoxSettings>()!.OnClickButtonLanguage();
        // A single frame puts the check in the middle of the swap, where a second layer would
        // double the figure.
        run.Frame();
        Assert.Equal(screen, run.Stage.BackdropBytes);
        run.Settle();
        run.Main.CanvasBack();
        run.Settle();
        Assert.Equal(0, run.Stage.BackdropBytes);

        // A screen that is stacked over the board keeps none.
        run.Main.ShowCanvasLevel();
        run.Settle();
        Assert.Equal(0, run.Stage.BackdropBytes);
    }

    [Fact]
    public void ABoxOverALayerCopiedFromTheLastPictureRestsAsOverOnePaintedAfresh()
    {
        using var copied = OpenSettings(readsBack: true);
        using var painted = OpenSettings(readsBack: false);
        Assert.Equal(painted.Pixels, copied.Pixels);
    }

    /// <summary>The settings box open and at rest over a level, drawn only where the picture changes.</summary>
    private static SKBitmap OpenSettings(bool readsBack)
    {
        using var run = GameRun.InLevel(3);
        var picture = new SKBitmap((int)run.Host.ScreenSize.X, (int)run.Host.ScreenSize.Y);
        // The surface writes straight into the bitmap's pixels, so the picture outlives the
        // surface. The caller owns the returned bitmap and disposes of it.
        using var surface = SKSurface.Create(picture.Info, picture.GetPixels(), picture.RowBytes);
        run.Step = seconds =>
        {
            run.Stage.Frame(seconds);
            // With the surface the stage can read back what was drawn last; with the canvas alone
            // it has to paint the scene afresh.
            if (readsBack)
                run.Stage.Draw(surface, picture.Width, picture.Height, holdsLastPicture: true);
            else
                run.Stage.Draw(surface.Canvas, picture.Width, picture.Height, holdsLastPicture: true);
        };

        // The level must be at rest and drawn before the box opens, so that there is a finished
        // picture to copy.
        run.Settle();
        Host.ShowPopBox(PopBoxEnum.Settings);
        run.Settle();
        Assert.Equal(4L * picture.Width * picture.Height, run.Stage.BackdropBytes);
        return picture;
    }

    private static void AssertNothingIsLeft(GameRun run)
    {
        Assert.Empty(Host.boxContents);
        Assert.Empty(run.Root.FindAll<PopBoxContent>());
        Assert.Empty(run.Root.FindAll<BlackBackground>());
        Assert.Equal(ControlCanvasState.Main, run.State);
        // A shop button that can be tapped shows that no leftover cover is blocking input.
        Assert.True(run.CanTap(CanvasButtonShop.Instance.buttonShop));
    }

    private sealed class ProbeBox : PopBox
    {
        public List<string> Heard { get; } = [];

        public override void Init(object? data) => Heard.Add($"init {data}");

        public override void ShowHandler() => Heard.Add("show");

        public override void ShowCompleteHandler() => Heard.Add("shown");

        public override void HideHandler() => Heard.Add("hide");

        public override void HideCompleteHandler() => Heard.Add("hidden");
    }
}
