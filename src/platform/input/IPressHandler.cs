namespace Tavolin.Platform;

/// <summary>Hears a press on its node or under it. Like every pointer event, it goes to the nearest handler only.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>The press is over: released anywhere, taken over by a drag, or cancelled.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>The press was released over this same handler.</summary>
    void OnClick(PointerEvent pointer) { }
}
