/*
 * Checks the entry animations of the tiles: where they start, in which order they appear, and that
 * they end at rest however they are interrupted. Most tests call TileBoard.Enter and run frames
 * until the layer stops playing. Completion passes from a tile's LetterAnimation to the layer
 * through NotifyComplete, and waitComplete holds the tiles still awaited. A touch during the entry
 * cuts it short and is reported to analytics as incomplete.
 */
using static Tavolin.Tests.Variant.VariantScreen;
using Style = Tavolin.Animation.LetterAnimation.LetterAnimationStyle;

namespace Tavolin.Tests.Variant;

public class TileEntryTests
{
    /// <summary>
    /// Taken from the enum, so a new style is tested without a change here.
    /// </summary>
    public static TheoryData<Style> Styles => [.. Enum.GetValues<Style>()];

    [Theory]
    [MemberData(nameof(Styles))]
    public void EveryStyleBringsEveryTileToItsPlaceAndCompletesOnce(Style style)
    {
        using var run = Open();
        // An empty row, gaps and an empty column make sure that styles cope with missing tiles.
        var board = new TileBoard("......", ".S..T.", ".PLUMS", ".GRAPE", ".MELON");
        var completed = new List<ImageQuad>();
        // Null lets the entry play out; the numbers are the seconds before a touch cuts it short.
        foreach (var skipAfter in new float?[] { null, 0, 0.1f, 0.45f })
        {
            board.Enter(style);
            Assert.All(board.Tiles, tile => Assert.Equal(0, tile.Alpha));
            foreach (var tile in board.Tiles)
            {
                // The handler records the tile and then passes it on to NotifyComplete, so that
                // the layer still hears of it.
                tile.Get<LetterAnimation>()!.SetOnComplete(() =>
                {
                    completed.Add(tile);
                    TileBoard.Layer.NotifyComplete(tile);
                });
            }

            if (skipAfter is { } wait)
            {
                run.Advance(wait);
                run.Hold(Vector2.Zero);
                // Tiles that finished before the touch are forgotten here, because the skip has to
                // complete the whole board once.
                completed.Clear();
                run.Release();
                run.Advance(0.1f);
                // A second touch during the skip must neither delay the end nor complete a tile
                // again.
                run.Tap(Vector2.Zero);
                Assert.InRange(run.Until(() => !TileBoard.Layer.IsPlaying), 0, 0.15f);
            }
            else
            {
                // Nine pictures cover 2.25 seconds for the slow styles and 1.35 seconds for the
                // others.
                var isSlow = style is Style.LeftPop or Style.TopShoot or Style.RotateShoot or Style.Volcano;
                run.Film($"entry-{style:D}", 9, isSlow ? 0.25f : 0.15f);
                run.Until(() => !TileBoard.Layer.IsPlaying, limit: 2);
            }

            run.Advance(0.05f);
            board.AssertInPlace();
            // One more second gives a late second completion time to show up. Tiles finish in any
            // order, so they are sorted into reading order, where a duplicate would make the list
            // longer.
            run.Advance(1);
            Assert.Equal(board.Tiles, completed.OrderBy(board.Tiles.IndexOf));
        }

        var reports = run.Host.Stored(AnalyticsClient.FileName)!.Split('\n').Where(line => line.Contains("PlayAnimation"));
        // One report per round: the first entry played out and the three after it were skipped.
        Assert.Equal([false, true, true, true], reports.Select(line => line.Contains("Incomplete")));
    }

