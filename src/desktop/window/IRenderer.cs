namespace Tavolin.Desktop;

/// <summary>A way of getting a stage's picture into the window.</summary>
internal interface IRenderer : IDisposable
{
    string Name { get; }

    /// <summary>Draws the stage at the window's present size and shows it; false when that failed.</summary>
    /// <param name="stage">What to draw.</param>
    /// <param name="whole">Whether the window has lost its picture, so that drawing only what changed will not do.</param>
    bool Present(Stage stage, bool whole);
}
