namespace Tavolin.Platform;

/// <summary>Hears a held pointer come onto its node and leave it.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer) { }
}
