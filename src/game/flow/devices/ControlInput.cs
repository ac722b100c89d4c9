namespace Tavolin.Flow;

/// <summary>Turns raw input into touch, click, escape and tilt events, and holds the switches that silence them.</summary>
public sealed class ControlInput : Singleton<ControlInput>
{
    private Action? onTouch;
    private Action? onEscape;
    private Action? onClick;
    private AccelerationEvent? onAcceleration;
    private bool inputEnable = true;
    private bool escapeEnable = true;
    private bool accelerationEnable = true;

    public delegate void AccelerationEvent(Vector2 tilt);

    /// <summary>Raised in each frame in which a touch is held.</summary>
    public static event Action OnTouch { add => Instance.onTouch += value; remove => Existing?.onTouch -= value; }

    public static event Action OnEscape { add => Instance.onEscape += value; remove => Existing?.onEscape -= value; }

    /// <summary>Raised in the frame in which a touch ends.</summary>
    public static event Action OnClick { add => Instance.onClick += value; remove => Existing?.onClick -= value; }

    /// <summary>Raised in every frame, also while input is off.</summary>
    public static event AccelerationEvent OnAcceleration
    {
        add => Instance.onAcceleration += value;
        remove => Existing?.onAcceleration -= value;
    }

    public static bool IsTouching => InputEnable && PlatformUtility.IsTouching();

    public static bool IsPressEscape => InputEnable && EscapeEnable && CurrentEventSystem.EscapePressed;

    public static bool IsClick => InputEnable && PlatformUtility.IsClick();

    /// <summary>Where the touch is, in screen pixels.</summary>
    public static Vector2 TouchPosition => PlatformUtility.GetTouchPosition().AsVector2();

    /// <summary>Switches touches, clicks, escape and every control of the game together.</summary>
    public static bool InputEnable
    {
        get => Instance.inputEnable;
        set => Instance.inputEnable = CurrentEventSystem.DispatchEnabled = value;
    }

    public static bool EscapeEnable { get => Instance.escapeEnable; set => Instance.escapeEnable = value; }

    public static bool AccelerationEnable
    {
        get => Instance.accelerationEnable;
        set
        {
            if (value == Instance.accelerationEnable)
                return;

            Instance.accelerationEnable = value;
            DataManager.SaveAcceleration(value);
        }
    }

    public static bool MultiTouchEnabled
    {
        get => CurrentEventSystem.MultiTouchEnabled;
        set => CurrentEventSystem.MultiTouchEnabled = value;
    }

    public static Input CurrentEventSystem => Input.Current;

    /// <summary>Switches input off for a time; a negative one leaves it off.</summary>
    public static void DisableInput(float duration)
    {
        InputEnable = false;
        if (duration >= 0)
            Instance.StartWaitAndDo(duration, () => InputEnable = true);
    }

    /// <summary>Makes this the one that the static members act on.</summary>
    public void RefreshInstance() => BecomeInstance();

    protected override void Awake() =>
        accelerationEnable = DataManager.LoadAcceleration(GameConfig.Current.general.accelerationEnable);

    private Vector2 Tilt => accelerationEnable ? CurrentEventSystem.Acceleration : -Vector2.UnitY;

    // The tilt goes out every frame to whoever listens, so a listener keeps the frames coming.
    protected override float UntilFrameWork =>
        IsTouching || IsPressEscape || IsClick || onAcceleration is not null ? 0 : float.PositiveInfinity;

    protected override void Update()
    {
        if (IsTouching)
            onTouch?.Invoke();
        else if (IsPressEscape)
            onEscape?.Invoke();

        if (IsClick)
            onClick?.Invoke();

        onAcceleration?.Invoke(Tilt);
    }
}
