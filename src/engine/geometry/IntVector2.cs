namespace Tavolin.Engine;

/// <summary>A pair of ints. On the grid, x is the row (growing downward) and y the column.</summary>
public record struct IntVector2(int x, int y)
{
    public int this[int dimension]
    {
        readonly get => dimension switch
        {
            0 => x,
            1 => y,
            _ => throw new ArgumentOutOfRangeException(nameof(dimension)),
        };
        set => this = dimension switch
        {
            0 => this with { x = value },
            1 => this with { y = value },
            _ => throw new ArgumentOutOfRangeException(nameof(dimension)),
        };
    }

    public static IntVector2 operator +(IntVector2 a, IntVector2 b) => new(a.x + b.x, a.y + b.y);

    public static IntVector2 operator -(IntVector2 a, IntVector2 b) => new(a.x - b.x, a.y - b.y);
}
