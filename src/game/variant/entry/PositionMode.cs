namespace Tavolin.Animation;

/// <summary>Which of a node's positions an animation reads and writes.</summary>
public enum PositionMode
{
    /// <summary>The world position.</summary>
    Position = 0,
    LocalPosition = 1,
    AnchoredPosition3D = 2,
}
