/*
 * Checks how a dragged path grows, which word it spells and what removing that word does to the
 * grid. InRows puts each word in its own row, so (1, 2) is the third letter of the second word.
 * The path stores cells rather than letters, while removal works by letter identity and returns
 * the swaps it made.
 */
namespace Tavolin.Tests.Engine;

public sealed class SelectionTests
{
    [Fact]
    public void A_drag_goes_on_to_neighbours_and_back_to_the_previous_cell()
    {
        var board = InRows("CAT DOG EMU");
        board.Trace((0, 0), (0, 1), (1, 1));

        Assert.False(board.UpdateSelectPoints(new(1, 1)));
        Assert.False(board.UpdateSelectPoints(new(3, 3)));
        // The first cell is in the path but is not the previous one, so the drag ignores it. Going
        // to (0, 1) next does step back, dropping the O before T is added.
        board.Trace((0, 0));
        Assert.Equal("CAO", board.SelectWord);
        Assert.False(board.CheckSelectWord());

        board.Trace((0, 1), (0, 2));
        Assert.Equal(Cells((0, 0), (0, 1), (0, 2)), board.SelectPoints);
        Assert.True(board.CheckSelectWord());

        Assert.True(board.ClearSelectPoints());
        Assert.False(board.ClearSelectPoints());
        Assert.False(board.CheckSelectWord());
    }

    [Fact]
    public void A_word_traced_over_an_anagram_takes_its_own_letters_and_leaves_the_other_in_their_place()
    {
        var board = InRows("TEA TAE");
        board.Trace((1, 0), (0, 1), (1, 1));

        var swaps = board.RemoveSelectWord();

        // The path uses T and A of TAE, while TEA's own lie at (0, 0) and (0, 2). Each pair gives
        // the traced place and then the place of the word's own letter.
        Assert.Equal([new(new(1, 0, 0), new(0, 0, 0)), new(new(1, 1, 0), new(0, 2, 0))], swaps.ToList());
        Assert.Equal([(1, 0), (1, 1), (1, 2)], board.letterDatas.Letters().Select(letter => (letter.index, letter.pos)));
        Assert.True(board.IsRemoved("TEA"));
        // TAE now has T at (0, 0), A at (0, 2) and E at (1, 2). T and A no longer touch, so the
        // word has no path.
        Assert.False(board.CheckGameVaild());
        Assert.Empty(board.GetWordPoints(1));
    }

    [Fact]
    public void A_letter_under_another_is_traced_and_removed()
    {
        var board = InRows("AT AS");
        // The last letter in a cell's list is on top. The trace meets the A of AS at depth 1, so
        // it is swapped with AT's own A at depth 0 before removal.
        board.letterDatas[0, 0]!.AddRange(board.letterDatas[1, 0]!);
        board.letterDatas[1, 0] = null;

        board.SetSelectPoints(0);
        Assert.Equal([new(new(0, 0, 1), new(0, 0, 0))], board.RemoveSelectWord().ToList());
        Assert.Equal(Cells((0, 0), (1, 1)), board.GetWordPoints(1));
    }

    [Fact]
    public void Letters_past_an_empty_cell_are_neither_spelt_nor_removed()
    {
        var board = InRows("GO BIRD");
        // The path crosses the empty cell (0, 2) to the D of BIRD, but spelling stops at the gap.
        board.Trace((0, 0), (0, 1), (0, 2), (1, 3));
        Assert.Equal("GO", board.SelectWord);

        board.RemoveSelectWord();
        board.RemoveSelectWord();
        Assert.Equal("BIRD", string.Concat(board.letterDatas.Letters().Select(letter => letter.content)));
    }

    [Fact]
    public void A_path_held_through_a_shuffle_no_longer_spells_its_old_word()
    {
        var board = InRows("CHERRY FIG");
        board.SetSelectPoints(0);
        board.Shuffle(new Random(1));

        // The six cells stay selected while the letters under them move.
        Assert.Equal(6, board.SelectPoints.Count);
        Assert.False(board.CheckSelectWord());
    }
}
