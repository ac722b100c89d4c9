/*
 * Checks where nodes end up after anchoring, reparenting and layout. Each test builds a small tree
 * on the root, changes it and compares canvas rectangles through AssertCovers. Coordinates start
 * at the centre of the canvas with y pointing up, and the expected values suit a canvas of 1080 by
 * 1920 units.
 */
namespace Tavolin.Tests.Scene;

/// <summary>Anchors, pivots, moves between parents, and layout.</summary>
public sealed class GeometryTests : IDisposable
{
    private readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void AnchorsAndInsetsFollowTheParent()
    {
        var parent = run.Root.Add(new Node(400, 200) { Anchor = Anchor.TopLeft, Pivot = Vector2.UnitY });
        var filler = parent.Add(new Node { Anchor = Anchor.Fill, Left = 100, Right = 20, Top = 10 });
        parent.Width = 500;

        // The parent hangs from the corner (-540, 960), so at width 500 it spans -540 to -40 and
        // 760 to 960. The insets leave -440 to -60 and 760 to 950.
        AssertCovers(filler, -440, 760, -60, 950);
        filler.SetPivotSmart(Alignment.Bottom | Alignment.Right);
        AssertCovers(filler, -440, 760, -60, 950);
        // The pivot now lies on the right edge at -60, and one world unit is 192 canvas units.
        Assert.Equal(-60 / 192f, filler.WorldPosition.X, 1e-4);
    }

    [Fact]
    public void AMoveToAnotherParentCanKeepThePlaceOnScreen()
    {
        var from = run.Root.Add(new Node(300, 300) { X = 100, Scale = 0.5f });
        var to = run.Root.Add(new Node(80, 80) { Y = -400, Scale = 2, Rotation = 90 });
        var node = from.Add(new Node { Anchor = Anchor.Fill });

        node.SetParent(to, keepWorldPosition: true);

        // 300 units at half scale are 150, centred on x = 100; the turned and doubled parent must
        // not change that.
        AssertCovers(node, 25, -75, 175, 75);
    }

    [Fact]
    public void StacksAndGridsPlaceTheirActiveChildrenAndFitThem()
    {
        var grid = new Node { Fit = Axes.Both, Layout = new GridLayout { Columns = 2, CellSize = new(50), Spacing = new(10) } }
            .With(new Node(), new Node { Active = false }, new Node(), new Node());
        var row = new Node(0, 40) { Layout = new HorizontalLayout { Spacing = 10 } }
            .With(new Node(30, 40), new Node(0, 20) { Flexible = 1 });
        var column = run.Root.Add(new Node(300, 0)
        {
            Fit = Axes.Y,
            Layout = new VerticalLayout { Spacing = 20, Padding = new Padding(15) },
        }.With(grid, row));
        row.Width = 270;
        run.Frame();

        // The height is 15 + 110 for two grid rows + 20 + 40 + 15 = 200. The inactive child takes
        // no cell, so Children[3] opens the second row.
        AssertCovers(column, -150, -100, 150, 100);
        AssertCovers(grid.Children[3], -55, -25, -5, 25);
        // The flexible child takes what is left: 270 - 30 - 10 = 230, from -95 to 135.
        AssertCovers(row.Children[1], -95, -75, 135, -55);

        row.Destroy();
        run.Frame();
        Assert.Equal(140, column.Height);
    }

    private static void AssertCovers(Node node, float left, float bottom, float right, float top) => Assert.Equal(
        (new Vector2(left, bottom), new Vector2(right, top)),
        (Vector2.Round(node.CanvasRect.Min), Vector2.Round(node.CanvasRect.Max)));
}
