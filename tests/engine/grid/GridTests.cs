/*
 * Checks the grid helpers: the order of neighbours, directions, trimming, and tracing a word
 * through its letters. In a point the first number is the row and the second the column, and a
 * cell holds a list of letters.
 */
namespace Tavolin.Tests.Engine;

public sealed class GridTests
{
    [Fact]
    public void Neighbours_come_in_the_board_order_and_stay_on_the_grid()
    {
        Assert.Equal(
            Cells((1, 0), (1, 2), (0, 1), (2, 1), (0, 0), (2, 0), (0, 2), (2, 2)),
            CommonMethod.GetNextPoints(new(3, 4), new(1, 1), searchDirections));
        // The corner keeps the same order, straight steps before diagonals, with the cells off the
        // grid left out.
        Assert.Equal(Cells((0, 1), (1, 0), (1, 1)), CommonMethod.GetNextPoints(new(3, 4), new(0, 0), searchDirections));
        Assert.All(searchDirections, way => Assert.Equal(way, DirectionVector.GetDirection(DirectionVector.GetVector(way))));
        // A vector off the exact diagonal gets the angle of the diagonal (1, -1).
        Assert.Equal(-135, DirectionVector.GetEulerAngles(new IntVector2(2, -5)));
    }

    [Fact]
    public void Trimming_crops_the_edges_but_keeps_an_empty_line_between_letters()
    {
        var grid = CommonMethod.CreateGrid<int>(new(5, 6));
        // Both null and an empty list must count as an empty cell.
        grid[0, 0] = null;
        grid[1, 4] = [1];
        grid[3, 2] = [2];

        var trimmed = CommonMethod.Trim(grid);

        // The values span rows 1 to 3 and columns 2 to 4. Row 2 and column 3 are empty but lie
        // between them, so they stay.
        Assert.Equal(new IntVector2(3, 3), trimmed.GetSize());
        // The trimmed grid holds the same cell lists, so changing a list shows in both grids.
        Assert.Same(grid[1, 4], trimmed[0, 2]);
        Assert.Same(grid[3, 2], trimmed[2, 0]);
    }

    [Fact]
    public void The_tracer_follows_a_word_by_identity_and_only_in_the_given_directions()
    {
        var board = InRows("TEA TEN");
        var (grid, word) = (board.letterDatas, board.wordDatas[0]);
        var searcher = new Searcher(grid, new() { Directions = searchDirections });
        Assert.False(new Searcher(grid).SearchWordData(word, out _));

        (grid[0, 1], grid[1, 2]) = (grid[1, 2], grid[0, 1]);
        // TEA's own E is now at (1, 2), out of reach of its T. The E of TEN at (1, 1) would spell
        // the word but belongs to another.
        Assert.False(searcher.SearchWordData(word, out var points));
        Assert.Empty(points);

        Assert.True(searcher.SeachLetterDataPos(0, 1, out var place));
        Assert.Equal(new IntVector3(1, 2, 0), place);
        Assert.False(searcher.SeachLetterDataPos(0, 3, out _));
    }
}
