/*
 * Drives square tiles through their motions, their return to the pool and their drawing order, on
 * a TileBoard opened over the game screen. Each test first calls Entered, which plays the entry to
 * its end so that the tiles start at rest. Motions are then started on a tile and observed by
 * running frames or advancing time. The layer is reached through the static TileBoard.Layer, so
 * shadows added there are sorted together with the board's tiles.
 */
using static Tavolin.Tests.Variant.VariantScreen;

namespace Tavolin.Tests.Variant;

public sealed class SquareTileTests
{
    [Fact]
    public void EveryMotionRunsItsCourseAndEndsAtRest()
    {
        using var run = Open();
        var board = Entered(run, "ABCD");
        var tile = board.Tiles[0];
        // Four tiles of 150 centred on zero put the first one at -225, and the board's offset
        // gives -140.
        Assert.Equal(new Vector2(-225, -140), tile.TargetPosition);

        // Both vibrations swing 15 to either side of the resting place: -225 gives -240 and -210,
        // -140 gives -155 and -125.
        Assert.Equal((-240, -210), Range(tile.HorizontalVibration, () => tile.X));
        Assert.Equal((-155, -125), Range(tile.VerticalVibration, () => tile.Y));
        Assert.Equal((-10, 10), Range(tile.SetModeShake, () => tile.Rotation));
        Assert.InRange(Range(tile.SelectedOnce, () => tile.Scale).Max, 1.19f, 1.2f);
        // The tile starts 300 below its place, at -440, and drops no lower on its way back.
        Assert.Equal(-440, Range(() => Lower(() => tile.SetMoveMode(QuadMove.Drop)), () => tile.Y).Min);
        // ResetMove swings out to the left by about half a tile, from -225 to -300.
        Assert.Equal(-300, Range(() => Lower(tile.ResetMove), () => tile.X).Min, tolerance: 1);

        // A guide tile must not react to either call: its rotation stays 0 and its scale stays 1.
        tile.SetIsGuide(true);
        Assert.Equal((0, 0), Range(tile.SetModeShake, () => tile.Rotation));
        Assert.Equal((1, 1), Range(tile.SelectedOnce, () => tile.Scale));

        void Lower(Action move)
        {
            // Puts the tile 300 below its place first, so that the move has a way to go. A move
            // that leaves the tile in Reset mode is followed by Smooth, which brings it home.
            tile.ResetBottomButton(300);
            move();
            if (tile.moveMode == QuadMove.Reset)
                tile.SetMoveMode(QuadMove.Smooth);
        }

        (float Min, float Max) Range(Action start, Func<float> read)
        {
            // The first value is read before any frame runs, so the starting position counts too.
            // The motion has 60 frames to finish, since the tile must be back in place after them.
            start();
            var seen = new List<float>();
            for (var i = 0; i < 60; i++, run.Frame())
                seen.Add(read());
            board.AssertInPlace();
            return (seen.Min(), seen.Max());
        }
    }

    [Fact]
    public void AGoldTileFliesAwayPaysOneCoinAndComesBackFreshFromThePool()
    {
        using var run = Open();
        var board = Entered(run, "ABC");
        var (gold, plain) = (board.Tiles[0], board.Tiles[1]);
        var (coins, slot) = (run.Main.GetGold(), new Vector2(1, 3));
        gold.IsGoldQuad = true;

        // Gold and plain tiles fly to opposite points, but the gold one alone is hidden and may
        // pay. The total below must therefore rise by exactly one coin.
        gold.HideImageAndMove(slot, moveSize: 50, isHide: true);
        gold.Find<QuadText>()!.Change(0.66f, isLower: true);
        plain.HideImageAndMove(-slot, moveSize: 50, isHide: false);
        board.Tiles[2].MoveTextBonus(2, slot);
        run.Film("tiles-fly", 2, 0.2f);
        Assert.Equal("a", gold.Find<QuadText>()!.Value);
        // Three seconds let the flight, the letter change and the bonus text end; the last two
        // must have removed their own nodes.
        run.Advance(3);
        AssertNear(slot, gold.WorldPosition);
        Assert.Equal((coins + 1, null, null), (run.Main.GetGold(), gold.Find<QuadText>(), run.Root.Find<TextBonus>()));

        // Leaves the tile marked as a guide before it goes back, so that the colour check at the
        // end can show whether the pool clears the mark.
        gold.SetIsGuide(true);
        gold.SkipShow();
        run.Frame(2);
        gold.Hide();
        board.Pool.SetObject(gold);
        // Returning a tile twice must not store it twice, or two owners would get the same tile.
        // The second GetObject proves this by giving another one.
        board.Pool.SetObject(gold);
        Assert.Same(gold, board.Pool.GetObject());
        Assert.NotSame(gold, board.Pool.GetObject());
        // Waits for anything still running on the tile, which could otherwise change its alpha or
        // mode after it was handed out.
        run.Advance(1);
        Assert.Equal((TileBoard.Layer, 0, QuadMove.Smooth), (gold.Parent, gold.Alpha, gold.moveMode));
        Assert.Equal(Palette.Ink, gold.Find<Text>()!.Color);
    }

