namespace Tavolin.Platform;

/// <summary>What a tween changes, so that one kind can be killed while the others go on.</summary>
[Flags]
public enum TweenKind
{
    /// <summary>The opacity of the node as a group.</summary>
    Alpha = 1,
    Position = 2,
    Scale = 4,
    Rotation = 8,
    Size = 16,

    /// <summary>The colour of a graphic, its own alpha included.</summary>
    Color = 32,
    Value = 64,
    Transform = Position | Scale | Rotation | Size,
    All = Alpha | Transform | Color | Value,
}
