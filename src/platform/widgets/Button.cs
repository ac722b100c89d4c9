namespace Tavolin.Platform;

/// <summary>A control that gives way under a press. Without a sprite, its children are its face.</summary>
public class Button : Image, IPressHandler
{
    private const float PressedScale = 0.94f;
    private const float PressTime = 0.06f;
    private const float ReleaseTime = 0.16f;

    private Tween? press;

    public Button(Sprite? sprite = null) : base(sprite) => CatchesPointer = true;

    public event Action? Clicked;

    /// <summary>Raised with true when a press begins and with false when it is over.</summary>
    public event Action<bool>? PressChanged;

    /// <summary>Subscribes to <see cref="Clicked"/> from an object initialiser.</summary>
    public Action OnClicked { init => Clicked += value; }

    /// <summary>Shown in place of the sprite while it is pressed.</summary>
    public Sprite? PressedSprite { get; set => Restyle(ref field, value); }

    public bool MovesOnPress { get; set; } = true;

    public bool IsPressed { get; private set => Restyle(ref field, value); }

    private protected override Sprite? Shown => IsPressed ? PressedSprite ?? Sprite : Sprite;

    void IPressHandler.OnPointerDown(PointerEvent pointer) => SetPressed(IsInteractable);

    void IPressHandler.OnPointerUp(PointerEvent pointer) => SetPressed(false);

    void IPressHandler.OnClick(PointerEvent pointer)
    {
        if (IsInteractable && IsLive)
            Clicked?.Invoke();
    }

    private void SetPressed(bool pressed)
    {
        if (pressed == IsPressed)
            return;

        IsPressed = pressed;
        if (MovesOnPress)
        {
            // The stage owns the tween, so killing the button's own tweens cannot leave it squeezed.
            press?.Kill();
            var (to, time, ease) = pressed ? (PressedScale, PressTime, Ease.OutQuad) : (1, ReleaseTime, Ease.OutBack);
            press = Stage.Overlay.TweenValue(() => PressScale, scale => PressScale = scale, to, time).SetEase(ease);
        }

        PressChanged?.Invoke(pressed);
    }
}
