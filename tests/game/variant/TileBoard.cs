/*
 * Builds a grid of tiles from rows of text and starts their entry on the shared CanvasQuad layer,
 * standing in for a full board screen. The constructor takes tiles from its own pool and gives
 * each its cell and letter. Enter then registers them with the layer, shows them and starts the
 * routine that watches for the end. AssertInPlace is the common check that no motion has left a
 * trace.
 */
namespace Tavolin.Tests.Variant;

/// <summary>A board screen of square tiles, as small as one can be.</summary>
internal sealed class TileBoard
{
    public const float TileSize = 150;

    /// <summary>
    /// Holds null where the text has a dot, so an animation can tell empty cells from tiles.
    /// </summary>
    private readonly ImageQuad?[,] grid;

    /// <summary>Lays out rows of letters, top row first; a dot is an empty cell.</summary>
    public TileBoard(params string[] rows)
    {
        // The first row sets the width; a longer row below it would run past the grid.
        grid = new ImageQuad?[rows.Length, rows[0].Length];
        for (var row = 0; row < rows.Length; row++)
        {
            // Cells are numbered before the dots are filtered out, so a letter after a dot keeps
            // its true column.
            foreach (var (column, letter) in rows[row].Index().Where(cell => cell.Item != '.'))
            {
                var tile = grid[row, column] = Pool.GetObject();
                tile.SetSize(new Vector2(TileSize));
                tile.SetWidth(rows[0].Length);
                tile.SetHeight(rows.Length);
                tile.SetOffset(-140);
                tile.SetDataPosition(new Point(row, column));
                // Comes after the size, grid dimensions, offset and cell, which must be known
                // before the target can be worked out.
                tile.CalculateTargetPosition();
                tile.SetText(letter.ToString());
                Tiles.Add(tile);
            }
        }
    }

    public static CanvasQuad Layer => CanvasQuad.Instance;

    public QuadPool Pool { get; } = new(ImageQuad.Template, Layer);

    /// <summary>In reading order.</summary>
    public List<ImageQuad> Tiles { get; } = [];

    public LetterAnimation.LetterAnimationInfo Info(LetterAnimation.LetterAnimationStyle style) => new(new(), grid, style);

    public void Enter(LetterAnimation.LetterAnimationStyle style)
    {
        var info = Info(style);
        Layer.listQuads.Clear();
        Layer.listQuads.AddRange(Tiles);
        // A set union adds each tile once, even if an interrupted entry left some of them waiting.
        Layer.waitComplete.UnionWith(Tiles);
        Layer.SortChildren();
        Tiles.ForEach(tile => tile.Show(info));
        (Layer.isSkip, Layer.IsPlaying) = (false, true);
        ControlInput.OnTouch += Layer.SkipAnimation;
        Layer.anim = Layer.StartRoutine(Layer.CheckAnimationComplete());
    }

    /// <summary>
    /// At rest means on target, at scale one, opaque, unrotated and with the pivot in the middle.
    /// </summary>
    public void AssertInPlace() => Assert.All(Tiles, tile =>
    {
        VariantScreen.AssertNear(tile.TargetPosition, tile.Position);
        VariantScreen.AssertNear(Vector2.One, tile.ScaleXY);
        Assert.Equal((1, 0, new Vector2(0.5f)), (tile.Alpha, tile.Rotation, tile.Pivot));
    });
}
