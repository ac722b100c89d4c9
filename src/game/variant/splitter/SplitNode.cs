using Words = System.Collections.Generic.List<Tavolin.Devaz.Core.WeightNode<Tavolin.Devaz.WordData>>;

namespace Tavolin.Devaz.Core;

/// <summary>One group in the search for a division, chosen from the words that the groups before it left over.</summary>
public sealed class SplitNode(Words words, Words data, SplitNode? parent, int depth, int weight)
{
    private readonly Words allWords = CommonMethod.RemoveNodes(words, data);
    private readonly Words nodeData = data;
    private readonly SplitNode? parent = parent;
    private readonly int depth = depth;
    private readonly int weight = weight;

    /// <summary>
    /// Searches depth first, and adds the last node of each complete division that scores higher than the last in the list.
    /// A branch that cannot do so is not entered.
    /// </summary>
    public void FindChilds(SplitRules rules, List<SplitNode> resultList)
    {
        var letters = CommonMethod.CalculateListWeight(allWords);
        foreach (var (subset, sum) in CommonMethod.CalculateSumNodes(allWords, weight, GetTargetMax(rules)))
        {
            if (rules.LeastCost(depth + 1, sum, letters - sum) is not { } cost)
                continue;

            var child = new SplitNode(allWords, subset, this, depth + 1, sum);
            var hope = child.Score(rules) - cost + child.MostWordBonus(rules);
            if (resultList.Count > 0 && hope <= resultList[^1].Score(rules))
                continue;

            if (sum == letters)
                resultList.Add(child);
            else
                child.FindChilds(rules, resultList);
        }
    }

    /// <summary>The most letters that the next group may hold.</summary>
    public int GetTargetMax(SplitRules rules) => rules.TargetMax(depth, weight);

    /// <summary>The groups from the first to this one, with their score as the weight.</summary>
    public WeightNode<List<Words>> GetResult(SplitRules rules) =>
        new(parent is null ? [] : [.. parent.GetResult(rules).value, nodeData], Score(rules));

    private int Score(SplitRules rules)
    {
        if (parent is null)
            return 0;

        var fewerWords = depth > 1 ? parent.nodeData.Count - nodeData.Count : 0;
        return parent.Score(rules) - rules.Cost(parent.depth, parent.weight, weight) + SplitRules.FewerWordsBonus * fewerWords;
    }

    /// <summary>The bonuses still to come add up to that between this group and the last, which is also the largest.</summary>
    private int MostWordBonus(SplitRules rules)
    {
        if (allWords.Count == 0)
            return 0;

        var missing = Math.Max(weight, CommonMethod.CalculateListWeight(allWords) / (rules.Settings.MaxLevelCount - depth));
        var longestFirst = allWords.Select(word => word.weight).OrderDescending();
        var fewest = longestFirst.TakeWhile(length => (missing -= length) > 0).Count() + 1;
        return SplitRules.FewerWordsBonus * (nodeData.Count - fewest);
    }
}
