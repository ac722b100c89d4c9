namespace Tavolin.Devaz.Core;

/// <summary>Divides a level's words into as few groups as it can, each a few letters larger than the one before.</summary>
public sealed class Spliter
{
    /// <summary>How many letters beyond the excess a trimming may take.</summary>
    private const int RemovalSlack = 10;

    private readonly SplitSettings splitSettings;
    private List<WeightNode<WordData>> wordNodes;

    /// <exception cref="ArgumentException">A word is empty.</exception>
    public Spliter(List<WordData> words, SplitSettings? settings = null)
    {
        if (words.FindIndex(word => string.IsNullOrEmpty(word.content)) is >= 0 and var empty)
            throw new ArgumentException($"Word {empty} of the list is empty.", nameof(words));

        splitSettings = settings ?? new SplitSettings();
        wordNodes = words.ConvertAll(word => new WeightNode<WordData>(word, word.content.Length));
    }

    /// <summary>Gives the best division, the first found among equals; false and no groups when none fits the settings.</summary>
    public bool Split(out List<List<WordData>> datas)
    {
        var rules = new SplitRules(splitSettings);
        var divisions = new List<SplitNode>();
        new SplitNode(wordNodes, [], null, 0, 1).FindChilds(rules, divisions);
        datas = divisions is [.., var best] ? best.GetResult(rules).value.ConvertAll(WordsOf) : [];
        return datas.Count > 0;
    }

    /// <summary>True when the list fits the letter budget. Otherwise it drops as few letters as will make it fit.</summary>
    /// <exception cref="InvalidOperationException">No choice of words comes close enough to the excess.</exception>
    public bool CheckWordDatas(out List<WordData> currentWords, out List<WordData> removeWords)
    {
        (currentWords, removeWords) = ([], []);
        var excess = CommonMethod.CalculateListWeight(wordNodes) - splitSettings.MaxLetterCount;
        if (excess <= 0)
            return true;

        var candidates = CommonMethod.CalculateSumNodes(wordNodes, excess, excess + RemovalSlack);
        if (candidates.Count == 0)
            throw new InvalidOperationException($"No words add up to between {excess} and {excess + RemovalSlack} letters.");

        var removed = candidates.MinBy(candidate => candidate.weight).value;
        wordNodes = CommonMethod.RemoveNodes(wordNodes, removed);
        (currentWords, removeWords) = (WordsOf(wordNodes), WordsOf(removed));
        return false;
    }

    private static List<WordData> WordsOf(List<WeightNode<WordData>> nodes) => nodes.ConvertAll(node => node.value);
}
