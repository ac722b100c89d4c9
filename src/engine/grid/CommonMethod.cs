using System.Diagnostics.CodeAnalysis;

namespace Tavolin.Devaz.Core;

/// <summary>Neighbourhood, piles and weights on a grid whose cells each hold a pile, bottom item first.</summary>
public static partial class CommonMethod
{
    public static bool IsVaild(IntVector2 size, IntVector2 point) =>
        point.x >= 0 && point.x < size.x && point.y >= 0 && point.y < size.y;

    /// <summary>Takes one step; false when it leaves the grid.</summary>
    public static bool Next(IntVector2 size, IntVector2 point, Direction direction, out IntVector2 next)
    {
        next = point + DirectionVector.GetVector(direction);
        return IsVaild(size, next);
    }

    public static bool IsNext(IntVector2 point, IntVector2 next, IReadOnlyList<Direction> directions)
    {
        var offset = next - point;
        return offset is { x: >= -1 and <= 1, y: >= -1 and <= 1 } && directions.Contains(DirectionVector.GetDirection(offset));
    }

    /// <summary>The neighbours that lie on the grid, in the order of the directions.</summary>
    public static List<IntVector2> GetNextPoints(IntVector2 size, IntVector2 point, IReadOnlyList<Direction> directions)
    {
        var points = new List<IntVector2>(directions.Count);
        for (var i = 0; i < directions.Count; i++)
        {
            if (Next(size, point, directions[i], out var next))
                points.Add(next);
        }

        return points;
    }

    /// <summary>A grid with a new empty pile in every cell.</summary>
    public static List<T>?[,] CreateGrid<T>(IntVector2 size)
    {
        var grid = new List<T>?[size.x, size.y];
        foreach (var (x, y) in grid.GetPoints())
            grid[x, y] = [];
        return grid;
    }

    public static List<T>? GetValue<T>(List<T>?[,] grid, IntVector2 point) => grid[point.x, point.y];

    public static bool IsEmpty<T>(List<T>?[,] grid, IntVector2 point) => GetValue(grid, point) is not { Count: > 0 };

    /// <summary>The pile of a cell; false when the cell is empty or off the grid.</summary>
    public static bool TryGetPile<T>(List<T>?[,] grid, IntVector2 point, [NotNullWhen(true)] out List<T>? pile)
    {
        pile = grid.IsValid(point) ? GetValue(grid, point) : null;
        return pile is { Count: > 0 };
    }

    /// <summary>Crops the empty rows and columns at the edges. The piles are shared; an empty grid is given back.</summary>
    public static List<T>?[,] Trim<T>(List<T>?[,] grid)
    {
        var occupied = grid.GetPoints().Where(point => !IsEmpty(grid, point)).ToList();
        if (occupied.Count == 0)
            return grid;

        var first = new IntVector2(occupied.Min(point => point.x), occupied.Min(point => point.y));
        var last = new IntVector2(occupied.Max(point => point.x), occupied.Max(point => point.y));
        var trimmed = new List<T>?[last.x - first.x + 1, last.y - first.y + 1];
        foreach (var point in trimmed.GetPoints())
            trimmed.SetValueAtIndex(GetValue(grid, first + point), point);
        return trimmed;
    }
}
