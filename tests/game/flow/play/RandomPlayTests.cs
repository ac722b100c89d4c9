/*
 * Plays shipped levels to their end with random moves, as a search for states in which the game
 * gets stuck or its views and model disagree. The test loops over Move, which uses an item, drags
 * at random, traces a word or leaves and resumes, and it checks the board whenever no animation
 * runs. Move returns the run to go on with, because a restart replaces it.
 */
using static Tavolin.Devaz.GameCore;

namespace Tavolin.Tests.Flow;

/// <summary>An impatient player on real levels, who waits for no animation and leaves or kills the game at any moment.</summary>
public class RandomPlayTests
{
    /// <summary>
    /// Turns a level that never ends into a failure that names it, instead of a test that hangs.
    /// </summary>
    private const int MostMoves = 400;

    [Theory]
    [InlineData(LanguageId.English, 1, new[] { 0, 6, 9, 23 })]
    [InlineData(LanguageId.English, 2, new[] { 47, 88, 131 })]
    [InlineData(LanguageId.English, 3, new[] { 176, 240, 299 })]
    [InlineData(LanguageId.French, 4, new[] { 12, 55, 99 })]
    [InlineData(LanguageId.Spanish, 5, new[] { 31, 70, 98 })]
    public void EveryLevelCanBePlayedToItsEnd(LanguageId language, int seed, int[] levels)
    {
        // One seeded generator supplies the host seeds, the moves and the pauses, so a case makes
        // the same choices again when it is repeated.
        var random = new Random(seed);
        foreach (var level in levels)
        {
            var host = new TestHost { Seed = random.Next() };
            // Not declared with using, since the variable is reassigned after a restart; the
            // finally block disposes of the run that is current by then.
            var run = GameRun.InLevel(level, new GameSetup { Host = host, Language = language, Items = 2, Coins = 100_000 });
            try
            {
                for (var moves = 0; ControlGame.Instance.GetGameCore() is { IsWin: false }; moves++)
                {
                    Assert.True(moves < MostMoves, $"Level {level + 1} does not end.");
                    run = Move(run, random, level);
                    // Set after every move because a restart may have returned a new run with its
                    // own frame time.
                    run.FrameTime = 0.05f;
                    // Gives 1 to 15 frames, or 0.05 to 0.75 seconds. A zero factor is common, so
                    // many moves follow after a single frame.
                    run.Frame(1 + random.Next(3) * random.Next(8));
                    if (run.BoardView is { IsPlayAnim: false })
                        run.AssertViewsMatchModel();
                }

                // On the last level of a set the unlock cannot rise, so completion counts as well.
                Assert.True(run.Main.GetUnlock(GameMode.Normal) > level || run.Main.GetIsAllComplete(GameMode.Normal));
            }
            finally
            {
                run.Dispose();
            }
        }
    }

    private static GameRun Move(GameRun run, Random random, int level)
    {
        var game = ControlGame.Instance;
        // Of 24 outcomes, 4 are hints, 4 magnifiers, 2 shuffles, 4 random drags, 8 traced words
        // and 2 departures.
        switch (random.Next(24))
        {
            case < 4:
                game.OnClickHint();
                break;
            case < 8:
                game.OnClickMagnifier();
                break;
            case < 10:
                game.OnClickShuffle();
                break;
            case < 14:
                run.Drag(Enumerable.Range(0, 4).Select(_ => new Vector2(random.Next(-420, 420), random.Next(-560, 280))));
                break;
            case < 22:
                TraceOverAnyTiles(run.WaitForTurn(), random);
                break;
            default:
                // The whole state is compared as JSON, so leaving by either way must lose or
                // change nothing.
                var before = game.GetGameCore()!.ToJson();
                if (random.Next(2) == 0)
                    run.Press(Key.Escape);
                else
                    run = run.Restart(kill: random.Next(2) == 0);
                run.Main.SetLevel(GameMode.Normal, level);
                run.Main.StartNormal();
                run.WaitForTurn();
                Assert.Equal(before, ControlGame.Instance.GetGameCore()!.ToJson());
                break;
        }

        return run;
    }

    /// <summary>Spells a remaining word with whatever tiles will do, its own or those of other words.</summary>
    private static void TraceOverAnyTiles(GameRun run, Random random)
    {
        var subLevel = run.SubLevel;
        var tiles = run.Board.GetLetterRectTransforms(subLevel.letterDatas.GetPoints()).FindAll(tile => !tile.isIce);
        // An empty list would mean that no remaining word can be spelled, so the next check also
        // proves that the player is never stuck.
        var paths = subLevel.wordExists.SelectMany(word => Spell([], word.content)).ToList();
        Assert.NotEmpty(paths);

        var left = WordsLeft();
        run.Trace(paths[random.Next(paths.Count)]);
        Assert.Equal(left - 1, WordsLeft());

        // Sums over all groups, so that a change of board after the last word of a group does not
        // upset the count.
        static int WordsLeft() => ControlGame.Instance.GetGameCore()!.subLevelStack.Sum(group => group.wordExists.Count);

        // Returns every path by recursion. For CAT it takes each C, then each unused neighbouring
        // A, then each T next to that; a dead end yields nothing.
        IEnumerable<Letter[]> Spell(Letter[] path, string rest) => rest.Length == 0
            ? [path]
            : tiles.Except(path)
                .Where(tile => tile.Value[0] == rest[0])
                .Where(tile => path.Length == 0 || CommonMethod.IsNext(path[^1].point, tile.point, searchDirections))
                .SelectMany(tile => Spell([.. path, tile], rest[1..]));
    }
}
