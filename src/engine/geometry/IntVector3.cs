namespace Tavolin.Engine;

/// <summary>The place of one letter: row, column and depth in the cell's pile (0 is the bottom).</summary>
public record struct IntVector3(int x, int y, int z)
{
    public readonly IntVector2 Cell => new(x, y);
}
