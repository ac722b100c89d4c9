namespace Tavolin.Flow;

/// <summary>The first scene. All of it but the loader lives on into the game scene.</summary>
public sealed class LoadingScene : Node
{
    public LoadingScene(Func<IEnumerable<Node?>> buildGameScene)
    {
        var canvasLoading = new CanvasLoading();
        Add(
            new ControlConfig().With(new ControlLocalization(), new ControlTheme(), new ControlNotification()),
            // The loader runs first, so that the screen already shows the player's theme in the first frame.
            new ControlLoading(canvasLoading, buildGameScene),
            canvasLoading);
    }
}
