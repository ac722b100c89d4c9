namespace Tavolin.Platform;

/// <summary>How a partly filled image grows.</summary>
public enum FillMode
{
    /// <summary>From the left. A sliced sprite keeps both its ends.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
