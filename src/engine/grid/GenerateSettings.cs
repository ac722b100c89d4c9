namespace Tavolin.Devaz.Core;

/// <summary>The grid and the rules under which a <see cref="Generator"/> lays words out.</summary>
public sealed class GenerateSettings
{
    public const int DefaultOverlapDepth = 1;

    /// <summary>(rows, columns).</summary>
    public IntVector2 Size { get; set; } = new(1, 1);

    /// <summary>The directions in which a word may continue.</summary>
    public IReadOnlyList<Direction> Directions { get; set; } = [];

    /// <summary>How many letters of the whole grid may be placed on an occupied cell.</summary>
    public int OverlapCount { get; set; } = 1;

    /// <summary>The most letters that one cell may hold.</summary>
    public int OverlapDepth { get; set; } = DefaultOverlapDepth;

    public required Random Random { get; set; }
}
