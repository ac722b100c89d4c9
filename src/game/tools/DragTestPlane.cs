namespace Tavolin.Tools;

/// <summary>An area that reports clicks and swipes.</summary>
public sealed class DragTestPlane : Node, IDragHandler, IPressHandler
{
    private Vector2 beginPoint;

    public DragTestPlane() => CatchesPointer = true;

    /// <summary>A swipe has ended, this far from where it began.</summary>
    public delegate void DragEvent(Vector2 delta);

    public event DragEvent? onEndDrag;

    public event Action? onClick;

    public void OnPointerClick(PointerEvent pointer) => onClick?.Invoke();

    // Measured from the press: a quick swipe may already be at its end when it first counts as a drag.
    void IPressHandler.OnPointerDown(PointerEvent pointer) => beginPoint = pointer.Position;

    void IPressHandler.OnClick(PointerEvent pointer) => OnPointerClick(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) { }

    void IDragHandler.OnEndDrag(PointerEvent pointer) => onEndDrag?.Invoke(pointer.Position - beginPoint);
}
