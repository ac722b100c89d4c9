namespace Tavolin.Tests.Probe;

/// <summary>A blue canvas that prints a line for all it hears, with a red square where the pointer last let go.</summary>
internal sealed class Probe : Box, IPressHandler, IDragHandler, IWheelHandler, IKeyboardHandler
{
    private readonly Box marker;

    public Probe() : base(Color.Hex(0x0000FF))
    {
        CatchesPointer = true;
        marker = Add(new Box(Color.Hex(0xFF0000)) { Size = new Vector2(100) });
    }

    public void OnPointerDown(PointerEvent pointer) => Print("down", pointer);

    public void OnClick(PointerEvent pointer) => LetGo("click", pointer);

    public void OnDrag(PointerEvent pointer) => Print("drag", pointer);

    public void OnEndDrag(PointerEvent pointer) => LetGo("drop", pointer);

    public void OnWheel(float notches) => Console.WriteLine($"wheel {notches}");

    public void OnKey(Key key) => Console.WriteLine($"key {key}");

    public void OnText(string text) => Console.WriteLine($"text {text}");

    public void OnFocusLost() { }

    protected override void Update()
    {
        if (!Input.Current.EscapePressed)
            return;

        // From here on it listens as a text field does.
        Input.Current.Focus = this;
        Console.WriteLine("escape");
    }

    protected override void OnApplicationPause(bool paused) => Console.WriteLine(paused ? "background" : "return");

    protected override void OnApplicationQuit() => Console.WriteLine("quit");

    /// <summary>To the nearest ten units, which is coarser than a pixel.</summary>
    private static void Print(string what, PointerEvent pointer)
    {
        var point = Vector2.Round(pointer.Position / 10) * 10;
        Console.WriteLine($"{what} {(int)point.X} {(int)point.Y}");
    }

    private void LetGo(string what, PointerEvent pointer)
    {
        marker.Position = pointer.Position;
        Print(what, pointer);
    }
}
