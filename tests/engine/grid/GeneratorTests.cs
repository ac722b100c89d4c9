/*
 * Checks the parts of layout generation: cell weights, the weighted draw, the spread of finished
 * layouts and the limits on stacked letters. The spread is compared with the exact chances from
 * LayoutChances, so a change to the order or weighting of draws shows up even when each layout is
 * still valid.
 */
namespace Tavolin.Tests.Engine;

public sealed class GeneratorTests
{
    [Fact]
    public void A_cell_weighs_its_occupied_mirrors_and_its_contact_with_words()
    {
        var grid = CommonMethod.CreateGrid<LetterData>(new(3, 5));
        grid[0, 0] = [new('A', 0, 0)];
        grid[1, 0] = [new('B', 0, 1)];
        grid[2, 0] = [new('C', 1, 0)];

        var weights = grid.GetPoints()
            .Select(point => CommonMethod.CalculateWeightPoint(new(3, 5), point, 0, searchDirections, grid));

        // Cell (0, 4) mirrors A and C and weighs 2. Cell (1, 1) touches three letters but two
        // words, so it also weighs 2. The centre, its own mirror, weighs 3 with nothing around it.
        Assert.Equal(["21002", "22301", "22002"], weights.Chunk(5).Select(row => string.Concat(row)));
        Assert.Equal(Cells((0, 3), (2, 1), (2, 3)), CommonMethod.GetSymmetryPoints(new(3, 5), new(0, 1)));
    }

    /// <summary>
    /// Weights 1, 0, 3 add up to 4. A draw of 0.24 gives 0.96, inside the first share; 0.25 gives
    /// exactly 1, which is past it, and the empty share is skipped. A draw close to 1 must still
    /// end on the last item.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 0, 3 }, 0.24, 0)]
    [InlineData(new[] { 1, 0, 3 }, 0.25, 2)]
    [InlineData(new[] { 0, 1, 0 }, 0.0, 1)]
    [InlineData(new[] { 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1 }, 0.9999999999, 11)]
    public void The_draw_takes_the_first_share_above_the_random_number(int[] weights, double draw, int expected)
    {
        var values = weights.Select((weight, position) => new WeightNode<int>(position, weight)).ToList();

        Assert.Equal(expected, CommonMethod.GetRandomValueWithWeight(values, new FixedRandom(draw), out var index));
        Assert.Equal(expected, index);
    }

    [Theory]
    [InlineData("AB C", 3, 3)]
    [InlineData("ABC DE", 2, 3)]
    [InlineData("ABCD E", 2, 4)]
    [InlineData("ABC DE", 1, 6)]
    public void Layouts_come_up_as_often_as_an_exhaustive_account_of_the_draw_predicts(string group, int rows, int columns)
    {
        const int Samples = 30_000;
        var settings = new GenerateSettings { Size = new(rows, columns), Directions = searchDirections, Random = new(1) };
        var words = Words(group);

        var chances = LayoutChances.Of(words, settings.Size);
        // The settings are shared, so each new generator continues the same random sequence
        // instead of repeating one layout.
        var seen = Enumerable.Range(0, Samples)
            .Select(_ => new Generator(words, settings))
            .CountBy(generator => generator.Generate(out var grid) ? LayoutChances.Name(grid.value) : LayoutChances.Failure)
            .ToDictionary();

        // The sum below runs over predicted layouts, so one that should be impossible has to be
        // caught here.
        Assert.Subset(chances.Keys.ToHashSet(), seen.Keys.ToHashSet());
        var chiSquared =
            chances.Sum(pair => Math.Pow(seen.GetValueOrDefault(pair.Key) - pair.Value * Samples, 2) / (pair.Value * Samples));
        // Chi-squared has a mean of about its number of terms k and a deviation of √(2k). The
        // bound allows four deviations: for k = 100, about 157.
        Assert.InRange(chiSquared, 0, chances.Count + 4 * Math.Sqrt(2 * chances.Count));
    }

    /// <summary>
    /// Three A's in one cell exceed a depth of 2. AB on AB needs two overlaps, so a count of 1
    /// fails and 2 succeeds. A failed run reports weight 0.
    /// </summary>
    [Theory]
    [InlineData("A", 1, 1, 1, true, 3)]
    [InlineData("AB", 1, 1, 1, false, 0)]
    [InlineData("AB BC", 3, 1, 1, false, 0)]
    [InlineData("A A", 1, 2, 1, true, 3)]
    [InlineData("A B", 1, 2, 1, false, 0)]
    [InlineData("A A A", 1, 2, 2, false, 0)]
    [InlineData("AB AB", 2, 2, 1, false, 0)]
    [InlineData("AB AB", 2, 2, 2, true, 4)]
    public void Letters_stack_only_on_their_like_and_within_both_limits(
        string group, int columns, int depth, int count, bool fits, int weight)
    {
        var settings = new GenerateSettings
        {
            Size = new(1, columns),
            Directions = searchDirections,
            OverlapDepth = depth,
            OverlapCount = count,
            Random = new(1),
        };

        Assert.Equal(fits, new Generator(Words(group), settings).Generate(out var result));
        Assert.Equal(weight, result.weight);
    }

    private sealed class FixedRandom(double value) : Random
    {
        public override double NextDouble() => value;
    }
}
