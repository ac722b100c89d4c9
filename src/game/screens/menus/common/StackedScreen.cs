/*
 * Gives a full-window menu its canvas, its dimmed background and a node for its content. A derived
 * screen can start loading its content template early with PreLoadContent and later create it with
 * CreateContent, which looks in the same folder.
 */
namespace Tavolin.Screens.Menus;

/// <summary>A menu that fills the window while it is on the screen stack, over a dimmed background.</summary>
public abstract class StackedScreen<T> : Singleton<T> where T : StackedScreen<T>
{
    private const float Dimming = 0.35f;

    protected StackedScreen()
    {
        (Anchor, SortingOrder, CatchesPointer) = (Anchor.Fill, Layers.StackedScreen, true);
        // The content node becomes a child of the screen while the initializer runs, before the
        // canvas that refers to it is added.
        gameCanvas = Add(new GameCanvas
        {
            rectContent = Add(new Node { Name = "Content", Anchor = Anchor.Fill }),
            EnableBlackBackground = true,
            BlackBackgroundAlpha = Dimming,
            BlackBackgroundOrder = Layers.StackedScreen - 1,
        });
    }

    public GameCanvas gameCanvas { get; }

    /// <summary>
    /// The task is discarded, so nothing here waits for the load or reports its result.
    /// </summary>
    protected static void PreLoadContent(string name) =>
        _ = FileManager.LoadResourceAsync<Template>(FileManager.Resource.canvasContentTemplates, name);

    protected TContent CreateContent<TContent>(string name) where TContent : Node =>
        Resources.Require<Template<TContent>>($"{FileManager.Resource.canvasContentTemplates}/{name}")
            .Instantiate(gameCanvas.rectContent);
}
