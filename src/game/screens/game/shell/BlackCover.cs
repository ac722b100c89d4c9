/*
 * Fades a black layer over the canvas and switches the game's input off from Show until one of the
 * hiding calls. Content is placed under an inner node, so it goes when the cover is destroyed.
 */
namespace Tavolin.Screens.Game;

/// <summary>Covers the whole game, and keeps all input off for as long as it is there.</summary>
public sealed class BlackCover : Box
{
    private readonly Node content = new();

    public BlackCover() : base(Color.Black)
    {
        (SortingOrder, CatchesPointer, Alpha) = (Layers.Cover, true, 0);
        Add(content);
    }

    public event Action? OnShowComplete;

    public event Action? OnHideComplete;

    public T SetContent<T>(Template<T> template) where T : Node => template.Instantiate(content);

    public T SetContent<T>(T node) where T : Node => content.Add(node);

    public void Show()
    {
        (Size, Alpha) = (PlatformUtility.CanvasSize, 0);
        ControlInput.InputEnable = false;
        this.FadeTo(1).OnComplete(() => OnShowComplete?.Invoke());
    }

    public void Hide()
    {
        // Input returns as the fade starts, not when it ends.
        ControlInput.InputEnable = true;
        this.FadeTo(0).OnComplete(() => OnHideComplete?.Invoke()).OnComplete(DestroySelf);
    }

    /// <summary>
    /// Skips the fade, and raises no OnHideComplete of its own.
    /// </summary>
    public void HideImmediate()
    {
        ControlInput.InputEnable = true;
        KillTweens();
        DestroySelf();
    }

    public void DestroySelf() => Destroy();
}
