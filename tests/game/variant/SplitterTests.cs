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
        var found = new Spliter(Words(list)).Split(out var groups);

        Assert.Equal(expected, string.Join(" | ", groups.Select(group => string.Join(' ', group.Select(word => word.content)))));
        Assert.Equal(expected != "", found);
    }

    [Fact]
    public void TheSearchSkipsNoDivision()
    {
        var random = new Random(1);
        for (var round = 0; round < 40; round++)
        {
            var settings = new SplitSettings { MaxLevelCount = random.Next(3, 6), LevelLetterDelta = random.Next(2, 7) };
            var words = OfLengths([.. Enumerable.Range(0, random.Next(4, 11)).Select(_ => random.Next(2, 8))])
                .ConvertAll(word => new WeightNode<WordData>(word, word.content.Length));
            var divisions = new List<SplitNode>();

            new SplitNode(words, [], null, 0, 1).FindChilds(settings, divisions);

            Assert.Equal(CountAll(words, 0, 1), divisions.Count);

            int CountAll(List<WeightNode<WordData>> left, int depth, int weight) =>
                left.Count == 0 ? 1 : depth == settings.MaxLevelCount ? 0 : CommonMethod
                    .CalculateSumNodes(left, weight, new SplitNode([], [], null, depth, weight).GetTargetMax(settings))
                    .Sum(group => CountAll(CommonMethod.RemoveNodes(left, group.value), depth + 1, group.weight));
        }
    }

    [Fact]
    public void ALongListLosesAsFewLettersAsItMustAndCanThenBeDivided()
    {
        var splitter = new Spliter(OfLengths(3, 4, 5, 6, 7, 8, 3, 4, 5, 6, 7, 4, 5, 6, 7, 5));

        Assert.False(splitter.CheckWordDatas(out var kept, out var removed));
        Assert.Equal((15, 2), (kept.Count, Assert.Single(removed).index));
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
        var splitter = new Spliter(OfLengths(13, 14), settings);
        Assert.Throws<InvalidOperationException>(() => splitter.CheckWordDatas(out _, out _));
        Assert.True(splitter.Split(out var groups));
        Assert.Equal(2, Assert.Single(groups).Count);
    }

    private static List<WordData> Words(string list) =>
        [.. list.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select((word, index) => new WordData(word, index))];

    private static List<WordData> OfLengths(params int[] lengths) =>
        [.. lengths.Select((length, index) => new WordData(new string('A', length), index))];
}
