namespace Tavolin.Platform;

/// <summary>The pointer and the keys. The host reports in pixels from the top left; events wait for the next frame.</summary>
public sealed class Input
{
    private readonly Stage stage;
    private readonly PointerRouter router;
    private readonly Queue<Report> reports = [];

    internal Input(Stage stage) => (this.stage, router) = (stage, new PointerRouter(stage));

    private enum Kind
    {
        Down,
        Move,
        Up,
        Wheel,
        Key,
        Text,
    }

    public static Input Current => Stage.Current.Input;

    /// <summary>The phase of the one touch in this frame.</summary>
    public TouchPhase Phase { get; private set; }

    /// <summary>Where the touch is on the screen, in pixels from the bottom left.</summary>
    public Vector2 ScreenPosition { get; private set; }

    /// <summary>Where the touch is on the canvas.</summary>
    public Vector2 Position { get; private set; }

    public bool IsHeld => Phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary;

    /// <summary>Whether Escape went down in this frame.</summary>
    public bool EscapePressed { get; private set; }

    /// <summary>The tilt of the screen; a desktop's is always upright.</summary>
    public Vector2 Acceleration { get; set; } = -Vector2.UnitY;

    /// <summary>The program's wish for several touches at once. A desktop reports the first only.</summary>
    public bool MultiTouchEnabled { get; set; }

    /// <summary>While false, no node of the game hears the pointer. The overlay still does.</summary>
    public bool DispatchEnabled { get; set; } = true;

    /// <summary>Who gets keys and typed text, until the next press elsewhere.</summary>
    public IKeyboardHandler? Focus
    {
        get => field is Component { IsLive: false } ? null : field;
        set
        {
            var previous = Focus;
            field = value;
            if (previous != value)
                previous?.OnFocusLost();
        }
    }

    public void PointerDown(Vector2 pixel) => reports.Enqueue(new Report(Kind.Down, pixel));

    public void PointerMove(Vector2 pixel) => reports.Enqueue(new Report(Kind.Move, pixel));

    public void PointerUp(Vector2 pixel) => reports.Enqueue(new Report(Kind.Up, pixel));

    /// <summary>Turns the wheel by a number of notches; positive is away from the user.</summary>
    public void Wheel(Vector2 pixel, float notches) => reports.Enqueue(new Report(Kind.Wheel, pixel, notches));

    public void KeyDown(Key key) => reports.Enqueue(new Report(Kind.Key, Key: key));

    public void TextTyped(string text) => reports.Enqueue(new Report(Kind.Text, Text: text));

    /// <summary>Whether the next frame has input to hand out, or a press, a release or an Escape to let go of.</summary>
    internal bool HasWork => reports.Count > 0 || EscapePressed || Phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Ended;

    /// <summary>The topmost node that a press at this point of the canvas would hit.</summary>
    public Node? HitTest(Vector2 point) => router.HitTest(point, isDragging: false);

    internal void Dispatch()
    {
        EscapePressed = false;
        Phase = IsHeld ? TouchPhase.Stationary : TouchPhase.None;
        Guard.Run(router, static pointer => pointer.DropUnreachable());

        // A frame shows one press, one release or one Escape, so a poll once a frame misses none of them.
        var hasEdge = false;
        while (reports.TryPeek(out var report))
        {
            var isEdge = report is { Kind: Kind.Down or Kind.Up } or { Kind: Kind.Key, Key: Key.Escape };
            if (isEdge && hasEdge)
                break;

            hasEdge |= isEdge;
            Guard.Run((input: this, report: reports.Dequeue()), static next => next.input.Handle(next.report));
        }
    }

    internal void CancelTouch()
    {
        Phase = TouchPhase.None;
        Guard.Run(router, static pointer => pointer.Cancel());
    }

    private void Handle(Report report)
    {
        switch (report.Kind)
        {
            case Kind.Down when !IsHeld:
                Phase = TouchPhase.Began;
                Follow(report.Pixel);
                if (Focus is not null && HitTest(Position)?.FindAbove<IKeyboardHandler>() != Focus)
                    Focus = null;
                router.Press(Position);
                break;
            case Kind.Move when IsHeld:
                if (Phase != TouchPhase.Began)
                    Phase = TouchPhase.Moved;
                Follow(report.Pixel);
                router.MoveTo(Position);
                break;
            case Kind.Up when IsHeld:
                Follow(report.Pixel);
                Guard.Run(this, static input => input.router.MoveTo(input.Position));
                Phase = TouchPhase.Ended;
                router.Release();
                break;
            case Kind.Wheel:
                HitTest(stage.PixelToCanvas(report.Pixel))?.FindAbove<IWheelHandler>()?.OnWheel(report.Notches);
                break;
            case Kind.Key when Focus is not null:
                Focus.OnKey(report.Key);
                break;
            case Kind.Key:
                EscapePressed |= report.Key == Key.Escape;
                break;
            case Kind.Text:
                Focus?.OnText(report.Text);
                break;
        }
    }

    private void Follow(Vector2 pixel) => (ScreenPosition, Position) = (stage.PixelToScreen(pixel), stage.PixelToCanvas(pixel));

    private readonly record struct Report(
        Kind Kind, Vector2 Pixel = default, float Notches = 0, Key Key = default, string Text = "");
}
