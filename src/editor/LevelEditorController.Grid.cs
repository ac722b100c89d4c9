namespace Tavolin.LevelEditor;

public sealed partial class LevelEditorController
{
    /// <summary>The side of a cell and of a letter's slot, before the grid or the columns are scaled to fit.</summary>
    public const float defaultLetterSize = 130;

    private static readonly Vector2 GridRoom = new(1040);

    public List<LetterTile> letterTiles { get; } = [];

    public List<WordManager> wordManagers { get; } = [];

    public bool isPreview { get; private set; }

    /// <summary>Builds the word columns and the grid of the current sub-level anew.</summary>
    public void GenerateLetterAndTile()
    {
        if (currentSubLevel is not { letterDatas: var grid, wordDatas: var words })
            return;

        var size = new IntVector2(grid.GetLength(0), grid.GetLength(1));
        letterTileArea.SetSize(GridRoom, size);
        letterTiles.ForEach(tile => tile.DestroySelf());
        letterTiles.Clear();
        wordManagers.ForEach(column => column.DestroySelf());
        wordManagers.Clear();

        var letters = words.SelectMany(AddColumn).ToList();
        FitColumns();

        tilesArea.Layout = new GridLayout { Columns = size.y, CellSize = new Vector2(defaultLetterSize) };
        var cells = grid.GetPoints().Select(point => new LetterTile().SetLetterDatas(grid).SetDataPosition(point));
        letterTiles.AddRange(cells.Select(tilesArea.Add));

        // Letters fly from their slots and the wells keep their places, so the cells must have theirs first.
        tilesArea.RebuildLayout();
        foreach (var tile in letterTiles)
        {
            tile.FindLetter(letters);
            tile.SetUIArea(tileAreaUI);
        }
    }

    public void OnClickPreview()
    {
        isPreview = !isPreview;
        tileAreaUI.KillTweens(TweenKind.Alpha);
        tileAreaUI.TweenAlpha(isPreview ? 0 : 1, Letter.MotionTime);
        buttonPreview.Find<Text>()!.Value = isPreview ? "Edit" : "Preview";
        wordManagers.ForEach(column => column.Preview(isPreview));
    }

    private List<Letter> AddColumn(WordData word)
    {
        var column = lettersArea.Add(new WordManager());
        var letters = Enumerable.Reverse(word.GetLetterDatas())
            .Select(data => column.Add(new Letter().SetLetterData(data))).ToList();
        column.Init(word.index, letters);
        column.Preview(isPreview);
        wordManagers.Add(column);
        return letters;
    }

    /// <summary>Scales the columns so that the last word and the longest one are in view.</summary>
    private void FitColumns()
    {
        var needed = new Vector2(
            wordManagers.Count * WordManager.Pitch,
            wordManagers.Max(column => column.Height) + WordManager.SliderRoom);
        var room = lettersArea.Parent!.Size / needed;
        lettersArea.Size = needed;
        lettersArea.Scale = Math.Min(1, Math.Min(room.X, room.Y));
    }
}
