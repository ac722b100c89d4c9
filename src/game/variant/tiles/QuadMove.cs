namespace Tavolin.Variant;

/// <summary>What moves a square tile from frame to frame.</summary>
public enum QuadMove
{
    /// <summary>Glides to its resting place, and follows when that changes.</summary>
    Smooth = 0,
    Drop = 1,
    HorizontalVibration = 2,
    VerticalVibration = 3,
    FlyAway = 4,
    Still = 5,

    /// <summary>Swings to its resting place along a curve.</summary>
    Reset = 7,
    ReturnRight = 8,
    ReturnUp = 9,

    /// <summary>Waits far off the screen.</summary>
    Parked = 10,
}
