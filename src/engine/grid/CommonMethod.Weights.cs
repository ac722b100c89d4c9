namespace Tavolin.Devaz.Core;

public static partial class CommonMethod
{
    private const int MirrorCount = 3;
    private const int OwnWordWeight = 1;
    private const int OtherWordWeight = 2;

    /// <summary>A cell's mirror images across the grid's two axes and its centre, each once and without the cell.</summary>
    public static List<IntVector2> GetSymmetryPoints(IntVector2 size, IntVector2 point) =>
        [.. GetSymmetryPoints(size, point, stackalloc IntVector2[MirrorCount])];

    /// <summary>The weight of a cell for a letter of word <paramref name="index"/>, from 0 to 5.</summary>
    public static int CalculateWeightPoint(
        IntVector2 size, IntVector2 point, int index, IReadOnlyList<Direction> directions, List<LetterData>?[,] grid)
    {
        var mirrors = GetSymmetryPoints(size, point, stackalloc IntVector2[MirrorCount]);
        var symmetry = mirrors.IsEmpty ? MirrorCount : 0;
        foreach (var mirror in mirrors)
        {
            if (!IsEmpty(grid, mirror))
                symmetry++;
        }

        var contact = 0;
        for (var i = 0; i < directions.Count && contact != OtherWordWeight; i++)
        {
            if (Next(size, point, directions[i], out var next) && GetValue(grid, next) is [var bottom, ..])
                contact = bottom.index == index ? OwnWordWeight : OtherWordWeight;
        }

        return symmetry + contact;
    }

    /// <summary>Draws one entry with a chance in proportion to its weight, or uniformly when all weigh nothing.</summary>
    public static T GetRandomValueWithWeight<T>(List<WeightNode<T>> values, Random random, out int index)
    {
        var sum = 0;
        foreach (var node in values)
            sum += node.weight;

        if (sum == 0)
        {
            index = random.Next(values.Count);
            return values[index].value;
        }

        // The last entry takes whatever rounding leaves over.
        var draw = random.NextDouble();
        var share = 0f;
        for (index = 0; index < values.Count - 1; index++)
        {
            share += (float)values[index].weight / sum;
            if (share > draw)
                break;
        }

        return values[index].value;
    }

    private static Span<IntVector2> GetSymmetryPoints(IntVector2 size, IntVector2 point, Span<IntVector2> buffer)
    {
        var opposite = new IntVector2(size.x - 1 - point.x, size.y - 1 - point.y);
        var count = 0;
        if (opposite.y != point.y)
            buffer[count++] = point with { y = opposite.y };
        if (opposite.x != point.x)
            buffer[count++] = point with { x = opposite.x };
        if (count == 2)
            buffer[count++] = opposite;
        return buffer[..count];
    }
}
