/*
 * Copies collections and finds items by position or value. The Clone methods build a new container
 * and pass its items through CloneItem, so that one test decides whether an item is copied or
 * shared. Lookups count in enumeration order and report a miss by null, default or false.
 */
namespace Tavolin.Engine;

/// <summary>Stateless helpers for collections, two-dimensional arrays, text and vectors.</summary>
public static partial class ExtensionMethods
{
    public static List<T> Clone<T>(this List<T> source) => source.ConvertAll(CloneItem);

    /// <summary>
    /// The copy takes over the comparer, so it goes on treating the same items as equal.
    /// </summary>
    public static HashSet<T> Clone<T>(this HashSet<T> source) => source.CloneCollection(new HashSet<T>(source.Comparer));

    /// <summary>
    /// A stack enumerates from its top and the constructor pushes in the order given, so without
    /// the reversal the copy would be upside down.
    /// </summary>
    public static Stack<T> Clone<T>(this Stack<T> source) => new(source.Reverse().Select(CloneItem));

    public static Dictionary<TKey, TValue> Clone<TKey, TValue>(this Dictionary<TKey, TValue> source)
        where TKey : notnull =>
        source.ToDictionary(pair => CloneItem(pair.Key), pair => CloneItem(pair.Value), source.Comparer);

    public static TTarget CloneCollection<T, TTarget>(this IEnumerable<T> source, TTarget target)
        where TTarget : ICollection<T>
    {
        foreach (var item in source)
            target.Add(CloneItem(item));
        return target;
    }

    /// <summary>
    /// An index past the end gives null; a negative one gives the first node.
    /// </summary>
    public static LinkedListNode<T>? GetNode<T>(this LinkedList<T> list, int index)
    {
        var node = list.First;
        for (var step = 0; step < index && node is not null; step++)
            node = node.Next;
        return node;
    }

    public static T? GetValue<T>(this IReadOnlySet<T> set, int index) => set.ElementAtOrDefault(index);

    /// <summary>The position of a value in enumeration order; 0 when it is absent.</summary>
    public static bool TryGetIndex<T>(this IEnumerable<T> set, T value, out int index)
    {
        index = 0;
        foreach (var item in set)
        {
            if (EqualityComparer<T>.Default.Equals(item, value))
                return true;
            index++;
        }

        index = 0;
        return false;
    }

    /// <summary>One item, drawn by a new generator. Seed 0 stands for the clock's current millisecond.</summary>
    public static T GetRandomItem<T>(this IReadOnlyList<T> array, TimeProvider clock, int seed = 0) =>
        array[new Random(seed != 0 ? seed : clock.GetUtcNow().Millisecond).Next(array.Count)];

    /// <summary>
    /// The interface is covariant, so an item that clones as a class derived from T is copied too.
    /// Null passes through.
    /// </summary>
    private static T CloneItem<T>(T item) => item is IDeepCloneable<T> cloneable ? cloneable.Clone() : item;
}