    [Fact]
    public void TheLayerDrawsShadowsFirstAndThenTheRowsFromTheBottomUp()
    {
        using var run = Open();
        var board = Entered(run, "ABC", "DEF");
        // The bar is added before the column, the reverse of the expected order, so the sort has
        // to move them.
        var (bar, column) = (TileBoard.Layer.Add(new ImageShadow2()), TileBoard.Layer.Add(new ImageShadow1()));
        bar.SetLength(3, 0, TileBoard.TileSize, -296, TileBoard.TileSize / ImageQuad.BaseSize, 0, isToCenter: false);
        column.SetDataPosition(2, 3, TileBoard.TileSize, -296, 0);
        column.Display();
        board.Tiles[0].SetSelected();
        board.Tiles[1].SetHint();
        board.Tiles[2].SetIsGuide(true);
        board.Tiles[3].IsGoldQuad = true;

        TileBoard.Layer.SortChildren();

        // Column shadow, bar shadow, the lower row DEF, then the upper row ABC. The different
        // faces given to the tiles do not affect their places.
        Assert.Equal([column, bar, .. board.Tiles[3..], .. board.Tiles[..3]], TileBoard.Layer.Children.Take(8));
        Assert.Equal(board.Tiles[5].X, column.X);
        run.Film("tiles-faces", 1, 0.5f);

        // SetSiblingIndex moves the given views to the end of the layer in list order, which here
        // undoes the sort.
        CanvasQuad.SetSiblingIndex([.. board.Tiles, bar, column]);
        Assert.Equal([.. board.Tiles, bar, column], TileBoard.Layer.Children.TakeLast(8));
        // A tile that cannot be operated is left out of the sorted run, so E is missing between D
        // and F.
        board.Tiles[4].isCanOp = false;
        TileBoard.Layer.SortChildren();
        Assert.Equal([column, bar, board.Tiles[3], board.Tiles[5], .. board.Tiles[..3]], TileBoard.Layer.Children.Take(7));

        ControlTheme.Instance.ChangeTheme(GameConfig.Current.theme.themeInfos[1], isPreview: true);
        // The sprite is chosen when the state is set, so the tile is selected again after the
        // theme changes.
        board.Tiles[0].SetSelected();
        Assert.Same(ControlTheme.Instance.GetSprite(ThemedArt.TileSelected), board.Tiles[0].Find<Image>()!.Sprite);

        column.Destroy();
        // A bar of length 0 is gone after one frame, whereas the destroyed column lingers and
        // needs up to 0.2 seconds more.
        bar.SetLength(0, 0, 0, 0, 0, 0, isToCenter: false);
        run.Frame();
        Assert.Equal((true, false), (bar.IsDestroyed, column.IsDestroyed));
        run.Advance(0.2f);
        Assert.True(column.IsDestroyed);
    }

    private static TileBoard Entered(GameRun run, params string[] rows)
    {
        var board = new TileBoard(rows);
        board.Enter(LetterAnimation.LetterAnimationStyle.Fall);
        run.Until(() => !TileBoard.Layer.IsPlaying);
        return board;
    }
}
