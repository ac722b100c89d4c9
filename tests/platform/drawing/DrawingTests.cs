/*
 * Builds small trees of nodes on a test stage, draws them into bitmaps and checks pixels,
 * allocations and whether more work is waiting. The usual path is to change a node, run a frame,
 * then draw onto a canvas that wraps an earlier bitmap; with holdsLastPicture true the stage may
 * redraw just what changed, and the result is compared with a fresh picture from run.Draw.
 * UntilNextWork tells whether a further frame is due: zero means at once, null means nothing
 * waits. The default picture is 540 by 960 for a canvas of 1080 by 1920 with its origin in the
 * middle and y upwards, so canvas (300, 300) is pixel (420, 330).
 */
using SkiaSharp;

namespace Tavolin.Tests.Drawing;

/// <summary>What reaches the screen, and when.</summary>
public sealed class DrawingTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);

    /// <summary>
    /// xUnit builds a new instance of the class for each test and each row of a theory, so no stage
    /// or node carries over from one case to the next.
    /// </summary>
    private readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void AFrameInWhichNothingVisibleChangesAllocatesAndDrawsNothing()
    {
        run.Root.Add(NewSampler());
        // The box turns forever but is fully transparent, so its tween does work in each frame
        // without changing a pixel. The wait of 100 seconds below likewise stays pending
        // throughout.
        run.Root.Add(new Box(Red) { Size = new Vector2(100), Alpha = 0 }).TweenRotation(90, 1).SetLoops(Tween.Forever);
        run.Root.StartWaitAndDo(100, () => { });
        // Three seconds outlast the sparks' lifetime of 2.5, so no particle is still moving when
        // counting starts.
        run.Advance(3);
        for (var warmUp = 0; warmUp < 2; warmUp++)
        {
            run.Frame();
            run.Draw().Dispose();
        }

        // The counter covers this thread alone. It is read after the warm-up, so what the first
        // frames and draws allocate is not counted.
        var (draws, before) = (0, GC.GetAllocatedBytesForCurrentThread());
        for (var i = 0; i < 100; i++)
        {
            run.Stage.Frame(1 / 60f);
            draws += run.Stage.NeedsDraw ? 1 : 0;
        }

        Assert.Equal((0, 0), (GC.GetAllocatedBytesForCurrentThread() - before, draws));
    }

    [Fact]
    public void RedrawingOnlyWhatChangedGivesTheSamePictureAsDrawingItAll()
    {
        var sampler = run.Root.Add(NewSampler());
        // The first child, the full-screen background, is left out so that it stays still beneath
        // the changes.
        var nodes = sampler.Children.Skip(1).ToArray();
        // A fixed seed makes the same nodes change in the same way in each run, so a failure can
        // be repeated.
        var random = new Random(7);
        using var kept = run.Draw();
        // The canvas writes straight into the pixels of kept, so each partial draw builds on the
        // picture left by the one before.
        using var canvas = new SKCanvas(kept);

        for (var step = 0; step < 120; step++)
        {
            var node = nodes[random.Next(nodes.Length)];
            Action[] changes =
            [
                () => node.Position += new Vector2(random.Next(-90, 90), random.Next(-90, 90)),
                () => node.Active = !node.Active,
                () => node.BringToFront(),
                () => node.Rotation += 20,
                () => node.Find<Graphic>()?.Color = new Color(1, random.NextSingle(), 1),
            ];
            // The five kinds of change take turns, 24 times each in 120 steps, while the node is
            // picked at random. A node switched off may therefore be moved or recoloured unseen
            // and come back later, which the partial redraw has to get right too.
            changes[step % changes.Length]();
            run.Frame();
            run.Stage.Draw(canvas, kept.Width, kept.Height, holdsLastPicture: true);
            if (step == 0)
                run.Screenshot("sampler");
        }

        // A smoothed edge may come out a shade different where a clip cuts it.
        using var whole = run.Draw();
        // Bytes are colour channels, not pixels, so one differing pixel can count up to four times
        // towards the 40 allowed.
        Assert.InRange(kept.Bytes.Zip(whole.Bytes, (a, b) => Math.Abs(a - b)).Count(difference => difference > 48), 0, 40);
    }

    [Fact]
    public void AFaintPictureWhoseRasterIsNotReadyIsDrawnInTheNextFrameWithoutTheLoopSleepingInBetween()
    {
        run.Root.Add(new Image(Resources.Require<Sprite>("Themes/Backgrounds/background0")) { Alpha = 0.1f });
        run.Root.Add(new Box(Red) { Size = new Vector2(100), Position = new Vector2(300) });
        run.Frame();
        using var kept = run.Draw();
        using var canvas = new SKCanvas(kept);
        // The middle is covered by the faint picture alone. The second point is the centre of the
        // red box, which shows that the rest of the frame is drawn even though the picture is left
        // out.
        var (middle, box) = ((kept.Width / 2, kept.Height / 2), (kept.Width / 2 + 150, kept.Height / 2 - 150));
        Assert.Equal((SKColors.Black, SKColors.Red), (kept.GetPixel(middle.Item1, middle.Item2), kept.GetPixel(box.Item1, box.Item2)));
        // Zero makes the loop come back at once. Were it null, the picture would stay missing
        // until something else changed.
        Assert.Equal(TimeSpan.Zero, run.Stage.UntilNextWork());

        run.Stage.Frame(1 / 60f);
        // No node has changed since the last draw, so the picture left out is what asks for this
        // one.
        Assert.True(run.Stage.NeedsDraw);
        run.Stage.Draw(canvas, kept.Width, kept.Height, holdsLastPicture: true);
        using var whole = run.Draw();
        Assert.NotEqual(SKColors.Black, kept.GetPixel(middle.Item1, middle.Item2));
        // The partial draw must match to the last bit here, since nothing moved and the picture is
        // now in both.
        Assert.Equal(whole.Pixels, kept.Pixels);
        Assert.Null(run.Stage.UntilNextWork());
    }

    /// <summary>
    /// The dimmer keeps a layer of what lies behind it, and that layer is first made without the
    /// faint picture. One case leaves the dimmer in place, so the layer has to be renewed; the
    /// other takes it away before the next frame.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFaintPictureLeftOutOfTheLayerBehindADimmerIsDrawnInTheNextFrame(bool dimmerGoes)
    {
        run.Root.Add(new Image(Resources.Require<Sprite>("Themes/Backgrounds/background0")) { Alpha = 0.1f });
        var dimmer = run.Root.Add(new Box(Color.Black.WithAlpha(0.2f)) { Anchor = Anchor.Fill, CachesBackdrop = true });
        run.Frame();
        using var kept = run.Draw();
        using var canvas = new SKCanvas(kept);
        var (x, y) = (kept.Width / 2, kept.Height / 2);
        Assert.Equal(SKColors.Black, kept.GetPixel(x, y));
        Assert.Equal(TimeSpan.Zero, run.Stage.UntilNextWork());

        // Gone, the dimmer leaves its layer to be copied once more, which must not bring back the picture without it.
        dimmer.Active = !dimmerGoes;
        run.Stage.Frame(1 / 60f);
        run.Stage.Draw(canvas, kept.Width, kept.Height, holdsLastPicture: true);
        Assert.NotEqual(SKColors.Black, kept.GetPixel(x, y));
        Assert.Null(run.Stage.UntilNextWork());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APopWhoseRastersWereBegunAheadShowsAFaintPictureInItsFirstFrameAndRestsAsWithoutThem(bool ahead)
    {
        // Transparent and tiny, the box shows nothing yet, so a raster made ahead has to be for a
        // size that the box does not have at this moment.
        var box = run.Root.Add(new Node { Size = new Vector2(800), Alpha = 0, Scale = 0.01f });
        box.Add(new Image(Resources.Require<Sprite>("Themes/Backgrounds/background0")) { Size = new Vector2(800) });
        box.Add(new Text("Settings") { FontSize = 80, Size = new Vector2(600, 120), Color = Red });
        run.Frame();
        if (ahead)
            run.Stage.RasteriseAhead(box);
        using var kept = run.Draw();
        using var canvas = new SKCanvas(kept);
        // Eighty pixels are 160 canvas units. At a scale of 0.6 the picture reaches 240 units from
        // the middle, so the point lies inside it, while the label reaches just 36 units down and
        // cannot colour it.
        var (x, y) = (kept.Width / 2 + 80, kept.Height / 2 + 80);
        Assert.Equal(SKColors.Black, kept.GetPixel(x, y));

        // Faint as a pop begins, the picture waits for its raster a frame unless that was begun in the frame before.
        (box.Alpha, box.Scale) = (0.1f, 0.6f);
        run.Frame();
        run.Stage.Draw(canvas, kept.Width, kept.Height, holdsLastPicture: true);
        Assert.Equal(ahead, kept.GetPixel(x, y) != SKColors.Black);

        (box.Alpha, box.Scale) = (1, 1);
        // Three frames let the box come to rest, after which both cases must look exactly like a
        // whole draw.
        for (var frame = 0; frame < 3; frame++)
        {
            run.Frame();
            run.Stage.Draw(canvas, kept.Width, kept.Height, holdsLastPicture: true);
        }

        using var whole = run.Draw();
        Assert.Equal(whole.Pixels, kept.Pixels);
    }

    [Fact]
    public void LabelsThatGrowInAfterABoxBegunAheadLookAsWithoutItAndWhatItsFirstFrameLeftOutComesNext()
    {
        // The same pop twice: its labels enter from nothing once the box has popped, as a settings box's do, and a faint
        // picture that comes up with the box waits a frame for its raster. Then a box begun ahead goes at once. While the
        // labels grow, one begun ahead may be drawn from a raster of another doubling of its size, a shade apart at its
        // edges; before they move and once they rest, the two are the same.
        using var plain = new TestRun();
        // The plain run goes first, so the stage that ran last is the one used by the rest of the
        // test.
        var (without, with) = (Pop(plain, ahead: false), Pop(run, ahead: true));
        Assert.Equal(without.Count, with.Count);
        for (var frame = 0; frame < with.Count; frame++)
        {
            // Pop gives eleven pictures: 0 is before the pop, 1 has the box still transparent, 2
            // to 9 are the eight steps of growth and 10 is at rest. A change to the steps in Pop
            // has to be carried over to these bounds.
            var growing = frame is > 1 and < 10;
            var apart = 0;
            for (var at = 0; at < with[frame].Length; at++)
                apart = Math.Max(apart, Math.Abs(with[frame][at] - without[frame][at]));
            Assert.True(apart <= (growing ? 16 : 0), $"frame {frame}: {apart} of 255 apart");
        }

        run.Frame();
        var gone = run.Root.Add(new Node { Size = new Vector2(800), Alpha = 0 });
        gone.Add(new Text("Notifications") { FontSize = 90, Stroke = 0.05f, Size = new Vector2(800, 140) });
        run.Frame();
        // The box is destroyed one draw after its rasters are begun and is never shown. No pixel
        // is checked here: the test passes if the frames that follow do not throw.
        run.Stage.RasteriseAhead(gone);
        run.Draw().Dispose();
        gone.Destroy();
        run.Frame();
        run.Draw().Dispose();
    }

    /// <summary>The pictures of a pop, frame by frame, and the one after it; a faint picture shows from the second.</summary>
    private static List<byte[]> Pop(TestRun pop, bool ahead)
    {
        // Nodes belong to the stage that ran last.
        pop.Frame();
        // Centred at y -700 and 300 high, the picture covers pixel rows 755 to 905, clear of the
        // box, which ends at row 680 when fully grown.
        var faint = pop.Root.Add(new Image(Resources.Require<Sprite>("Themes/Backgrounds/background0"))
        {
            Size = new Vector2(300),
            Y = -700,
            Alpha = 0.1f,
            Active = false,
        });
        var box = pop.Root.Add(new Node { Size = new Vector2(800), Alpha = 0, Scale = 0.5f });
        box.Add(new Image(Art.Panel) { Size = new Vector2(800) });
        var style = new TextStyle(60, Color.White, true, 0.045f, new TextShadow(Color.Black.WithAlpha(0.3f)));
        var labels = new[] { "Music", "Sound", "Notifications" }
            .Select((label, i) => box.Add(new Text(label, style) { Size = new Vector2(600, 100), Y = 200 - 200 * i }))
            .ToList();
        using var picture = new SKBitmap(540, 960);
        using var surface = SKSurface.Create(picture.Info, picture.GetPixels(), picture.RowBytes);
        List<byte[]> frames = [];
        void DrawFrame()
        {
            pop.Frame();
            pop.Stage.Draw(surface, picture.Width, picture.Height, holdsLastPicture: true);
            // Bytes returns a copy, so the frames stored earlier are not overwritten by later
            // draws into the same bitmap.
            frames.Add(picture.Bytes);
        }

        DrawFrame();
        faint.Active = true;
        if (ahead)
            pop.Stage.RasteriseAhead(box);
        DrawFrame();
        // The faint picture has just become active, yet its raster is not ready, so the whole
        // screen is still black.
        Assert.DoesNotContain(picture.Pixels, pixel => pixel != SKColors.Black);

        // Begun ahead at their full size, as they will rest; they enter from nothing once the box has popped.
        foreach (var label in labels)
            label.Scale = 0;
        (box.Alpha, box.Scale) = (1, 1);
        for (var step = 1; step <= 8; step++)
        {
            foreach (var label in labels)
                label.Scale = step / 8f;
            DrawFrame();
            // Row 770 crosses the faint picture and nothing else, so any colour in it proves that
            // the picture arrived one frame late and not later.
            if (step == 1)
                Assert.Contains(picture.Pixels.AsSpan(770 * 540, 540).ToArray(), pixel => pixel != SKColors.Black);
        }

        DrawFrame();
        return frames;
    }

    /// <summary>
    /// The window is 160 high for a canvas of 1920, a scale of 1/12, so the canvas is 90 pixels
    /// wide and spans 155 to 245. Pixel 150 falls in the black bar, and pixel (155, 0) is the
    /// canvas's top left corner. Two opacities of 0.5 leave 0.25 of 255, which rounds to 64.
    /// </summary>
    [Fact]
    public void OpacityMultipliesDownTheTreeAndAWiderWindowIsLetterboxed()
    {
        run.Root.Add(new Node { Anchor = Anchor.Fill, Alpha = 0.5f })
            .Add(new Box(Red) { Size = new Vector2(4000), Alpha = 0.5f });
        using var bitmap = new SKBitmap(400, 160);
        using var canvas = new SKCanvas(bitmap);
        run.Stage.Draw(canvas, 400, 160);

        Assert.Equal(new SKColor(64, 0, 0), bitmap.GetPixel(200, 80));
        Assert.Equal(SKColors.Black, bitmap.GetPixel(150, 80));
        Assert.Equal(new Vector2(-540, 960), Vector2.Round(run.Stage.PixelToCanvas(new Vector2(155, 0))));
    }

    [Fact]
    public void AGrowingTextIsCopiedFromARasterAndDrawnAsAtRestInTheFrameAfterItStops()
    {
        var style = new TextStyle(60, Color.White, true, 0.045f, new TextShadow(Color.Black.WithAlpha(0.3f)));
        var text = run.Root.Add(new Text("Notifications", style) { Size = new Vector2(700, 120), Scale = 0.3f });
        using var kept = run.Draw();
        using var canvas = new SKCanvas(kept);
        void DrawFrame()
        {
            run.Frame();
            run.Stage.Draw(canvas, kept.Width, kept.Height, holdsLastPicture: true);
        }

        text.TweenScale(1, 0.3f);
        // The exact comparison relies on the tween ending on precisely 1; a tween that stopped
        // just short would keep this loop running forever.
        while (text.Scale != 1)
            DrawFrame();
        // The last moving frame was still copied from a raster, so one more frame is due at once
        // to draw the text sharply.
        Assert.Equal(TimeSpan.Zero, run.Stage.UntilNextWork());

        DrawFrame();
        Assert.Null(run.Stage.UntilNextWork());
        using var atRest = run.Draw();
        Assert.Equal(atRest.Bytes, kept.Bytes);
    }

    [Fact]
    public void AFaintTextThatGrowsIsDrawnInTheFrameItMovesIn()
    {
        // Its picture in motion is let go of when it takes another size, so it is never left to the workers to rasterise.
        var text = run.Root.Add(new Text("Notifications") { FontSize = 60, Size = new Vector2(700, 120), Color = Red, Alpha = 0.1f, Scale = 0.5f });
        using var kept = run.Draw();
        using var canvas = new SKCanvas(kept);
        for (var step = 1; step <= 4; step++)
        {
            text.Scale = 0.5f + step / 8f;
            run.Frame();
            run.Stage.Draw(canvas, kept.Width, kept.Height, holdsLastPicture: true);
            // At an opacity of 0.1 red comes to about 25 of 255, so the limits are low and ask
            // just for a reddish pixel.
            Assert.Contains(kept.Pixels, pixel => pixel.Red > 10 && pixel.Green < 5);
            // Wiping the canvas keeps the text of one step from satisfying the check of the next.
            canvas.Clear(SKColors.Black);
        }
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(60, 3)]
    [InlineData(300, 4)]
    public void TheHighestSortingOrderDrawsInFrontAndTheLastOfEqualOnes(int count, int seed)
    {
        var random = new Random(seed);
        // There are just eleven possible orders, -5 to 5, so the larger counts are sure to contain
        // ties.
        var orders = Enumerable.Range(0, count).Select(_ => random.Next(-5, 6)).ToArray();
        // LastIndexOf picks the last added among equals: for orders 2, 5, 5, 1 it is index 2. All
        // boxes lie on the same spot, so the middle pixel shows the front one alone.
        var front = Array.LastIndexOf(orders, orders.Max());
        var parent = run.Root.Add(new Node { Anchor = Anchor.Fill });
        for (var i = 0; i < count; i++)
            parent.Add(new Box(i == front ? Red : new Color(0, 0, 1)) { Size = new Vector2(100), SortingOrder = orders[i] });

        using var bitmap = run.Draw();

        Assert.Equal(SKColors.Red, bitmap.GetPixel(bitmap.Width / 2, bitmap.Height / 2));
    }

    /// <summary>
    /// The circle has a radius of 100, and all points tested lie inside it, so black means unfilled
    /// and not outside the shape. A horizontal quarter spans x -100 to -50, which holds -60 but
    /// neither 60 nor -20; the vertical one is the bottom strip, the radial one the top right.
    /// </summary>
    [Theory]
    [InlineData(FillMode.Horizontal, -60, 20)]
    [InlineData(FillMode.Vertical, 20, -60)]
    [InlineData(FillMode.Radial, 40, 40)]
    public void AQuarterFillShowsOnlyItsQuarter(FillMode mode, float x, float y)
    {
        run.Root.Add(new Image(Art.Circle) { Size = new Vector2(200), Color = Red, FillMode = mode, FillAmount = 0.25f });
        using var bitmap = run.Draw();
        SKColor At(float atX, float atY) => bitmap.GetPixel(270 + (int)atX / 2, 480 - (int)atY / 2);

        Assert.Equal((SKColors.Red, SKColors.Black, SKColors.Black), (At(x, y), At(-x, -y), At(-20, 20)));
    }

    [Fact]
    public void TheCellsOfAGridCopiedFromOneKeptPictureLookAsEachCellFilteredAlone()
    {
        // Twelve scaled cards, as the days of the calendar are: each too small to keep, but together worth a picture, which
        // the second frame of the grid makes and copies to every cell. Only a large window keeps any.
        using var large = new TestRun(new TestHost { ScreenSize = new Vector2(1080, 1920) });
        // A card is 156 pixels wide at one pixel to the unit. Both rows have the same fraction of
        // a pixel, 859.7 and 1059.7 from the top, so a single picture can serve all twelve cells.
        var cells = Enumerable.Range(0, 12).Select(cell => large.Root.Add(new Image(Art.Card)
        {
            Size = new Vector2(260),
            Scale = 0.6f,
            Position = new Vector2(-450 + 180 * (cell % 6), cell < 6 ? 100.3f : -99.7f),
        })).ToList();

        // Cuts out 160 by 160 pixels around a cell: the card with a margin of two pixels. Cells
        // are 180 apart, so no neighbour gets in.
        SKColor[] Part(SKBitmap picture, int cell) =>
        [
            .. from y in Enumerable.Range((cell < 6 ? 860 : 1060) - 80, 160)
               from x in Enumerable.Range(540 - 450 + 180 * (cell % 6) - 80, 160)
               select picture.GetPixel(x, y),
        ];

        var alone = new List<SKColor[]>();
        foreach (var cell in cells)
        {
            cells.ForEach(other => other.Active = other == cell);
            large.Frame();
            using var picture = large.Draw();
            // The count is read before the picture is added, so it is the index of the cell now
            // showing.
            alone.Add(Part(picture, alone.Count));
        }

        cells.ForEach(cell => cell.Active = true);
        large.Frame();
        // This first frame of the full grid is filtered cell by cell; its picture is thrown away
        // because the copying under test starts in the next.
        large.Draw().Dispose();
        large.Frame();
        using var grid = large.Draw();
        static int Difference(SKColor a, SKColor b) =>
            Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Abs(a.Blue - b.Blue));

        // A copy blends its smoothed edge once more, which leaves some edge pixels a few shades off; a copy put out of place,
        // at another size or opacity, would be off all round the card.
        Assert.Contains(alone[0], pixel => pixel != SKColors.Black);
        Assert.All(alone, (part, cell) =>
        {
            var differences = part.Zip(Part(grid, cell), Difference).ToList();
            Assert.InRange(differences.Max(), 0, 16);
            Assert.InRange(differences.Count(difference => difference > 3), 0, 100);
        });
    }

    [Fact]
    public void ACoarseRasterStillCoversItsWholeRectangle()
    {
        var background = Resources.Require<Sprite>("Themes/Backgrounds/background0");
        var image = run.Root.Add(new Image(background) { Size = new Vector2(1080, 1920) });
        using var fine = run.Draw();
        image.Fineness = 0.5f;
        using var coarse = run.Draw();

        // Copied pixel for pixel, a raster of half the size would fill only the top left quarter of the screen.
        foreach (var (x, y) in new[] { (4, 4), (270, 480), (535, 955), (535, 4), (4, 955) })
        {
            var (a, b) = (fine.GetPixel(x, y), coarse.GetPixel(x, y));
            Assert.InRange(Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue), 0, 24);
        }
    }

    /// <summary>
    /// Gathers many kinds of drawing in one tree: wrapped rich text, styled text, partial fills, a
    /// hue shift, rotation, rounded clipping and particles. The background has to stay the first
    /// child, because the redraw test skips that one.
    /// </summary>
    private static Node NewSampler()
    {
        var sparks = new ParticleEmitter(Art.Sparkle)
        {
            Colors = [Red, Color.White],
            Spin = (-90, 90),
            Lifetime = 2.5f,
            Speed = (900, 3000),
            Drag = 9,
        };
        sparks.Play();
        return new Node { Anchor = Anchor.Fill }.With(
            new Image(Resources.Require<Sprite>("Themes/Backgrounds/background0")),
            new Image(Art.Panel) { Size = new Vector2(860, 500), Y = 560 }.With(
                new Text("Wrapped <b>bold</b>, <size=70>large</size> and <color=#2E9BEA>blue</color> words, Ñ and œ.")
                {
                    Anchor = Anchor.Fill,
                    Insets = new Padding(60),
                    FontSize = 48,
                    Color = Color.Black,
                    Wrap = true,
                    RichText = true,
                }),
            new Button(Art.ButtonLargeGreen) { Size = new Vector2(700, 140), Y = 150 }.With(
                new Text("Level 24", new TextStyle(60, Color.White, true, 0.045f, new TextShadow(Color.Black.WithAlpha(0.3f))))),
            new Image(Art.ProgressTrack) { Y = -100 }.With(new Image(Art.ProgressFill) { FillAmount = 0.4f }),
            new Image(Art.BonusRing) { Position = new Vector2(-300, -350), FillMode = FillMode.Radial, FillAmount = 0.6f },
            new Image(Art.Coin) { Position = new Vector2(300, -350), HueShift = 0.4f, Scale = 2 },
            new Image(Art.Card) { Size = new Vector2(300, 200), Y = -380, Rotation = 12, Scale = 0.8f },
            new Node(400, 240) { Y = -700, ClipsChildren = true, ClipRadius = 60 }.With(new Box(Red) { Size = new Vector2(900) }),
            sparks);
    }
}
