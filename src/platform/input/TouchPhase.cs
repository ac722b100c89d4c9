namespace Tavolin.Platform;

/// <summary>What the touch did in a frame.</summary>
public enum TouchPhase
{
    None,
    Began,
    Moved,
    Stationary,
    Ended,
}
