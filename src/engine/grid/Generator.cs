namespace Tavolin.Devaz.Core;

/// <summary>One attempt to lay a group of words out on a new grid, each as a path of neighbouring cells.</summary>
public sealed partial class Generator(IReadOnlyList<WordData> wordDatas, GenerateSettings generateSettings)
{
    private readonly GenerateSettings generateSettings = generateSettings;
    private readonly List<LetterData>?[,] letterDatas = CommonMethod.CreateGrid<LetterData>(generateSettings.Size);
    private int overlapCount;

    public Generator(IReadOnlyList<WordData> wordDatas, Random random)
        : this(wordDatas, new GenerateSettings { Random = random })
    {
    }

    /// <summary>Places every word. The result is the grid and its weight (lower is better; 0 after a failure).</summary>
    public bool Generate(out WeightNode<List<LetterData>?[,]> result)
    {
        var filled = TryFillAllWord(GetRandomSortIndexs());
        result = new(letterDatas, filled ? CalculateWeight() : 0);
        return filled;
    }

    public int GetMaxOverlapCount() => generateSettings.OverlapCount - overlapCount;

    private int[] GetRandomSortIndexs() => [.. Enumerable.Range(0, wordDatas.Count).Draw(generateSettings.Random)];

    private bool TryFillAllWord(int[] order)
    {
        var path = new FillPath(this);
        return order.All(index => TryFillWord(wordDatas[index], path));
    }

    private bool TryFillWord(WordData word, FillPath path)
    {
        // No grid is large enough for a word without letters, and the callers grow theirs until it is.
        if (word.content.Length == 0)
            return true;

        path.SetWord(word);
        var paths = new List<WeightNode<IntVector2[]>>(letterDatas.Length);
        foreach (var start in letterDatas.GetPoints())
        {
            if (path.TryFindFillPath(start))
                paths.Add(new(path.GetPoints(), path.Weight));
        }

        if (paths.Count == 0)
            return false;

        FillWord(word, CommonMethod.GetRandomValueWithWeight(paths, generateSettings.Random, out _));
        return true;
    }

    private void FillWord(WordData word, IntVector2[] points)
    {
        foreach (var letter in word.GetLetterDatas())
        {
            var pile = GetPile(points[letter.pos]);
            pile.Add(letter);
            if (pile.Count > 1)
                overlapCount++;
        }
    }

    private int CalculateWeight() =>
        letterDatas.GetPoints().Sum(point => GetPile(point) is [var bottom, ..] ? CalculateWeightPoint(point, bottom.index) : 0);

    private int CalculateWeightPoint(IntVector2 point, int index) =>
        CommonMethod.CalculateWeightPoint(letterDatas.GetSize(), point, index, generateSettings.Directions, letterDatas);

    private List<LetterData> GetPile(IntVector2 point) => letterDatas[point.x, point.y] ??= [];
}
