/*
 * Pins down the JSON in which a game is stored: what is read, what is written back and what is
 * refused. The reading tests use the hand-written Saved, whole or with a fragment damaged, or a
 * small document of their own. The last two build boards in code and follow Validate from
 * well-formed through valid to playable. The current sub-level is the last entry of subLevelStack;
 * those before it are waiting.
 */
namespace Tavolin.Tests.Engine;

public sealed class StoredFormTests
{
    /// <summary>
    /// On the current board GO has been found: it stays in wordDatas, but has left wordExists and
    /// the grid. AT remains, with A at (0, 0) and T at (1, 1). Null and an empty list are different
    /// cells, and both must survive the round trip. A tip's Item1 is a word index and a letter
    /// position, so (0, 1) means the O of GO.
    /// </summary>
    private const string Saved = """
        {"gameLevel":7,"subLevelStack":[
        {"gameLevel":7,"wordDatas":[{"content":"É","index":0}],"wordExists":[{"content":"É","index":0}],
        "letterDatas":[[[{"content":"É","index":0,"pos":0}]]],"hintIndex":-1,"hintPos":[],"magnifiterPos":[],"tips":null},
        {"gameLevel":7,"wordDatas":[{"content":"GO","index":0},{"content":"AT","index":1}],
        "wordExists":[{"content":"AT","index":1}],
        "letterDatas":[[[{"content":"A","index":1,"pos":0}],[],null],[[],[{"content":"T","index":1,"pos":1}],[]]],
        "hintIndex":1,"hintPos":[0],"magnifiterPos":[0],"tips":[{"Item1":{"x":0,"y":1},"Item2":1}]}]}
        """;

    [Fact]
    public void A_document_written_by_hand_is_read_and_written_back_to_the_letter()
    {
        var game = FromJson('\uFEFF' + Saved);
        var board = game.CurrentSubLevel;

        Assert.True(game.Validate().IsPlayable);
        Assert.Equal(new IntVector2(2, 3), board.letterDatas.GetSize());
        Assert.Equal(Cells((0, 0), (1, 1)), board.GetWordPoints(1));
        Assert.Equal([(new IntVector2(0, 1), Tips.HintPos)], board.tips);

        // The selection is not part of the stored form, so tracing a tile must leave the text
        // unchanged.
        board.Trace((0, 0));
        Assert.Equal(Saved.ReplaceLineEndings(""), game.ToJson());
    }

    [Fact]
    public void A_clone_keeps_what_is_stored_and_shares_nothing()
    {
        var game = FromJson(Saved);
        var board = game.CurrentSubLevel;
        board.Trace((0, 0), (1, 1));

        var copy = game.Clone();
        // The changes reach a letter, a word, the hints and the tips, so a reference still shared
        // with the copy would show in its JSON.
        board.letterDatas[0, 0]![0].SetEmpty();
        board.wordDatas[0].content = "NO";
        board.RemoveSelectWord();
        board.ClearHint();
        board.tips!.Clear();
        game.UpdateCurrentSubLevel();

        Assert.Equal(Saved.ReplaceLineEndings(""), copy.ToJson());
        Assert.Empty(copy.CurrentSubLevel.SelectPoints);
        Assert.False(copy.CurrentSubLevel.CheckSelectWord());
    }

    [Fact]
    public void Keys_may_be_absent_unknown_or_in_any_order()
    {
        var board = FromJson("""
            { "note": 1, "subLevelStack": [ { "letterDatas": [[[{}]]], "wordDatas": [ { "index": 2, "content": "A" } ] } ] }
            """).CurrentSubLevel;

        Assert.Equal("A", board.GetWord(2));
        // An absent hintIndex reads as 0, not -1. An absent hintPos becomes an empty list, whereas
        // an explicit null is refused.
        Assert.Equal(0, board.hintIndex);
        Assert.Empty(board.hintPos);
        Assert.Null(board.tips);
        Assert.True(board.letterDatas.Letters().Single() is { IsEmpty: true, index: -1, pos: -1 });
    }

