namespace Tavolin;

/// <summary>A step on the grid. A diagonal is the combination of two of these.</summary>
[Flags]
public enum Direction
{
    None = 0,
    Left = 1,
    Right = 2,
    Up = 4,
    Down = 8,
}
