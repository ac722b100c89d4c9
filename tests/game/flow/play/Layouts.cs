namespace Tavolin.Tests.Flow;

/// <summary>Boards laid out by hand, which a run finds as its saved game.</summary>
internal static class Layouts
{
    /// <summary>A level of three groups, below the first level with adverts.</summary>
    public const int Level = 5;

    /// <summary>A group from words such as "CAT 00 01 12": the text, then each letter's row and column.</summary>
    public static GameCore.SubLevel Group(params string[] words)
    {
        var parts = words.Select(word => word.Split(' ')).ToList();
        var paths = parts.ConvertAll(word => word.Skip(1).Select(Cell).ToList());
        var cells = paths.SelectMany(path => path).ToList();
        var size = new IntVector2(cells.Max(cell => cell.x) + 1, cells.Max(cell => cell.y) + 1);
        var wordDatas = parts.Select((word, index) => new WordData(word[0], index)).ToList();
        var group = new GameCore.SubLevel(Level, wordDatas, size) { tips = [] };
        foreach (var letter in group.wordDatas.SelectMany(word => word.GetLetterDatas()))
        {
            var (row, column) = paths[letter.index][letter.pos];
            (group.letterDatas[row, column] ??= []).Add(letter);
        }

        return group;
    }

    public static GameCore.SubLevel Pets() => Group("CAT 00 01 02", "DOG 10 11 12", "HEN 20 21 22");

    public static GameCore.SubLevel Tip(this GameCore.SubLevel group, GameCore.Tips tip, int word, params int[] positions)
    {
        group.tips!.AddRange(positions.Select(pos => (new IntVector2(word, pos), tip)));
        return group;
    }

    /// <summary>The group after its words with these indices were traced.</summary>
    public static GameCore.SubLevel Found(this GameCore.SubLevel group, params int[] words)
    {
        foreach (var index in words)
        {
            group.SetSelectPoints(index);
            group.RemoveSelectWord();
        }

        return group;
    }

    /// <summary>A game of groups in the order of play.</summary>
    public static GameCore Game(params GameCore.SubLevel[] groups) =>
        new() { gameLevel = Level, subLevelStack = [.. groups.Reverse()] };

    public static GameRun Resume(params GameCore.SubLevel[] groups) => Resume(Game(groups));

    public static GameRun Resume(GameCore game, GameSetup? setup = null) => GameRun.InLevel(Level, (setup ?? new GameSetup()) with
    {
        Store = () =>
        {
            DataManager.SaveGameData(game);
            DataManager.SaveGameLevel(Level);
        },
    });

    /// <summary>The top tiles of cells such as "00 01 12".</summary>
    public static List<Letter> Tiles(this GameRun run, string cells) =>
        run.Board.GetLetterRectTransforms(cells.Split(' ').Select(Cell));

    public static string[] WordsLeft(this GameRun run) => [.. run.SubLevel.wordExists.Select(word => word.content)];

    public static void UseItem(this GameRun run, GameItemType type) =>
        run.Tap(CanvasGameButton.Instance.FindAll<ButtonGameItem>().Single(button => button.buttonType == type).button);

    private static IntVector2 Cell(string cell) => new(cell[0] - '0', cell[1] - '0');
}
