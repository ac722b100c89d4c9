/*
 * Tests the division of a word list into groups by Spliter, from plain examples up to a comparison
 * with an exhaustive search. Small helpers build the words and wrap them in weighted nodes, so
 * that a test can call either the splitter or the SplitNode search beneath it. A list that cannot
 * be divided gives false and no groups. CheckWordDatas is the step that shortens a list which is
 * too long, and it changes what a later Split on the same splitter sees.
 */
namespace Tavolin.Tests.Variant;

public class SplitterTests
{
    private const string Numbers = "one two three four five six seven eight nine ten";

    [Theory]
    [InlineData(Numbers, "four | nine five | ten six two one | eight seven three")]
    [InlineData("cat bird", "bird cat")]
    [InlineData("", "")]
    [InlineData("elephant", "")]
    [InlineData(Numbers + " " + Numbers + " six", "")]
    public void DividesAListOrSaysThatItCannot(string list, string expected)
    {
        // An empty expected text stands for failure: the groups must be empty and Split must
        // return false, as for a single word or for 21 words.
        var found = new Spliter(Words(list)).Split(out var groups);

        Assert.Equal(expected, string.Join(" | ", groups.Select(group => string.Join(' ', group.Select(word => word.content)))));
        Assert.Equal(expected != "", found);
    }

    [Fact]
    public void ADivisionPaysForItsGroupsAndEarnsForFewerWords()
    {
        var (rules, divisions) = (new SplitRules(new SplitSettings()), new List<SplitNode>());
        // The root has no group and no parent, and starts at depth 0 with weight 1. FindChilds
        // adds the divisions it finds to the list, and the last of them is scored.
        new SplitNode(Weigh(Words(Numbers)), [], null, 0, 1).FindChilds(rules, divisions);
        Assert.Equal(-406, divisions[^1].GetResult(rules).weight);
    }

    [Fact]
    public void TheSearchFindsWhatTryingEveryDivisionFinds()
    {
        // The fixed seed repeats the same 200 rounds on each run. Upper bounds of Next are
        // exclusive: 3 to 5 groups, a delta of 2 to 7, and 3 to 11 words of 1 to 8 letters.
        var random = new Random(1);
        for (var round = 0; round < 200; round++)
        {
            var rules = new SplitRules(new() { MaxLevelCount = random.Next(3, 6), LevelLetterDelta = random.Next(2, 8) });
            var words = OfLengths([.. Enumerable.Range(0, random.Next(3, 12)).Select(_ => random.Next(1, 9))]);
            var nodes = Weigh(words);
            var all = Every(new SplitNode(nodes, [], null, 0, 1), nodes, 0, 1);
            // The sort is stable, so among equal weights the division enumerated first wins, and
            // the splitter has to settle ties the same way. Without any division the value is null
            // and the expected groups are empty.
            var best = all.Select(last => last.GetResult(rules)).OrderByDescending(result => result.weight).FirstOrDefault();

            new Spliter(words, rules.Settings).Split(out var groups);

            Assert.Equal(best.value?.ConvertAll(group => group.ConvertAll(node => node.value)) ?? [], groups);

            // Yields the last node of each complete division, whose parents lead back to the root.
            // A branch ends when no words are left, or is dropped when words remain at the depth
            // limit. Each group's weight is passed on as the starting weight for the next.
            IEnumerable<SplitNode> Every(SplitNode node, List<WeightNode<WordData>> left, int depth, int weight) =>
                left.Count == 0 ? [node] : depth == rules.Settings.MaxLevelCount ? [] : CommonMethod
                    .CalculateSumNodes(left, weight, node.GetTargetMax(rules))
                    .SelectMany(group => Every(
                        new SplitNode(left, group.value, node, depth + 1, group.weight),
                        CommonMethod.RemoveNodes(left, group.value),
                        depth + 1,
                        group.weight));
        }
    }

    [Fact]
    public void ALongListLosesAsFewLettersAsItMustAndCanThenBeDivided()
    {
        // Sixteen words with 85 letters in total. Dropping the five-letter word at index 2 leaves
        // 15 words and 80 letters, which is also the sum of the five groups below.
        var splitter = new Spliter(OfLengths(3, 4, 5, 6, 7, 8, 3, 4, 5, 6, 7, 4, 5, 6, 7, 5));

        Assert.False(splitter.CheckWordDatas(out var kept, out var removed));
        Assert.Equal((15, 2), (kept.Count, Assert.Single(removed).index));
        // The first check has already shortened the splitter's own list, so the second one passes
        // and hands back two empty lists.
        Assert.True(splitter.CheckWordDatas(out kept, out removed));
        Assert.Empty(kept.Concat(removed));
        Assert.True(splitter.Split(out var groups));
        Assert.Equal([7, 12, 17, 22, 22], groups.Select(group => group.Sum(word => word.content.Length)));
    }

    [Fact]
    public void BadListsAreRefused()
    {
        Assert.Contains("empty", Assert.Throws<ArgumentException>(() => new Spliter(OfLengths(3, 0))).Message);

        var settings = new SplitSettings { MaxLetterCount = 26, FirstMaxLetterCount = 30 };
        // The 27 letters exceed MaxLetterCount but fit FirstMaxLetterCount. The check throws,
        // while Split still puts both words into one group.
        var splitter = new Spliter(OfLengths(13, 14), settings);
        Assert.Throws<InvalidOperationException>(() => splitter.CheckWordDatas(out _, out _));
        Assert.True(splitter.Split(out var groups));
        Assert.Equal(2, Assert.Single(groups).Count);
    }

    private static List<WeightNode<WordData>> Weigh(List<WordData> words) =>
        words.ConvertAll(word => new WeightNode<WordData>(word, word.content.Length));

    /// <summary>
    /// The index is the word's place in the list. Dropping empty entries turns an empty text into
    /// an empty list instead of one empty word.
    /// </summary>
    private static List<WordData> Words(string list) =>
        [.. list.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select((word, index) => new WordData(word, index))];

    /// <summary>
    /// Makes words that differ by length and index alone; a length of 0 gives the empty word that
    /// the constructor refuses.
    /// </summary>
    private static List<WordData> OfLengths(params int[] lengths) =>
        [.. lengths.Select((length, index) => new WordData(new string('A', length), index))];
}
