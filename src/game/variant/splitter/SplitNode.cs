using Words = System.Collections.Generic.List<Tavolin.Devaz.Core.WeightNode<Tavolin.Devaz.WordData>>;

namespace Tavolin.Devaz.Core;

/// <summary>One group in the search for a division, chosen from the words that the groups before it left over.</summary>
public sealed class SplitNode(Words words, Words data, SplitNode? parent, int depth, int weight)
{
    private const int GroupCost = 100;
    private const int GrowthCost = 7;
    private const int FewerWordsBonus = 3;
    private const int LastDepthOfLimitedGrowth = 2;

    private readonly Words allWords = CommonMethod.RemoveNodes(words, data);
    private readonly Words nodeData = data;
    private readonly SplitNode? parent = parent;
    private readonly int depth = depth;
    private readonly int weight = weight;

    /// <summary>Adds the last node of every complete division under this one, depth first.</summary>
    public void FindChilds(SplitSettings settings, List<SplitNode> resultList)
    {
        var letters = CommonMethod.CalculateListWeight(allWords);
        foreach (var (subset, sum) in CommonMethod.CalculateSumNodes(allWords, weight, GetTargetMax(settings)))
        {
            if (sum == letters)
                resultList.Add(new SplitNode(allWords, subset, this, depth + 1, sum));
            else if (CanPlace(letters - sum, settings, depth + 1, sum))
                new SplitNode(allWords, subset, this, depth + 1, sum).FindChilds(settings, resultList);
        }
    }

    /// <summary>The most letters that the next group may hold.</summary>
    public int GetTargetMax(SplitSettings settings) => TargetMax(settings, depth, weight);

    /// <summary>The groups from the first to this one, with their score as the weight.</summary>
    public WeightNode<List<Words>> GetResult(SplitSettings settings)
    {
        var (least, most) = settings.LevelLetterDeltaInterval;
        var groups = new List<Words>();
        var score = 0;
        for (var group = this; group.parent is { } before; group = before)
        {
            groups.Insert(0, group.nodeData);
            score -= GroupCost;
            if (before.parent is null)
                continue;

            var growth = group.weight - before.weight;
            score -= GrowthCost * (growth < least ? least - growth : Math.Max(0, growth - most));
            score += FewerWordsBonus * (before.nodeData.Count - group.nodeData.Count);
        }

        return new(groups, score);
    }

    private static int TargetMax(SplitSettings settings, int depth, int weight) => depth switch
    {
        0 => settings.FirstMaxLetterCount,
        <= LastDepthOfLimitedGrowth => weight + settings.LevelLetterDelta,
        _ => settings.MaxLevelLetterCount,
    };

    /// <summary>False when the letters left are too few for the next, or too many for all that may follow.</summary>
    private static bool CanPlace(int left, SplitSettings settings, int depth, int weight)
    {
        if (left < weight)
            return false;

        for (; depth < settings.MaxLevelCount && left > 0; depth++)
        {
            weight = TargetMax(settings, depth, weight);
            left -= weight;
        }

        return left <= 0;
    }
}
