/*
 * Gives two-dimensional arrays cell access by IntVector2 and a search along a line. IsValid is the
 * bounds test that ends each walk. The two-way search is built from two runs of the one-way
 * search, and the index of both is a distance in filled cells, not the address of a cell.
 */
namespace Tavolin.Engine;

public static partial class ExtensionMethods
{
    public delegate bool ArrayPredicate<in T>(T value, IntVector2 point);

    public delegate void ArrayEnumerate<in T>(int i, int j, T value);

    /// <summary>The array's size as (rows, columns).</summary>
    public static IntVector2 GetSize<T>(this T[,] array) => new(array.GetLength(0), array.GetLength(1));

    /// <summary>Every cell's address, rows outer and columns inner.</summary>
    public static IEnumerable<IntVector2> GetPoints<T>(this T[,] array)
    {
        for (var x = 0; x < array.GetLength(0); x++)
        {
            for (var y = 0; y < array.GetLength(1); y++)
                yield return new IntVector2(x, y);
        }
    }

    /// <summary>
    /// Makes no check of its own, so an index off the array throws; IsValid answers beforehand.
    /// </summary>
    public static T GetValueAtIndex<T>(this T[,] array, IntVector2 index) => array[index.x, index.y];

    public static void SetValueAtIndex<T>(this T[,] array, T value, IntVector2 index) => array[index.x, index.y] = value;

    public static bool IsValid<T>(this T[,] array, IntVector2 index) => CommonMethod.IsVaild(array.GetSize(), index);

    public static void Enumerate<T>(this T[,] array, ArrayEnumerate<T>? callback)
    {
        foreach (var (x, y) in array.GetPoints())
            callback?.Invoke(x, y, array[x, y]);
    }

    /// <summary>Walks until the predicate holds or the array ends; the index counts the filled cells passed.</summary>
    public static bool FindValueIndex<T>(
        this T[,] array, IntVector2 start, Direction direction, ArrayPredicate<T> predicate, out int index)
    {
        var step = DirectionVector.GetVector(direction);
        index = 0;
        // A start off the array ends the search at once, with false and index 0.
        for (var point = start; array.IsValid(point); point += step)
        {
            var value = array.GetValueAtIndex(point);
            if (predicate(value, point))
                return true;
            // A match returns before this count, so it never includes the matching cell. If A,
            // null and B are passed and the fourth cell matches, the index is 2.
            if (value is not null)
                index++;
            // None, or opposite directions that cancel out, would test the start cell forever.
            if (step == default)
                break;
        }

        return false;
    }

    /// <summary>Walks backward from one start, then forward from the other: along a row for dimension 1, else a column.</summary>
    public static bool FindValueIndex<T>(
        this T[,] array, IntVector2 start1, IntVector2 start2, int dimension, ArrayPredicate<T> predicate, out int index)
    {
        if (array.FindValueIndex(start1, dimension == 1 ? Direction.Left : Direction.Up, predicate, out index))
            return true;

        // The second walk overwrites the index, so the first count is kept for the case that
        // neither walk matches.
        var backward = index;
        if (array.FindValueIndex(start2, dimension == 1 ? Direction.Right : Direction.Down, predicate, out index))
            return true;

        // After 2 filled cells backward and 3 forward without a match, the index is 3.
        index = Math.Max(backward, index);
        return false;
    }
}