    [Theory]
    [InlineData(Style.LeftPop, "ABC DEF GHI", "678 345 012")]
    [InlineData(Style.LeftPop, "A.. D.F GHI", "5 34 012")]
    [InlineData(Style.RotateShoot, "ABC DEF GHI", "678 543 012")]
    [InlineData(Style.Bubble, "ABC DEF GHI", "545 323 101")]
    [InlineData(Style.Bubble, ".ABCD .EFGH", "3223 1001")]
    [InlineData(Style.Volcano, "ABC DEF", "323 101")]
    public void TilesAppearInTheOrderOfTheirStyle(Style style, string rows, string turns)
    {
        using var run = Open();
        var board = new TileBoard(rows.Split(' '));
        var waited = board.Tiles.ToDictionary(tile => tile, _ => 0);

        board.Enter(style);
        // Counts for each tile the frames in which it is still invisible.
        for (; TileBoard.Layer.IsPlaying; run.Frame())
            board.Tiles.FindAll(tile => tile.Alpha == 0).ForEach(tile => waited[tile]++);

        // The distinct waits in rising order become turns, and tiles with equal waits share one.
        // In the Volcano case E is 0, D and F are 1, B is 2, and A and C are 3. Ten turns at most
        // fit, as each takes one digit.
        var moments = waited.Values.Distinct().Order().ToList();
        Assert.Equal(turns.Replace(" ", ""), string.Concat(board.Tiles.Select(tile => moments.IndexOf(waited[tile]))));
    }

    [Fact]
    public void TheFallsStartFromTheirOwnHeights()
    {
        using var run = Open();
        var board = new TileBoard("ABCDE");
        (Style, string)[] extras =
        [
            (Style.Fall, "00000"), (Style.LeftFall, "01234"), (Style.RightFall, "54321"),
            (Style.BorderFall, "13531"), (Style.CenterFall, "42024"),
        ];
        foreach (var (style, expected) in extras)
        {
            board.Tiles.ForEach(tile => tile.Show(board.Info(style)));
            // Read before any frame runs, so Y is still the starting height. Subtracting 1000 and
            // two tiles leaves the style's own extra in tiles: a start 1450 above the target gives
            // 450 / 150 - 2 = 1.
            var heights = board.Tiles.Select(tile => (tile.Y - tile.TargetPosition.Y - 1000) / TileBoard.TileSize - 2);
            Assert.Equal(expected, string.Concat(heights));
        }
    }

    [Theory]
    [InlineData(Style.Bubble)]
    [InlineData(Style.RotateShoot)]
    public void AnEntryCutShortCompletesNothingAndLeavesNoMarkOnTheNext(Style style)
    {
        using var run = Open();
        var board = new TileBoard("AB", "CD");
        board.Enter(style);
        run.Advance(0.2f);

        // Both the layer's routine and the tiles' own animations have to be stopped. Neither the
        // tap nor the time after it may then complete a tile, so all four stay in waitComplete.
        TileBoard.Layer.StopAnimation();
        board.Tiles.ForEach(tile => tile.Get<LetterAnimation>()!.Stop());
        run.Tap(Vector2.Zero);
        run.Advance(2);
        Assert.Equal(4, TileBoard.Layer.waitComplete.Count);

        // Another style follows on the same tiles, and the check afterwards would reveal a pivot,
        // scale or rotation left over from the first.
        board.Enter(Style.Fall);
        run.Until(() => !TileBoard.Layer.IsPlaying);
        board.AssertInPlace();
    }

    [Theory]
    [InlineData(1, 0.5f)]
    [InlineData(0, 1)]
    public void OnlyARateOfOneOnAllThreeAxesPopsInOneStage(float rateDepth, float shareAtHalfTime)
    {
        using var run = Open();
        var animation = new LetterAnimation();
        var tile = run.Root.Add(new Node { Scale = 0, Alpha = 0 }.With(animation));
        tile.StartRoutine(animation.PopShow(new Vector3(2), new Vector3(1, 1, rateDepth), alpha: 0.8f, duration: 2));

        // With a depth rate of 1 the scale is 1 and the alpha 0.4 after one second, half of their
        // targets. With 0 they have already reached 2 and 0.8, and must hold them until the end.
        foreach (var share in (float[])[shareAtHalfTime, 1])
        {
            run.Advance(1);
            Assert.Equal(2 * share, tile.Scale, 0.05f);
            Assert.Equal(0.8f * share, tile.Alpha, 0.05f);
        }
    }
}
