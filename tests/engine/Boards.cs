using Microsoft.Extensions.Time.Testing;

namespace Tavolin.Tests.Engine;

/// <summary>Builds the boards and the surroundings that the engine's tests start from.</summary>
internal static class Boards
{
    /// <summary>A worker that runs inline, and a clock that moves on at every reading.</summary>
    public static EngineContext Context(int seed = 1, int millisecondsPerReading = 10) => new(
        new Random(seed),
        new FakeTimeProvider { AutoAdvanceAmount = TimeSpan.FromMilliseconds(millisecondsPerReading) },
        work =>
        {
            work();
            return Task.CompletedTask;
        });

    public static List<WordData> Words(string words) => [.. words.Split(' ').Select((word, index) => new WordData(word, index))];

    /// <summary>A board on which word n lies along row n, from the left edge.</summary>
    public static SubLevel InRows(string words)
    {
        var group = Words(words);
        var board = new SubLevel(0, group, new(group.Count, group.Max(word => word.content.Length))) { tips = [] };
        foreach (var letter in group.SelectMany(word => word.GetLetterDatas()))
            board.letterDatas[letter.index, letter.pos] = [letter];
        return board;
    }

    public static IntVector2[] Cells(params (int x, int y)[] cells) => [.. cells.Select(cell => new IntVector2(cell.x, cell.y))];

    public static void Trace(this SubLevel board, params (int x, int y)[] cells)
    {
        foreach (var cell in Cells(cells))
            Assert.True(board.UpdateSelectPoints(cell));
    }

    public static void Find(this SubLevel board, int index)
    {
        board.SetSelectPoints(index);
        Assert.True(board.CheckSelectWord());
        board.RemoveSelectWord();
        board.ClearSelectPoints();
    }

    public static IEnumerable<T> Shuffled<T>(this IEnumerable<T> items, Random random) => items.OrderBy(_ => random.Next());

    public static IEnumerable<LetterData> Letters(this List<LetterData>?[,] grid) =>
        grid.GetPoints().SelectMany(point => grid.GetValueAtIndex(point) ?? []);
}
