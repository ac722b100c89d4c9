/*
 * Plays random moves on random small games and checks after each one that the game is consistent
 * and can still be won. Play generates a level, applies the moves and then traces every remaining
 * word until the game is won. Make carries out one move and ends it with LiftFinger, which removes
 * a selected word, saves, and then moves on or shuffles. Spell searches the grid for a path that a
 * player could trace.
 */
using CsCheck;

namespace Tavolin.Tests.Engine;

public sealed class RandomPlayTests
{
    // So few letters give anagrams, repeated words and many ways to trace a word over the letters of others.
    private static readonly Gen<string> Group =
        Gen.String[Gen.Char["AET"], 2, 6].Array[1, 5].Select(words => string.Join(' ', words));

    private enum Move
    {
        Trace,
        Scribble,
        Hint,
        Magnifier,
        Shuffle,
        Reload,
    }

    [Fact]
    public void Whatever_is_played_the_grid_holds_the_remaining_letters_and_the_level_can_be_finished() =>
        Gen.Select(Group.Array[1, 3], Gen.Enum<Move>().Array[0, 40], Gen.Int).Sample(Play, iter: 1000, threads: 1);

    private static void Play(string[] groups, Move[] moves, int seed)
    {
        var context = Context(seed, millisecondsPerReading: 50);
        var random = context.Random;
        var game = new GameCore(0, groups.Select(Words));
        game.BeginGenerate(context, 0.1f, null);
        game.Trim();
        game.CheckTips(context);
        Assert.True(game.Validate().IsPlayable);

        // The condition is tested before each move and reads the variable, so it sees the game
        // that a reload put in place.
        foreach (var move in moves.TakeWhile(_ => !game.IsWin))
        {
            if (move == Move.Reload)
                game = Reload(game);
            else
                Make(move, game, random);
        }

        // The count is taken once, and each trace must remove exactly one word: the game may not
        // be won early and must be won at the end.
        for (var left = game.subLevelStack.Sum(board => board.wordExists.Count); left > 0; left--)
        {
            Assert.False(game.IsWin);
            Make(Move.Trace, game, random);
        }

        Assert.True(game.IsWin);
    }

    /// <summary>
    /// Passes the game through a clone and its JSON. A caller may play on with the result or, as
    /// LiftFinger does, drop it and use the call as a check.
    /// </summary>
    private static GameCore Reload(GameCore game)
    {
        Assert.True(TryFromJson(game.Clone().ToJson(), out var read, out var problem), problem);
        Assert.Equal(game.ToJson(), read.ToJson());
        return read;
    }

    private static void Make(Move move, GameCore game, Random random)
    {
        // LiftFinger may move the game to the next sub-level, so the board is kept here for the
        // checks below to look at the one just played.
        var board = game.CurrentSubLevel;
        switch (move)
        {
            case Move.Trace:
                // First throws if no remaining word can be spelt, so this line also proves that a
                // move exists. The search is lazy and stops at the first full path.
                var path = board.wordExists.Shuffled(random).SelectMany(word => Spell(board, word.content, [], random)).First();
                Assert.All(path, point => Assert.True(board.UpdateSelectPoints(point)));
                Assert.True(board.CheckSelectWord());
                break;
            case Move.Scribble:
                // Most of these cells are refused as non-neighbours, so the results are ignored;
                // the path left behind may or may not spell a word.
                foreach (var point in board.letterDatas.GetPoints().Shuffled(random))
                    board.UpdateSelectPoints(point);
                break;
            case Move.Hint:
                board.AddHint();
                if (board.IsHintComplete())
                    board.SetSelectPoints(board.hintIndex);
                break;
            case Move.Magnifier:
                board.AddMagnifiter();
                if (board.IsMagnifiterComplete())
                    board.SetSelectPoints(board.hintIndex);
                break;
            case Move.Shuffle:
                board.Shuffle(random);
                break;
        }

        LiftFinger(game, random);

        // Letters are compared by word, position and character, so a removal that takes an
        // anagram's letter instead of the word's own fails even though the text matches.
        Assert.Equal(
            board.wordExists.SelectMany(word => word.GetLetterDatas()).Select(Describe).Order(),
            board.letterDatas.Letters().Select(Describe).Order());
        Assert.True(game.IsWin || game.Validate().IsPlayable, game.Validate().ToString());

        static (int, int, char) Describe(LetterData letter) => (letter.index, letter.pos, letter.content);
    }

    private static void LiftFinger(GameCore game, Random random)
    {
        var board = game.CurrentSubLevel;
        // The word is read before removal, and the ice and hint are settled before the save, so
        // that the saved state is complete.
        if (board.selectWordData is { } word)
        {
            board.RemoveSelectWord();
            board.CheckClearIce();
            if (word.index == board.hintIndex)
                board.ClearHint();

            // The game saves here, before it moves on or shuffles.
            Reload(game);
        }

        board.ClearSelectPoints();
        if (board.IsWin)
            game.UpdateCurrentSubLevel();
        else if (!board.CheckGameVaild())
            board.Shuffle(random);
    }

    /// <summary>Every path that spells the text: any word's letters will do, unless they are frozen.</summary>
    private static IEnumerable<IntVector2[]> Spell(SubLevel board, string text, IntVector2[] path, Random random)
    {
        if (path.Length == text.Length)
            return [path];

        // Extends the path by one cell that is unused, next to the last one and holds a single
        // matching letter. Ice is looked up by the letter's word and position, so it follows the
        // letter wherever it lies.
        return board.letterDatas.GetPoints().Except(path).Shuffled(random)
            .Where(point => path.Length == 0 || CommonMethod.IsNext(path[^1], point, searchDirections))
            .Where(point => board.letterDatas.GetValueAtIndex(point) is [var letter]
                && letter.content == text[path.Length]
                && !board.tips!.Contains((new(letter.index, letter.pos), Tips.Ice)))
            .SelectMany(point => Spell(board, text, [.. path, point], random));
    }
}
