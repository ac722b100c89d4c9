namespace Tavolin.Desktop;

/// <summary>A way of getting a stage's picture into the window.</summary>
internal interface IRenderer : IDisposable
{
    string Name { get; }

    /// <summary>Draws the stage at the window's present size and shows it; false when that failed.</summary>
    bool Present(Stage stage);
}
