namespace Tavolin.Devaz.Core;

/// <summary>Draws without putting back.</summary>
internal static class RandomOrder
{
    /// <summary>The items in random order. Each is drawn only when it is asked for.</summary>
    public static IEnumerable<T> Draw<T>(this IEnumerable<T> items, Random random)
    {
        var left = items.ToList();
        while (left.Count > 0)
        {
            var index = random.Next(left.Count);
            yield return left[index];
            left.RemoveAt(index);
        }
    }
}
