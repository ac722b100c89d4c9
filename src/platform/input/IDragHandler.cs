namespace Tavolin.Platform;

/// <summary>Hears a press that began on its node or under it and has moved away.</summary>
public interface IDragHandler
{
    /// <summary>A press has begun that may yet become a drag.</summary>
    void OnGrab() { }

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}
