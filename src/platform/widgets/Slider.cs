namespace Tavolin.Platform;

/// <summary>A value from 0 to 1, set by pressing or dragging along its width. Other children are its track.</summary>
public sealed class Slider : Node, IPressHandler, IDragHandler
{
    private readonly Node knob;

    public Slider(Node track, Node knob)
    {
        (this.knob, CatchesPointer) = (knob, true);
        Add(track, knob);
    }

    /// <summary>Raised whenever <see cref="Value"/> changes, by the pointer or by code.</summary>
    public event Action<float>? Changed;

    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, 1);
            if (field == value)
                return;

            field = value;
            PlaceKnob();
            Changed?.Invoke(value);
        }
    }

    /// <summary>How far the knob moves from end to end.</summary>
    private float Travel => Width - knob.Width;

    void IPressHandler.OnPointerDown(PointerEvent pointer) => Follow(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => Follow(pointer);

    protected override void Awake() => PlaceKnob();

    private void PlaceKnob() => knob.X = (Value - 0.5f) * Travel;

    private void Follow(PointerEvent pointer)
    {
        if (IsInteractable)
            Value = 0.5f + (CanvasToLocal(pointer.Position).X - Rect.Center.X) / Travel;
    }
}
