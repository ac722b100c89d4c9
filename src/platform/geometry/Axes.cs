namespace Tavolin.Platform;

/// <summary>A choice of the two directions of the canvas.</summary>
[Flags]
public enum Axes
{
    None = 0,
    X = 1,
    Y = 2,
    Both = X | Y,
}