    /// <summary>
    /// With Saved as the sound part, the whole document is replaced. Otherwise one fragment is:
    /// ",[]]" for ",[],null]" leaves two cells beside a row of three. Hint index 0 is refused
    /// because GO is already found, and -1 because hint positions are still listed.
    /// </summary>
    [Theory]
    [InlineData(Saved, "")]
    [InlineData(Saved, "null")]
    [InlineData(Saved, "{}")]
    [InlineData(Saved, """{"subLevelStack":null}""")]
    [InlineData(Saved, """{"subLevelStack":[null]}""")]
    [InlineData(Saved, """{"subLevelStack":[{}]}""")]
    [InlineData(Saved, """{"subLevelStack":[{"letterDatas":null}]}""")]
    [InlineData(Saved, """{"subLevelStack":[{"letterDatas":[null]}]}""")]
    [InlineData(Saved, """{"subLevelStack":[{"wordDatas":[null,{}]}]}""")]
    [InlineData(",[],null]", ",[]]")]
    [InlineData(",[],null]", ",[null],null]")]
    [InlineData(",[],null]", """,[{"content":"A","index":1,"pos":0}],null]""")]
    [InlineData(",[],null]", """,[{"content":"G","index":0,"pos":0}],null]""")]
    [InlineData("""{"content":"T","index":1,"pos":1}""", "")]
    [InlineData("\"T\"", "\"X\"")]
    [InlineData("\"T\"", "\"TT\"")]
    [InlineData("\"T\"", "\"\"")]
    [InlineData("\"GO\",\"index\":0", "\"GO\",\"index\":1")]
    [InlineData("""[{"content":"AT","index":1}]""", """[{"content":"AT","index":1},{"content":"AT","index":1}]""")]
    [InlineData("\"hintIndex\":1", "\"hintIndex\":0")]
    [InlineData("\"hintIndex\":1", "\"hintIndex\":-1")]
    [InlineData("\"hintPos\":[0]", "\"hintPos\":[2]")]
    [InlineData("\"hintPos\":[0]", "\"hintPos\":null")]
    [InlineData("\"magnifiterPos\":[0]", "\"magnifiterPos\":[-1]")]
    [InlineData("\"x\":0", "\"x\":2")]
    [InlineData("\"y\":1", "\"y\":2")]
    [InlineData("\"Item2\":1", "\"Item2\":3")]
    [InlineData("\"x\":0,\"y\":1},\"Item2\":1", "\"x\":1,\"y\":1},\"Item2\":2")]
    public void A_damaged_document_is_refused_with_a_reason(string sound, string damaged)
    {
        // A fragment that no longer occurs in Saved leaves the document sound, and its row fails
        // here.
        Assert.False(TryFromJson(Saved.Replace(sound, damaged), out var game, out var problem));
        Assert.Null(game);
        Assert.NotEmpty(problem);
    }

    [Fact]
    public void The_check_tells_an_unfinished_layout_from_a_board_that_needs_a_shuffle()
    {
        var board = InRows("CAT DOG EMU");
        var game = new GameCore { subLevelStack = [board, InRows("OWL")] };
        var grid = board.letterDatas;

        (grid[0, 0], grid[0, 1]) = (grid[0, 1], grid[0, 0]);
        // The first row now reads ACT. CAT has all its letters, but A and T are no longer
        // neighbours; DOG and EMU lying intact does not make the game playable.
        Assert.True(game.Validate() is { IsValid: true, IsPlayable: false });

        grid[2, 2] = null;
        var check = game.Validate();
        Assert.True(check is { IsWellFormed: true, IsValid: false });
        // CAT is listed although it lacks no letter, EMU because its U is gone. Both lie in the
        // waiting sub-level, so the check looks beyond the current one.
        Assert.Equal(
            [(0, "CAT", 0), (0, "EMU", 1)],
            check.UnfinishedWords.Select(word => (word.SubLevelIndex, word.Word.content, word.MissingLetters)));
    }

    [Fact]
    public void Only_the_current_sub_level_may_be_won()
    {
        var game = new GameCore { subLevelStack = [InRows("CAT"), InRows("OWL")] };
        game.CurrentSubLevel.Find(0);
        Assert.True(game.Validate() is { IsValid: true, IsPlayable: false });

        // This puts the won sub-level beneath the one in play, where having no words left is not
        // allowed.
        game.subLevelStack.Reverse();
        Assert.False(game.Validate().IsWellFormed);
    }
}
