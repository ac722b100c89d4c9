namespace Tavolin.Platform;

/// <summary>The pointer and the keys. The host reports in surface pixels from the top left; events wait for the next frame.</summary>
public sealed class Input
{
    /// <summary>The phase of the one touch in this frame.</summary>
    public TouchPhase Phase { get; private set; }

    /// <summary>Where the touch is on the screen, in pixels from the bottom left.</summary>
    public Vector2 ScreenPosition { get; private set; }

    public void PointerDown(Vector2 pixel) { }

    public void PointerMove(Vector2 pixel) { }

    public void PointerUp(Vector2 pixel) { }

    /// <summary>Turns the wheel by a number of notches; positive is away from the user.</summary>
    public void Wheel(Vector2 pixel, float notches) { }

    public void KeyDown(Key key) { }

    public void TextTyped(string text) { }
}
