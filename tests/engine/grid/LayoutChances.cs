/*
 * Computes the exact probability of each finished layout, as a yardstick for the generator's
 * random results. Of calls Fill, which tries each word as the next to place, gets that word's
 * paths and their chances from PathDraw, and recurses on a copy of the grid. Chances multiply
 * along a branch and are added up where branches end in the same layout. The work grows very fast
 * with words and cells, so it suits tiny grids.
 */
namespace Tavolin.Tests.Engine;

/// <summary>Works out the exact chance of every layout by following each way that the draws can fall, with no shortcut.</summary>
internal static class LayoutChances
{
    public const string Failure = "failure";

    public static Dictionary<string, double> Of(List<WordData> words, IntVector2 size) =>
        Fill(words, CommonMethod.CreateGrid<LetterData>(size))
            .AggregateBy(outcome => outcome.name, 0.0, (sum, outcome) => sum + outcome.chance)
            .ToDictionary();

    /// <summary>
    /// Names use characters alone, so layouts that differ just in which word owns a letter count as
    /// the same.
    /// </summary>
    public static string Name(List<LetterData>?[,] grid) =>
        string.Concat(grid.GetPoints().Select(point => grid.GetValueAtIndex(point) is [var letter] ? letter.content : '.'));

    private static List<(string name, double chance)> Fill(List<WordData> words, List<LetterData>?[,] grid)
    {
        if (words.Count == 0)
            return [(Name(grid), 1)];

        var outcomes = new List<(string, double)>();
        foreach (var word in words)
        {
            var paths = new PathDraw(word, grid).Chances();
            // A word without a path ends the branch as a failure; no other word is tried in its
            // place.
            if (paths.Count == 0)
                outcomes.Add((Failure, 1.0 / words.Count));

            foreach (var (path, chance) in paths)
            {
                // The copy is shallow, but cells are replaced by new lists rather than changed, so
                // the other branches keep their grid.
                var filled = (List<LetterData>?[,])grid.Clone();
                word.GetLetterDatas().ForEach(letter => filled.SetValueAtIndex([letter], path[letter.pos]));
                var rest = Fill([.. words.Except([word])], filled);
                outcomes.AddRange(rest.Select(outcome => (outcome.name, outcome.chance * chance / words.Count)));
            }
        }

        return outcomes;
    }

    /// <summary>One path is grown from every start, and one of those is drawn by its weight.</summary>
    private sealed class PathDraw(WordData word, List<LetterData>?[,] grid)
    {
        public List<(IntVector2[] path, double chance)> Chances()
        {
            // ToList matters: the query below tells starts apart by reference, and a second
            // evaluation would build new lists.
            var starts = grid.GetPoints().Where(IsFree).Select(start => Grow([start])).Where(paths => paths.Count > 0).ToList();
            return
            [
                .. from start in starts
                   let rivals = starts.Where(other => other != start)
                       .Aggregate(new Dictionary<int, double> { [0] = 1 }, AddWeights)
                   from grown in start
                   let weight = grown.path.Sum(Weigh)
                   let share = rivals.Sum(sum => sum.Value * Share(weight, weight + sum.Key, starts.Count))
                   where share > 0
                   select (grown.path, grown.chance * share),
            ];
        }

        /// <summary>
        /// When all weights are zero the choice is even; otherwise a weight of zero has no chance.
        /// </summary>
        private static double Share(int weight, int total, int count) => total == 0 ? 1.0 / count : (double)weight / total;

        /// <summary>
        /// Adds one more start to the spread of rival sums, merging equal sums so that the table
        /// stays small.
        /// </summary>
        private Dictionary<int, double> AddWeights(
            Dictionary<int, double> sums, List<(IntVector2[] path, double chance)> paths) =>
            sums.SelectMany(sum => paths.Select(next => (sum: sum.Key + next.path.Sum(Weigh), chance: sum.Value * next.chance)))
                .AggregateBy(item => item.sum, 0.0, (total, item) => total + item.chance)
                .ToDictionary();

        /// <summary>
        /// Gives an empty list at a dead end; otherwise the chances of the paths add up to 1.
        /// </summary>
        private List<(IntVector2[] path, double chance)> Grow(IntVector2[] path) =>
            path.Length == word.content.Length
                ? [(path, 1)]
                : Try(path, [.. FreeNeighbours(path[^1]).Except(path)]);

        /// <summary>
        /// A dead end passes its share on to the remaining candidates. With weights 3 and 1 where
        /// the first is a dead end, the second gets 1/4 + 3/4 = 1.
        /// </summary>
        private List<(IntVector2[] path, double chance)> Try(IntVector2[] path, IntVector2[] candidates) =>
        [
            .. from next in candidates
               let share = Share(Weigh(next), candidates.Sum(Weigh), candidates.Length)
               where share > 0
               let onward = Grow([.. path, next])
               from grown in onward.Count > 0 ? onward : Try(path, [.. candidates.Except([next])])
               select (grown.path, grown.chance * share),
        ];

        private IEnumerable<IntVector2> FreeNeighbours(IntVector2 point) =>
            CommonMethod.GetNextPoints(grid.GetSize(), point, searchDirections).Where(IsFree);

        private bool IsFree(IntVector2 point) => CommonMethod.IsEmpty(grid, point);

        /// <summary>
        /// The grid does not yet hold the word being placed, so a cell's weight stays the same
        /// while the path grows.
        /// </summary>
        private int Weigh(IntVector2 point) =>
            CommonMethod.CalculateWeightPoint(grid.GetSize(), point, word.index, searchDirections, grid);
    }
}
