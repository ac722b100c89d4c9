namespace Tavolin.Devaz.Core;

/// <summary>How large a group may be and what it costs, by the groups before it and the size of the last.</summary>
public sealed class SplitRules(SplitSettings settings)
{
    /// <summary>Earned for each word that a group has fewer than the one before.</summary>
    public const int FewerWordsBonus = 3;

    private const int GroupCost = 100;
    private const int GrowthCost = 7;
    private const int LastDepthOfLimitedGrowth = 2;

    private readonly Dictionary<(int Depth, int Weight, int Left), int?> leastCosts = [];

    public SplitSettings Settings => settings;

    public int TargetMax(int depth, int weight) => depth switch
    {
        0 => settings.FirstMaxLetterCount,
        <= LastDepthOfLimitedGrowth => weight + settings.LevelLetterDelta,
        _ => settings.MaxLevelLetterCount,
    };

    public int Cost(int depth, int weight, int nextWeight)
    {
        var (least, most) = settings.LevelLetterDeltaInterval;
        var growth = nextWeight - weight;
        return GroupCost + (depth == 0 ? 0 : GrowthCost * (growth < least ? least - growth : Math.Max(0, growth - most)));
    }

    /// <summary>What the letters left would cost if they could be grouped freely; null when even then they do not fit.</summary>
    public int? LeastCost(int depth, int weight, int left)
    {
        if (left == 0)
            return 0;
        if (depth >= settings.MaxLevelCount)
            return null;
        if (leastCosts.TryGetValue((depth, weight, left), out var least))
            return least;

        for (var next = weight; next <= Math.Min(left, TargetMax(depth, weight)); next++)
        {
            if (Cost(depth, weight, next) + LeastCost(depth + 1, next, left - next) is { } cost)
                least = Math.Min(cost, least ?? cost);
        }

        return leastCosts[(depth, weight, left)] = least;
    }
}
