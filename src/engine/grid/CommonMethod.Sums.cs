namespace Tavolin.Devaz.Core;

public static partial class CommonMethod
{
    /// <summary>
    /// Subsets whose weights add up to a sum within the bounds, each listed from its last node to its first. To keep their
    /// number small, a subset is left out when an earlier one of the same sum uses no weight that it does not use too.
    /// </summary>
    /// <exception cref="ArgumentException">A node weighs nothing.</exception>
    public static List<WeightNode<List<WeightNode<T>>>> CalculateSumNodes<T>(
        List<WeightNode<T>> weightNodes, int minTargetWeight, int maxTargetWeight)
    {
        if (weightNodes.Exists(node => node.weight < 1))
            throw new ArgumentException("Every node must weigh at least 1.", nameof(weightNodes));

        var result = new List<WeightNode<List<WeightNode<T>>>>();
        var largest = Math.Clamp(maxTargetWeight, 0, CalculateListWeight(weightNodes));
        var buckets = new List<List<WeightNode<T>>>?[largest + 1];
        buckets[0] = [[]];
        foreach (var node in weightNodes)
        {
            // Downwards, so that a node enters a subset only once.
            for (var sum = largest; sum >= node.weight; sum--)
            {
                if (buckets[sum - node.weight] is not { } rests)
                    continue;

                var bucket = buckets[sum] ??= [];
                foreach (var rest in rests)
                {
                    if (IsExit(bucket, node, rest))
                        continue;

                    bucket.Add([node, .. rest]);
                    if (sum >= minTargetWeight)
                        result.Add(new(bucket[^1], sum));
                }
            }
        }

        return result;
    }

    /// <summary>The nodes that are not among the given ones, each once, in their order.</summary>
    public static List<WeightNode<T>> RemoveNodes<T>(List<WeightNode<T>> allNodes, List<WeightNode<T>> nodes) =>
        [.. allNodes.Except(nodes)];

    public static int CalculateListWeight<T>(List<WeightNode<T>> nodes)
    {
        var sum = 0;
        foreach (var node in nodes)
            sum += node.weight;
        return sum;
    }

    private static bool IsExit<T>(List<List<WeightNode<T>>> bucket, WeightNode<T> first, List<WeightNode<T>> rest)
    {
        var weights = GetWeightList(first, rest, stackalloc int[rest.Count + 1]);
        foreach (var subset in bucket)
        {
            var covered = 0;
            while (covered < subset.Count && weights.Contains(subset[covered].weight))
                covered++;
            if (covered == subset.Count)
                return true;
        }

        return false;
    }

    private static ReadOnlySpan<int> GetWeightList<T>(WeightNode<T> first, List<WeightNode<T>> rest, Span<int> buffer)
    {
        buffer[0] = first.weight;
        for (var i = 0; i < rest.Count; i++)
            buffer[i + 1] = rest[i].weight;
        return buffer;
    }
}
