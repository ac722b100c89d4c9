/*
 * Checks how a sub-level's grid is sized, filled and replaced, and how a game runs its generation
 * passes. The SubLevel tests call GenerateNew directly, while the others call BeginGenerate on the
 * game from Level and compare JSON, grids or completion counts. Random numbers, clock and worker
 * come in through the context, so a run can be repeated exactly or held back. Tests that read the
 * game straight after BeginGenerate need a context that finishes the work before the call returns.
 */
namespace Tavolin.Tests.Engine;

public sealed class GenerationTests
{
    /// <summary>
    /// Every word here is a single letter. For example, 37 letters overflow the 36 cells of a 6 by
    /// 6 grid and so get 6 by 7.
    /// </summary>
    [Theory]
    [InlineData(9, 3, 4)]
    [InlineData(10, 4, 5)]
    [InlineData(15, 4, 5)]
    [InlineData(16, 5, 5)]
    [InlineData(19, 5, 5)]
    [InlineData(20, 5, 6)]
    [InlineData(31, 6, 6)]
    [InlineData(37, 6, 7)]
    public void The_grid_is_sized_by_the_whole_group_and_grows_until_it_fits(int letters, int rows, int columns)
    {
        var board = new SubLevel(0, Words(string.Join(' ', new string('A', letters).ToCharArray())));
        board.GenerateNew(new Random(1));
        Assert.Equal(new IntVector2(rows, columns), board.letterDatas.GetSize());

        // With one word left, up to 30 letters the size still follows the original total; the 31
        // and 37 cases fall back to 5 by 6, since one letter needs no growth.
        while (board.wordExists.Count > 1)
            board.Find(board.wordExists[0].index);
        board.Shuffle(new Random(1));
        Assert.Equal(letters <= 30 ? new(rows, columns) : new IntVector2(5, 6), board.letterDatas.GetSize());
    }

    [Fact]
    public void A_layout_is_replaced_only_by_a_strictly_lighter_one()
    {
        var random = new Random(1);
        var board = new SubLevel(0, Words("PEAR LEMON CHERRY"));
        board.GenerateNew(random);
        var first = board.letterDatas;

        for (var pass = 0; pass < 500; pass++)
        {
            var before = board.letterDatas;
            board.GenerateNew(random);
            Assert.True(board.letterDatas == before || Weigh(board.letterDatas) < Weigh(before));
        }

        // Without this, the loop would also pass if no layout had been replaced at all.
        Assert.NotSame(first, board.letterDatas);

        static int Weigh(List<LetterData>?[,] grid) => grid.GetPoints().Sum(point => grid.GetValueAtIndex(point) is [var letter]
            ? CommonMethod.CalculateWeightPoint(grid.GetSize(), point, letter.index, searchDirections, grid)
            : 0);
    }

    [Fact]
    public void The_same_seed_gives_the_same_level()
    {
        Assert.Equal(Make(seed: 5), Make(seed: 5));
        Assert.NotEqual(Make(seed: 5), Make(seed: 6));

        static string Make(int seed)
        {
            var (game, context) = (Level(), Context(seed));
            game.BeginGenerate(context, 1.5f, null);
            game.CheckTips(context);
            return game.ToJson();
        }
    }

    /// <summary>
    /// Passes of 700 ms start at 0, 700 and 1400 ms, so three fit in 1.5 s. At 500 ms a fourth
    /// would start at exactly 1500 ms, so the limit is exclusive. A zero budget runs no pass but
    /// still completes.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 0)]
    [InlineData(1.5f, 700, 3)]
    [InlineData(1.5f, 500, 3)]
    [InlineData(1.5f, 5000, 1)]
    public void Passes_start_while_the_budget_lasts_and_the_first_always_runs(float budget, int millisecondsPerPass, int passes)
    {
        var (game, completions) = (Level(), 0);
        game.BeginGenerate(Context(1, millisecondsPerPass), budget, () => completions++);

        // Generation seeds its own random with one number from the context's, so the expected
        // level repeats that step and then shares the one random between all boards in stack
        // order.
        var (expected, random) = (Level(), new Random(new Random(1).Next()));
        for (var pass = 0; pass < passes; pass++)
            expected.subLevelStack.ForEach(board => board.GenerateNew(random));

        Assert.Equal(expected.ToJson(), game.ToJson());
        Assert.Equal(1, completions);
    }

    [Fact]
    public async Task A_running_generation_ends_and_still_completes_when_it_is_stopped()
    {
        var (game, completions) = (Level(), 0);
        // This budget will not run out, so Dispose has to end the loop, and the await shows that
        // stopping raises no exception.
        var task = game.BeginGenerate(new(new Random(1), TimeProvider.System, Task.Run), float.MaxValue, () => completions++);
        game.Dispose();
        await task;

        Assert.Equal(1, completions);
    }

    [Fact]
    public void A_new_generation_cancels_the_one_before()
    {
        var waiting = new List<Action>();
        var context = Context() with
        {
            RunOnWorker = work =>
            {
                // Queueing the work lets the first run start after the second call has replaced
                // it; it must then leave the grids empty.
                waiting.Add(work);
                return Task.CompletedTask;
            },
        };
        var game = Level();
        game.BeginGenerate(context, 1, null);
        game.BeginGenerate(context, 1, null);

        waiting[0]();
        Assert.All(game.subLevelStack, board => Assert.Empty(board.letterDatas));
        waiting[1]();
        Assert.True(game.Validate().IsPlayable);
        Assert.Equal("PEAR", game.CurrentSubLevel.GetWord(0));
    }

    private static GameCore Level() => new(3, [Words("PEAR LEMON CHERRY"), Words("OAK BIRCH")]);
}
