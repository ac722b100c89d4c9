/*
 * Feeds taps, drags, holds and wheel turns to a test stage and checks who is hit, which events
 * follow and where scrolling views come to rest. Nodes add their names to the shared list heard,
 * so its content gives both who reacted and in what order. Positions are in canvas units from the
 * middle of the screen, y upwards.
 */
namespace Tavolin.Tests.Pointer;

/// <summary>What the pointer hits, and the events it gives.</summary>
public sealed class PointerTests : IDisposable
{
    private readonly TestRun run = new();
    private readonly List<string> heard = [];

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Each step keeps the settings of those before it. At x 80 the tap is outside the layer, which
    /// reaches 50, but on its button, which reaches 100, so clipping hands it to the button behind.
    /// Without interaction the layer still swallows the tap; it lets it through once it stops
    /// blocking.
    /// </summary>
    [Fact]
    public void LayersGroupsAndMasksDecideWhoIsHit()
    {
        var layer = run.Root.Add(new Node(100, 100) { SortingOrder = 5 }.With(NewButton("layer")));
        run.Root.Add(NewButton("later"));

        void Expect(float x, params string[] clicked)
        {
            heard.Clear();
            run.Tap(new Vector2(x, 0));
            Assert.Equal(clicked, heard);
        }

        Expect(80, "layer");
        layer.ClipsChildren = true;
        Expect(80, "later");
        layer.Interactable = false;
        Expect(0);
        layer.BlocksRaycasts = false;
        Expect(0, "later");
        run.Stage.Input.DispatchEnabled = false;
        Expect(0);
    }

    [Fact]
    public void APressAndReleaseInOneFrameStillMakeATapThatAPollSees()
    {
        run.Root.Add(NewButton("tap"));
        var pixel = run.Stage.CanvasToPixel(Vector2.Zero);
        var phases = new List<TouchPhase>();
        // Both events arrive before any frame runs. They must be spread over two frames, or code
        // that polls Phase would miss the press.
        run.Stage.Input.PointerDown(pixel);
        run.Stage.Input.PointerUp(pixel);
        for (var i = 0; i < 3; i++)
        {
            run.Frame();
            phases.Add(run.Stage.Input.Phase);
        }

        Assert.Equal([TouchPhase.Began, TouchPhase.Ended, TouchPhase.None], phases);
        Assert.Equal(["tap"], heard);
    }

    [Fact]
    public void APressThatEndsElsewhereOrInTheBackgroundIsNoClick()
    {
        var button = run.Root.Add(NewButton("clicked"));
        run.Drag(Vector2.Zero, new Vector2(400, 0));
        run.Hold(Vector2.Zero);
        run.Minimise();
        run.Release();

        Assert.Empty(heard);
        Assert.False(button.IsPressed);
    }

    /// <summary>
    /// The tiles are 100 wide and 120 apart, and the drag names just its two ends, so the middle
    /// tiles are heard only if the way between is tested too.
    /// </summary>
    [Fact]
    public void AFastDragEntersEverythingOnItsWay()
    {
        for (var i = 0; i < 4; i++)
            run.Root.Add(new Tile(heard) { Name = $"{i}", X = i * 120, Size = new Vector2(100), CatchesPointer = true });

        run.Drag(new Vector2(-200, 0), new Vector2(360, 0));

        Assert.Equal(["0", "1", "2", "3"], heard);
    }

    [Fact]
    public void AScrollViewTakesOverAPressGlidesOnAndComesToRestInsideItsEnds()
    {
        var view = run.Root.Add(new ScrollView { Size = new Vector2(400, 600) });
        view.Content.Height = 2000;
        view.Content.Add(new Button { Anchor = Anchor.Fill, OnClicked = () => heard.Add("clicked") });

        run.Drag(new Vector2(0, -200), new Vector2(0, -100), Vector2.Zero, new Vector2(0, 100));
        var released = view.Offset;
        run.Advance(4);
        Assert.Empty(heard);
        // The content is 2000 high in a view of 600, so the last offset is 1400.
        Assert.InRange(view.Offset, released + 100, 1400);

        run.Wheel(view, 100);
        run.Advance(1);
        Assert.Equal(0, view.Offset);

        // Pulls the content past its start, from where it must return to exactly 0.
        run.Drag(Vector2.Zero, new Vector2(0, -250));
        run.Advance(2);
        Assert.Equal(0, view.Offset);
    }

    [Fact]
    public void APressStopsAGlide()
    {
        var view = run.Root.Add(new ScrollView { Size = new Vector2(400, 600) });
        // Content this long keeps the glide from reaching the end, so it is the press that stops
        // it.
        view.Content.Height = 9000;
        run.Drag(new Vector2(0, -200), new Vector2(0, -100), Vector2.Zero, new Vector2(0, 100));

        run.Hold(Vector2.Zero);
        var caught = view.Offset;
        run.Advance(1);

        Assert.Equal(caught, view.Offset);
    }

    [Fact]
    public void ARecyclingListReachesBothEndsWithAHandfulOfCells()
    {
        var made = 0;
        var list = run.Root.Add(new RecyclingList<Cell>(() =>
        {
            made++;
            return new Cell { Size = new Vector2(400, 100), CatchesPointer = true };
        })
        { Size = new Vector2(400, 600), TotalCount = 200 });
        string? At(float y) => run.Stage.Input.HitTest(new Vector2(0, y))?.Name;

        list.FillFrom(50);
        run.Frame();
        // Six cells of 100 fill the view, and the points lie 10 inside its top and bottom edges,
        // on the first and sixth cell.
        Assert.Equal(("50", "55"), (At(290), At(-290)));

        run.Wheel(list, -200);
        run.Advance(2);
        Assert.Equal("199", At(-290));

        run.Wheel(list, 200);
        run.Advance(2);
        Assert.Equal("0", At(290));
        Assert.InRange(made, 6, 14);
    }

    private Button NewButton(string name) => new() { Size = new Vector2(200), OnClicked = () => heard.Add(name) };

    /// <summary>
    /// A nested class has no access to the outer instance, so the list is passed in.
    /// </summary>
    private sealed class Tile(List<string> heard) : Node, IPointerEnterHandler
    {
        public void OnPointerEnter(PointerEvent pointer) => heard.Add(Name);
    }

    private sealed class Cell : Node, IRecycledCell
    {
        public void ScrollCellIndex(int index) => Name = $"{index}";

        public void ScrollCellReturn() => Name = "pooled";
    }
}
