namespace Tavolin.Flow;

/// <summary>Which kind of screen the player has before them.</summary>
public enum ControlCanvasState
{
    Loading = 0,
    Main = 1,
    Game = 2,

    /// <summary>A screen or a box is on the screen stack.</summary>
    ControlCanvas = 3,

    /// <summary>The clue is shown while the board is generated.</summary>
    Other = 4,
}
