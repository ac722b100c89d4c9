namespace Tavolin.Platform;

/// <summary>Hears a press that began on its node or under it and has moved away.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}
