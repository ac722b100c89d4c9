/*
 * Starts the level editor on a simulated machine and offers the steps and readings that the editor
 * tests are written in. HostWith fills the content folder first, because the constructor starts
 * the editor at once and lets it load. Tests then act through Click, Enter, Move and Load, and
 * read the result from Controller, Messages and Grid. The static members look at the current
 * controller and log, so they need a run to be under way.
 */
namespace Tavolin.Tests.Editor;

/// <summary>The editor on a <see cref="TestHost"/>, worked by pointer and keys.</summary>
public sealed class EditorRun : TestRun
{
    /// <summary>
    /// A line is a level, a bar parts its boards, a semicolon parts words, and the clue follows
    /// "---". Level 1 thus has three boards, levels 2 and 3 have one each.
    /// </summary>
    public const string Levels = "CAT;DOG|FISH;BIRD|HEN---Animals\nRED;BLUE---Colours\nSUN;MOON---Sky";

    private static readonly string Content = Path.GetFullPath("/content");

    public EditorRun(TestHost? host = null) : base(host ?? HostWith())
    {
        FrameTime = 0.1f;
        EditorApp.Start(Stage, Content);
        Settle();
    }

    public static LevelEditorController Controller => LevelEditorController.Instance;

    public static string[] Messages => [.. LogManager.GetMessageList().Select(entry => entry.Message)];

    /// <summary>The model's grid, as rows like "CA./..T".</summary>
    public static string Grid => Spell(Controller.currentSubLevel!);

    public static string PathOf(string file) => Path.GetFullPath(file, Content);

    /// <summary>A machine whose content folder holds <see cref="Levels"/> in English, and these files.</summary>
    public static TestHost HostWith(params (string File, string Text)[] files)
    {
        var host = new TestHost { ScreenSize = new Vector2(1600, 900) };
        // The default goes in first, so a test that passes its own English.txt replaces it.
        foreach (var (file, text) in files.Prepend(("Levels/Normal/English.txt", Levels)))
            host.Files.Put(PathOf(file), text);
        return host;
    }

    /// <summary>
    /// The x of a point is its row. An empty or missing pile becomes a dot, and a pile of two
    /// letters throws, so a test cannot overlook letters stacked on one cell.
    /// </summary>
    public static string Spell(GameCore.SubLevel board) => string.Join('/', board.letterDatas.GetPoints()
        .GroupBy(point => point.x, point => board.letterDatas[point.x, point.y])
        .Select(row => string.Concat(row.Select(pile => pile?.SingleOrDefault()?.content ?? '.'))));

    public static LetterTile Cell(int row, int column) =>
        Controller.letterTiles.Single(tile => tile.dataPosition == new IntVector2(row, column));

    /// <summary>
    /// Throws unless exactly one letter on the current board matches.
    /// </summary>
    public static Letter LetterOf(int word, int pos) =>
        Controller.FindAll<Letter>().Single(letter => letter.LetterData.index == word && letter.LetterData.pos == pos);

    /// <summary>
    /// Half a second is five frames of the time set in the constructor, enough for the animations
    /// and routines that the tests wait on.
    /// </summary>
    public void Settle() => Advance(0.5f);

    public void Click(Node control)
    {
        Tap(control);
        Settle();
    }

    /// <summary>
    /// Typing takes the place of the old text, and the Enter key hands the new one to the field.
    /// </summary>
    public void Enter(TextField field, string text)
    {
        Tap(field);
        Type(text);
        Press(Key.Enter);
    }

    /// <summary>
    /// Takes the number as the designer sees it, counted from 1. Filling the field alone loads
    /// nothing.
    /// </summary>
    public void Load(int level)
    {
        Enter(Controller.inputFieldLevel, $"{level}");
        Click(Controller.buttonLoad);
    }

    public void Move(Letter letter, Node target)
    {
        Drag(letter, target);
        Settle();
    }

    /// <summary>Drags every word of the sub-level into a row of its own.</summary>
    public void LayOutInRows()
    {
        // The word number is the row and the letter position the column, so the grid needs a row
        // for each word and columns for the longest one.
        foreach (var letter in Controller.FindAll<Letter>())
            Move(letter, Cell(letter.LetterData.index, letter.LetterData.pos));
    }

    /// <summary>Closes the window and tells whether the editor let it close.</summary>
    public bool Close()
    {
        Stage.RequestClose();
        Settle();
        // A refused close leaves the editor running, so the test can go on with it.
        if (Stage.QuitRequested)
            Quit();
        return Stage.QuitRequested;
    }
}
